using SkiaSharp;

namespace Vano.Platform.Tests;

/// <summary>A canvas with the layer that paints it, for tests that compare what a repaint leaves with a picture painted anew.</summary>
public abstract class PaintingFixture : UiFixture, IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected PaintingFixture() => Layer = new CanvasLayer(Canvas);

    internal CanvasLayer Layer { get; }

    public void Dispose()
    {
        Layer.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Paints the whole canvas again on a cleared layer, as its first frame would.</summary>
    protected void PaintAnew()
    {
        Canvas.Root.Active = false;
        Layer.Repaint();
        Layer.Bitmap.Erase(SKColors.Empty);
        Canvas.Root.Active = true;
        Layer.Repaint();
    }
}
