namespace Vano.Core;

/// <summary>Renumbers the server's seats so that the local player, at server seat "you", is seat 0.</summary>
public static class SeatView
{
    public static int ToLocal(int seat, int you, int n) => seat < 0 || n <= 0 ? seat : Wrap(seat - you, n);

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

    private static int[] Rotate(int[] values, int you) => [.. values.Select((_, i) => values[Wrap(you + i, values.Length)])];

    // A chunk that would run past the end of the items is cut there.
    private static int[] RotateChunks(int[] items, int[] sizes, int you)
    {
        var order = Rotate([.. Enumerable.Range(0, sizes.Length)], you);
        var rotated = order.SelectMany(seat => items.Skip(sizes.Take(seat).Sum()).Take(sizes[seat])).ToArray();
        Array.Resize(ref rotated, items.Length);
        return rotated;
    }
}
