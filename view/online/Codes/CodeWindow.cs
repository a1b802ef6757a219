namespace Vano.View;

/// <summary>"Am un cod": a gift code typed in and sent, with one line that tells how it went.</summary>
internal sealed class CodeWindow : PanelScreen
{
    private readonly TextField input;
    private readonly VanoText message;
    private readonly ButtonView send;

    public CodeWindow(RectNode canvas, Action<string> onSend) : base(canvas, "Cod de cadou", new(0f, 60f), new(800f, 430f))
    {
        FadeSeconds = 0.2f;
        FitOneLine(AddTitle("Am un cod", 42, top: 34f, side: 100f), 28, 42);
        CloseX(Panel, Hide);
        PlaceFromTop(
            Label(Panel, "Explicatie", FontRegular, 23, TextAlign.Center, TextMain.WithAlpha(0.82f), "Scrie codul de cadou pe care l-ai primit."),
            96f, 40f, 50f);
        input = Place(
            MakeInput(Panel, "codul", 20, Entered).Take(FieldKind.GiftCode, limit: 20), Anchor.Top, new(0f, -150f), new(520f, 66f));
        input.Node.Name = "Cod de cadou";
        message = PlaceFromTop(Label(Panel, "Mesaj", FontRegular, 21, TextAlign.Center, TextDim), 228f, 60f, 50f);
        send = StylePrimary(Place(
            MakeButton(Panel, "Folosește codul", 27, () => onSend(input.Text)), Anchor.Bottom, new(0f, 42f), new(420f, 70f)));

        void Entered(string typed)
        {
            if (Input_Submitted())
            {
                onSend(typed);
            }
        }
    }

    public string MessageShown => message.Text;

    public string Typed { get => input.Text; set => input.Text = value; }

    public void Show()
    {
        input.Text = "";
        SetMessage("Fiecare cod se folosește o singură dată pe cont.", bad: false, good: false, busy: false);
        Open();
    }

    /// <param name="sent">
    /// The code that this message answers: a good one empties the field only while it holds that code, so that one typed since stays.
    /// </param>
    public void SetMessage(string? text, bool bad, bool good, bool busy, string? sent = null)
    {
        message.Text = text ?? "";
        message.Color = bad ? Danger : good ? GoldBright : TextDim;
        EnablePrimary(send, !busy);
        if (good && (sent is null || input.Text.Trim() == sent))
        {
            input.Text = "";
        }
    }
}
