using System.Reflection;

namespace Vano.Art;

/// <summary>Text as outlines of the game's title typeface, so that no picture depends on a computer's fonts.</summary>
internal static class Lettering
{
    private static readonly SKTypeface Bold = LoadBold();

    /// <summary>The text's outline, with the middle of its ink at the given point.</summary>
    public static SKPath Outline(string text, float size, float centerX, float centerY)
    {
        using var font = new SKFont(Bold, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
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

    private static SKTypeface LoadBold()
    {
        using var package = new BinaryReader(typeof(Lettering).Assembly.GetManifestResourceStream("Inter")!);
        var fonts = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var reader = new BinaryReader(fonts.GetManifestResourceStream("!AvaloniaResources")!);
        int dataStart = 4 + reader.ReadInt32();
        reader.ReadInt64();
        while (!reader.ReadString().EndsWith("Inter-Bold.ttf", StringComparison.Ordinal))
        {
            reader.ReadInt64();
        }

        int offset = reader.ReadInt32(), size = reader.ReadInt32();
        reader.BaseStream.Position = dataStart + offset;
        return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
    }
}
