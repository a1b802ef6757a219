using SkiaSharp;

namespace Vano.Platform;

/// <summary>A <see cref="RoundedBox"/> made ready for painting.</summary>
internal sealed class BoxDrawing
{
    // The blur whose edge is closest to an even fade over the feather's width.
    private const float SigmaPerFeather = 0.3f;
    private const float BlurReachInSigmas = 3f;

    // How far in from both edges the middle of a corner's arc lies.
    private const float CornerDepthPerRadius = 0.3f;

    // A larger box is quick as it is: Skia blurs only its corners, and remembers them.
    private const float LargestCopy = 200_000f;

    private SKRect rect;
    private float stroke;
    private SKColor color;
    private SKShader? gradient;
    private (SKColor Top, SKColor Middle, SKColor Bottom, float Height) gradientKey;
    private SKMaskFilter? blur;
    private float sigma;
    private BlurredCopy? copy;
    private (SKRect Rect, float Radius, float Stroke, float Sigma, SKColor Color) copyKey;

    public float Radius { get; private set; }

    public SKRect OpaqueArea { get; private set; }

    private SKRect Extent => SKRect.Inflate(rect, sigma * BlurReachInSigmas, sigma * BlurReachInSigmas);

    /// <returns>All that the box may touch; empty when it cannot be seen.</returns>
    public SKRect Build(RoundedBox box, SKRect area, Color tint, float pixel)
    {
        var half = Math.Min(area.Width, area.Height) / 2f;
        Radius = Math.Max(0f, Math.Min(box.Radius, half));
        var (top, middle, bottom) = ((box.Top * tint).ToSkia(), (box.Middle * tint).ToSkia(), (box.Bottom * tint).ToSkia());
        if (half <= 0f || top.Alpha + middle.Alpha + bottom.Alpha == 0)
        {
            return SKRect.Empty;
        }
        rect = area;
        stroke = box.Stroke > 0f ? Math.Max(box.Stroke, Math.Max(box.Feather, pixel)) : 0f;
        stroke = stroke < half ? stroke : 0f;
        SetColors(top, middle, bottom);
        SetBlur(box.Feather > pixel ? box.Feather * SigmaPerFeather : 0f);
        var opaque = stroke == 0f && sigma == 0f && (top.Alpha & middle.Alpha & bottom.Alpha) == byte.MaxValue;
        var inset = Math.Min(half, Radius * CornerDepthPerRadius + 2f * pixel);
        OpaqueArea = opaque ? SKRect.Inflate(area, -inset, -inset) : SKRect.Empty;
        return Extent;
    }

    /// <summary>Keeps a copy of a soft box for as long as it stands upright, at the canvas's own scale.</summary>
    public void Place(Matrix3x2 toPixels, float scale)
    {
        var key = (rect, Radius, stroke, sigma, color.WithAlpha(byte.MaxValue));
        var worthCopying = sigma > 0f && gradient is null && toPixels.IsPlainScale(scale)
            && Extent.Width * Extent.Height * scale * scale <= LargestCopy;
        if (!worthCopying || key != copyKey || copy?.Scale != scale)
        {
            DropCopy();
        }
        if (worthCopying && copy is null)
        {
            copyKey = key;
            copy = new BlurredCopy(Extent, scale, DrawOpaque);
        }
    }

    public void DropCopy()
    {
        copy?.Dispose();
        copy = null;
    }

    public void Paint(Painter painter)
    {
        if (copy is null)
        {
            Draw(painter.Canvas, painter.Brush(color));
        }
        else
        {
            copy.Paint(painter, color.Alpha);
        }
    }

    private void DrawOpaque(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = copyKey.Color };
        Draw(canvas, paint);
    }

    private void Draw(SKCanvas canvas, SKPaint paint)
    {
        paint.Shader = gradient;
        paint.MaskFilter = blur;
        var inset = stroke / 2f;
        if (stroke > 0f)
        {
            paint.IsStroke = true;
            paint.StrokeWidth = stroke;
        }
        var radius = Math.Max(0f, Radius - inset);
        canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), radius, radius, paint);
    }

    private void SetColors(SKColor top, SKColor middle, SKColor bottom)
    {
        var flat = top == middle && top == bottom;
        color = flat ? top : SKColors.White;
        if (gradientKey != (top, middle, bottom, rect.Height))
        {
            gradientKey = (top, middle, bottom, rect.Height);
            gradient?.Dispose();
            gradient = flat ? null : VerticalRamp.Create(top, middle, bottom, rect.Height);
        }
    }

    private void SetBlur(float value)
    {
        if (sigma != value)
        {
            sigma = value;
            blur?.Dispose();
            blur = sigma > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null;
        }
    }
}
