/*
 * Gives the theme its fonts, two icons and the frame colours; the frame colours are built once,
 * while fonts and icons are looked up at each read.
 */
namespace Vano.View;

internal static partial class Theme
{
    /// <summary>The glow colour of every avatar frame, by frame number.</summary>
    public static readonly Color[] FrameColors = BuildFrameColors();

    public static Font FontRegular => Fonts.Regular;

    public static Font FontBold => Fonts.SemiBold;

    public static Font FontTitle => Fonts.Bold;

    public static Sprite? StarSprite => LoadSprite("Vano/IconStea");

    public static Sprite? CoinSprite => LoadSprite("Vano/IconJeton");

    /// <summary>
    /// Frames below FirstDrawn get a faint white, and the rest follow in palette order: were
    /// FirstDrawn 2, frame 3 would take Drawn[1].
    /// </summary>
    private static Color[] BuildFrameColors() =>
    [
        .. Enumerable.Repeat(new Color(1f, 1f, 1f, 0.4f), FramePalette.FirstDrawn),
        .. FramePalette.Drawn.Select(color => Color.FromBytes(color.R, color.G, color.B)),
    ];
}
