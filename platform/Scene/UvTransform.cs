namespace Vano.Platform;

/// <summary>How a texture lies on a mesh: a vertex's coordinates are multiplied by the tiling, then offset.</summary>
public readonly record struct UvTransform(Vector2 Tiling, Vector2 Offset)
{
    public static readonly UvTransform Identity = Tiled(1f);

    public static UvTransform Tiled(float repeats) => new(new Vector2(repeats), Vector2.Zero);
}
