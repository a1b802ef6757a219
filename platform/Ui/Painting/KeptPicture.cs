using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// The picture of a rect that keeps one (<see cref="RectNode.KeepsPicture"/>), with all under it, painted apart from the
/// layer. While it only moves by whole pixels, the layer copies it and paints nothing under it again.
/// </summary>
internal sealed class KeptPicture(RectNode node, DrawList list) : IDisposable
{
    /// <summary>The room first left round the rect, for shadows and soft edges that reach out of it.</summary>
    public const int FirstPad = 8;

    /// <summary>A larger rect paints straight into the layer, as a copy of it would cost nearly as much.</summary>
    public const float LargestArea = 1 << 19;

    private SKBitmap? bitmap;
    private SKImage? image;
    private Painter? painter;

    public RectNode Node { get; } = node;

    /// <summary>Lays out what the rect shows in the picture's own pixels.</summary>
    public DrawList List { get; } = list;

    /// <summary>What has to be painted again in the picture's pixels.</summary>
    public Damage Damage { get; } = new();

    public int Pad { get; set; } = FirstPad;

    public SKSizeI Size => bitmap is null ? default : new(bitmap.Width, bitmap.Height);

    /// <summary>The layer's pixel at the picture's top left corner.</summary>
    public SKPointI Origin { get; set; }

    /// <summary>The pixels of the layer that the picture covers, inside the clips above it.</summary>
    public SKRectI Shown { get; set; }

    /// <summary>A digest of the clips above it.</summary>
    public int Clips { get; set; }

    /// <summary>The last frame in which it was on screen.</summary>
    public int Frame { get; set; }

    /// <summary>Makes the picture this size, to be painted whole, unless it already is.</summary>
    public void Fit(SKSizeI size)
    {
        if (bitmap is not null && Size == size)
        {
            return;
        }
        Release();
        bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, CanvasLayer.PixelFormat, SKAlphaType.Premul));
        // The image shares the bitmap's pixels, which change only while nothing copies them.
        image = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        painter = new Painter(bitmap);
        Damage.Reset(new Vector2(size.Width, size.Height));
        Damage.AddEverything();
    }

    /// <summary>The pixels that <see cref="Repaint"/> will paint.</summary>
    public int PixelsToPaint()
    {
        var pixels = 0;
        foreach (var area in Damage.Rects)
        {
            pixels += area.ToPixels().Area();
        }
        return pixels;
    }

    /// <summary>Paints what has changed, once the frame's pictures are decoded.</summary>
    public void Repaint()
    {
        foreach (var area in Damage.Rects)
        {
            painter!.Repaint(List, area.ToPixels());
        }
        Damage.Reset(new Vector2(Size.Width, Size.Height));
    }

    public void Paint(Painter layer) => layer.Copy(image!, Origin, byte.MaxValue);

    public void Dispose()
    {
        Release();
        List.Dispose();
    }

    private void Release()
    {
        painter?.Dispose();
        image?.Dispose();
        bitmap?.Dispose();
        (painter, image, bitmap) = (null, null, null);
    }
}
