namespace Vano.Platform;

/// <summary>A box whose edges follow the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public static Box Centered(Vector3 size) => new(size / -2f, size / 2f);

    internal static Box Around(IEnumerable<Vector3> points) => points.Select(point => new Box(point, point)).Aggregate(Union);

    internal static Box Union(Box a, Box b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    /// <summary>What lies in both; null when they are apart.</summary>
    internal static Box? Intersect(Box a, Box b)
    {
        var both = new Box(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
        return Vector3.LessThanOrEqualAll(both.Min, both.Max) ? both : null;
    }

    /// <summary>The smallest box that holds this one after an affine transform.</summary>
    internal Box Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2f;
        var center = Vector3.Transform(Center, matrix);
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new(center - reach, center + reach);
    }
}
