namespace Vano.View;

/// <summary>A material kept as a JSON text resource, which replaces the one built in code. Textures are resource paths.</summary>
internal sealed class SavedMaterial
{
    public string Texture = "";
    public bool Clamped;
    public float Red = 1f;
    public float Green = 1f;
    public float Blue = 1f;
    public float Tiling = 1f;
    public float Smoothness;
    public bool SmoothnessFromAlpha;
    public string NormalMap = "";
    public float NormalStrength = 1f;

    public Surface ToSurface(Assets assets) => new()
    {
        Texture = assets.LoadTexture(Texture),
        Clamped = Clamped,
        Color = new Color(Red, Green, Blue),
        Uv = UvTransform.Tiled(Tiling),
        Smoothness = Smoothness,
        SmoothnessFromAlpha = SmoothnessFromAlpha,
        NormalMap = assets.LoadNormalMap(NormalMap),
        NormalStrength = NormalStrength,
    };
}
