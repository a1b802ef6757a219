namespace Vano.Core;

/// <summary>A meld lying on the table, which remembers the seat that placed each of its tiles.</summary>
public sealed class TableMeld(int id, int owner, MeldType type, IEnumerable<Tile> tiles)
{
    private readonly List<Tile> tiles = [.. tiles];
    private readonly Dictionary<int, int> placedBy = [];

    public int Id { get; } = id;

    /// <summary>The seat that laid the meld.</summary>
    public int Owner { get; } = owner;

    public MeldType Type { get; } = type;

    public IReadOnlyList<Tile> Tiles => tiles;

    /// <summary>The seat for which the tile scores: the owner, unless another seat added it.</summary>
    public int PlacedBy(Tile tile) => placedBy.GetValueOrDefault(tile.Id, Owner);

    internal void SetPlacedBy(Tile tile, int seat) => placedBy[tile.Id] = seat;

    internal void Insert(int index, Tile tile, int seat)
    {
        tiles.Insert(index, tile);
        SetPlacedBy(tile, seat);
    }

    internal void ReplaceAt(int index, Tile tile, int seat)
    {
        placedBy.Remove(tiles[index].Id);
        tiles[index] = tile;
        SetPlacedBy(tile, seat);
    }
}
