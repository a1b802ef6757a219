namespace Vano.Platform;

/// <summary>A picture for the interface: a texture, and the rim of it that keeps its size when it is nine-sliced.</summary>
public sealed record Sprite(Texture Texture, Border Border = default)
{
    public Vector2 Size => new(Texture.Width, Texture.Height);
}
