namespace Vano.Platform;

/// <summary>Rotations in the scene's frame: x to the right, y up, z away from the viewer.</summary>
public static class Rotations
{
    /// <summary>Turns by the given degrees, first about z, then about x, then about y.</summary>
    /// <remarks>Worked out with scalar sines: the framework's builder of the same turn goes through vector sine code that is
    /// compiled only when first met, some 8 ms in the first frame of a round.</remarks>
    public static Quaternion Euler(float x, float y, float z)
    {
        var (sinYaw, cosYaw) = MathF.SinCos(float.DegreesToRadians(y) * 0.5f);
        var (sinPitch, cosPitch) = MathF.SinCos(float.DegreesToRadians(x) * 0.5f);
        var (sinRoll, cosRoll) = MathF.SinCos(float.DegreesToRadians(z) * 0.5f);
        return new Quaternion(
            cosYaw * sinPitch * cosRoll + sinYaw * cosPitch * sinRoll,
            sinYaw * cosPitch * cosRoll - cosYaw * sinPitch * sinRoll,
            cosYaw * cosPitch * sinRoll - sinYaw * sinPitch * cosRoll,
            cosYaw * cosPitch * cosRoll + sinYaw * sinPitch * sinRoll);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
