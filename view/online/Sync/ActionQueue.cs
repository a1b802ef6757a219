namespace Vano.View;

/// <summary>The changes to the profile that the server has not acknowledged yet, oldest first. It is stored as JSON.</summary>
internal sealed class ActionQueue
{
    private const int Capacity = 60;

    /// <summary>The number of the last action queued.</summary>
    public int Next;
    public List<ProfileAction> List = [];

    /// <summary>Numbers the action and appends it; a full queue loses its oldest.</summary>
    public void Add(ProfileAction action)
    {
        action.N = ++Next;
        if (List.Count >= Capacity)
        {
            List.RemoveAt(0);
        }

        List.Add(action);
    }

    /// <summary>Drops the actions up to that number, and tells whether there were any.</summary>
    public bool Acknowledge(int seq) => List.RemoveAll(action => action.N <= seq) > 0;
}
