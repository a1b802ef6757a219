using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// The picture of a canvas, kept from frame to frame. Only what has changed is painted again, on the processor, and a large
/// change is shared out among its cores while the caller gets on with other work.
/// </summary>
internal sealed class CanvasLayer(Canvas canvas) : IDisposable
{
    /// <summary>The byte order for which Skia has its fastest routines.</summary>
    public const SKColorType PixelFormat = SKColorType.Bgra8888;

    private const int PixelsWorthSharing = 200_000;
    private const int ShortestBand = 8;
    private const int BandsForEachPainter = 3;
    private const int MostPainters = 8;

    private static readonly int PainterCount = Math.Min(Environment.ProcessorCount, MostPainters);

    private readonly DrawList list = new(canvas);
    private readonly Damage damage = new();
    private readonly List<SKRectI> repainted = [];
    private readonly List<KeptPicture> changedPictures = [];
    private Painter[] painters = [];
    private long paintedRevision = -1;
    private readonly List<(int Top, int Bottom)> bands = [];
    private int[] rowPixels = [];
    private int bandsTaken;

    // What the painters have finished, for TakePainted: a band's state, guarded by the gate.
    private readonly object paintedGate = new();
    private BandState[] bandStates = [];
    private int bandsTakenOver;
    private bool paintersDone;
    private bool sharedOut;
    private bool takenOverWhole;
    private Task painting = Task.CompletedTask;

    private enum BandState
    {
        Waiting,
        Painted,
        TakenOver,
    }

    /// <summary>Premultiplied, top row first. A repaint after the canvas was resized replaces it.</summary>
    public SKBitmap Bitmap { get; private set; } = new();

    /// <summary>Whether something opaque covers the whole screen, so that nothing behind the layer can be seen.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>The areas that the last repaint changed: none when the canvas was at rest.</summary>
    public IReadOnlyList<SKRectI> Repainted => repainted;

    /// <summary>The pictures that rects keep of themselves, and that are on screen.</summary>
    public IEnumerable<KeptPicture> KeptPictures => list.Kept;

    /// <summary>Brings the picture up to date and gives the areas that changed.</summary>
    public IReadOnlyList<SKRectI> Repaint()
    {
        StartRepaint().GetAwaiter().GetResult();
        return repainted;
    }

    /// <summary>
    /// Finds what has changed, and paints it: a small change at once, a large one on other threads, until the task ends.
    /// <see cref="HidesScene"/> is up to date on return; the canvas must not change until the task has ended.
    /// </summary>
    public Task StartRepaint()
    {
        repainted.Clear();
        (sharedOut, takenOverWhole) = (false, false);
        if (paintedRevision == canvas.Revision)
        {
            return Task.CompletedTask;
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
        changedPictures.Clear();
        var picturePixels = 0;
        foreach (var picture in list.Kept)
        {
            if (picture.PixelsToPaint() is > 0 and var more)
            {
                changedPictures.Add(picture);
                picturePixels += more;
            }
        }
        if (pixels + picturePixels >= PixelsWorthSharing)
        {
            ShareOutRows();
            (bandsTaken, bandsTakenOver, paintersDone, sharedOut) = (0, 0, false, true);
            return painting = Task.Run(PaintShared);
        }
        changedPictures.ForEach(picture => picture.Repaint());
        PaintWithin(painters[0], Bitmap.Info.Rect);
        return painting = Task.CompletedTask;
    }

    /// <summary>
    /// Gives the parts of the repainted areas that are ready, waiting until some are: while the repaint runs on other threads,
    /// those in each band of rows as soon as it has been painted, so that they can be sent on while the rest is painted.
    /// False once all have been given, and the repaint has ended.
    /// </summary>
    public bool TakePainted(List<SKRectI> parts)
    {
        parts.Clear();
        if (!sharedOut)
        {
            if (!takenOverWhole)
            {
                parts.AddRange(repainted);
                takenOverWhole = true;
            }
            return parts.Count > 0;
        }
        lock (paintedGate)
        {
            while (bandsTakenOver < bands.Count && !TakeOverPainted(parts) && !paintersDone)
            {
                Monitor.Wait(paintedGate);
            }
        }
        if (parts.Count > 0)
        {
            return true;
        }
        // Ended, or failed: the task says which.
        painting.GetAwaiter().GetResult();
        return false;
    }

    public bool IsOpaqueIn(SKRectI area) => list.FindCover(area) >= 0;

    /// <summary>Whether nothing is drawn in an area, which then shows the scene alone.</summary>
    public bool IsBlankIn(SKRectI area) => !list.Touches(area);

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

    private void PaintShared()
    {
        try
        {
            Parallel.ForEach(changedPictures, picture => picture.Repaint());
            Parallel.For(0, painters.Length, PaintBands);
        }
        finally
        {
            lock (paintedGate)
            {
                paintersDone = true;
                Monitor.PulseAll(paintedGate);
            }
        }
    }

    // Areas may overlap, so the threads share out bands of the whole picture, never the areas themselves.
    private void PaintBands(int painter)
    {
        for (var band = Interlocked.Increment(ref bandsTaken) - 1; band < bands.Count; band = Interlocked.Increment(ref bandsTaken) - 1)
        {
            var (top, bottom) = bands[band];
            PaintWithin(painters[painter], new SKRectI(0, top, Bitmap.Width, bottom));
            lock (paintedGate)
            {
                bandStates[band] = BandState.Painted;
                Monitor.Pulse(paintedGate);
            }
        }
    }

    /// <returns>Whether any band had been painted since the last call.</returns>
    private bool TakeOverPainted(List<SKRectI> parts)
    {
        var any = false;
        for (var band = 0; band < bands.Count; band++)
        {
            if (bandStates[band] != BandState.Painted)
            {
                continue;
            }
            (bandStates[band], any) = (BandState.TakenOver, true);
            bandsTakenOver++;
            var rows = new SKRectI(0, bands[band].Top, Bitmap.Width, bands[band].Bottom);
            foreach (var area in repainted)
            {
                if (area.IntersectsWith(rows))
                {
                    parts.Add(SKRectI.Intersect(area, rows));
                }
            }
        }
        return any;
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

    // Into bands of about as many changed pixels each, enough that no painter is left waiting long on the last one.
    private void ShareOutRows()
    {
        if (rowPixels.Length != Bitmap.Height)
        {
            rowPixels = new int[Bitmap.Height];
        }
        Array.Clear(rowPixels);
        var total = 0;
        foreach (var area in repainted)
        {
            for (var row = area.Top; row < area.Bottom; row++)
            {
                rowPixels[row] += area.Width;
            }
            total += area.Area();
        }
        var share = Math.Max(1, total / (painters.Length * BandsForEachPainter));
        bands.Clear();
        var (top, pixels) = (-1, 0);
        for (var row = 0; row < rowPixels.Length; row++)
        {
            if (rowPixels[row] > 0 && top < 0)
            {
                (top, pixels) = (row, 0);
            }
            pixels += rowPixels[row];
            var last = row == rowPixels.Length - 1 || rowPixels[row + 1] == 0;
            if (top >= 0 && (last || (pixels >= share && row + 1 - top >= ShortestBand)))
            {
                bands.Add((top, row + 1));
                top = -1;
            }
        }
        if (bandStates.Length < bands.Count)
        {
            bandStates = new BandState[bands.Count];
        }
        Array.Clear(bandStates);
    }
}
