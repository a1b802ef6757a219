namespace Vano.Platform;

/// <summary>A rectangle of the picture in which an item hides all that lies no higher than <paramref name="Height"/>.</summary>
internal readonly record struct Hiding(Rect Cover, float Height);

/// <summary>
/// What an item's core hides to a camera above it. Its largest face that shows as an upright rectangle hides all that lies no
/// higher than that face. Where the whole core shows as one, as a level or upright piece's does to a camera that only tilts, it
/// hides all that lies no higher than its lowest point: its front as well as its top, so that of a piece under another in a
/// stack only the band that shows below the upper one's front is left.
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
        if (Larger(largest, FaceOf(center, z, x, y, screen)) is not { } face)
        {
            return null;
        }

        return new Occluder(face, WholeOf(center, x, y, z, screen) ?? face);
    }

    /// <summary>The cover that hides the most of an item whose highest point is <paramref name="top"/>, if any does.</summary>
    public Hiding? For(float top) => Whole.Height >= top ? Whole : Face.Height >= top ? Face : null;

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

    /// <summary>The core whole, if each of its axes runs across the picture or up it, as they do when it is level.</summary>
    private static Hiding? WholeOf(Vector3 center, Vector3 x, Vector3 y, Vector3 z, Projection screen)
    {
        var middle = screen.ToPixels(center);
        var (a, b, c) = (Vector2.Abs(screen.ToPixels(center + x) - middle), Vector2.Abs(screen.ToPixels(center + y) - middle),
            Vector2.Abs(screen.ToPixels(center + z) - middle));
        if (!Straight(a) || !Straight(b) || !Straight(c))
        {
            return null;
        }

        var reach = a + b + c;
        return new Hiding(
            Rect.FromCorners(middle - reach, middle + reach), center.Y - MathF.Abs(x.Y) - MathF.Abs(y.Y) - MathF.Abs(z.Y));
    }

    private static bool Straight(Vector2 step) => step.X < Lean || step.Y < Lean;

    private static Hiding? Larger(Hiding? a, Hiding? b) => (a?.Cover.Area ?? 0f) >= (b?.Cover.Area ?? 0f) ? a : b;
}
