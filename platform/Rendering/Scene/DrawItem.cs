namespace Vano.Platform;

/// <summary>Everything that decides how one node looks. Two equal items give the same pixels.</summary>
internal readonly record struct DrawItem(
    Mesh Mesh, Surface Surface, Matrix4x4 World, Color Color, UvTransform Uv, bool CastsShadow)
{
    /// <summary>The space that the item takes up in the world.</summary>
    public Box Bounds { get; } = Mesh.Bounds.Transformed(World);

    /// <summary>Whether the item is the one that these would make, without working out its bounds, which follow from them.</summary>
    public bool Shows(Mesh mesh, Surface surface, in Matrix4x4 world, Color color, UvTransform uv, bool castsShadow) =>
        Mesh == mesh && Surface == surface && World.Equals(world) && Color == color && Uv == uv && CastsShadow == castsShadow;
}
