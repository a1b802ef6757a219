namespace Vano.View;

/// <summary>The yes-or-no question. It closes before it runs an answer, so that the answer may ask the next one.</summary>
internal sealed class ConfirmDialog : PanelScreen
{
    private const float ButtonX = 200f;
    private const float ButtonY = 40f;

    private readonly InputRouter input;

    private readonly VanoText title;
    private readonly VanoText body;
    private readonly ButtonView yes;
    private readonly ButtonView no;
    private Action? confirmAction;
    private Action? confirmDecline;

    public ConfirmDialog(RectNode canvas, InputRouter input) : base(canvas, "Confirmare", new(0f, 30f), new(920f, 400f))
    {
        this.input = input;
        FadeSeconds = 0.2f;
        title = FitOneLine(AddTitle("", 42, top: 40f, side: 40f), 26, 42);
        body = PlaceFromTop(Label(Panel, "Text", FontRegular, 27, TextAlign.Center, TextMain.WithAlpha(0.82f)), 114f, 150f, 40f);
        body.LineSpacing = 1.15f;
        body.BestFit = (18, 27);
        no = AnswerButton("Rămân", Decline);
        yes = AnswerButton("Ies", Accept);
    }

    /// <summary>Replaces any open question, whose answers are dropped.</summary>
    public void Show(Question question)
    {
        (title.Text, body.Text) = (question.Title, question.Body);
        (yes.Label.Text, no.Label.Text) = (question.YesLabel, question.NoLabel);
        (confirmAction, confirmDecline) = (question.OnYes, question.OnNo);

        var yesX = question.Danger ^ question.Mirror ? -ButtonX : ButtonX;
        yes.Rect.Position = new(yesX, ButtonY);
        no.Rect.Position = new(-yesX, ButtonY);
        StyleChoice(yes, chosen: !question.Danger);
        StyleChoice(no, chosen: question.Danger);
        if (question.Danger)
        {
            Paint(yes, SkinDanger);
        }

        // A question that comes on its own ends whatever the pointer holds, so that the release neither answers it
        // unread, from a button that showed another question at the press, nor drops a tile on the table behind it.
        input.CancelGesture();
        Open();
    }

    public void Accept() => Answer(confirmAction);

    public void Decline() => Answer(confirmDecline);

    public override void Hide()
    {
        confirmAction = confirmDecline = null;
        base.Hide();
    }

    private void Answer(Action? action)
    {
        Hide();
        action?.Invoke();
    }

    private ButtonView AnswerButton(string label, Action answer) =>
        Place(MakeButton(Panel, label, 26, answer), Anchor.Bottom, new(0f, ButtonY), new(370f, 70f));

    /// <param name="Danger">Makes yes red and puts it on the left, and gives no the gold.</param>
    /// <param name="Mirror">Swaps the two buttons' sides.</param>
    public sealed record Question(
        string Title, string Body, string YesLabel, string NoLabel, Action? OnYes, bool Danger, bool Mirror, Action? OnNo);
}
