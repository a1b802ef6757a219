namespace Vano.View;

/// <summary>Covers everything while another device plays the account, with the one way to take it back.</summary>
internal sealed class BusyOverlay : HudScreen
{
    public BusyOverlay(RectNode canvas, Action onTake) : base(canvas, "Cont deschis in alta parte")
    {
        Opaque(Root);
        Centred(
            Label(Root, "Titlu", FontTitle, 46, TextAlign.Center, GoldBright, "Contul tău e deschis pe alt dispozitiv"), 110f, 70f);
        Centred(
            Label(
                Root, "Text", FontRegular, 26, TextAlign.Center, TextDim,
                "Cu un cont se joacă de pe un singur dispozitiv odată.\nDacă vrei să joci aici, celălalt dispozitiv se oprește."),
            20f, 80f);
        StylePrimary(Place(MakeButton(Root, "Joacă aici", 30, onTake), Anchor.Center, new(0f, -110f), new(380f, 80f)));
    }

    public void Show() => Open();

    /// <summary>A backdrop through which nothing shows and no click passes.</summary>
    public static void Opaque(RectNode root) => Scrim(root).Color = CountBack;

    /// <summary>A text across the middle of the screen, <paramref name="above"/> its centre.</summary>
    public static VanoText Centred(VanoText text, float above, float height)
    {
        Place(text.Node, Anchor.Center, new(0f, above), new(1500f, height));
        return text;
    }
}
