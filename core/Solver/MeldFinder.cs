using static Vano.Core.MeldValidator;

namespace Vano.Core;

/// <summary>Finds the melds through one tile, and the melds of a first lay-down.</summary>
public static class MeldFinder
{
    /// <summary>Every meld that the target makes with tiles of the hand: those without a joker first, then by points.</summary>
    public static List<List<Tile>> MeldsWith(IReadOnlyList<Tile> hand, Tile? target)
    {
        if (target is null || target.IsJoker)
        {
            return [];
        }

        var joker = hand.FirstOrDefault(tile => tile.IsJoker);
        var runs = RunValues(target).SelectMany(value => RunsWith(hand, target, value, joker));
        return [.. GroupsWith(hand, target, joker).Concat(runs).OrderBy(CountJokers).ThenByDescending(PolvekRules.MeldPoints)];
    }

    /// <summary>Melds that make a first lay-down and leave a tile to discard, or null.</summary>
    /// <param name="hand">The tiles to choose from.</param>
    /// <param name="mustUse">A tile from the row that has to be laid with them, if any.</param>
    /// <param name="kept">How many more tiles the player holds back; counts only without <paramref name="mustUse"/>.</param>
    public static List<List<Tile>>? FindFirstLayDown(IReadOnlyList<Tile> hand, Tile? mustUse, int kept)
    {
        if (mustUse is null)
        {
            return PickForFirstLayDown([], hand, hand.Count + kept);
        }

        return MeldsWith(hand, mustUse)
            .Select(first => PickForFirstLayDown([first], hand.Except(first), hand.Count + 1))
            .FirstOrDefault(melds => melds is not null);
    }

    // Greedy: a run if there is none yet, then the richest melds, and no more of them than the threshold needs.
    private static List<List<Tile>>? PickForFirstLayDown(List<List<Tile>> chosen, IEnumerable<Tile> rest, int tilesHeld)
    {
        var others = HandSolver.FindBest(rest).Melds
            .Select(meld => meld.Tiles.ToList())
            .OrderByDescending(PolvekRules.MeldPoints)
            .ToList();
        if (!chosen.Exists(IsValidRun))
        {
            if (others.Find(IsValidRun) is not { } run)
            {
                return null;
            }

            others.Remove(run);
            chosen.Add(run);
        }

        for (var next = 0; !PolvekRules.IsValidFirstLayDown(chosen, out _); next++)
        {
            if (next == others.Count)
            {
                return null;
            }

            chosen.Add(others[next]);
        }

        return chosen.Sum(meld => meld.Count) < tilesHeld ? chosen : null;
    }

    private static IEnumerable<List<Tile>> GroupsWith(IReadOnlyList<Tile> hand, Tile target, Tile? joker)
    {
        var partners = hand
            .Where(tile => !tile.IsJoker && tile.Number == target.Number && tile.Color != target.Color)
            .DistinctFaces()
            .ToList();
        for (var mask = 1; mask < 1 << partners.Count; mask++)
        {
            List<Tile> group = [target, .. partners.Subset(mask)];
            if (group.Count >= MinMeldSize)
            {
                yield return group;
            }

            if (joker is not null && group.Count < MaxGroupSize)
            {
                yield return [.. group, joker];
            }
        }
    }

    private static IEnumerable<List<Tile>> RunsWith(IReadOnlyList<Tile> hand, Tile target, int value, Tile? joker)
    {
        Tile? TileAt(int position) => position == value
            ? target
            : hand.FirstOrDefault(tile => tile.Color == target.Color && tile.Number == NumberAt(position));

        for (var start = Math.Max(1, value - MaxRunSize + 1); start <= value; start++)
        {
            var run = new List<Tile>();
            for (var top = start; top <= MaxRunValue && run.Count < MaxRunSize; top++)
            {
                if ((TileAt(top) ?? joker) is not { } tile || run.Contains(tile))
                {
                    break;
                }

                run.Add(tile);
                if (top >= value && IsValidRun(run))
                {
                    yield return [.. run];
                }
            }
        }
    }
}
