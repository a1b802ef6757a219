namespace Vano.Platform;

/// <summary>How the world falls on a picture of some size: the camera's, or the sun's map of shadows.</summary>
internal readonly record struct Projection(Matrix4x4 WorldToClip, Vector2 Size)
{
    /// <summary>The whole pixels that a box may touch, some of which may lie outside the picture.</summary>
    public Rect Cover(Box box)
    {
        var clip = box.Transformed(WorldToClip);
        return Rect.FromCorners(
            ToPixels(clip.Min, MidpointRounding.ToNegativeInfinity),
            ToPixels(clip.Max, MidpointRounding.ToPositiveInfinity));
    }

    private Vector2 ToPixels(Vector3 clip, MidpointRounding rounding) =>
        Vector2.Round((new Vector2(clip.X, clip.Y) + Vector2.One) / 2f * Size, rounding);
}
