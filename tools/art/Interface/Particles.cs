namespace Vano.Art;

/// <summary>The particles of the closing effects, in white since the game tints them.</summary>
internal sealed class Particles : IFamily
{
    private const int Size = 96;

    public string Name => "particles";

    public IEnumerable<IAsset> Paint() =>
        SvgArt.NamesIn("particles").Select(name => new Picture("Efect_" + name, SvgArt.Load("particles/" + name, Size)));
}
