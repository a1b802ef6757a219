namespace Vano.Platform;

/// <summary>A half line from an origin along a direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float ParallelLimit = 1e-6f;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray a plane lies; null when the ray runs beside it or away from it.</summary>
    public float? DistanceToPlane(Vector3 point, Vector3 normal)
    {
        var approach = Vector3.Dot(Direction, normal);
        if (MathF.Abs(approach) < ParallelLimit)
        {
            return null;
        }

        var distance = Vector3.Dot(point - Origin, normal) / approach;
        return distance > 0f ? distance : null;
    }

    /// <summary>How far along the ray it enters a box; null when it misses.</summary>
    internal float? DistanceToBox(Box box)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            // Along an axis that the ray does not travel, these are infinite and so admit everything or nothing.
            var toMin = (box.Min[axis] - Origin[axis]) / Direction[axis];
            var toMax = (box.Max[axis] - Origin[axis]) / Direction[axis];
            enter = MathF.Max(enter, MathF.Min(toMin, toMax));
            leave = MathF.Min(leave, MathF.Max(toMin, toMax));
        }

        return enter <= leave && float.IsFinite(enter) ? enter : null;
    }
}
