namespace Vano.Platform;

/// <summary>A rectangle of the picture in which an item hides all that lies no higher than <paramref name="Height"/>.</summary>
internal readonly record struct Occluder(Rect Cover, float Height)
{
    /// <summary>How far, in pixels, an edge may lean and still count as upright or level.</summary>
    private const float Lean = 0.01f;

    /// <summary>The largest face of the item's core that shows as an upright rectangle to a camera above it.</summary>
    public static Occluder? Of(in DrawItem item, Projection screen)
    {
        if (item.Mesh.Core is not { } core || !screen.LooksDown)
        {
            return null;
        }

        var (center, half) = (Vector3.Transform(core.Center, item.World), core.Size / 2f);
        var (x, y, z) = (item.World.X.AsVector3() * half.X, item.World.Y.AsVector3() * half.Y, item.World.Z.AsVector3() * half.Z);
        return Larger(Face(center, x, y, z, screen), Larger(Face(center, y, z, x, screen), Face(center, z, x, y, screen)));
    }

    /// <summary>The upper of the two faces that <paramref name="u"/> and <paramref name="v"/> span.</summary>
    private static Occluder? Face(Vector3 center, Vector3 u, Vector3 v, Vector3 across, Projection screen)
    {
        center += across.Y < 0f ? -across : across;
        var middle = screen.ToPixels(center);
        var (a, b) = (Vector2.Abs(screen.ToPixels(center + u) - middle), Vector2.Abs(screen.ToPixels(center + v) - middle));
        return MathF.Min(a.X + b.Y, a.Y + b.X) < Lean
            ? new Occluder(Rect.FromCorners(middle - a - b, middle + a + b), center.Y - MathF.Abs(u.Y) - MathF.Abs(v.Y))
            : null;
    }

    private static Occluder? Larger(Occluder? a, Occluder? b) => (a?.Cover.Area ?? 0f) >= (b?.Cover.Area ?? 0f) ? a : b;
}
