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
        (corner, Scale) = (pixels.Location, scale);
        image = Offscreen.Paint(pixels.Size, SKAlphaType.Premul, canvas =>
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            draw(canvas);
        });
    }

    public float Scale { get; }

    /// <summary>Copies it to the nearest whole pixel, which a soft edge does not show.</summary>
    public void Paint(Painter painter, byte alpha)
    {
        var origin = painter.Canvas.TotalMatrix.MapPoint(default) + corner;
        painter.Copy(image, new SKPointI(Maths.Round(origin.X), Maths.Round(origin.Y)), alpha);
    }

    public void Dispose() => image.Dispose();
}
