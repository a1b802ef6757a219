namespace Vano.View;

/// <summary>A scripted turn of the coach.</summary>
internal sealed record CoachTurn(bool Draw, Tile[][]? Melds, Tile Discard);
