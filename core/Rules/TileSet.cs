namespace Vano.Core;

/// <summary>The box of 106 tiles: 1 to 13 in four colours, twice, and two jokers.</summary>
public static class TileSet
{
    public const int Copies = 2;
    public const int ColorCount = 4;
    public const int MaxNumber = 13;
    public const int JokerCount = 2;
    public const int FaceCount = ColorCount * MaxNumber;
    public const int TileCount = Copies * FaceCount + JokerCount;

    /// <summary>Every tile, each at the position of its id.</summary>
    public static List<Tile> CreateFullSet()
    {
        var tiles = new List<Tile>(TileCount);
        for (var id = 0; id < TileCount; id++)
        {
            tiles.Add(id < Copies * FaceCount
                ? new Tile(id, (TileColor)(id % FaceCount / MaxNumber), id % MaxNumber + 1, isJoker: false)
                : Tile.CreateJoker(id));
        }

        return tiles;
    }

    public static void Shuffle<T>(IList<T> list, SeededRandom generator) => generator.Shuffle(list);
}
