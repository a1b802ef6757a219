namespace Vano.Platform;

/// <summary>A fine grain laid over a surface's own texture, repeating <paramref name="Tiling"/> times across it.</summary>
public sealed record DetailMaps(Texture? Texture, float Strength, Texture? NormalMap, float NormalStrength, Vector2 Tiling);
