namespace Vano.View;

/// <summary>Reads tiles written as they print, such as "7R JK". Each is the first copy of its face.</summary>
internal static class TileText
{
    private static readonly List<Tile> FullSet = TileSet.CreateFullSet();

    public static Tile One(string text) => FullSet.First(tile => tile.ToString() == text);

    public static Tile[] Many(string text) => [.. text.Split(' ').Select(One)];

    /// <summary>Several melds, with a bar between them: "5R 6R 7R | 3G 3A 3N".</summary>
    public static Tile[][] Melds(string text) => [.. text.Split(" | ").Select(Many)];

    /// <summary>Any copy of a face, counted from 0; the number 0 asks for a joker.</summary>
    public static Tile? Piece(int color, int number, int copy) =>
        FullSet.Where(tile => tile.Number == number && (tile.IsJoker || (int)tile.Color == color)).ElementAtOrDefault(copy);
}
