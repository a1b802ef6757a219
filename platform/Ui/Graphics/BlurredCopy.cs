using SkiaSharp;

namespace Vano.Platform;

/// <summary>A small soft-edged box, blurred once and kept. Skia would blur it anew each time that it is painted.</summary>
internal sealed class BlurredCopy : IDisposable
{
    private readonly SKImage image;
    private readonly SKPoint corner;

    /// <param name="draw">Draws the box, in the rect's own measures.</param>
    public BlurredCopy(SKRect extent, float scale, Action<SKCanvas> draw)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(extent), outwards: true);
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, CanvasLayer.PixelFormat, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
        draw(canvas);
        bitmap.SetImmutable();
        (image, corner, Scale) = (SKImage.FromBitmap(bitmap), pixels.Location, scale);
    }

    public float Scale { get; }

    /// <summary>Copies it to the nearest whole pixel, which a soft edge does not show.</summary>
    public void Paint(Painter painter, byte alpha)
    {
        var origin = painter.Canvas.TotalMatrix.MapPoint(default) + corner;
        var paint = painter.Brush(SKColors.White.WithAlpha(alpha));
        paint.IsAntialias = false;
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(image, MathF.Round(origin.X), MathF.Round(origin.Y), SKSamplingOptions.Default, paint);
    }

    public void Dispose() => image.Dispose();
}
