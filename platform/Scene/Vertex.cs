namespace Vano.Platform;

/// <summary>One corner of a mesh. Texture coordinates start at a picture's bottom left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv);
