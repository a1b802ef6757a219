namespace Vano.Platform;

/// <summary>A copy of a text drawn behind it, which follows the text's alpha. The offset's y points up.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);
