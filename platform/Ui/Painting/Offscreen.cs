using SkiaSharp;

namespace Vano.Platform;

/// <summary>Paints ahead of time what is dear to paint, so that <see cref="Painter.Copy"/> can put it on screen.</summary>
internal static class Offscreen
{
    private const int PixelsInBand = 65_536;
    private const int MostBands = 8;

    public static SKImage Paint(SKSizeI size, SKAlphaType alpha, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, CanvasLayer.PixelFormat, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// The same, with a large picture shared out among the cores in bands of rows: a screen's largest copy would otherwise keep
    /// one core busy while the others wait. Each band draws it all, clipped to its rows: drawn upright and with hard edges, as
    /// a copy is, every pixel comes out as it would in one piece. <paramref name="draw"/> is called on several threads at once.
    /// </summary>
    public static SKImage PaintInBands(SKSizeI size, SKAlphaType alpha, Action<SKCanvas> draw)
    {
        var bands = Math.Clamp(size.Width * size.Height / PixelsInBand, 1, Math.Min(MostBands, Environment.ProcessorCount));
        if (bands == 1)
        {
            return Paint(size, alpha, draw);
        }
        using var bitmap = new SKBitmap(size.Width, size.Height, CanvasLayer.PixelFormat, alpha);
        var canvases = new SKCanvas[bands];
        for (var band = 0; band < bands; band++)
        {
            var (top, bottom) = (size.Height * band / bands, size.Height * (band + 1) / bands);
            canvases[band] = new SKCanvas(bitmap);
            canvases[band].ClipRect(new SKRect(0, top, size.Width, bottom));
        }
        Parallel.For(0, bands, band =>
        {
            canvases[band].Clear();
            draw(canvases[band]);
        });
        Array.ForEach(canvases, canvas => canvas.Dispose());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// The pieces of an image round a hole in it, each with its top left corner in the image, for the caller to dispose of: a
    /// panel's frame keeps only its rim.
    /// </summary>
    public static List<(SKImage Piece, SKPointI Corner)> Around(SKImage image, SKRectI hole)
    {
        Span<SKRectI> around =
        [
            new(0, 0, image.Width, hole.Top),
            new(0, hole.Bottom, image.Width, image.Height),
            new(0, hole.Top, hole.Left, hole.Bottom),
            new(hole.Right, hole.Top, image.Width, hole.Bottom),
        ];
        var pieces = new List<(SKImage, SKPointI)>(around.Length);
        foreach (var area in around)
        {
            if (area.Area() > 0)
            {
                using var bitmap = new SKBitmap(image.Info.WithSize(area.Size));
                image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, area.Left, area.Top);
                bitmap.SetImmutable();
                pieces.Add((SKImage.FromBitmap(bitmap), area.Location));
            }
        }
        return pieces;
    }
}
