namespace Vano.Platform;

/// <summary>An orthographic camera that looks along its own +z. Screen points are pixels from the bottom left.</summary>
public sealed class Camera
{
    public Vector3 Position { get; set; } = new(0f, 1f, 0f);

    public Quaternion Rotation { get; set; } = Rotations.Euler(90f, 0f, 0f);

    /// <summary>Half the height of what the camera sees, in metres.</summary>
    public float HalfHeight { get; set; } = 0.5f;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 5f;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The picture's size in pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1920f, 1080f);

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Takes world points into the cube from -1 to 1 that the picture shows.</summary>
    internal Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Matrix4x4.CreateTranslation(0f, 0f, -(Near + Far) / 2f)
        * Matrix4x4.CreateScale(1f / (HalfHeight * Aspect), 1f / HalfHeight, 2f / (Far - Near));

    private float PixelsPerMetre => ScreenSize.Y / (2f * HalfHeight);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Rotation).Rotate(point - Position);
        return ScreenSize / 2f + new Vector2(seen.X, seen.Y) * PixelsPerMetre;
    }

    /// <summary>The line of sight through a screen point, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 screenPoint)
    {
        var offset = (screenPoint - ScreenSize / 2f) / PixelsPerMetre;
        return new Ray(Position + Rotation.Rotate(new Vector3(offset, Near)), Forward);
    }
}
