namespace Vano.Core;

/// <summary>One move, as a seat asks it of the table's host.</summary>
public sealed class GameRequest
{
    public RequestKind Kind;

    /// <summary>The row index of a take, or the meld id of an add or a joker exchange.</summary>
    public int A = -1;

    /// <summary>The id of the tile added, exchanged or discarded.</summary>
    public int Tile = -1;

    /// <summary>The tile ids of the melds laid, meld after meld.</summary>
    public int[]? Tiles;

    /// <summary>The length of each of those melds.</summary>
    public int[]? Sizes;

    public static GameRequest WithMelds(RequestKind kind, int a, IReadOnlyList<IReadOnlyList<Tile>>? melds) => new()
    {
        Kind = kind,
        A = a,
        Tiles = (melds ?? []).SelectMany(meld => meld).Ids(),
        Sizes = [.. (melds ?? []).Select(meld => meld.Count)],
    };
}
