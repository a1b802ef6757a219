using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>What a canvas has on screen, in drawing order. Building it anew tells which pixels have changed.</summary>
internal sealed class DrawList : IDisposable
{
    // Room for smoothed edges, and for text and pictures that move to the nearest whole pixel.
    private const float Margin = 2f;

    // A kept picture is laid out in its own pixels, with no window round it.
    private static readonly SKRectI Unbounded = new(-(1 << 16), -(1 << 16), 1 << 16, 1 << 16);

    private readonly Canvas canvas;
    private readonly Placing placing;
    private readonly HashSet<Graphic> placed = [];
    private readonly Dictionary<RectNode, KeptPicture> kept = [];
    private readonly bool withinKept;
    private List<PaintStep> previous = [];
    private int frame;

    public DrawList(Canvas canvas)
        : this(canvas, new Placing(), withinKept: false)
    {
    }

    private DrawList(Canvas canvas, Placing placing, bool withinKept) =>
        (this.canvas, this.placing, this.withinKept) = (canvas, placing, withinKept);

    public List<PaintStep> Steps { get; private set; } = [];

    /// <summary>The pictures that rects keep of themselves, and that are on screen.</summary>
    public Dictionary<RectNode, KeptPicture>.ValueCollection Kept => kept.Values;

    public void Build(Damage damage)
    {
        frame++;
        StartBuilding();
        placing.Everywhere.Clear();
        var screen = SKRectI.Create((int)canvas.ScreenSize.X, (int)canvas.ScreenSize.Y);
        Visit(canvas.Root, new Context(FlipAt(0f, screen.Height), 1f, screen, 0, false), damage);
        foreach (var step in previous)
        {
            if (step.Kept is { } picture && picture.Frame != frame)
            {
                damage.Add(step.Bounds.ToRect());
                kept.Remove(picture.Node);
                picture.List.RemoveAll();
                picture.Dispose();
            }
        }
        FinishBuilding(damage);
        FinishPlacing();
    }

    public void Dispose()
    {
        foreach (var picture in kept.Values)
        {
            picture.Dispose();
        }
        if (!withinKept)
        {
            placing.Pictures.Dispose();
        }
    }

    /// <summary>The last step outside any clip that hides all behind it in an area, or -1.</summary>
    public int FindCover(SKRectI area)
    {
        var cover = -1;
        var steps = CollectionsMarshal.AsSpan(Steps);
        for (var i = 0; i < steps.Length; i = Math.Max(i + 1, steps[i].End))
        {
            ref readonly var step = ref steps[i];
            if (step.Bounds.Contains(area)
                && step.Graphic is { Placement: { Alpha: >= 1f, ToPixels: { M12: 0f, M21: 0f } at } } graphic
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
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(Steps))
        {
            if (step.Bounds.IntersectsWith(area))
            {
                return true;
            }
        }
        return false;
    }

    private static Matrix3x2 FlipAt(float left, float top) => new(1f, 0f, 0f, -1f, left, top);

    private static SKRectI VisiblePixels(SKRect extent, Matrix3x2 toPixels, SKRectI window, float margin = Margin)
    {
        var box = SKRect.Inflate(toPixels.ToSkia().MapRect(extent), margin, margin);
        var visible = SKRect.Intersect(box, window);
        return extent is { Width: > 0f, Height: > 0f } && visible is { Width: > 0f, Height: > 0f }
            ? SKRectI.Ceiling(visible, outwards: true)
            : SKRectI.Empty;
    }

    private void StartBuilding()
    {
        (previous, Steps) = (Steps, previous);
        Steps.Clear();
        placed.Clear();
    }

    // A graphic may have moved to another list in the same frame: only one that is nowhere on screen leaves it.
    private void FinishBuilding(Damage damage)
    {
        foreach (var step in previous)
        {
            if (step.Graphic is { } gone && !placed.Contains(gone))
            {
                damage.Add(step.Bounds.ToRect());
                if (!placing.Everywhere.Contains(gone))
                {
                    Remove(gone);
                }
            }
        }
    }

    /// <summary>Takes every graphic of this list off the screen, but for those that another list has placed since.</summary>
    private void RemoveAll()
    {
        foreach (var step in Steps)
        {
            if (step.Graphic is { } gone && !placing.Everywhere.Contains(gone))
            {
                Remove(gone);
            }
        }
        Steps.Clear();
    }

    private static void Remove(Graphic gone)
    {
        gone.Placement = null;
        gone.OnRemoved();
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
        var box = fromCorner.ToSkia().MapRect(SKRect.Create(node.Width, node.Height));
        if (node.KeepsPicture && !withinKept && context.Alpha >= 1f && box.Width * box.Height <= KeptPicture.LargestArea)
        {
            PlaceKept(node, box, context, damage);
        }
        else
        {
            VisitContent(node, fromCorner, context, damage);
        }
    }

    private void VisitContent(RectNode node, Matrix3x2 fromCorner, Context context, Damage damage)
    {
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
        // An upright rectangle clips whole pixels, with no smoothed edge, so nothing that it clips reaches past the pixels under it.
        var sharp = clip is { Radius: 0f, ToPixels: { M12: 0f, M21: 0f } };
        var window = VisiblePixels(clip.Rect, clip.ToPixels, context.Window, sharp ? 0f : Margin);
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
            graphic.OnPlacing(toPixels, placing.Pictures);
            placing.Changed.Add((graphic, toPixels));
        }
        placed.Add(graphic);
        placing.Everywhere.Add(graphic);
        Steps.Add(new PaintStep(bounds, graphic));
    }

