namespace Vano.Platform;

/// <summary>A scene's light: one sun with soft shadows, ambient light from three heights, and surroundings to reflect.</summary>
public sealed record Lighting
{
    /// <summary>The sun shines along this rotation's +z, and has to shine downwards.</summary>
    public Quaternion SunRotation { get; init; } = Rotations.Euler(60f, 0f, 0f);

    public Color SunColor { get; init; } = Color.White;

    public float SunIntensity { get; init; } = 1f;

    /// <summary>The share of the sun's light that a shadow takes away.</summary>
    public float ShadowStrength { get; init; } = 1f;

    /// <summary>From 0 to 1, how much the light gathers in a warm pool mid-picture, as under a hanging lamp.</summary>
    public float Vignette { get; init; }

    public Color AmbientSky { get; init; } = new(0.5f, 0.5f, 0.5f);

    public Color AmbientEquator { get; init; } = new(0.3f, 0.3f, 0.3f);

    public Color AmbientGround { get; init; } = new(0.1f, 0.1f, 0.1f);

    /// <summary>An equirectangular panorama for smooth surfaces to mirror; without one they mirror the ambient light.</summary>
    public Texture? Environment { get; init; }

    public float ReflectionIntensity { get; init; } = 1f;

    public Vector3 SunDirection => SunRotation.Rotate(Vector3.UnitZ);
}
