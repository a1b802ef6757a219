using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Vano.Platform;

/// <summary>A typeface in one weight; see <see cref="Fonts"/>. Its measures are in ems, the same at every size.</summary>
public sealed class Font
{
    /// <summary>Stands in for a character that the font lacks.</summary>
    private const char Substitute = '□';

    // Left on, these would turn "->" into an arrow and "2x3" into a product, in names and passwords too.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-calt"), Feature.Parse("-liga")];

    private static readonly Tag SerifedCapitalI = Tag.Parse("cv08");

    private readonly SKTypeface typeface;
    private readonly HarfBuzzSharp.Font shaper;
    private readonly float unitsPerEm;
    private readonly uint substituteGlyph;

    internal Font(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        typeface = SKTypeface.FromData(data);
        using var blob = typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
        shaper.TryGetGlyph(Substitute, out substituteGlyph);
        shaper.TryGetHorizontalFontExtents(out var extents);
        Ascent = extents.Ascender / unitsPerEm;
        Descent = -extents.Descender / unitsPerEm;
    }

    internal float Ascent { get; }

    internal float Descent { get; }

    /// <summary>Unhinted, so that a text is as wide at any window size as its layout says.</summary>
    internal SKFont AtSize(float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>The kerned glyphs of a text, in its order. Control characters become blanks.</summary>
    internal Glyph[] Shape(string text)
    {
        if (text.Length == 0)
        {
            return [];
        }
        using var buffer = new HarfBuzzSharp.Buffer { ClusterLevel = ClusterLevel.MonotoneGraphemes };
        buffer.AddUtf16(string.Concat(text.Select(character => char.IsControl(character) ? ' ' : character)));
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, FeaturesFor(text));
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var missing = infos[i].Codepoint == 0;
            glyphs[i] = new Glyph(
                (ushort)(missing ? substituteGlyph : infos[i].Codepoint),
                (int)infos[i].Cluster,
                (missing ? shaper.GetHorizontalGlyphAdvance(substituteGlyph) : positions[i].XAdvance) / unitsPerEm,
                new Vector2(positions[i].XOffset, -positions[i].YOffset) / unitsPerEm);
        }
        return glyphs;
    }

    /// <summary>For each index of a line, and for its end, the distance from its start.</summary>
    internal float[] CaretStops(string line, float size)
    {
        var stops = new float[line.Length + 1];
        foreach (var glyph in Shape(line))
        {
            stops[glyph.Index + 1] += glyph.Advance * size;
        }
        for (var i = 1; i < stops.Length; i++)
        {
            stops[i] += stops[i - 1];
        }
        return stops;
    }

    // A bare capital I looks like a small L, and "Ia" (take) would read as "la" (at): before a small letter it gets serifs.
    private static Feature[] FeaturesFor(string text) =>
    [
        .. NoLigatures,
        .. Enumerable.Range(0, text.Length - 1)
            .Where(i => text[i] == 'I' && char.IsLower(text[i + 1]))
            .Select(i => new Feature(SerifedCapitalI, value: 1, start: (uint)i, end: (uint)i + 1)),
    ];
}
