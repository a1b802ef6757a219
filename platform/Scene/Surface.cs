namespace Vano.Platform;

/// <summary>Everything that decides how a material answers the light.</summary>
public sealed record Surface
{
    /// <summary>Multiplied by <see cref="Color"/>; plain white when there is none.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The texture's edge is stretched outwards, where it would otherwise repeat.</summary>
    public bool Clamped { get; init; }

    public Color Color { get; init; } = Color.White;

    public UvTransform Uv { get; init; } = UvTransform.Identity;

    /// <summary>From 0, matt, to 1, a mirror's polish.</summary>
    public float Smoothness { get; init; }

    /// <summary>The texture's alpha scales the smoothness. Alpha never means opacity.</summary>
    public bool SmoothnessFromAlpha { get; init; }

    /// <summary>The share of the light that is lost at a thing's lowest edge, in the crease where it rests on another.</summary>
    public float FootShade { get; init; }

    /// <summary>Best made by <see cref="Assets.LoadNormalMap"/>, which lets the card keep half of it.</summary>
    public Texture? NormalMap { get; init; }

    public float NormalStrength { get; init; } = 1f;

    public DetailMaps? Detail { get; init; }

    /// <summary>Every texture that the surface may show, with a null for each that it has not.</summary>
    internal Texture?[] Textures => [Texture, NormalMap, Detail?.Texture, Detail?.NormalMap];
}
