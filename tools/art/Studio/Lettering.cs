using Vano.Platform;

namespace Vano.Art;

/// <summary>Text as outlines of the game's title typeface, so that no picture depends on a computer's fonts.</summary>
internal static class Lettering
{
    /// <summary>The text's outline, with the middle of its ink at the given point.</summary>
    public static SKPath Outline(string text, float size, float centerX, float centerY)
    {
        using var font = Fonts.Bold.AtSize(size);
        using var strokes = font.GetTextPath(text, SKPoint.Empty);

        // The glyphs are built of overlapping strokes, which an outline would give away.
        using var merged = strokes.Simplify();
        var path = merged.ToWinding();
        var ink = path.TightBounds;
        path.Transform(SKMatrix.CreateTranslation(centerX - ink.MidX, centerY - ink.MidY));
        return path;
    }

    /// <summary>The same outline as the data of an SVG path.</summary>
    public static string PathData(string text, float size, float centerX, float centerY)
    {
        using var path = Outline(text, size, centerX, centerY);
        return path.ToSvgPathData();
    }
}
