/*
 * Serves four e-mail steps with one panel and three reusable fields. Show picks the face, and
 * MailFaces supplies its words and the kinds of its fields; unused fields are hidden and the
 * panel's height follows their number. The main button goes through Pressed, which asks Refusal
 * first and then calls the action of the current face. The dialog doesn't move to another face by
 * itself: the owner calls Show again, or Hide.
 */
namespace Vano.View;

/// <summary>One dialog of four faces: the account's address and its code, and a forgotten password and its reset.</summary>
internal sealed class MailDialog : PanelScreen
{
    /// <summary>
    /// The height without any field; each field adds FieldStep, so one, two and three fields give
    /// 550, 626 and 702.
    /// </summary>
    private const float BaseHeight = 474f;
    private const float FieldStep = 76f;

    private readonly MailActions actions;
    private readonly VanoText title;
    private readonly VanoText body;
    private readonly VanoText[] fieldHints = new VanoText[3];
    private readonly TextField[] fields = new TextField[3];
    private readonly ButtonView main;
    private readonly ButtonView again;
    private readonly HintLine hint;

    public MailDialog(RectNode canvas, MailActions actions)
        : base(canvas, "E-mail", new(0f, 10f), new(940f, BaseHeight + FieldStep))
    {
        this.actions = actions;
        FadeSeconds = 0.2f;
        title = FitOneLine(AddTitle("", 42, top: 32f, side: 100f), 28, 42);
        // Only the X reports OnClosed; an owner that calls Hide gets no such call from here.
        CloseX(Panel, () =>
        {
            Hide();
            actions.OnClosed?.Invoke();
        });
        body = PlaceFromTop(Label(Panel, "Text", FontRegular, 22, TextAlign.TopCenter, TextDim), 108f, 116f, 64f);
        (body.LineSpacing, body.BestFit) = (1.1f, (15, 22));
        for (var i = 0; i < fields.Length; i++)
        {
            // The rows start at -236, -312 and -388, one FieldStep apart.
            fields[i] = Place(MakeInput(Panel, "", 0, onEnd: null), Anchor.Top, new(0f, -236f - i * FieldStep), new(480f, 62f));
            fields[i].Node.Name = $"Camp {i + 1}";
            // Kept so that Show can change the placeholder's words for each face.
            fieldHints[i] = fields[i].Placeholder();
        }

        main = StylePrimary(Place(MakeButton(Panel, "", 26, Pressed), Anchor.Bottom, new(0f, 146f), new(400f, 68f)));
        hint = new HintLine(Panel, bottom: 98f, height: 34f, side: 44f);
        again = StyleSecondary(Place(
            MakeButton(Panel, "Trimite din nou", 19, () => actions.OnAgain?.Invoke()),
            Anchor.Bottom, new(0f, 42f), new(240f, 46f)));
    }

    public MailFace Face { get; private set; }

    public string HintShown => hint.Shown;

    public string TitleShown => title.Text;

    public void Show(MailFace face, string? info, string? prefill, bool needsPassword)
    {
        // Refusal and Pressed both go by Face, so it must match the fields set up below.
        Face = face;
        (title.Text, body.Text, main.Label.Text) = (MailFaces.Title(face), MailFaces.Body(face, info), MailFaces.MainLabel(face));
        var asked = MailFaces.Fields(face, needsPassword);
        for (var i = 0; i < fields.Length; i++)
        {
            var shown = i < asked.Length;
            // A hidden field is still emptied below, so nothing typed on an earlier face stays in
            // it.
            fields[i].Node.Active = shown;
            if (shown)
            {
                fields[i].Take(asked[i].Kind);
                fieldHints[i].Text = asked[i].Hint;
            }

            // The kind first: the text passes through the filter of the kind it is given for.
            fields[i].Text = i == 0 && prefill is not null ? prefill : "";
        }

        // Only these two faces wait for a mailed code, so only they offer to send it again.
        again.Rect.Active = face is MailFace.Code or MailFace.Reset;
        Panel.Size = new(Panel.Size.X, BaseHeight + FieldStep * asked.Length);
        hint.Set(null, warning: false);
        Open();
    }

    public void SetHint(string? text, bool warning) => hint.Set(text, warning);

    /// <summary>Sets what the fields hold, as a player would type it, and presses the main button.</summary>
    public void Fill(string a, string b, string c)
    {
        (fields[0].Text, fields[1].Text, fields[2].Text) = (a, b, c);
        Pressed();
    }

    /// <summary>Checks what the face asks for; a refusal is a warning, and nothing is sent.</summary>
    public void Pressed()
    {
        // Only the first field is trimmed; passwords are compared and sent exactly as typed.
        var typed = fields[0].Text.Trim();
        if (Refusal(typed) is { } refusal)
        {
            SetHint(refusal, warning: true);
            return;
        }

        switch (Face)
        {
            case MailFace.Forgot:
                actions.OnForgot?.Invoke(typed);
                break;
            case MailFace.Code:
                actions.OnCode?.Invoke(typed);
                break;
            case MailFace.Address:
                // The second field is active here only when Show asked for the password; otherwise
                // an empty string is sent, whatever Fill put there.
                actions.OnSet?.Invoke(typed, fields[1].Node.Active ? fields[1].Text : "");
                break;
            // Reset is the face left over. Its third field only confirms the second and is not
            // sent.
            default:
                actions.OnReset?.Invoke(typed, fields[1].Text);
                break;
        }
    }

    /// <summary>
    /// The first arm that matches wins, so Reset checks the code, then the password's length, then
    /// the repetition. With "123456", "abcde" and "abc", the message is about the length, not the
    /// mismatch. Null means that the input may be sent.
    /// </summary>
    private string? Refusal(string typed) => Face switch
    {
        MailFace.Forgot when typed.Length <= 2 => "Scrie utilizatorul sau adresa de e-mail a contului.",
        MailFace.Code or MailFace.Reset when typed.Length != FieldKinds.CodeLength => "Codul are 6 cifre.",
        MailFace.Address when !FieldKinds.LooksLikeMail(typed) => "Adresa de e-mail nu pare întreagă. Verific-o.",
        MailFace.Reset when fields[1].Text.Length < 6 => "Parola trebuie să aibă cel puțin 6 caractere.",
        MailFace.Reset when fields[1].Text != fields[2].Text =>
            "Cele două parole nu sunt la fel: scrie aceeași parolă în amândouă căsuțele.",
        _ => null,
    };
}
