using System.Runtime.CompilerServices;

namespace Vano.Platform;

/// <summary>Rotations in the scene's frame: x to the right, y up, z away from the viewer.</summary>
public static class Rotations
{
    /// <summary>Turns by the given degrees, first about z, then about x, then about y.</summary>
    /// <remarks>
    /// The framework's yaw, pitch and roll, worked out one angle at a time: its own takes the sines of all three at once, in
    /// vector code that the runtime compiles afresh where a new table is first laid out, some 8 ms of that frame.
    /// </remarks>
    public static Quaternion Euler(float x, float y, float z)
    {
        var (sinRoll, cosRoll) = MathF.SinCos(float.DegreesToRadians(z) * 0.5f);
        var (sinPitch, cosPitch) = MathF.SinCos(float.DegreesToRadians(x) * 0.5f);
        var (sinYaw, cosYaw) = MathF.SinCos(float.DegreesToRadians(y) * 0.5f);
        return new Quaternion(
            (cosYaw * sinPitch * cosRoll) + (sinYaw * cosPitch * sinRoll),
            (sinYaw * cosPitch * cosRoll) - (cosYaw * sinPitch * sinRoll),
            (cosYaw * cosPitch * sinRoll) - (sinYaw * sinPitch * cosRoll),
            (cosYaw * cosPitch * cosRoll) + (sinYaw * sinPitch * sinRoll));
    }

    /// <remarks>
    /// Compiled fully when first called, like the rects' anchor points: the table places the seats' cards by it in every frame.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
