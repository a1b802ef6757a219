namespace Vano.Platform;

/// <summary>Rotations in the scene's frame: x to the right, y up, z away from the viewer.</summary>
public static class Rotations
{
    /// <summary>Turns by the given degrees, first about z, then about x, then about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
