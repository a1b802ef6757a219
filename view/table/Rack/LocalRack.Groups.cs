namespace Vano.View;

// A group is an unbroken run of tiles in one row: what the player means as a meld.
internal sealed partial class LocalRack
{
    /// <summary>The group that holds a view, left to right; empty when the view is not on the rack.</summary>
    public List<TileView> GroupOf(TileView view) =>
        TryFind(view, out var row, out var slot) ? [.. RunBeside(row, slot, -1).Reverse(), view, .. RunBeside(row, slot, 1)] : [];

    /// <summary>Every group, the upper row's first.</summary>
    public List<List<TileView>> Groups() =>
        [.. Occupied(slots).Where(cell => cell.Slot == 0 || IsEmpty(cell.Row, cell.Slot - 1)).Select(cell => GroupOf(cell.View))];

    /// <summary>The group that a tile would stand in if it were inserted; null when the row is full. Changes nothing.</summary>
    public List<Tile>? GroupIfInserted(int row, int slot, Tile tile)
    {
        var trial = new LocalRack { slots = Snapshot() };
        slot = Math.Clamp(slot, 0, SlotCount - 1);
        return trial.TryVacate(row, slot)
            ? [.. TilesOf(trial.RunBeside(row, slot, -1)).Reverse(), tile, .. TilesOf(trial.RunBeside(row, slot, 1))]
            : null;
    }

    /// <summary>Drops a group, already taken off the rack, with its first tile at a slot. The other tiles make way.</summary>
    public void InsertGroup(IReadOnlyList<TileView> group, int row, int slot)
    {
        slot = Math.Clamp(slot, 0, Math.Max(0, SlotCount - group.Count));
        var others = Occupied(slots).Where(cell => cell.Row == row).Select(cell => (cell.View, cell.Slot)).ToList();
        others.ForEach(other => slots[row, other.Slot] = null);
        for (var i = 0; i < group.Count && IsInRow(slot + i); i++)
        {
            slots[row, slot + i] = group[i];
        }

        if (others.Count + group.Count > SlotCount)
        {
            others.ForEach(other => PlaceNear(other.View, row, other.Slot));
            return;
        }

        var middle = slot + group.Count / 2f;
        var crowdedOut = PackLeft([.. others.Where(other => other.Slot < middle)], row, slot - 1);
        PackRight(crowdedOut.Concat(others.Where(other => other.Slot >= middle)), row, slot + group.Count);
    }

    private static IEnumerable<Tile> TilesOf(IEnumerable<TileView> views) => views.Select(view => view.Tile).OfType<Tile>();

    /// <summary>The views that follow a slot without a gap in one direction, nearest first.</summary>
    private IEnumerable<TileView> RunBeside(int row, int slot, int step)
    {
        for (slot += step; IsInRow(slot) && slots[row, slot] is { } view; slot += step)
        {
            yield return view;
        }
    }

    /// <summary>Puts views back no further right than a limit; returns those for which the row's start left no room.</summary>
    private List<(TileView View, int Slot)> PackLeft(List<(TileView View, int Slot)> views, int row, int limit)
    {
        while (views.Count > 0 && limit >= 0)
        {
            var slot = Math.Min(views[^1].Slot, limit);
            slots[row, slot] = views[^1].View;
            views.RemoveAt(views.Count - 1);
            limit = slot - 1;
        }

        return views;
    }

    private void PackRight(IEnumerable<(TileView View, int Slot)> views, int row, int limit)
    {
        foreach (var (view, oldSlot) in views)
        {
            var slot = Math.Max(oldSlot, limit);
            PlaceNear(view, row, Math.Min(slot, SlotCount - 1));
            limit = slot + 1;
        }
    }

    private void PlaceNear(TileView view, int row, int slot)
    {
        if (NearestEmpty(row, slot) is { } empty)
        {
            slots[row, empty] = view;
        }
        else
        {
            AddDrawn(view);
        }
    }
}
