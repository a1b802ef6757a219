namespace Vano.View;

// What the server is owed: the queued actions, which survive a restart, and a log of readable events, which does not.
public sealed partial class MasaVano
{
    private const string QueueKey = "vano.actiuni";
    private const int MaxEvents = 40;

    internal readonly List<string> syncEvents = [];
    private ActionQueue? queue;

    private ActionQueue Queue => queue ??= Json.Read<ActionQueue>(host.Preferences.GetText(QueueKey)) ?? new ActionQueue();

    /// <summary>Queues a change that was just made to the local profile, for the server to repeat.</summary>
    private void Act(ProfileAction action)
    {
        if (syncPaused)
        {
            return;
        }

        Queue.Add(action);
        SaveQueue();
        SyncAccount(where: null, force: true);
    }

    private void SaveQueue() => store.Keep(QueueKey, Json.Write(Queue));

    private void LogEvent(string kind, string text)
    {
        if (syncEvents.Count >= MaxEvents)
        {
            syncEvents.RemoveAt(0);
        }

        syncEvents.Add(kind + "|" + text);
    }
}
