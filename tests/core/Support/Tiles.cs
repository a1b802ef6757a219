/*
 * Converts between test text and the tiles of one shared full set: One looks a tile up, Parse and
 * Melds build on it, and the Text overloads write the same notation back.
 */
namespace Vano.Core.Tests;

/// <summary>Tiles written as text: "5R JK 7R", with 5R' for a second copy and | between melds.</summary>
internal static class Tiles
{
    private static readonly List<Tile> All = TileSet.CreateFullSet();

    /// <summary>
    /// "5R'" loses its mark, matches the copies of 5R and takes index 1; a copy that isn't in the
    /// set throws.
    /// </summary>
    public static Tile One(string text) =>
        All.FindAll(tile => tile.ToString() == text.TrimEnd('\''))[text.EndsWith('\'') ? 1 : 0];

    public static List<Tile> Parse(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(One)];

    public static List<List<Tile>> Melds(string text) =>
        [.. text.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    public static string? Text(IEnumerable<Tile>? tiles) => tiles is null ? null : string.Join(' ', tiles.Select(Text));

    public static string? Text(IEnumerable<IEnumerable<Tile>>? melds) =>
        melds is null ? null : string.Join(" | ", melds.Select(Text));

    /// <summary>
    /// One returns the first copy for a plain name, so a tile unequal to it gets the mark.
    /// </summary>
    private static string Text(Tile tile) => tile == One(tile.ToString()) ? $"{tile}" : $"{tile}'";
}
