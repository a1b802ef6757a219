namespace Vano.Platform;

/// <summary>Everything that decides how one node looks. Two equal items give the same pixels.</summary>
internal readonly record struct DrawItem(
    Mesh Mesh, Surface Surface, Matrix4x4 World, Color Color, UvTransform Uv, bool CastsShadow)
{
    /// <summary>The space that the item takes up in the world.</summary>
    public Box Bounds { get; } = Mesh.Bounds.Transformed(World);
}
