/*
 * Shows two columns, one that displays a code made for another device and one that takes a code
 * typed from there. The buttons only call onNew and onUse; the code and any message come back
 * through SetCode and SetHint. Show clears both codes, so it has to run before SetCode.
 */
namespace Vano.View;

/// <summary>"Același cont pe alt dispozitiv": a code made here for another device, or one made there typed here.</summary>
internal sealed class LinkWindow : PanelScreen
{
    public const string Note =
        "Contul (jetoane, nivel, lucruri cumpărate) stă pe server: îl poți folosi de pe telefon, tabletă și din browser.";

    /// <summary>
    /// Distance of each column's centre from the panel's middle: with columns 480 wide, 265 leaves
    /// 25 units on either side of the dividing line and 25 at the panel's edges.
    /// </summary>
    private const float ColumnX = 265f;

    private readonly VanoText code;
    private readonly TextField input;
    private readonly HintLine hint;

    public LinkWindow(RectNode canvas, Action onNew, Action<string> onUse)
        : base(canvas, "Leaga dispozitiv", new(0f, 10f), new(1060f, 600f))
    {
        FadeSeconds = 0.2f;
        FitOneLine(AddTitle("Același cont pe alt dispozitiv", 42, top: 30f, side: 120f), 28, 42);
        CloseX(Panel, Hide);
        Plain(Place(NewRect("Linie", Panel), Anchor.Center, new(0f, 0f), new(2f, 370f)), White.WithAlpha(0.1f));
        var mine = Column(-ColumnX, "Dispozitivul ăsta are contul", "Cere un cod și scrie-l pe celălalt dispozitiv,\nla „Am un cod”. E valabil 10 minute.");
        code = Literal(Place(
            Label(mine, "Cod", FontBold, 60, TextAlign.Center, GoldBright), Anchor.Top, new(0f, -210f), new(480f, 80f)));
        StylePrimary(Place(MakeButton(mine, "Arată codul", 27, onNew), Anchor.Top, new(0f, -345f), new(380f, 70f)));

        var theirs = Column(ColumnX, "Am un cod", "Scrie codul de pe celălalt dispozitiv. Atenție: profilul\nde aici se pierde și e înlocuit cu cel al contului.");
        // The LinkCode kind turns letters to upper case and limits the field to six characters.
        input = Place(
            MakeInput(theirs, "6 caractere", 0, onEnd: null).Take(FieldKind.LinkCode), Anchor.Top, new(0f, -210f), new(340f, 74f));
        input.Node.Name = "Cod primit";
        // Covers the placeholder as well as the typed text, so both are large and centred.
        foreach (var text in input.Node.FindAll<VanoText>())
        {
            (text.FontSize, text.Align) = (36, TextAlign.Center);
        }

        // The text goes out as it stands, even when it is shorter than six characters; onUse has
        // to deal with that.
        StyleSecondary(Place(
            MakeButton(theirs, "Leagă dispozitivul", 27, () => onUse(input.Text)), Anchor.Top, new(0f, -345f), new(380f, 70f)));
        hint = new HintLine(Panel, bottom: 34f, height: 34f, side: 40f, Note);
    }

    public string HintShown => hint.Shown;

    public string CodeShown => code.Text;

    /// <summary>
    /// Setting goes through the field's filter, so reading it back can give a different text, such
    /// as "AB1" for "ab1".
    /// </summary>
    public string Typed { get => input.Text; set => input.Text = value; }

    public void Show()
    {
        (code.Text, input.Text) = ("", "");
        // With no text to show, the line falls back to Note.
        hint.Set(null, warning: false);
        Open();
    }

    public void SetHint(string? text, bool warning) => hint.Set(text, warning);

    /// <summary>With a blank between each two characters.</summary>
    public void SetCode(string? made) => code.Text = string.Join(' ', (made ?? "").ToCharArray());

    private RectNode Column(float x, string head, string text)
    {
        var column = Place(NewRect(head, Panel), Anchor.Top, new(x, -100f), new(480f, 440f));
        PlaceFromTop(Label(column, "Titlu coloana", FontBold, 26, TextAlign.Center, Gold, head), 0f, 36f, 0f);
        PlaceFromTop(
            Label(column, "Explicatie", FontRegular, 21, TextAlign.TopCenter, TextDim, text), 44f, 110f, 0f).BestFit = (14, 21);
        return column;
    }
}
