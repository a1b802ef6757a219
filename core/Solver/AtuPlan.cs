namespace Vano.Core;

/// <summary>A way to close with the atu: the melds to lay and the tile to discard.</summary>
public sealed record AtuPlan(List<List<Tile>> Melds, Tile Discard);
