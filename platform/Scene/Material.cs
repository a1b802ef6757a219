namespace Vano.Platform;

/// <summary>A surface shared by many nodes: giving it a new one changes them all.</summary>
public sealed class Material(string name, Surface surface)
{
    public string Name { get; } = name;

    public Surface Surface { get; set; } = surface;
}
