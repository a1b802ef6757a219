/*
 * Holds the palette that the screens draw from, as colours set once when the class is first used.
 * Single colours are grouped by role, and the arrays give sets of colours to choose among. Several
 * entries repeat the numbers of a named colour instead of referring to it, so changing the named
 * colour leaves them as they were. GainColor picks among the named ones by the sign of a number.
 */
namespace Vano.View;

/// <summary>The fixed look that every screen shares: colours, button skins, fonts and common pictures.</summary>
internal static partial class Theme
{
    /// <summary>How dark the backdrop behind a panel is.</summary>
    public const float ScrimAlpha = 0.86f;

    // Text and accents
    public static readonly Color TextMain = new(0.97f, 0.96f, 0.93f);
    /// <summary>
    /// The same red, green and blue as TextMain at 62% alpha, so whatever lies behind tints it; a
    /// change to TextMain must be repeated here.
    /// </summary>
    public static readonly Color TextDim = new(0.97f, 0.96f, 0.93f, 0.62f);
    public static readonly Color Gold = new(0.95f, 0.76f, 0.31f);
    public static readonly Color GoldBright = new(1f, 0.86f, 0.48f);
    /// <summary>
    /// Dark enough to read on Gold: achievement rows use it for the star and for the points of a
    /// claimed reward.
    /// </summary>
    public static readonly Color GoldInk = new(0.13f, 0.09f, 0.02f);
    public static readonly Color Danger = new(0.96f, 0.32f, 0.28f);
    public static readonly Color Warning = new(1f, 0.6f, 0.26f);
    public static readonly Color Hairline = new(1f, 1f, 1f, 0.2f);
    public static readonly Color Ink = new(0.055f, 0.06f, 0.07f);
    public static readonly Color White = Color.White;

    // States
    public static readonly Color Online = new(0.47f, 0.86f, 0.56f);
    /// <summary>
    /// Static fields are set in the order they are written, so Online has to stand above this line
    /// and the next; below them, both would copy an unset colour.
    /// </summary>
    public static readonly Color Positive = Online;
    public static readonly Color RackOk = Online;
    public static readonly Color RackWarn = new(1f, 0.66f, 0.3f);

    // Metals
    public static readonly Color Steel = new(0.56f, 0.66f, 0.84f);
    public static readonly Color Silver = new(0.8f, 0.83f, 0.87f);
    public static readonly Color Bronze = new(0.82f, 0.54f, 0.32f);
    public static readonly Color BrassTop = new(1f, 0.894f, 0.486f);
    public static readonly Color BrassBottom = new(0.933f, 0.627f, 0.118f);
    public static readonly Color BrassEdge = new(0.361f, 0.188f, 0.024f);

    // Surfaces
    public static readonly Color PanelTop = new(0.118f, 0.149f, 0.275f);
    public static readonly Color PanelBottom = new(0.047f, 0.055f, 0.11f);
    public static readonly Color CountBack = new(0.03f, 0.034f, 0.042f);
    public static readonly Color CardRingColor = new(0.72f, 0.76f, 0.86f);
    public static readonly Color ChatMine = new(0.16f, 0.33f, 0.66f);
    /// <summary>
    /// White at 10% alpha, so the panel shows through, while ChatMine is a solid blue.
    /// </summary>
    public static readonly Color ChatTheirs = new(1f, 1f, 1f, 0.1f);

    public static readonly Color[] AvatarColors =
        [new(0.13f, 0.52f, 0.5f), new(0.48f, 0.36f, 0.72f), new(0.78f, 0.42f, 0.24f), new(0.26f, 0.47f, 0.78f)];

    /// <summary>
    /// The fifth entry has the numbers of Gold, written out again.
    /// </summary>
    public static readonly Color[] LeagueColors =
    [
        new(0.66f, 0.71f, 0.82f), new(0.45f, 0.82f, 0.58f), new(0.47f, 0.67f, 1f),
        new(0.74f, 0.56f, 1f), new(0.95f, 0.76f, 0.31f), new(1f, 0.5f, 0.45f),
    ];

    /// <summary>
    /// The first, fourth and fifth entries match Gold, Online and TextMain. As with the other
    /// arrays here, readonly fixes only the reference: code that writes to an element changes it
    /// for every reader.
    /// </summary>
    public static readonly Color[] ConfettiColors =
    [
        new(0.95f, 0.76f, 0.31f), new(0.94f, 0.3f, 0.27f), new(0.26f, 0.6f, 0.92f),
        new(0.47f, 0.86f, 0.56f), new(0.97f, 0.96f, 0.93f),
    ];

    public static readonly Color[] FxGold =
        [new(1f, 0.8f, 0.31f), new(1f, 0.93f, 0.63f), new(1f, 0.7f, 0.2f), new(1f, 1f, 1f)];

    public static readonly Color[] FxPink =
        [new(0.94f, 0.27f, 0.39f), new(1f, 0.51f, 0.63f), new(1f, 0.69f, 0.76f)];

    public static readonly Color[] FxIce =
        [new(1f, 1f, 1f), new(0.78f, 0.9f, 1f), new(0.66f, 0.84f, 1f)];

    public static readonly Color[] FxFire =
        [new(0.75f, 0.47f, 1f), new(1f, 0.8f, 0.31f), new(0.35f, 0.75f, 1f), new(1f, 0.45f, 0.55f)];

    /// <summary>Green for a gain, red for a loss, and dim for neither.</summary>
    public static Color GainColor(float points) => points > 0f ? Positive : points < 0f ? Danger : TextDim;
}
