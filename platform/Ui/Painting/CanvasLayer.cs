using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// The picture of a canvas, kept from frame to frame. Only what has changed is painted again, on the processor, and a large
/// change is shared out among its cores.
/// </summary>
internal sealed class CanvasLayer(Canvas canvas) : IDisposable
{
    /// <summary>The byte order for which Skia has its fastest routines.</summary>
    public const SKColorType PixelFormat = SKColorType.Bgra8888;

    private const int PixelsWorthSharing = 200_000;
    private const int BandHeight = 80;
    private const int MostPainters = 8;

    private static readonly int PainterCount = Math.Min(Environment.ProcessorCount, MostPainters);

    private readonly DrawList list = new(canvas);
    private readonly Damage damage = new();
    private readonly List<SKRectI> repainted = [];
    private Painter[] painters = [];
    private long paintedRevision = -1;
    private int bandsTaken;

    /// <summary>Premultiplied, top row first. A repaint after the canvas was resized replaces it.</summary>
    public SKBitmap Bitmap { get; private set; } = new();

    /// <summary>Whether something opaque covers the whole screen, so that nothing behind the layer can be seen.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>Brings the picture up to date and gives the areas that changed: none when the canvas is at rest.</summary>
    public IReadOnlyList<SKRectI> Repaint()
    {
        repainted.Clear();
        if (paintedRevision == canvas.Revision)
        {
            return repainted;
        }
        paintedRevision = canvas.Revision;
        damage.Reset(canvas.ScreenSize);
        FitToScreen();
        list.Build(damage);
        HidesScene = IsOpaqueIn(Bitmap.Info.Rect);
        var pixels = 0;
        foreach (var area in damage.Rects)
        {
            repainted.Add(area.ToPixels());
            pixels += repainted[^1].Area();
        }
        Paint(shared: pixels >= PixelsWorthSharing);
        return repainted;
    }

    public bool IsOpaqueIn(SKRectI area) => list.FindCover(area) >= 0;

    public void Dispose()
    {
        ReleaseBitmap();
        list.Dispose();
    }

    private void ReleaseBitmap()
    {
        Array.ForEach(painters, painter => painter.Dispose());
        Bitmap.Dispose();
    }

    private void FitToScreen()
    {
        var info = new SKImageInfo((int)canvas.ScreenSize.X, (int)canvas.ScreenSize.Y, PixelFormat, SKAlphaType.Premul);
        if (Bitmap.Info.Size != info.Size)
        {
            ReleaseBitmap();
            Bitmap = new SKBitmap(info);
            painters = [.. Enumerable.Range(0, PainterCount).Select(_ => new Painter(Bitmap))];
            damage.AddEverything();
        }
    }

    private void Paint(bool shared)
    {
        if (shared)
        {
            bandsTaken = 0;
            Parallel.For(0, painters.Length, PaintBands);
        }
        else
        {
            PaintWithin(painters[0], Bitmap.Info.Rect);
        }
    }

    // Areas may overlap, so the threads share out bands of the whole picture, never the areas themselves.
    private void PaintBands(int painter)
    {
        for (var top = TakeBand(); top < Bitmap.Height; top = TakeBand())
        {
            PaintWithin(painters[painter], SKRectI.Create(0, top, Bitmap.Width, BandHeight));
        }
    }

    private void PaintWithin(Painter painter, SKRectI bounds)
    {
        foreach (var area in repainted)
        {
            if (area.IntersectsWith(bounds))
            {
                painter.Repaint(list, SKRectI.Intersect(area, bounds));
            }
        }
    }

    private int TakeBand() => (Interlocked.Increment(ref bandsTaken) - 1) * BandHeight;
}
