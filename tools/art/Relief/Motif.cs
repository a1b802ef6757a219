using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Vano.Art;

/// <summary>
/// An ornament from <c>svg/motifs</c>: flat shapes in a box of 100 around the origin, which a <see cref="Relief"/> raises.
/// "gold" and "crimson" stand for the main and the accent finish, "black" is ink, and a class names the <see cref="Bevel"/>.
/// </summary>
internal static class Motif
{
    public const float Size = 100;

    private static readonly ConcurrentDictionary<string, XElement> Sources = new();

    public static void Draw(Relief relief, string name, Finish main, Finish accent)
    {
        foreach (var element in Sources.GetOrAdd(name, _ => XElement.Parse(SvgArt.Source("motifs/" + name))).Elements())
        {
            using var shape = ShapeOf(element);
            string color = (string?)element.Attribute("stroke") ?? element.Attribute("fill")!.Value;
            var bevel = Enum.Parse<Bevel>((string?)element.Attribute("class") ?? nameof(Bevel.Pillow), ignoreCase: true);
            if (color == "black")
            {
                relief.Fill(shape, Relief.Ink);
            }
            else
            {
                relief.Raise(shape, color switch { "gold" => main, "crimson" => accent, _ => Finish.Matte(color) }, bevel);
            }
        }
    }

    private static SKPath ShapeOf(XElement element)
    {
        float Number(string name) => (float?)element.Attribute(name) ?? 0;
        var shape = element.Name.LocalName switch
        {
            "circle" => Figures.Disc(Number("r"), new(Number("cx"), Number("cy"))),
            "ellipse" => Figures.Oval(Number("rx"), Number("ry"), new(Number("cx"), Number("cy"))),
            "rect" => Figures.Box(Number("x"), Number("y"), Number("width"), Number("height"), Number("rx")),
            _ => SKPath.ParseSvgPathData(element.Attribute("d")!.Value),
        };
        return Number("stroke-width") > 0 ? shape.Widened(Number("stroke-width")) : shape;
    }
}
