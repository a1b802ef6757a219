namespace Vano.Art;

/// <summary>The logo, the frame of every panel, the plates behind the seat cards and the light on a disc without a picture.</summary>
internal sealed class Plates : IFamily
{
    private const int LogoWidth = 828;
    private const int PanelWidth = 336;
    private const int CardWidth = 160;
    private const int MedallionWidth = 256;
    private const int Yellow = 0, Blue = 1, Red = 2, Black = 3;

    public string Name => "plates";

    public int PreviewSize => 460;

    public IEnumerable<IAsset> Paint() =>
    [
        new Picture("Logo", Logo()),
        new Picture("Panou_rama", SvgArt.Load("interface/panel", PanelWidth)),
        new Picture("Cartonas", SvgArt.Load("interface/card", CardWidth)),
        new Picture("Cartonas_activ", SvgArt.Load("interface/card-active", CardWidth)),
        new Picture("AvatarMedalion", SvgArt.Load("interface/avatar", MedallionWidth)),
    ];

    /// <summary>The logo fans out five of the game's own tiles, which its source knows as tile0 to tile4.</summary>
    private static SKImage Logo()
    {
        string[] faces =
        [
            TileFaces.Face(7, Black), TileFaces.Face(7, Red), SvgArt.Contents("tiles/joker"),
            TileFaces.Face(7, Blue), TileFaces.Face(7, Yellow),
        ];
        string tiles = string.Concat(faces.Select((face, i) => $"""<g id="tile{i}">{SvgArt.Contents("tiles/body")}{face}</g>"""));
        return SvgArt.Render(SvgArt.Source("interface/logo").Replace("<defs>", "<defs>" + tiles), LogoWidth);
    }
}