    /// <summary>
    /// Lays out a rect that keeps its picture in the picture's own pixels, and puts the picture on screen. The layer is painted
    /// again where the picture moved, or where it changed.
    /// </summary>
    /// <param name="box">The rect, in the layer's pixels.</param>
    private void PlaceKept(RectNode node, SKRect box, Context context, Damage damage)
    {
        var picture = kept.GetValueOrDefault(node);
        var pad = picture?.Pad ?? KeptPicture.FirstPad;
        var corner = CornerFor(box, pad);
        var origin = EvenBelow(corner);
        var reach = picture is null
            ? SKRectI.Ceiling(SKRect.Inflate(box, pad, pad), outwards: true)
            : SKRectI.Create(origin.X, origin.Y, picture.Size.Width, picture.Size.Height);
        // Until it is on screen, only the rect's own box counts: a list's rows come into view with their rects.
        if (!reach.IntersectsWith(context.Window))
        {
            return;
        }
        if (picture is null)
        {
            picture = new KeptPicture(node, new DrawList(canvas, placing, withinKept: true));
            kept.Add(node, picture);
        }
        var bounds = picture.List.BuildKept(node, context, origin, picture.Damage);
        if (bounds.Left < 0 || bounds.Top < 0)
        {
            // Something reaches further out of the rect than the room left round it: lay it out again with more.
            picture.Pad = pad + Math.Max(-bounds.Left, -bounds.Top);
            corner = CornerFor(box, picture.Pad);
            origin = EvenBelow(corner);
            bounds = picture.List.BuildKept(node, context, origin, picture.Damage);
        }
        // The rect lies a pixel further into its picture when its corner is odd: the picture has room for it either way, so
        // that one that only moves keeps its size.
        var spare = new SKPointI(1 - (corner.X - origin.X), 1 - (corner.Y - origin.Y));
        picture.Fit(new SKSizeI(Math.Max(bounds.Right + spare.X, 1), Math.Max(bounds.Bottom + spare.Y, 1)));
        var onScreen = SKRectI.Create(origin.X, origin.Y, picture.Size.Width, picture.Size.Height);
        onScreen.Intersect(context.Window);
        if (context.Restacked || picture.Origin != origin || picture.Shown != onScreen || picture.Clips != context.Clips)
        {
            damage.Add(picture.Shown.ToRect());
            damage.Add(onScreen.ToRect());
        }
        else
        {
            foreach (var changed in picture.Damage.Rects)
            {
                damage.Add((changed with { X = changed.X + origin.X, Y = changed.Y + origin.Y }).Intersect(onScreen.ToRect()));
            }
        }
        (picture.Origin, picture.Shown, picture.Clips, picture.Frame) = (origin, onScreen, context.Clips, frame);
        if (!onScreen.IsEmpty)
        {
            Steps.Add(new PaintStep(onScreen, null, Kept: picture));
        }
    }

    // The layer's pixel that lies the room round it above and to the left of the rect.
    private static SKPointI CornerFor(SKRect box, int pad) =>
        new((int)MathF.Floor(box.Left) - pad, (int)MathF.Floor(box.Top) - pad);

    // The origin of a picture is an even pixel, since a move by an even number of pixels leaves whatever is rounded half to even
    // where it was.
    private static SKPointI EvenBelow(SKPointI corner) => new(corner.X & ~1, corner.Y & ~1);

    /// <summary>Lays out the rect of a kept picture with all under it, from its pixel at the origin; gives their bounds.</summary>
    private SKRectI BuildKept(RectNode node, Context context, SKPointI origin, Damage damage)
    {
        StartBuilding();
        damage.Reset(new Vector2(Unbounded.Right));
        var toPixels = context.ToPixels;
        toPixels.M31 -= origin.X;
        toPixels.M32 -= origin.Y;
        var local = context with { ToPixels = toPixels, Window = Unbounded, Clips = 0 };
        VisitContent(node, FlipAt(node.Rect.Left, node.Rect.Top) * toPixels, local, damage);
        FinishBuilding(damage);
        var bounds = SKRectI.Empty;
        foreach (var step in Steps)
        {
            bounds = bounds.IsEmpty ? step.Bounds : SKRectI.Union(bounds, step.Bounds);
        }
        return bounds;
    }

    private void FinishPlacing()
    {
        placing.Pictures.DecodeWanted();
        foreach (var (graphic, toPixels) in placing.Changed)
        {
            if (graphic.OnPlaced(toPixels, placing.Pictures))
            {
                placing.Unready.Add(graphic);
            }
        }
        // A screen that opens resamples and blurs a few hundred copies, which would keep one core busy for a while.
        if (placing.Unready.Count > 0)
        {
            Parallel.ForEach(placing.Unready, static graphic => graphic.MakeReady());
            placing.Unready.Clear();
        }
        placing.Changed.Clear();
        placing.Pictures.Trim();
    }

    /// <summary>What a rect inherits from those above it.</summary>
    private readonly record struct Context(Matrix3x2 ToPixels, float Alpha, SKRectI Window, int Clips, bool Restacked);

    /// <summary>What the canvas's list shares with those of the pictures kept in it, for one frame.</summary>
    private sealed class Placing
    {
        public PictureCache Pictures { get; } = new();

        /// <summary>The graphics that wait for their pictures.</summary>
        public List<(Graphic Graphic, Matrix3x2 ToPixels)> Changed { get; } = [];

        /// <summary>The graphics that have copies to make before they are painted.</summary>
        public HashSet<Graphic> Unready { get; } = [];

        /// <summary>Every graphic placed in this frame, on any list.</summary>
        public HashSet<Graphic> Everywhere { get; } = [];
    }
}
