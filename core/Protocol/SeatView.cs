namespace Vano.Core;

/// <summary>Renumbers the server's seats so that the local player, at server seat "you", is seat 0.</summary>
public static class SeatView
{
    public static int ToLocal(int seat, int you, int n) => seat < 0 || n <= 0 ? seat : Wrap(seat - you, n);

    /// <summary>The server's seat of a local one; a watcher's "you" is −1, and the seats still wrap round.</summary>
    public static int ToServer(int local, int you, int n) => n <= 0 ? local : Wrap(local + you, n);

    /// <summary>Changes the event in place, but not its arrays, which a clone may share.</summary>
    public static void ToLocal(NetEvent e, int you, int n)
    {
        if (e.Kind == NetEventKind.State)
        {
            if (e.State is not null)
            {
                ToLocal(e.State, you);
            }

            return;
        }

        e.P = ToLocal(e.P, you, n);
        if (e.Kind == NetEventKind.RoundEnd && e.Sizes.Length == n)
        {
            e.Tiles = RotateChunks(e.Tiles, e.Sizes, you);
            e.Sizes = Rotate(e.Sizes, you);
        }
    }

    /// <summary>Changes the state in place.</summary>
    public static void ToLocal(StateMessage s, int you)
    {
        var n = s.HandCounts.Length;
        int Local(int seat) => ToLocal(seat, you, n);

        s.AllHands = RotateChunks(s.AllHands, s.HandCounts, you);
        s.HandCounts = Rotate(s.HandCounts, you);
        s.Laid = Rotate(s.Laid, you);
        s.LaidThisTurn = Rotate(s.LaidThisTurn, you);
        s.Turns = Rotate(s.Turns, you);
        s.Seat = Local(s.Seat);
        s.Current = Local(s.Current);
        s.First = Local(s.First);
        s.Winner = Local(s.Winner);
        s.AtuClaimedBy = Local(s.AtuClaimedBy);
        s.AtuHolder = Local(s.AtuHolder);
        s.MeldOwners = [.. s.MeldOwners.Select(Local)];
        s.MeldPlacedBy = [.. s.MeldPlacedBy.Select(Local)];
    }

    private static int Wrap(int index, int n) => (index % n + n) % n;

    private static T[] Rotate<T>(T[] values, int you) => [.. values.Select((_, i) => values[Wrap(you + i, values.Length)])];

    /// <summary>No items means that no hands were sent, only their sizes.</summary>
    /// <exception cref="ReplicaMismatchException">The sizes cannot be cut from the items one after another.</exception>
    private static int[] RotateChunks(int[] items, int[] sizes, int you)
    {
        if (items.Length == 0)
        {
            return items;
        }

        var chunks = Chunks.Split(items, sizes) ?? throw new ReplicaMismatchException("lipsesc piese");
        var rotated = Rotate(chunks, you).SelectMany(chunk => chunk).ToArray();
        Array.Resize(ref rotated, items.Length);
        return rotated;
    }
}
