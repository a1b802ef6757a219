using System.Xml.Linq;

namespace Vano.Art;

/// <summary>
/// A folder of SVG sources, each painted under its own file name. They are drawn on a 200 unit square from the faces, props
/// and relief filters of <c>svg/cartoon-defs.svg</c>.
/// </summary>
internal abstract class CartoonFamily(string name, int size, string resourceFolder = "") : IFamily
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
            yield return new Picture(resourceFolder + picture, SvgArt.Render(drawing.ToString(), size));
        }
    }
}
