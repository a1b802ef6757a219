using System.Xml.Linq;

namespace Vano.Art;

/// <summary>
/// A folder of SVG sources, each painted under its own file name. They can use the faces, props and relief filters of
/// <c>svg/cartoon-defs.svg</c>, which suit a square of 200 units.
/// </summary>
/// <param name="prefix">What comes before the file name in the resource's path.</param>
/// <param name="halved">Whether each is also written at half its size, for the interface to decode where it shows it small.</param>
internal sealed class SvgFolder(string name, int size, string prefix = "", bool halved = false) : IFamily
{
    public string Name => name;

    public int PreviewSize => size;

    public IEnumerable<IAsset> Paint()
    {
        var parts = XElement.Parse(SvgArt.Source("cartoon-defs"));
        foreach (string picture in SvgArt.NamesIn(name))
        {
            var drawing = XElement.Parse(SvgArt.Source($"{name}/{picture}"));
            drawing.AddFirst(parts.Elements());
            var image = SvgArt.Render(drawing.ToString(), size);
            yield return new Picture(prefix + picture, image);
            if (halved)
            {
                yield return new Picture($"{prefix}Jumatate/{picture}", Picture.Reduce(image, 2));
            }
        }
    }
}
