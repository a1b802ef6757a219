namespace Vano.View;

/// <summary>One item of every category, as a miniature table shows them.</summary>
/// <param name="Rack">The tint of the wood.</param>
/// <param name="Tiles">The id of the tile faces.</param>
/// <param name="Back">The id of the tile backs.</param>
/// <param name="Effect">The effect's number; 0 for none.</param>
internal sealed record LookInfo(
    Color Felt, string? FeltPicture, Color Rack, string Tiles, Color TileColor, string Back,
    int Effect, string Avatar, int Frame, string Name, string Initial);
