namespace Vano.Art;

/// <summary>The patterns on the tiles' backs, on white since the game tints them with the tiles' body colour.</summary>
internal sealed class TileBacks : IFamily
{
    private const int BackWidth = 160;
    private const int Oversampling = 4;

    public string Name => "backs";

    public IEnumerable<IAsset> Paint()
    {
        foreach (string style in SvgArt.NamesIn("backs"))
        {
            string back = $"""<rect width="100%" height="100%" fill="#FFF"/>{SvgArt.Contents("backs/" + style)}""";
            yield return new Picture("Spate_" + style, Smooth(SvgArt.Document(back, TileFaces.CellWidth, TileFaces.CellHeight)));
        }
    }

    /// <summary>SVG patterns are sampled without filtering, so they are rendered large and then reduced.</summary>
    private static SKImage Smooth(string document)
    {
        using var large = SvgArt.Render(document, BackWidth * Oversampling);
        return Picture.Reduce(large, Oversampling);
    }
}
