namespace Vano.Core;

/// <summary>A set of tiles split into melds and the tiles left over.</summary>
public sealed class HandSolution
{
    public List<Meld> Melds { get; } = [];

    public List<Tile> Leftover { get; } = [];

    public int TilesInMelds => Melds.Sum(meld => meld.Tiles.Count);

    public bool IsComplete => Leftover.Count == 0;
}
