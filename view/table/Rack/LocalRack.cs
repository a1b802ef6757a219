namespace Vano.View;

/// <summary>Which tile stands in which slot of the player's own rack. Row 0 is the upper row, slot 0 the leftmost.</summary>
internal sealed partial class LocalRack
{
    private const int Rows = MasaLayout.Rows;

    private const int Upper = 0;
    private const int Lower = 1;
    private const int SpareSlots = 2;

    private TileView?[,] slots = new TileView?[Rows, MasaLayout.SlotsPerRow];

    /// <summary>The slots in each row.</summary>
    public int SlotCount => slots.GetLength(1);

    /// <summary>Every view on the rack as one reads them: the upper row first, and from the left.</summary>
    public IEnumerable<TileView> Views() => slots.OfType<TileView>();

    public bool Contains(TileView view) => TryFind(view, out _, out _);

    public bool TryFind(TileView view, out int row, out int slot)
    {
        for (row = 0; row < Rows; row++)
        {
            for (slot = 0; slot < SlotCount; slot++)
            {
                if (slots[row, slot] == view)
                {
                    return true;
                }
            }
        }

        (row, slot) = (-1, -1);
        return false;
    }

    public TileView? FindTile(Tile tile) => Views().FirstOrDefault(view => view.Tile == tile);

    public void Remove(TileView view)
    {
        if (TryFind(view, out var row, out var slot))
        {
            slots[row, slot] = null;
        }
    }

    public void Clear() => slots = new TileView?[Rows, MasaLayout.SlotsPerRow];

    public TileView?[,] Snapshot() => (TileView?[,])slots.Clone();

    public bool SameAs(TileView?[,]? snapshot)
    {
        if (snapshot?.GetLength(1) != SlotCount)
        {
            return false;
        }

        for (var row = 0; row < Rows; row++)
        {
            for (var slot = 0; slot < SlotCount; slot++)
            {
                if (snapshot[row, slot] != slots[row, slot])
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Which tile stands in each slot, for views that are made anew.</summary>
    public Tile?[,] TileSnapshot() => TilesOf(slots);

    /// <summary>Which tile stands in each slot of a snapshot, for views that are made anew.</summary>
    public static Tile?[,] TilesOf(TileView?[,] snapshot)
    {
        var tiles = new Tile?[Rows, snapshot.GetLength(1)];
        foreach (var (view, row, slot) in Occupied(snapshot))
        {
            tiles[row, slot] = view.Tile;
        }

        return tiles;
    }

    /// <summary>A snapshot of the views that now stand for a tile snapshot's tiles; a tile that left the rack leaves a gap.</summary>
    public TileView?[,] ViewsOf(Tile?[,] tiles)
    {
        var snapshot = new TileView?[Rows, tiles.GetLength(1)];
        for (var row = 0; row < Rows; row++)
        {
            for (var slot = 0; slot < snapshot.GetLength(1); slot++)
            {
                snapshot[row, slot] = tiles[row, slot] is { } tile ? FindTile(tile) : null;
            }
        }

        return snapshot;
    }

    /// <summary>Puts the views of a tile snapshot's tiles back in its slots, as <see cref="Restore"/> does.</summary>
    public void RestoreTiles(Tile?[,] tiles) => Restore(ViewsOf(tiles));

    /// <summary>Goes back to a snapshot. Tiles that have left since stay away, and those that came are placed as drawn.</summary>
    public void Restore(TileView?[,] snapshot)
    {
        var unplaced = Views().ToList();
        var offset = (SlotCount - snapshot.GetLength(1)) / 2;
        Array.Clear(slots);
        foreach (var (view, row, slot) in Occupied(snapshot))
        {
            if (IsInRow(slot + offset) && unplaced.Remove(view))
            {
                slots[row, slot + offset] = view;
            }
        }

        unplaced.ForEach(AddDrawn);
    }

    /// <summary>Grows the rack at both ends for a hand of so many tiles; returns how many slots everything moved right.</summary>
    public int EnsureRoom(int tiles)
    {
        var needed = (tiles + 1) / Rows + SpareSlots;
        if (needed <= SlotCount)
        {
            return 0;
        }

        var shift = (needed - SlotCount) / 2;
        var before = Snapshot();
        slots = new TileView?[Rows, needed];
        foreach (var (view, row, slot) in Occupied(before))
        {
            slots[row, slot + shift] = view;
        }

        return shift;
    }

    /// <summary>Puts a view in a slot, sliding its neighbours towards the nearest gap. A full row sends it elsewhere.</summary>
    public void Insert(TileView view, int row, int slot)
    {
        slot = Math.Clamp(slot, 0, SlotCount - 1);
        if (TryVacate(row, slot))
        {
            slots[row, slot] = view;
        }
        else
        {
            AddDrawn(view);
        }
    }

    /// <summary>Places a new tile after the last one of a row, or else in the first gap; the lower row comes first.</summary>
    public void AddDrawn(TileView view)
    {
        (int Row, int Slot)[] choices =
            [(Lower, AfterLast(Lower)), (Upper, AfterLast(Upper)), (Lower, FirstEmpty(Lower)), (Upper, FirstEmpty(Upper))];
        foreach (var (row, slot) in choices)
        {
            if (IsInRow(slot))
            {
                slots[row, slot] = view;
                return;
            }
        }
    }

    /// <summary>Sends every view that the pointer is not holding to its slot.</summary>
    public void ApplyPoses(MasaLayout layout)
    {
        foreach (var (view, row, slot) in Occupied(slots).Where(cell => !cell.View.Held))
        {
            view.MoveTo(layout.RackSlot(0, row, slot));
        }
    }

    private static IEnumerable<(TileView View, int Row, int Slot)> Occupied(TileView?[,] grid) =>
        from row in Enumerable.Range(0, Rows)
        from slot in Enumerable.Range(0, grid.GetLength(1))
        where grid[row, slot] is not null
        select (grid[row, slot]!, row, slot);

    private bool IsInRow(int slot) => slot >= 0 && slot < SlotCount;

    private bool IsEmpty(int row, int slot) => IsInRow(slot) && slots[row, slot] is null;

    // A loop rather than a query, which the runtime would compile afresh in the frame of the first deal.
    private int AfterLast(int row)
    {
        var slot = SlotCount;
        while (slot > 0 && IsEmpty(row, slot - 1))
        {
            slot--;
        }

        return slot;
    }

    private int FirstEmpty(int row) => Enumerable.Range(0, SlotCount).FirstOrDefault(slot => IsEmpty(row, slot), -1);

    /// <summary>The empty slot nearest to a slot, which may be that slot itself; a tie goes to the right.</summary>
    private int? NearestEmpty(int row, int slot)
    {
        for (var distance = 0; distance < SlotCount; distance++)
        {
            if (IsEmpty(row, slot + distance))
            {
                return slot + distance;
            }

            if (IsEmpty(row, slot - distance))
            {
                return slot - distance;
            }
        }

        return null;
    }

    private bool TryVacate(int row, int slot)
    {
        if (NearestEmpty(row, slot) is not { } gap)
        {
            return false;
        }

        for (var step = Math.Sign(slot - gap); gap != slot; gap += step)
        {
            slots[row, gap] = slots[row, gap + step];
        }

        slots[row, slot] = null;
        return true;
    }
}
