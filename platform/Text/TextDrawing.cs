using SkiaSharp;

namespace Vano.Platform;

/// <summary>A laid-out text made ready for painting: one blob for each stretch of a line that has one style.</summary>
internal sealed class TextDrawing : IDisposable
{
    // How far, in ems, ink may stray outside a line's box: accents on capitals, the tail of a "j".
    private const float InkReach = 0.25f;

    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];

    /// <param name="truncate">Leaves out the lines, after the first, that do not fit in the box.</param>
    public TextDrawing(TextLayout layout, Vector2 box, TextAlign align, bool truncate)
    {
        var lines = layout.Lines.Where((line, i) => !truncate || i == 0 || line.Bottom <= box.Y + TextLayout.Tolerance).ToList();
        var shares = align.Shares();
        var top = (box.Y - lines[^1].Bottom) * shares.Y;
        foreach (var line in lines)
        {
            AddLine(layout, line, new Vector2((box.X - line.Width) * shares.X, top + line.Baseline));
        }
    }

    public SKRect Extent { get; private set; }

    public void Paint(Painter painter, Color color, TextShadow? shadow)
    {
        if (shadow is var (shade, offset))
        {
            foreach (var (blob, tagged) in runs)
            {
                var alpha = shade.A * color.A * (tagged?.A ?? 1f);
                painter.Canvas.DrawText(blob, offset.X, -offset.Y, painter.Brush(shade.WithAlpha(alpha).ToSkia()));
            }
        }
        foreach (var (blob, tagged) in runs)
        {
            painter.Canvas.DrawText(blob, 0f, 0f, painter.Brush((tagged?.WithAlpha(tagged.Value.A * color.A) ?? color).ToSkia()));
        }
    }

    public void Dispose() => runs.ForEach(run => run.Blob.Dispose());

    private void AddLine(TextLayout layout, TextLine line, Vector2 pen)
    {
        var start = line.Start;
        for (var i = start + 1; i <= line.End; i++)
        {
            if (i == line.End || layout.Text.StyleOf(i) != layout.Text.StyleOf(start))
            {
                pen.X = AddRun(layout, start, i, pen);
                start = i;
            }
        }
    }

    /// <returns>Where the run ends.</returns>
    private float AddRun(TextLayout layout, int start, int end, Vector2 pen)
    {
        var (text, size, left) = (layout.Text, layout.SizeOf(start), pen.X);
        using var font = text.Font.AtSize(size);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, end - start);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = text.Glyphs[i].Id;
            run.Positions[i - start] = pen + text.Glyphs[i].Offset * size;
            pen.X += layout.AdvanceOf(i);
        }
        var ink = new SKRect(left, pen.Y - text.Font.Ascent * size, pen.X, pen.Y + text.Font.Descent * size);
        ink.Inflate(InkReach * size, InkReach * size);
        Extent = runs.Count == 0 ? ink : SKRect.Union(Extent, ink);
        runs.Add((builder.Build()!, text.StyleOf(start).Color));
        return pen.X;
    }
}
