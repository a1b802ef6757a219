namespace Vano.View;

// What the server is owed: the queued actions, which survive a restart, and a log of readable events, which does not.
public sealed partial class MasaVano
{
    private const string QueueKey = "vano.actiuni";
    private const int MaxEvents = 40;

    internal readonly List<string> syncEvents = [];
    private ActionQueue? queue;

    private ActionQueue Queue => queue ??= Json.Read<ActionQueue>(host.Preferences.GetText(QueueKey)) ?? new ActionQueue();

    /// <summary>
    /// Keeps a change that was just made to the profile, and queues its actions for the server to repeat, in one write of
    /// the preferences: a game killed at any moment has both or neither. While sync is paused the change stays here alone.
    /// </summary>
    private void Act(params ProfileAction[] actions)
    {
        store.Write(ProfilLocal.StorageKey, Json.Write(profil));
        if (!syncPaused)
        {
            foreach (var action in actions)
            {
                Queue.Add(action);
            }

            store.Write(QueueKey, Json.Write(Queue));
        }

        store.Flush();
        if (!syncPaused)
        {
            SyncAccount(where: null, force: true);
        }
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
