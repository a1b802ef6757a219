namespace Vano.View;

/// <summary>An arrangement of a hand on the rack: blocks of tiles one empty slot apart, each row centred.</summary>
internal sealed class RackPlan(int slotCount)
{
    private static readonly Comparer<Tile> SortOrder = Comparer<Tile>.Create(Tile.CompareForSort);

    // A null stands for the empty slot between two blocks.
    private readonly List<Tile?> upper = [];
    private readonly List<Tile?> lower = [];

    public static RackPlan ByFormations(IReadOnlyList<Tile> hand, int slotCount)
    {
        var longestFirst = HandSolver.FindBest(hand).Melds.OrderByDescending(meld => meld.Tiles.Count);
        return WithMelds(hand, longestFirst, slotCount) ?? InHalves([.. hand.Order(SortOrder)], slotCount);
    }

    /// <summary>The melds from the upper row on and the rest from the lower row on; null when they do not fit.</summary>
    public static RackPlan? WithMelds(IReadOnlyList<Tile> hand, IEnumerable<Meld> melds, int slotCount)
    {
        var plan = new RackPlan(slotCount);
        if (!melds.All(meld => plan.TryAppend(plan.upper, meld.Tiles) || plan.TryAppend(plan.lower, meld.Tiles)))
        {
            return null;
        }

        var rest = hand.Except(plan.upper.Concat(plan.lower).OfType<Tile>()).Order(SortOrder).ToList();
        return rest.Count == 0 || plan.TryAppend(plan.lower, rest) || plan.TryAppend(plan.upper, rest) ? plan : null;
    }

    /// <summary>Runs of one colour, or tiles of one number, shared about evenly between the rows; the jokers come last.</summary>
    public static RackPlan Sorted(IReadOnlyList<Tile> hand, bool byColor, int slotCount)
    {
        var numbered = hand.Where(tile => !tile.IsJoker).Order(SortOrder);
        List<Tile> sorted = [.. byColor ? numbered : numbered.OrderBy(tile => tile.Number), .. hand.Where(tile => tile.IsJoker)];
        var chunks = Chunks(sorted, byColor);
        var upperLimit = Math.Min(slotCount, (hand.Count + chunks.Count + 1) / 2 + 1);

        var plan = new RackPlan(slotCount);
        var row = plan.upper;
        foreach (var chunk in chunks)
        {
            row = Fits(row, chunk.Count, upperLimit) ? row : plan.lower;
            if (!plan.TryAppend(row, chunk))
            {
                return InHalves(sorted, slotCount);
            }
        }

        return plan;
    }

    public IEnumerable<(Tile Tile, int Row, int Slot)> Places() => Centred(upper, 0).Concat(Centred(lower, 1));

    /// <summary>The last resort: half of the tiles in each row, with no gaps.</summary>
    private static RackPlan InHalves(List<Tile> tiles, int slotCount)
    {
        var plan = new RackPlan(slotCount);
        var half = (tiles.Count + 1) / 2;
        plan.upper.AddRange(tiles[..half]);
        plan.lower.AddRange(tiles[half..]);
        return plan;
    }

    private static List<List<Tile>> Chunks(List<Tile> sorted, bool byColor)
    {
        var chunks = new List<List<Tile>>();
        foreach (var tile in sorted)
        {
            if (chunks.Count == 0 || !Continues(chunks[^1][^1], tile, byColor))
            {
                chunks.Add([]);
            }

            chunks[^1].Add(tile);
        }

        return chunks;
    }

    private static bool Continues(Tile last, Tile next, bool byColor)
    {
        if (next.IsJoker)
        {
            return last.IsJoker;
        }

        return byColor ? next.Color == last.Color && next.Number <= last.Number + 1 : next.Number == last.Number;
    }

    private static bool Fits(List<Tile?> row, int count, int limit) => row.Count + count + (row.Count > 0 ? 1 : 0) <= limit;

    private bool TryAppend(List<Tile?> row, IReadOnlyList<Tile> block)
    {
        if (!Fits(row, block.Count, slotCount))
        {
            return false;
        }

        if (row.Count > 0)
        {
            row.Add(null);
        }

        row.AddRange(block);
        return true;
    }

    private IEnumerable<(Tile Tile, int Row, int Slot)> Centred(List<Tile?> cells, int row)
    {
        var first = Math.Max(0, (slotCount - cells.Count) / 2);
        return from cell in cells.Take(slotCount).Index()
               where cell.Item is not null
               select (cell.Item!, row, first + cell.Index);
    }
}
