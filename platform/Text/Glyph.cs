namespace Vano.Platform;

/// <summary>A shaped glyph, measured in ems with y down.</summary>
/// <param name="Index">Where its character stands in the text.</param>
internal readonly record struct Glyph(ushort Id, int Index, float Advance, Vector2 Offset);
