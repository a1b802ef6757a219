namespace Vano.Core;

/// <summary>Small operations on lists of tiles that the rules, the solver and the bots share.</summary>
internal static class TileLists
{
    public static int[] Ids(this IEnumerable<Tile> tiles) => [.. tiles.Select(tile => tile.Id)];

    /// <summary>A copy of the tiles less one of them; all of them when none is named.</summary>
    public static List<Tile> Without(this IEnumerable<Tile> tiles, Tile? left) => [.. tiles.Where(tile => tile != left)];

    /// <summary>The first tile of each face, in order; the jokers count as one face.</summary>
    public static IEnumerable<Tile> DistinctFaces(this IEnumerable<Tile> tiles) =>
        tiles.DistinctBy(tile => (tile.IsJoker, tile.Color, tile.Number));

    public static Tile Pop(this List<Tile> tiles)
    {
        var last = tiles[^1];
        tiles.RemoveAt(tiles.Count - 1);
        return last;
    }

    /// <summary>Replaces the list's content; the new tiles may be read from the list itself.</summary>
    public static void Refill(this List<Tile> list, IEnumerable<Tile> tiles)
    {
        var content = tiles.ToArray();
        list.Clear();
        list.AddRange(content);
    }
}
