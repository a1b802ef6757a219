using System.Xml.Linq;
using Svg.Skia;

namespace Vano.Art;

/// <summary>
/// Renders SVG with the shared definitions of <c>svg/defs.svg</c> in reach. A <c>text</c> element is set in the title
/// typeface, centred on its x and y.
/// </summary>
internal static class SvgArt
{
    private static readonly XNamespace Ns = "http://www.w3.org/2000/svg";
    private static readonly XElement Shared = XElement.Parse(Source("defs"));

    /// <summary>The markup of a source, named by its path under the SVG folder without the extension.</summary>
    public static string Source(string name) => File.ReadAllText(Path.Combine(Folders.SvgSources, name + ".svg"));

    /// <summary>A source without its root element, for use inside another document.</summary>
    public static string Contents(string name) => string.Concat(XElement.Parse(Source(name)).Elements());

    /// <summary>The names of the sources in one folder, in a fixed order.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        Directory.GetFiles(Path.Combine(Folders.SvgSources, folder), "*.svg")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal);

    /// <summary>Wraps loose elements in a document with the given view box.</summary>
    public static string Document(string elements, double width = 100, double height = 100) =>
        $"""<svg xmlns="{Ns}" viewBox="0 0 {width} {height}">{elements}</svg>""";

    public static SKImage Load(string name, int width) => Render(Source(name), width);

    /// <summary>Renders a document at the given width; its view box decides the height.</summary>
    public static SKImage Render(string markup, int width)
    {
        var root = XElement.Parse(markup);
        float[] box = [.. root.Attribute("viewBox")!.Value.Split(' ').Select(float.Parse)];
        int height = (int)Math.Round(width * box[3] / box[2]);
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        root.AddFirst(Shared.Elements());
        foreach (var text in root.Descendants(Ns + "text").ToList())
        {
            text.ReplaceWith(Outlined(text));
        }

        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))!;
        return Picture.Draw(width, height, canvas => canvas.DrawPicture(picture));
    }

    private static XElement Outlined(XElement text)
    {
        float Number(string name) => (float?)text.Attribute(name) ?? 0;
        string data = Lettering.PathData(text.Value, Number("font-size"), Number("x"), Number("y"));
        var kept = text.Attributes().Where(attribute => attribute.Name.LocalName is not ("x" or "y" or "font-size"));
        return new XElement(Ns + "path", kept, new XAttribute("d", data));
    }
}
