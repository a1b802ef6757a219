namespace Vano.Platform;

/// <summary>A styled text turned into glyphs, once for every size and width at which it is laid out.</summary>
internal sealed class ShapedText(StyledText text, Font font)
{
    public string Plain => text.Plain;

    public Font Font => font;

    public Glyph[] Glyphs { get; } = font.Shape(text.Plain);

    public char CharacterOf(int glyph) => text.Plain[Glyphs[glyph].Index];

    public TextStyle StyleOf(int glyph) => text.Styles[Glyphs[glyph].Index];
}
