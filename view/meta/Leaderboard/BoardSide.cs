namespace Vano.View;

/// <summary>The rankings of one period.</summary>
/// <param name="Last">The winners of the period before.</param>
/// <param name="MyRank">0 while the player is not ranked.</param>
/// <param name="EndsIn">Seconds until the period ends.</param>
internal sealed record BoardSide(
    BoardEntry[] Top, BoardEntry[] Friends, BoardEntry[] Last, int MyRank, int MyScore, int Players, int EndsIn)
{
    public static readonly BoardSide Empty = new([], [], [], 0, 0, 0, 0);
}
