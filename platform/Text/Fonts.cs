using SkiaSharp;

namespace Vano.Platform;

/// <summary>The three weights of Inter, which the build embeds from their package.</summary>
public static class Fonts
{
    /// <summary>
    /// How much of the glyphs that it has drawn Skia keeps, of every size. Its own 2 MB take 3 MB of the C heap with their
    /// indexes; at half of it, a tour of every screen draws one glyph in twenty again, and a scrolling shop or a snowy menu
    /// hardly any.
    /// </summary>
    private const long GlyphCacheBytes = 1 << 20;

    private static readonly Lazy<Font> RegularFont = new(() => Load("Inter-Regular.ttf"));
    private static readonly Lazy<Font> SemiBoldFont = new(() => Load("Inter-SemiBold.ttf"));
    private static readonly Lazy<Font> BoldFont = new(() => Load("Inter-Bold.ttf"));

    static Fonts() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    public static Font Regular => RegularFont.Value;

    public static Font SemiBold => SemiBoldFont.Value;

    public static Font Bold => BoldFont.Value;

    private static Font Load(string fileName) => new(FontPackage.Read(fileName));
}
