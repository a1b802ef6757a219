/*
 * Asks for confirmation before an account is deleted, in a panel that is built once and refilled
 * by each Show. Show sets the text, the password row, the height and the hint before it opens the
 * panel. The red button only hands the field's text to onDelete, with no check and without
 * closing; the caller answers through SetHint and hides the panel itself.
 */
namespace Vano.View;

/// <summary>"Șterge contul": what goes for good, the password of a saved account, and a last way back.</summary>
internal sealed class DeleteScreen : PanelScreen
{
    private const float TallHeight = 580f;
    private const float ShortHeight = 470f;

    private readonly VanoText body;
    private readonly RectNode passRow;
    private readonly TextField pass;
    private readonly HintLine hint;

    public DeleteScreen(RectNode canvas, Action<string> onDelete)
        : base(canvas, "Sterge contul", new(0f, 10f), new(940f, TallHeight))
    {
        FadeSeconds = 0.2f;
        FitOneLine(AddTitle("Șterge contul", 42, top: 34f, side: 100f), 28, 42);
        body = PlaceFromTop(Label(Panel, "Text", FontRegular, 23, TextAlign.TopCenter, TextDim), 112f, 190f, 70f);
        (body.LineSpacing, body.BestFit) = (1.12f, (15, 23));
        passRow = Place(NewRect("Parola", Panel), Anchor.Top, new(0f, -318f), new(420f, 62f));
        pass = Stretch(MakeInput(passRow, "parola contului", 0, onEnd: null).Take(FieldKind.Password));
        pass.Node.Name = "Parola contului";
        // The field is read when the button is pressed, so onDelete gets what it holds then.
        Paint(Place(
            MakeButton(Panel, "Șterge definitiv", 25, () => onDelete(pass.Text)),
            Anchor.Bottom, new(-190f, 96f), new(340f, 68f)), SkinDanger);
        StylePrimary(Place(MakeButton(Panel, "Renunț", 26, Hide), Anchor.Bottom, new(190f, 96f), new(340f, 68f)));
        hint = new HintLine(Panel, bottom: 44f, height: 34f, side: 40f);
    }

    public string HintShown => hint.Shown;

    public string Password { set => pass.Text = value; }

    /// <param name="needsPassword">A saved account; a guest's has no password.</param>
    public void Show(bool needsPassword, string user, string name)
    {
        body.Text = (needsPassword ? $"Contul {InGold(OutsideText.Insert(user))}" : $"Jucătorul {InGold(OutsideText.Insert(name))}")
            + " dispare de pe server cu tot ce ține de el: jetoanele, nivelul, realizările, lucrurile din magazin, prietenii, jurnalul și notificările.\n"
            + "<color=#F5645A>Nu se mai poate anula.</color>"
            + (needsPassword ? "\nDacă vrei doar să joci pe alt dispozitiv, nu șterge contul: intră acolo cu utilizatorul și parola." : "");
        // A guest's row is hidden and its field emptied below, so onDelete then receives an empty
        // string.
        passRow.Active = needsPassword;
        // The buttons and the hint hang from the bottom edge, so the 110 units less close the gap
        // that the hidden row leaves.
        Panel.Size = new(Panel.Size.X, needsPassword ? TallHeight : ShortHeight);
        // The panel is reused, so a password typed at an earlier opening must be wiped here.
        pass.Text = "";
        hint.Set(null, warning: false);
        Open();
    }

    public void SetHint(string? text, bool warning) => hint.Set(text, warning);
}
