using SkiaSharp;

namespace Vano.Platform;

/// <summary>What a canvas has on screen, in drawing order. Building it anew tells which pixels have changed.</summary>
internal sealed class DrawList(Canvas canvas) : IDisposable
{
    // Room for smoothed edges, and for text and pictures that move to the nearest whole pixel.
    private const float Margin = 2f;

    private List<PaintStep> previous = [];
    private readonly HashSet<Graphic> placed = [];
    private readonly List<(Graphic Graphic, Matrix3x2 ToPixels)> changed = [];
    private readonly PictureCache pictures = new();

    public List<PaintStep> Steps { get; private set; } = [];

    public void Build(Damage damage)
    {
        (previous, Steps) = (Steps, previous);
        Steps.Clear();
        placed.Clear();
        var screen = SKRectI.Create((int)canvas.ScreenSize.X, (int)canvas.ScreenSize.Y);
        Visit(canvas.Root, new Context(FlipAt(0f, screen.Height), 1f, screen, 0, false), damage);
        foreach (var step in previous)
        {
            if (step.Graphic is { } gone && !placed.Contains(gone))
            {
                damage.Add(step.Bounds.ToRect());
                gone.Placement = null;
                gone.OnRemoved();
            }
        }
        FinishPlacing();
    }

    public void Dispose() => pictures.Dispose();

    /// <summary>The last step outside any clip that hides all behind it in an area, or -1.</summary>
    public int FindCover(SKRectI area)
    {
        var cover = -1;
        for (var i = 0; i < Steps.Count; i = Math.Max(i + 1, Steps[i].End))
        {
            if (Steps[i].Bounds.Contains(area)
                && Steps[i].Graphic is { Placement: { Alpha: >= 1f, ToPixels: { M12: 0f, M21: 0f } at } } graphic
                && SKRectI.Round(at.ToSkia().MapRect(graphic.OpaqueArea)).Contains(area))
            {
                cover = i;
            }
        }
        return cover;
    }

    /// <summary>Whether any step reaches into an area; the canvas is clear wherever none does.</summary>
    public bool Touches(SKRectI area)
    {
        foreach (var step in Steps)
        {
            if (step.Bounds.IntersectsWith(area))
            {
                return true;
            }
        }
        return false;
    }

    private static Matrix3x2 FlipAt(float left, float top) => new(1f, 0f, 0f, -1f, left, top);

    private static SKRectI VisiblePixels(SKRect extent, Matrix3x2 toPixels, SKRectI window)
    {
        var box = SKRect.Inflate(toPixels.ToSkia().MapRect(extent), Margin, Margin);
        var visible = SKRect.Intersect(box, window);
        return extent is { Width: > 0f, Height: > 0f } && visible is { Width: > 0f, Height: > 0f }
            ? SKRectI.Ceiling(visible, outwards: true)
            : SKRectI.Empty;
    }

    private void Visit(RectNode node, Context context, Damage damage)
    {
        if (!node.Active || node.Alpha <= 0f)
        {
            return;
        }
        var toPixels = node.ToParentMatrix * context.ToPixels;
        if (node.SnapsToPixels)
        {
            toPixels.M32 = MathF.Round(toPixels.M32);
        }
        context = context with
        {
            ToPixels = toPixels,
            Alpha = context.Alpha * Math.Min(node.Alpha, 1f),
            Restacked = context.Restacked || node.Restacked,
        };
        node.Restacked = false;

        var fromCorner = FlipAt(node.Rect.Left, node.Rect.Top) * toPixels;
        if (node.Graphic is { Enabled: true } graphic && node.Clip != Clip.HiddenShape)
        {
            Place(graphic, fromCorner, context, damage);
        }
        if (node.Clip == Clip.None)
        {
            VisitChildren(node, context, damage);
        }
        else
        {
            VisitClipped(node, ClipOf(node, fromCorner), context, damage);
        }
    }

    private void VisitChildren(RectNode node, Context context, Damage damage)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], context, damage);
        }
    }

    private void VisitClipped(RectNode node, ClipShape clip, Context context, Damage damage)
    {
        var window = VisiblePixels(clip.Rect, clip.ToPixels, context.Window);
        if (window.IsEmpty)
        {
            return;
        }
        var start = Steps.Count;
        Steps.Add(default);
        VisitChildren(node, context with { Window = window, Clips = HashCode.Combine(context.Clips, clip) }, damage);
        if (Steps.Count == start + 1)
        {
            Steps.RemoveAt(start);
        }
        else
        {
            Steps[start] = new PaintStep(window, null, clip, Steps.Count);
        }
    }

    private ClipShape ClipOf(RectNode node, Matrix3x2 toPixels)
    {
        var rect = SKRect.Create(node.Width, node.Height);
        if (node.Clip == Clip.Rect || node.Graphic is not { } shape)
        {
            return new ClipShape(toPixels, rect, 0f, node.ClipSoftness);
        }
        shape.Refresh();
        // The children reach just past a shape that is drawn, or its smoothed edge would show round them as a halo.
        var reach = node.Clip == Clip.Shape && shape.ShapeRadius > 0f ? 0.5f / canvas.Scale : 0f;
        return new ClipShape(toPixels, SKRect.Inflate(rect, reach, reach), shape.ShapeRadius + reach, 0f);
    }

    private void Place(Graphic graphic, Matrix3x2 toPixels, Context context, Damage damage)
    {
        graphic.Refresh();
        var bounds = VisiblePixels(graphic.Extent, toPixels, context.Window);
        if (bounds.IsEmpty)
        {
            return;
        }
        var placement = new Placement(toPixels, context.Alpha, bounds, graphic.Revision, context.Clips);
        if (context.Restacked || placement != graphic.Placement)
        {
            damage.Add((graphic.Placement?.Bounds ?? bounds).ToRect());
            damage.Add(bounds.ToRect());
            graphic.Placement = placement;
            graphic.OnPlacing(toPixels, pictures);
            changed.Add((graphic, toPixels));
        }
        placed.Add(graphic);
        Steps.Add(new PaintStep(bounds, graphic));
    }

    private void FinishPlacing()
    {
        pictures.DecodeWanted();
        foreach (var (graphic, toPixels) in changed)
        {
            graphic.OnPlaced(toPixels, pictures);
        }
        changed.Clear();
        pictures.Trim();
    }

    /// <summary>What a rect inherits from those above it.</summary>
    private readonly record struct Context(Matrix3x2 ToPixels, float Alpha, SKRectI Window, int Clips, bool Restacked);
}
