using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>Paints areas of a draw list into the layer's pixels. Each thread that paints has its own.</summary>
internal sealed class Painter(SKBitmap target) : IDisposable
{
    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundClip = new();

    // Maps the unit square's y from transparent to opaque.
    private readonly SKShader ramp =
        SKShader.CreateLinearGradient(default, new(0f, 1f), [SKColors.Transparent, SKColors.White], SKShaderTileMode.Clamp);

    private float alpha;
    private int layers;

    public SKCanvas Canvas { get; } = new(target);

    /// <summary>Whether the graphic being painted is not turned.</summary>
    public bool IsUpright { get; private set; }

    /// <summary>A fresh, smoothing paint in a colour, faded by the groups above the graphic being painted.</summary>
    public SKPaint Brush(SKColor color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha((byte)MathF.Round(color.Alpha * alpha));
        return paint;
    }

    /// <summary>
    /// Fills rows of the target in opaque colours, one for each row from the top of <paramref name="rows"/>, as a rect drawn
    /// for each would, but straight into the pixels. Only where nothing but a rectangle clips the canvas, and no layer is open.
    /// </summary>
    /// <returns>False when something else clips the canvas, and nothing was filled.</returns>
    public bool FillRows(SKRectI rows, SKColor[] colors)
    {
        if (layers > 0 || !Canvas.IsClipRect)
        {
            return false;
        }
        var fill = SKRectI.Intersect(SKRectI.Intersect(Canvas.DeviceClipBounds, rows), target.Info.Rect);
        if (fill.IsEmpty)
        {
            return true;
        }
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var stride = target.RowBytes / sizeof(uint);
        for (var row = fill.Top; row < fill.Bottom; row++)
        {
            // The layer's bytes are blue, green, red and alpha: the order of a colour's bits, read backwards.
            pixels.Slice(row * stride + fill.Left, fill.Width).Fill((uint)colors[row - rows.Top]);
        }
        return true;
    }

    /// <summary>Copies an image pixel for pixel, with its top left corner on a pixel of the layer.</summary>
    public void Copy(SKImage image, SKPointI corner, byte opacity)
    {
        var brush = Brush(SKColors.White.WithAlpha(opacity));
        brush.IsAntialias = false;
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, brush);
    }

    public void Repaint(DrawList list, SKRectI area)
    {
        ClipTo(area);
        var cover = list.FindCover(area);
        if (cover < 0)
        {
            Canvas.Clear();
        }
        PaintSteps(list.Steps, Math.Max(cover, 0), list.Steps.Count, area);
        Canvas.Restore();
    }

    public void Dispose()
    {
        Canvas.Dispose();
        paint.Dispose();
        roundClip.Dispose();
        ramp.Dispose();
    }

    private void PaintSteps(List<PaintStep> steps, int start, int end, SKRectI area)
    {
        // By reference: a step is a large struct, and a list of a few hundred is walked for every area of every band.
        var all = CollectionsMarshal.AsSpan(steps);
        for (var i = start; i < end; i = Math.Max(i + 1, all[i].End))
        {
            ref readonly var step = ref all[i];
            if (!step.Bounds.IntersectsWith(area))
            {
                continue;
            }
            if (step.Graphic is { Placement: { } placement } graphic)
            {
                alpha = placement.Alpha;
                IsUpright = placement.ToPixels is { M12: 0f, M21: 0f };
                Canvas.SetMatrix(placement.ToPixels.ToSkia());
                graphic.Paint(this);
            }
            else if (step.Kept is { } picture)
            {
                alpha = 1f;
                picture.Paint(this);
            }
            else
            {
                PaintClipped(steps, i, SKRectI.Intersect(area, step.Bounds));
            }
        }
    }

    private void PaintClipped(List<PaintStep> steps, int index, SKRectI area)
    {
        var clip = steps[index].Clip;
        Canvas.Save();
        Canvas.SetMatrix(clip.ToPixels.ToSkia());
        roundClip.SetRect(clip.Rect, clip.Radius, clip.Radius);
        Canvas.ClipRoundRect(roundClip, antialias: clip.Radius > 0f || clip.ToPixels.M12 != 0f);
        if (clip.Softness > 0f)
        {
            PaintSoftened(steps, index, area);
        }
        else
        {
            PaintSteps(steps, index + 1, steps[index].End, area);
        }
        Canvas.Restore();
    }

    // A fade needs a layer of its own, so only the two thin bands that fade are given one.
    private void PaintSoftened(List<PaintStep> steps, int index, SKRectI area)
    {
        var clip = steps[index].Clip;
        var box = SKRectI.Round(clip.ToPixels.ToSkia().MapRect(clip.Rect));
        var depth = Math.Min((int)MathF.Round(clip.Softness * Math.Abs(clip.ToPixels.M22)), box.Height / 2);
        PaintBand(steps, index, area, box.Top, box.Top + depth, fades: true);
        PaintBand(steps, index, area, box.Top + depth, box.Bottom - depth, fades: false);
        PaintBand(steps, index, area, box.Bottom, box.Bottom - depth, fades: true);
    }

    private void PaintBand(List<PaintStep> steps, int index, SKRectI area, int outerY, int innerY, bool fades)
    {
        var band = SKRectI.Intersect(area, new SKRectI(area.Left, outerY, area.Right, innerY).Standardized);
        if (band.Area() == 0)
        {
            return;
        }
        ClipTo(band);
        if (fades)
        {
            Canvas.SaveLayer();
            layers++;
        }
        PaintSteps(steps, index + 1, steps[index].End, band);
        if (fades)
        {
            paint.Reset();
            paint.Shader = ramp;
            paint.BlendMode = SKBlendMode.DstIn;
            Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(1f, innerY - outerY, 0f, outerY));
            Canvas.DrawPaint(paint);
            Canvas.Restore();
            layers--;
        }
        Canvas.Restore();
    }

    /// <summary>Saves the state, then keeps painting inside some pixels.</summary>
    private void ClipTo(SKRectI area)
    {
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(area);
    }
}
