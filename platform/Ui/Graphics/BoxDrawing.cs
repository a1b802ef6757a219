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

    // Below this many pixels, a gradient is as quick worked out by Skia.
    private const int SmallestRowFill = 40_000;

    private SKRect rect;
    private float stroke;
    private SKColor color;
    private SKShader? gradient;
    private (SKColor Top, SKColor Middle, SKColor Bottom, float Height) gradientKey;
    private SKMaskFilter? blur;
    private float sigma;
    private BlurredCopy? copy;
    private (SKRect Rect, float Radius, float Stroke, float Sigma, SKColor Color) copyKey;
    private ((SKRect, float, float, float, SKColor) Key, float Scale)? copyWanted;
    private SKColor[]? rows;
    private SKRectI rowsArea;
    private (Matrix3x2 At, (SKColor, SKColor, SKColor, float) Colors) rowsKey;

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
    /// <returns>Whether the copy is still to be made, by <see cref="MakeCopy"/>.</returns>
    public bool Place(Matrix3x2 toPixels, float scale)
    {
        var key = (rect, Radius, stroke, sigma, color.WithAlpha(byte.MaxValue));
        var worthCopying = sigma > 0f && gradient is null && toPixels.IsPlainScale(scale)
            && Extent.Width * Extent.Height * scale * scale <= LargestCopy;
        if (!worthCopying || key != copyKey || copy?.Scale != scale)
        {
            DropBlurredCopy();
        }
        PlaceRows(toPixels, scale);
        copyWanted = worthCopying && copy is null ? (key, scale) : null;
        return copyWanted is not null;
    }

    /// <summary>Blurs the box that <see cref="Place"/> wanted a copy of.</summary>
    public void MakeCopy()
    {
        if (copyWanted is var (key, scale))
        {
            (copyKey, copyWanted) = (key, null);
            copy = new BlurredCopy(Extent, scale, DrawOpaque);
        }
    }

    /// <summary>Lets go of what was kept for painting the box where it stood.</summary>
    public void DropCopy()
    {
        DropBlurredCopy();
        rows = null;
    }

    public void Paint(Painter painter)
    {
        var brush = painter.Brush(color);
        if (copy is not null)
        {
            copy.Paint(painter, color.Alpha);
        }
        else if (rows is not null && brush.Color.Alpha == byte.MaxValue)
        {
            FillRows(painter, brush);
        }
        else
        {
            Draw(painter.Canvas, brush);
        }
    }

    /// <summary>
    /// Gets ready to fill the opaque middle of a large gradient a row at a time, in the colours that Skia's shader gives those
    /// rows of the screen: Skia would work the shader out for every pixel. Only the edges are drawn as a shape.
    /// </summary>
    private void PlaceRows(Matrix3x2 toPixels, float scale)
    {
        var middle = toPixels.ToSkia().MapRect(OpaqueArea);
        var area = new SKRectI(
            (int)MathF.Ceiling(middle.Left), (int)MathF.Ceiling(middle.Top), (int)middle.Right, (int)middle.Bottom);
        if (gradient is null || OpaqueArea.IsEmpty || !toPixels.IsPlainScale(scale) || area.Area() < SmallestRowFill)
        {
            rows = null;
            return;
        }
        if (rows is not null && rowsKey == (toPixels, gradientKey) && rowsArea == area)
        {
            return;
        }
        using var column = new SKBitmap(1, area.Height, CanvasLayer.PixelFormat, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(column))
        {
            using var paint = new SKPaint { Shader = gradient };
            canvas.SetMatrix(toPixels.ToSkia().PostConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top)));
            canvas.DrawPaint(paint);
        }
        // A loop, where a query over colours would have the JIT compile the framework's code for them in a panel's first frame.
        rows = new SKColor[area.Height];
        for (var row = 0; row < rows.Length; row++)
        {
            rows[row] = column.GetPixel(0, row);
        }
        (rowsArea, rowsKey) = (area, (toPixels, gradientKey));
    }

    private void FillRows(Painter painter, SKPaint brush)
    {
        var canvas = painter.Canvas;
        var shape = canvas.TotalMatrix;
        canvas.Save();
        canvas.ResetMatrix();
        if (!painter.FillRows(rowsArea, rows!))
        {
            var fill = SKRectI.Intersect(canvas.DeviceClipBounds, rowsArea);
            brush.IsAntialias = false;
            for (var row = fill.Top; row < fill.Bottom; row++)
            {
                brush.Color = rows![row - rowsArea.Top];
                canvas.DrawRect(fill.Left, row, fill.Width, 1, brush);
            }
            brush.IsAntialias = true;
        }
        // The edges, unless the rows filled all that can be painted.
        if (!rowsArea.Contains(canvas.DeviceClipBounds))
        {
            canvas.ClipRect(rowsArea, SKClipOperation.Difference);
            canvas.SetMatrix(shape);
            Draw(canvas, brush);
        }
        canvas.Restore();
    }

    private void DropBlurredCopy()
    {
        copy?.Dispose();
        copy = null;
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
