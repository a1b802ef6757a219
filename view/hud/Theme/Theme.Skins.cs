/*
 * Defines the button skins as fixed values, each a full set of face, outline, rim, label and
 * gloss. The skins labelled in Color.White also give a dark TextShade; the others leave it at its
 * default. Faces and edges are written in bytes, the remaining colours as fractions of one.
 */
namespace Vano.View;

internal static partial class Theme
{
    public static readonly ButtonSkin SkinGold = new(
        Top: Color.FromBytes(255, 214, 92), Bottom: Color.FromBytes(206, 112, 10), Edge: Color.FromBytes(92, 40, 2),
        Rim: new(1f, 0.973f, 0.839f, 0.95f), Text: new(0.298f, 0.125f, 0f), Gloss: 0.34f);

    /// <summary>
    /// Copies SkinGold and lightens only the face, so edge, rim, label and gloss follow any change
    /// made there. It must stay below SkinGold, because static fields are set in written order and
    /// it would otherwise copy an empty skin.
    /// </summary>
    public static readonly ButtonSkin SkinGoldLit = SkinGold with
    {
        Top = Color.FromBytes(255, 234, 150),
        Bottom = Color.FromBytes(232, 146, 34),
    };

    public static readonly ButtonSkin SkinBlue = new(
        Top: Color.FromBytes(86, 150, 250), Bottom: Color.FromBytes(22, 56, 156), Edge: Color.FromBytes(6, 14, 46),
        Rim: new(0.769f, 0.871f, 1f, 0.85f), Text: Color.White, Gloss: 0.3f, TextShade: new(0.024f, 0.063f, 0.22f, 0.902f));

    /// <summary>
    /// Greyed by a label at 60% alpha and the weakest gloss of the skins, 0.1.
    /// </summary>
    public static readonly ButtonSkin SkinOff = new(
        Top: Color.FromBytes(70, 78, 98), Bottom: Color.FromBytes(46, 52, 66), Edge: Color.FromBytes(14, 16, 22),
        Rim: new(1f, 1f, 1f, 0.25f), Text: new(0.97f, 0.96f, 0.93f, 0.6f), Gloss: 0.1f);

    public static readonly ButtonSkin SkinCorner = new(
        Top: Color.FromBytes(58, 66, 90), Bottom: Color.FromBytes(24, 28, 42), Edge: Color.FromBytes(6, 8, 14),
        Rim: new(1f, 1f, 1f, 0.34f), Text: new(0.97f, 0.96f, 0.93f), Gloss: 0.16f);

    /// <summary>
    /// The only skin whose edge is brighter than its face, which makes the outline stand out as a
    /// gold ring.
    /// </summary>
    public static readonly ButtonSkin SkinClose = new(
        Top: Color.FromBytes(46, 54, 86), Bottom: Color.FromBytes(16, 20, 36), Edge: Color.FromBytes(196, 146, 48),
        Rim: new(1f, 0.9f, 0.62f, 0.55f), Text: new(1f, 0.86f, 0.48f), Gloss: 0.16f);

    public static readonly ButtonSkin SkinMenu = new(
        Top: Color.FromBytes(52, 86, 160), Bottom: Color.FromBytes(18, 36, 92), Edge: Color.FromBytes(6, 12, 38),
        Rim: new(0.769f, 0.871f, 1f, 0.7f), Text: Color.White, Gloss: 0.22f, TextShade: new(0.024f, 0.055f, 0.18f, 0.902f));

    public static readonly ButtonSkin SkinDanger = new(
        Top: Color.FromBytes(238, 92, 80), Bottom: Color.FromBytes(150, 26, 30), Edge: Color.FromBytes(50, 6, 10),
        Rim: new(1f, 0.86f, 0.82f, 0.85f), Text: Color.White, Gloss: 0.28f, TextShade: new(0.235f, 0.024f, 0.039f, 0.902f));
}
