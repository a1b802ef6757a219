using SkiaSharp;

namespace Vano.Platform;

/// <summary>Paints ahead of time what is dear to paint, so that <see cref="Painter.Copy"/> can put it on screen.</summary>
internal static class Offscreen
{
    public static SKImage Paint(SKSizeI size, SKAlphaType alpha, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, CanvasLayer.PixelFormat, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
