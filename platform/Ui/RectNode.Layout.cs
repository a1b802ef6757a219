using System.Runtime.CompilerServices;

namespace Vano.Platform;

// Anchors, pivot, position and size are the state; the offsets and the rectangle are views of it. y points up.
public sealed partial class RectNode
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 DefaultSize = new(100f);

    /// <summary>The lower left anchor, in fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set => SetLayout(ref field, value); } = Middle;

    /// <summary>The upper right anchor, in fractions of the parent.</summary>
    public Vector2 AnchorMax { get; set => SetLayout(ref field, value); } = Middle;

    /// <summary>The point that is positioned, scaled about and turned about, in fractions of this rect.</summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = Middle;

    /// <summary>The pivot's distance from its anchor point.</summary>
    public Vector2 Position { get; set => SetLook(ref field, value); }

    /// <summary>The size beyond the span of the anchors: the whole size while they coincide.</summary>
    public Vector2 Size { get; set => SetLayout(ref field, value); } = DefaultSize;

    public Vector2 Scale { get; set => SetLook(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    /// <summary>The lower left corner's distance from the lower left anchor. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMax
    {
        get => Position + Size * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle as it is laid out now, measured from the pivot.</summary>
    public Rect Rect { get; private set; } = new(-DefaultSize * Middle, DefaultSize);

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>The upright box around the rect, in screen pixels from the bottom left.</summary>
    public Rect ScreenRect => BoxAround(Rect, ToScreenMatrix);

    /// <summary>Keeps what is under it on whole pixels, so that a moving list neither shimmers nor slides apart.</summary>
    internal bool SnapsToPixels { get; set; }

    internal Matrix3x2 ToParentMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0f)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }
            matrix.Translation = AnchorPoint + Position;
            return matrix;
        }
    }

    private Matrix3x2 ToScreenMatrix => Parent is null ? ToParentMatrix : ToParentMatrix * Parent.ToScreenMatrix;

    // The runtime does not use this vector code compiled ahead of time on every processor, and every rect that is drawn asks
    // for it in every frame: so it is compiled fully when it is first called, rather than quickly at first.
    private Vector2 AnchorPoint
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Parent is null ? Vector2.Zero : Parent.Rect.Min + Parent.Rect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    /// <summary>Turns screen pixels from the bottom left into a point measured from this rect's pivot.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    private static Rect BoxAround(Rect rect, Matrix3x2 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return new Rect(center - size / 2f, size);
    }

    private void SetLayout(ref Vector2 current, Vector2 value)
    {
        if (SetLook(ref current, value))
        {
            Resolve();
        }
    }

    private void Resolve()
    {
        var size = Size + (AnchorMax - AnchorMin) * (Parent?.Rect.Size ?? Vector2.Zero);
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
        {
            return;
        }
        Rect = rect;
        Graphic?.Invalidate();
        foreach (var child in children)
        {
            child.Resolve();
        }
    }
}
