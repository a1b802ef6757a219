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

    private SKRect rect;
    private float stroke;
    private SKColor color;
    private SKShader? gradient;
    private (SKColor Top, SKColor Middle, SKColor Bottom, float Height) gradientKey;
    private SKMaskFilter? blur;
    private float sigma;

    public float Radius { get; private set; }

    public SKRect OpaqueArea { get; private set; }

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
        return SKRect.Inflate(area, sigma * BlurReachInSigmas, sigma * BlurReachInSigmas);
    }

    public void Paint(Painter painter)
    {
        var paint = painter.Brush(color);
        paint.Shader = gradient;
        paint.MaskFilter = blur;
        var inset = stroke / 2f;
        if (stroke > 0f)
        {
            paint.IsStroke = true;
            paint.StrokeWidth = stroke;
        }
        var radius = Math.Max(0f, Radius - inset);
        painter.Canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), radius, radius, paint);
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
