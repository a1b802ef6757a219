/*
 * Takes a new name from the player in a panel with one input, a hint line and two buttons. Show
 * fills the input, sets the hint and the confirm label through Offer, opens the panel and then
 * focuses the input. The confirm handler hands the typed text to onRename, unchecked, and does not
 * hide the panel. The owner therefore decides what follows: it can answer through SetHint or
 * Offer, or close the dialog.
 */
namespace Vano.View;

/// <summary>The dialog in which the player types a new name.</summary>
internal sealed class RenameDialog : PanelScreen
{
    private readonly TextField nameInput;
    private readonly VanoText hint;
    private readonly ButtonView ok;

    public RenameDialog(RectNode canvas, Action<string>? onRename) : base(canvas, "Schimbare nume", new(0f, 30f), new(780f, 430f))
    {
        FadeSeconds = 0.2f;
        AddTitle("Numele tău", 42, top: 36f, side: 40f);
        nameInput = MakeInput(Panel, "Nume nou", PlayerProfile.NameMaxLength, onEnd: null);
        Place(nameInput, Anchor.Top, new(0f, -120f), new(460f, 64f));
        hint = PlaceFromTop(Label(Panel, "Explicatie", FontRegular, 22, TextAlign.Center, TextDim), 200f, 64f, 50f);
        FitOneLine(hint, 16, 22).RichText = false;
        CloseX(Panel, Hide);
        StyleSecondary(BottomButton("Renunță", -175f, Hide));
        ok = StylePrimary(BottomButton("Schimbă", 175f, () => onRename?.Invoke(nameInput.Text)));
    }

    public void Show(string? currentName, string explanation, string okLabel)
    {
        nameInput.Text = currentName ?? "";
        Offer(explanation, okLabel);
        Open();
        nameInput.Focus();
    }

    /// <summary>
    /// Leaves the typed name alone, so the hint and the confirm label can change while the player
    /// is still editing.
    /// </summary>
    public void Offer(string explanation, string okLabel)
    {
        SetHint(explanation, warning: false, raw: false);
        ok.Label.Text = okLabel;
    }

    public void SetHint(string? text, bool warning, bool raw)
    {
        hint.Raw = raw;
        hint.Text = text;
        hint.Color = warning ? Warning : TextDim;
    }

    private ButtonView BottomButton(string label, float x, Action onClick) =>
        Place(MakeButton(Panel, label, 26, onClick), Anchor.Bottom, new(x, 38f), new(320f, 68f));
}
