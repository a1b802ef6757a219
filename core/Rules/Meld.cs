/*
 * Keeps a meld's kind with its own copy of the tiles, without checking that they match.
 */
namespace Vano.Core;

/// <summary>Tiles that belong together, in meld order.</summary>
public sealed class Meld(MeldType type, IEnumerable<Tile> tiles)
{
    /// <summary>
    /// Indexed by the numeric value of MeldType, so both orders must agree.
    /// </summary>
    private static readonly string[] TypeNames = ["Serie", "Suită", "Dublă"];

    public MeldType Type { get; } = type;

    public IReadOnlyList<Tile> Tiles { get; } = tiles.ToArray();

    public override string ToString() => $"{TypeNames[(int)Type]}[{string.Join(' ', Tiles)}]";
}
