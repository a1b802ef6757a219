namespace Vano.Platform;

/// <summary>
/// The blurred outline of a box, in texels of the <see cref="ShadeMap"/> and laid out as its shader reads it. A flattened box
/// is where three bands cross, one along each of its axes; a band is its normal and its half width, both in blur widths.
/// </summary>
/// <param name="Darkness">How much of each of the map's channels the blot takes away.</param>
internal readonly record struct Blot(Rect Cover, Vector3 BandX, Vector3 BandY, Vector3 BandZ, Vector3 Darkness)
{
    private const float ShortestAxis = 0.01f;

    /// <summary>An axis seen end on bounds nothing.</summary>
    private static readonly Vector3 Everywhere = new(0f, 0f, 1f);

    /// <summary>Flattens a box. Its edge fades over <paramref name="blur"/> texels to either side, once it has grown.</summary>
    public static Blot Of(Box box, in Matrix4x4 toTexels, float blur, float growth, Vector3 darkness)
    {
        var center = Vector3.Transform(box.Center, toTexels).AsVector2();
        var half = box.Size / 2f;
        var (x, y, z) = (toTexels.X.AsVector2() * half.X, toTexels.Y.AsVector2() * half.Y, toTexels.Z.AsVector2() * half.Z);
        var reach = Vector2.Abs(x) + Vector2.Abs(y) + Vector2.Abs(z) + new Vector2(blur + growth);
        return new Blot(Rect.FromCorners(center - reach, center + reach), Band(x), Band(y), Band(z), darkness);

        Vector3 Band(Vector2 axis)
        {
            if (axis.Length() < ShortestAxis)
            {
                return Everywhere;
            }

            var normal = Vector2.Normalize(new Vector2(-axis.Y, axis.X));
            var across = Vector3.Abs(new(Vector2.Dot(normal, x), Vector2.Dot(normal, y), Vector2.Dot(normal, z)));
            return new Vector3(normal, Vector3.Sum(across) + growth) / blur;
        }
    }
}
