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
    private const int BandHeight = 96;
    private const int MostPainters = 4;

    private readonly DrawList list = new(canvas);
    private readonly Damage damage = new();
    private readonly List<SKRectI> bands = [];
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
        damage.Clear();
        if (paintedRevision != canvas.Revision)
        {
            paintedRevision = canvas.Revision;
            FitToScreen();
            list.Build(damage);
            HidesScene = list.FindCover(Bitmap.Info.Rect) >= 0;
            PaintDamage();
        }
        return damage.Rectangles;
    }

    public void Dispose()
    {
        Array.ForEach(painters, painter => painter.Dispose());
        Bitmap.Dispose();
    }

    private void FitToScreen()
    {
        var info = new SKImageInfo((int)canvas.ScreenSize.X, (int)canvas.ScreenSize.Y, PixelFormat, SKAlphaType.Premul);
        if (Bitmap.Info.Size != info.Size)
        {
            Dispose();
            Bitmap = new SKBitmap(info);
            painters = [.. Enumerable.Range(0, Math.Min(Environment.ProcessorCount, MostPainters)).Select(_ => new Painter(Bitmap))];
            damage.Add(info.Rect);
        }
    }

    private void PaintDamage()
    {
        bands.Clear();
        for (var i = 0; i < damage.Rectangles.Count; i++)
        {
            var area = damage.Rectangles[i];
            if (area.Area() < PixelsWorthSharing)
            {
                painters[0].Repaint(list, area);
                continue;
            }
            for (var top = area.Top; top < area.Bottom; top += BandHeight)
            {
                bands.Add(new SKRectI(area.Left, top, area.Right, Math.Min(top + BandHeight, area.Bottom)));
            }
        }
        if (bands.Count > 0)
        {
            bandsTaken = 0;
            Parallel.For(0, painters.Length, PaintBands);
        }
    }

    private void PaintBands(int painter)
    {
        while (Interlocked.Increment(ref bandsTaken) - 1 is var next && next < bands.Count)
        {
            painters[painter].Repaint(list, bands[next]);
        }
    }
}
