namespace Vano.Platform;

/// <summary>How the world falls on a picture of some size: the camera's, or the sun's map of shadows.</summary>
internal readonly record struct Projection(Matrix4x4 WorldToClip, Vector2 Size)
{
    /// <summary>Of two points on one line of sight, the higher is the nearer.</summary>
    public bool LooksDown => WorldToClip.M23 < 0f;

    /// <summary>The whole pixels that a box may touch, some of which may lie outside the picture.</summary>
    public Rect Cover(Box box) => Outline(box).RoundedOutwards();

    /// <summary>The upright rectangle round a box, to a fraction of a pixel.</summary>
    public Rect Outline(Box box)
    {
        var clip = box.Transformed(WorldToClip);
        return Rect.FromCorners(FromClip(clip.Min), FromClip(clip.Max));
    }

    public Vector2 ToPixels(Vector3 point) => FromClip(Vector3.Transform(point, WorldToClip));

    private Vector2 FromClip(Vector3 clip) => (new Vector2(clip.X, clip.Y) + Vector2.One) / 2f * Size;
}
