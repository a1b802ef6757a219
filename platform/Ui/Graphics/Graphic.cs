using SkiaSharp;

namespace Vano.Platform;

/// <summary>What a rect shows. Setting a property to the value that it has costs nothing.</summary>
public abstract class Graphic : RectElement
{
    private bool stale = true;
    private float builtScale;

    private protected Graphic()
    {
    }

    public Color Color { get; set => Set(ref field, value); } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A graphic that is switched off is neither drawn nor hit; the rect's children are unaffected.</summary>
    public bool Enabled { get; set => Set(ref field, value); } = true;

    /// <summary>Whether the rect stops the pointer, even where the graphic is transparent. True unless switched off.</summary>
    public bool ClickTarget { get; set; } = true;

    /// <summary>A control's tint, on top of the colour.</summary>
    internal Color Tint { get; set => Set(ref field, value); } = Color.White;

    /// <summary>Grows with every change of look.</summary>
    internal int Revision { get; private set; }

    /// <summary>Where and how the graphic was last put on screen.</summary>
    internal Placement? Placement { get; set; }

    /// <summary>All that the graphic may touch, measured from the rect's top left corner with y down, as it is painted.</summary>
    internal SKRect Extent { get; private set; }

    /// <summary>A part of the <see cref="Extent"/> behind which nothing can be seen, and so nothing need be painted.</summary>
    internal virtual SKRect OpaqueArea => SKRect.Empty;

    /// <summary>The least opacity of the colour that fills its rect; 0 for a picture, an outline or a text.</summary>
    internal virtual float FillOpacity => 0f;

    /// <summary>The corner radius to which it cuts its rect's children.</summary>
    internal virtual float ShapeRadius => 0f;

    private protected SKRect Box => SKRect.Create(Node.Width, Node.Height);

    /// <summary>Has the graphic built anew before it is next drawn.</summary>
    protected internal void Invalidate()
    {
        stale = true;
        Revision++;
        if (IsAttached && Node.ActiveInTree)
        {
            Canvas?.Invalidate();
        }
    }

    /// <summary>Stores a value that the look depends on; false, and no work, when it is the same.</summary>
    protected bool Set<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
        {
            return false;
        }
        current = value;
        Invalidate();
        return true;
    }

    internal void Refresh()
    {
        var scale = Canvas?.Scale ?? 1f;
        if (stale || scale != builtScale)
        {
            (stale, builtScale) = (false, scale);
            Extent = Build();
        }
    }

    internal bool ShapeContains(Vector2 point)
    {
        Refresh();
        var radius = ShapeRadius;
        var intoCorner = Vector2.Abs(point - Node.Rect.Center) - (Node.Rect.Size / 2f - new Vector2(radius));
        return Vector2.Max(intoCorner, Vector2.Zero).Length() <= radius;
    }

    /// <summary>Called when the graphic has come on screen, or has changed or moved there, to want its picture.</summary>
    internal virtual void OnPlacing(Matrix3x2 toPixels, PictureCache pictures)
    {
    }

    /// <summary>Follows <see cref="OnPlacing"/>, once the pictures are ready.</summary>
    /// <returns>Whether <see cref="MakeReady"/> has work to do.</returns>
    internal virtual bool OnPlaced(Matrix3x2 toPixels, PictureCache pictures) => false;

    /// <summary>
    /// Does what <see cref="OnPlaced"/> left: copies to paint from, in the frame's last moment before painting. Several threads
    /// may be in here at once, each for a graphic of its own.
    /// </summary>
    internal virtual void MakeReady()
    {
    }

    /// <summary>Called when the graphic has left the screen.</summary>
    internal virtual void OnRemoved()
    {
    }

    /// <summary>Draws what <see cref="Build"/> made. Several threads may be in here at once, so it changes nothing.</summary>
    internal abstract void Paint(Painter painter);

    /// <summary>Makes all that painting needs, and gives the <see cref="Extent"/>: empty when there is nothing to see.</summary>
    private protected abstract SKRect Build();
}
