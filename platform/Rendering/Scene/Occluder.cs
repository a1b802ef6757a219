namespace Vano.Platform;

/// <summary>A rectangle of the picture in which an item hides all that lies no higher than <paramref name="Height"/>.</summary>
internal readonly record struct Hiding(Rect Cover, float Height);

/// <summary>
/// What an item's core hides to a camera above it. Its largest face that shows as an upright rectangle hides all that lies no
/// higher than that face. A rectangle that the whole core's outline holds hides all that lies no higher than the core's lowest
/// point: where the core is level, as a piece lying on the table is, that is all of the outline, its front as well as its top,
/// so that of a piece under another in a stack only the band that shows below the upper one's front is left.
/// </summary>
/// <remarks>
/// Followed towards the camera, a line of sight rises: from a point within the rectangle that lies no higher than the face, or
/// than the whole core, it meets the core before it reaches the camera.
/// </remarks>
internal readonly record struct Occluder(Hiding Face, Hiding Whole)
{
    /// <summary>How far, in pixels, an edge may lean and still count as upright or level.</summary>
    private const float Lean = 0.01f;

    public static Occluder? Of(in DrawItem item, Projection screen)
    {
        if (item.Mesh.Core is not { } core || !screen.LooksDown)
        {
            return null;
        }

        var (center, half) = (Vector3.Transform(core.Center, item.World), core.Size / 2f);
        var (x, y, z) = (item.World.X.AsVector3() * half.X, item.World.Y.AsVector3() * half.Y, item.World.Z.AsVector3() * half.Z);
        var largest = Larger(FaceOf(center, x, y, z, screen), FaceOf(center, y, z, x, screen));
        var (face, whole) = (Larger(largest, FaceOf(center, z, x, y, screen)), WholeOf(center, x, y, z, screen));
        return face is null && whole is null ? null : new Occluder(face ?? whole!.Value, whole ?? face!.Value);
    }

    /// <summary>The cover that hides the most of an item whose highest point is <paramref name="top"/>, if any does.</summary>
    /// <remarks>
    /// The face lies no lower than the core's lowest point, so an item low enough for the whole core to hide is low enough for
    /// the face.
    /// </remarks>
    public Hiding? For(float top) =>
        Face.Height < top ? null : Whole.Height >= top && Whole.Cover.Area >= Face.Cover.Area ? Whole : Face;

    /// <summary>The upper of the two faces that <paramref name="u"/> and <paramref name="v"/> span.</summary>
    private static Hiding? FaceOf(Vector3 center, Vector3 u, Vector3 v, Vector3 across, Projection screen)
    {
        center += across.Y < 0f ? -across : across;
        var middle = screen.ToPixels(center);
        var (a, b) = (Vector2.Abs(screen.ToPixels(center + u) - middle), Vector2.Abs(screen.ToPixels(center + v) - middle));
        return MathF.Min(a.X + b.Y, a.Y + b.X) < Lean
            ? new Hiding(Rect.FromCorners(middle - a - b, middle + a + b), center.Y - MathF.Abs(u.Y) - MathF.Abs(v.Y))
            : null;
    }

    /// <summary>
    /// The largest rectangle round the middle of the core's outline, in the shape of the upright rectangle round that outline,
    /// that the outline holds: all of it, where each of the core's axes runs across the picture or up it, as they do when it is
    /// level.
    /// </summary>
    private static Hiding? WholeOf(Vector3 center, Vector3 x, Vector3 y, Vector3 z, Projection screen)
    {
        var middle = screen.ToPixels(center);
        ReadOnlySpan<Vector2> axes =
            [screen.ToPixels(center + x) - middle, screen.ToPixels(center + y) - middle, screen.ToPixels(center + z) - middle];
        var reach = Vector2.Abs(axes[0]) + Vector2.Abs(axes[1]) + Vector2.Abs(axes[2]);

        // The outline has six sides, in pairs across the middle, each pair along one axis and as far out as the other two reach
        // across it; a corner of the rectangle must lie within every pair.
        var scale = 1f;
        for (var i = 0; i < axes.Length; i++)
        {
            var across = new Vector2(-axes[i].Y, axes[i].X);
            var needed = MathF.Abs(across.X) * reach.X + MathF.Abs(across.Y) * reach.Y;
            var room = MathF.Abs(Vector2.Dot(across, axes[(i + 1) % 3])) + MathF.Abs(Vector2.Dot(across, axes[(i + 2) % 3]));
            if (needed > 0f)
            {
                scale = MathF.Min(scale, room / needed);
            }
        }

        var (held, lowest) = (reach * scale, center.Y - MathF.Abs(x.Y) - MathF.Abs(y.Y) - MathF.Abs(z.Y));
        return held is { X: > 0f, Y: > 0f } ? new Hiding(Rect.FromCorners(middle - held, middle + held), lowest) : null;
    }

    private static Hiding? Larger(Hiding? a, Hiding? b) => (a?.Cover.Area ?? 0f) >= (b?.Cover.Area ?? 0f) ? a : b;
}
