namespace Vano.Art;

/// <summary>
/// The advent calendar's doors: a painted leaf with two sunk panels and a brass knob in a dark wooden frame, in the two
/// festive colours and the grey of a missed day, and a door that stands open on a warm lit niche.
/// </summary>
internal sealed class AdventDoors : IFamily
{
    private const int Width = 240;
    private const int ViewWidth = 200;
    private const int ViewHeight = 250;

    private static readonly (string Name, string Paint)[] Leaves =
    [
        ("rosie", "#B8252E"),
        ("verde", "#1F7446"),
        ("ratata", "#4A5164"),
    ];

    public string Name => "advent";

    public int PreviewSize => Width;

    public IEnumerable<IAsset> Paint()
    {
        foreach (var (name, paint) in Leaves)
        {
            yield return Door("UsaAdvent_" + name, Frame + ClosedLeaf(paint, missed: name == "ratata"));
        }

        yield return Door("UsaAdvent_deschisa", Frame + OpenLeaf);
    }

    private static Picture Door(string name, string elements) =>
        new(name, SvgArt.Render(SvgArt.Document(elements, ViewWidth, ViewHeight), Width));

    private static string Frame => $"""
        <linearGradient id="frame" x2=".35" y2="1"><stop stop-color="#7A4A26"/><stop offset="1" stop-color="#3A2010"/></linearGradient>
        <rect x="3" y="3" width="194" height="244" rx="18" fill="url(#frame)" stroke="{Palette.Outline}" stroke-width="3.2"/>
        <rect x="6" y="6" width="188" height="238" rx="15" fill="none" stroke="#FFF" stroke-opacity=".18" stroke-width="2"/>
        """;

    /// <summary>A shut leaf. Its panels are sunk: shade falls on their upper left walls, light on their lower right ones.</summary>
    private static string ClosedLeaf(string paint, bool missed) => $"""
        <linearGradient id="leaf" x2=".35" y2="1">
          <stop stop-color="{Palette.Lighter(paint, 0.3)}"/><stop offset=".5" stop-color="{paint}"/>
          <stop offset="1" stop-color="{Palette.Darker(paint, 0.35)}"/>
        </linearGradient>
        <rect x="16" y="16" width="168" height="218" rx="9" fill="url(#leaf)" stroke="{Palette.Outline}" stroke-width="2.4"/>
        {Panel(32, 30, 136, 118)}
        {Panel(32, 160, 136, 58)}
        <circle cx="167" cy="152" r="7.5" fill="url(#{(missed ? "frame" : "gold")})" stroke="{Palette.Outline}" stroke-width="2"/>
        <circle cx="165" cy="150" r="2.4" fill="#FFF" fill-opacity=".7"/>
        {(missed ? "" : Holly)}
        """;

    private static string Panel(int x, int y, int width, int height) => $"""
        <rect x="{x}" y="{y}" width="{width}" height="{height}" rx="6" fill="#000" fill-opacity=".12"/>
        <path d="M{x + 1} {y + height - 6}V{y + 6}Q{x + 1} {y + 1} {x + 6} {y + 1}H{x + width - 6}" fill="none"
          stroke="#000" stroke-opacity=".35" stroke-width="3" stroke-linecap="round"/>
        <path d="M{x + 6} {y + height - 1}H{x + width - 6}Q{x + width - 1} {y + height - 1} {x + width - 1} {y + height - 6}V{y + 6}"
          fill="none" stroke="#FFF" stroke-opacity=".28" stroke-width="2.4" stroke-linecap="round"/>
        """;

    /// <summary>A sprig of holly over the leaf's top left corner.</summary>
    private const string Holly = """
        <g stroke="#2B1A10" stroke-width="1.6" stroke-linejoin="round">
          <path d="M14 30C20 18 30 14 44 16C40 22 42 28 36 32C30 30 26 36 14 30Z" fill="#2E8B4A"/>
          <path d="M30 14C38 8 50 8 58 16C52 18 50 24 44 24C40 20 34 22 30 14Z" fill="#3AA05A"/>
          <circle cx="34" cy="24" r="5" fill="#D42B2B"/>
          <circle cx="41" cy="28" r="4.4" fill="#D42B2B"/>
        </g>
        <circle cx="32.6" cy="22.4" r="1.6" fill="#FFF" fill-opacity=".8"/>
        """;

    /// <summary>The leaf swung in towards the left, and behind it a niche lit from within.</summary>
    private static string OpenLeaf => $"""
        <radialGradient id="glow" cx=".55" cy=".45" r=".7">
          <stop stop-color="#3A4C8C"/><stop offset=".6" stop-color="#1A2550"/><stop offset="1" stop-color="#0C1230"/>
        </radialGradient>
        <rect x="16" y="16" width="168" height="218" rx="9" fill="url(#glow)" stroke="{Palette.Outline}" stroke-width="2.4"/>
        <path d="M16 220H184V225Q184 234 175 234H25Q16 234 16 225Z" fill="#000" fill-opacity=".25"/>
        <path d="M16 16 52 34V216L16 234Z" fill="url(#navy)" stroke="{Palette.Outline}" stroke-width="2.4" stroke-linejoin="round"/>
        <path d="M22 30 46 40V100L22 94ZM22 116 46 120V204L22 214Z" fill="#000" fill-opacity=".25"/>
        <circle cx="44" cy="148" r="4.5" fill="url(#gold)" stroke="{Palette.Outline}" stroke-width="1.6"/>
        """;
}
