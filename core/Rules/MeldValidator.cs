using System.Diagnostics.CodeAnalysis;

namespace Vano.Core;

/// <summary>The one judge of what a meld is. A run stands on positions 1 to 14, with an ace at either end.</summary>
public static class MeldValidator
{
    public const int MinMeldSize = 3;
    public const int MaxGroupSize = 4;
    public const int MaxRunSize = 13;
    public const int MaxJokersPerMeld = 1;

    /// <summary>The position of the ace that follows the king.</summary>
    public const int MaxRunValue = 14;

    private const int PairsToClose = 7;

    public static int CountJokers(IReadOnlyList<Tile>? tiles) => tiles?.Count(tile => tile.IsJoker) ?? 0;

    public static bool IsValidGroup([NotNullWhen(true)] IReadOnlyList<Tile>? tiles)
    {
        if (!HasMeldShape(tiles, MaxGroupSize))
        {
            return false;
        }

        var number = FirstReal(tiles).Number;
        Span<bool> seen = stackalloc bool[TileSet.ColorCount];
        foreach (var tile in tiles)
        {
            if (tile.IsJoker)
            {
                continue;
            }

            if (tile.Number != number || seen[(int)tile.Color])
            {
                return false;
            }

            seen[(int)tile.Color] = true;
        }

        return true;
    }

    /// <summary>Whether the tiles are a run in the order given, and if so the position of the first.</summary>
    public static bool TryGetRunStart([NotNullWhen(true)] IReadOnlyList<Tile>? tiles, out int runStart)
    {
        runStart = 0;
        if (!HasMeldShape(tiles, MaxRunSize))
        {
            return false;
        }

        var anchor = FirstRealIndex(tiles);
        foreach (var value in RunValues(tiles[anchor]))
        {
            if (RunsFrom(tiles, value - anchor, tiles[anchor].Color))
            {
                runStart = value - anchor;
                return true;
            }
        }

        return false;
    }

    public static bool IsValidRun([NotNullWhen(true)] IReadOnlyList<Tile>? tiles) => TryGetRunStart(tiles, out _);

    public static bool TryGetType([NotNullWhen(true)] IReadOnlyList<Tile>? tiles, out MeldType type)
    {
        type = IsValidRun(tiles) ? MeldType.Run : MeldType.Group;
        return tiles is not null && (type == MeldType.Run || IsValidGroup(tiles));
    }

    /// <summary>Loose tiles in an order that makes a meld, or null. A joker goes in front only as a last resort.</summary>
    public static List<Tile>? Arrange(IReadOnlyList<Tile>? tiles)
    {
        if (!HasMeldShape(tiles, MaxRunSize))
        {
            return null;
        }

        return TryGetType(tiles, out _) ? [.. tiles] : RunOrders(tiles).FirstOrDefault(IsValidRun);
    }

    /// <summary>Splits fourteen tiles into seven pairs: the natural ones first, then a joker with each odd tile.</summary>
    public static bool TryMakeSevenPairs(IReadOnlyList<Tile>? tiles, [NotNullWhen(true)] out List<Meld>? pairs)
    {
        pairs = null;
        if (tiles?.Count != 2 * PairsToClose)
        {
            return false;
        }

        var jokers = tiles.Where(tile => tile.IsJoker).ToList();
        var faces = tiles.Where(tile => !tile.IsJoker).GroupBy(tile => (tile.Color, tile.Number)).ToList();
        var singles = faces.Where(face => face.Count() == 1).Select(face => face.First()).ToList();
        if (singles.Count != jokers.Count || faces.Count != PairsToClose)
        {
            return false;
        }

        pairs =
        [
            .. faces.Where(face => face.Count() == 2).Select(face => new Meld(MeldType.Pair, face)),
            .. singles.Zip(jokers, (single, joker) => new Meld(MeldType.Pair, [single, joker])),
        ];
        return true;
    }

    /// <summary>The number on the tile that fills a run position.</summary>
    internal static int NumberAt(int position) => position == MaxRunValue ? Tile.Ace : position;

    /// <summary>The run positions that a numbered tile can fill.</summary>
    internal static int[] RunValues(Tile tile) => tile.IsAce ? [Tile.Ace, MaxRunValue] : [tile.Number];

    /// <summary>The tile that gives a meld its number or its colour.</summary>
    internal static Tile FirstReal(IReadOnlyList<Tile> meld) => meld[FirstRealIndex(meld)];

    private static int FirstRealIndex(IReadOnlyList<Tile> meld) => meld[0].IsJoker ? 1 : 0;

    private static bool HasMeldShape([NotNullWhen(true)] IReadOnlyList<Tile>? tiles, int maxSize) =>
        tiles is { Count: >= MinMeldSize } && tiles.Count <= maxSize && CountJokers(tiles) <= MaxJokersPerMeld;

    private static bool RunsFrom(IReadOnlyList<Tile> tiles, int start, TileColor color)
    {
        if (start < 1 || start + tiles.Count - 1 > MaxRunValue)
        {
            return false;
        }

        for (var i = 0; i < tiles.Count; i++)
        {
            if (!tiles[i].IsJoker && (tiles[i].Color != color || tiles[i].Number != NumberAt(start + i)))
            {
                return false;
            }
        }

        return true;
    }

    private static IEnumerable<List<Tile>> RunOrders(IReadOnlyList<Tile> tiles)
    {
        var joker = tiles.FirstOrDefault(tile => tile.IsJoker);
        var ascending = tiles.Where(tile => !tile.IsJoker).OrderBy(tile => tile.Number).ToList();
        List<Tile>[] orders = ascending[0].IsAce ? [ascending, [.. ascending[1..], ascending[0]]] : [ascending];
        return joker is null ? orders : orders.SelectMany(order => JokerPlacements(order, joker));
    }

    private static IEnumerable<List<Tile>> JokerPlacements(List<Tile> order, Tile joker) =>
        Enumerable.Range(1, order.Count).Append(0).Select(List<Tile> (at) => [.. order[..at], joker, .. order[at..]]);
}
