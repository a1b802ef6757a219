/*
 * Holds two faces on one panel, a guest's forms and a saved account's summary, of which Show
 * activates one by whether the user name is empty. Buttons pass the typed text to the callbacks in
 * AccountActions; saving goes through SavePressed, which first checks the passwords and the
 * address. Results come back through SetHint, whose line lies outside both faces and serves
 * either. Show also empties the fields and resets the hint, so it starts the window afresh.
 */
namespace Vano.View;

/// <summary>
/// "Contul meu": a guest saves the account or logs into one saved elsewhere; a saved account sees who it is, its address, and
/// the way out. Both faces lead to the device link, the legal pages and the deletion.
/// </summary>
internal sealed class AccountWindow : PanelScreen
{
    /// <summary>
    /// Given to the hint line as its standing text, which a guest sees when there is no other
    /// message.
    /// </summary>
    public const string Note =
        "Ca oaspete, contul ține doar de dispozitivul ăsta. Salvat cu utilizator și parolă, îl deschizi de oriunde.";

    private const float ColumnX = 272f;
    private const float FieldStep = 76f;

    private readonly AccountActions actions;
    private readonly RectNode guest;
    private readonly RectNode saved;
    private readonly HintLine hint;
    private readonly VanoText who;
    private readonly VanoText mailText;
    private readonly ButtonView mailButton;
    private readonly TextField saveUser;
    private readonly TextField savePass;
    private readonly TextField savePassAgain;
    private readonly TextField saveMail;
    private readonly TextField loginUser;
    private readonly TextField loginPass;

    public AccountWindow(RectNode canvas, AccountActions actions) : base(canvas, "Contul meu", new(0f, 10f), new(1100f, 792f))
    {
        this.actions = actions;
        FadeSeconds = 0.2f;
        AddTitle("Contul meu", 44, top: 30f, side: 240f);
        CloseX(Panel, Hide);
        StyleSecondary(Place(
            MakeButton(Panel, "Leagă cu cod", 20, actions.OnLinkCode), Anchor.TopLeft, new(40f, -36f), new(210f, 50f)));
        StyleSecondary(Place(
            MakeButton(Panel, "Confidențialitate", 19, actions.OnPrivacy), Anchor.BottomLeft, new(40f, 30f), new(220f, 46f)));
        StyleSecondary(Place(MakeButton(Panel, "Termeni", 19, actions.OnTerms), Anchor.BottomLeft, new(276f, 30f), new(140f, 46f)));
        Paint(Place(
            MakeButton(Panel, "Șterge contul", 19, actions.OnDeleteOpen),
            Anchor.BottomRight, new(-40f, 30f), new(260f, 46f)), SkinDanger);
        hint = new HintLine(Panel, bottom: 84f, height: 34f, side: 40f, Note);

        // Covers the whole panel, as the saved face does; the two overlap, so exactly one may be
        // active at a time.
        guest = Stretch(NewRect("Oaspete", Panel));
        Plain(Place(NewRect("Linie", guest), Anchor.Center, new(0f, 6f), new(2f, 506f)), White.WithAlpha(0.1f));
        // The columns lie at equal distances left and right of the centre line: saving at -272,
        // logging in at 272.
        var save = Column(guest, -ColumnX, "Salvează contul",
            "Pune-i un utilizator și o parolă: îl deschizi de pe orice dispozitiv și nu-l pierzi odată cu telefonul.");
        saveUser = Field(save, 0, "utilizator", FieldKind.User, "Utilizator nou");
        savePass = Field(save, 1, "parolă (minimum 6)", FieldKind.Password, "Parola noua");
        savePassAgain = Field(save, 2, "parola, încă o dată", FieldKind.Password, "Parola din nou");
        saveMail = Field(save, 3, "e-mail (opțional)", FieldKind.Mail, "E-mail nou");
        StylePrimary(Place(MakeButton(save, "Salvează contul", 26, SavePressed), Anchor.Top, new(0f, -494f), new(400f, 68f)));

        var login = Column(guest, ColumnX, "Am deja cont",
            "Intră cu utilizatorul și parola. Profilul de pe dispozitivul ăsta se pierde, iar celelalte dispozitive ale contului sunt delogate.");
        loginUser = Field(login, 0, "utilizator", FieldKind.User, "Utilizator");
        loginPass = Field(login, 1, "parolă", FieldKind.Password, "Parola");
        // The lambda reads the user name when pressed, so the reset request uses whatever stands
        // in the login field then, even an empty text.
        StyleSecondary(Place(
            MakeButton(login, "Am uitat parola", 20, () => actions.OnForgot?.Invoke(loginUser.Text)),
            Anchor.Top, new(0f, -398f), new(260f, 48f)));
        // Login passes both texts on as typed, with no check in this window.
        StyleSecondary(Place(
            MakeButton(login, "Intră în cont", 26, () => actions.OnLogin?.Invoke(loginUser.Text, loginPass.Text)),
            Anchor.Top, new(0f, -494f), new(400f, 68f)));

        saved = Stretch(NewRect("Salvat", Panel));
        who = PlaceFromTop(Label(saved, "Cine", FontBold, 34, TextAlign.Center, TextMain), 150f, 50f, 60f);
        PlaceFromTop(
            Label(
                saved, "Explicatie", FontRegular, 23, TextAlign.Center, TextDim,
                "Contul tău e salvat pe server. Pe alt dispozitiv intri cu același utilizator și aceeași parolă;\ndispozitivul ăsta e atunci delogat. Rămâi autentificat aici până ieși tu din cont."),
            226f, 96f, 50f).BestFit = (15, 23);
        mailText = PlaceFromTop(Label(saved, "E-mail", FontRegular, 23, TextAlign.Center, TextDim), 340f, 96f, 50f);
        mailText.BestFit = (15, 23);
        mailButton = Place(MakeButton(saved, "Adaugă e-mail", 23, actions.OnMail), Anchor.Top, new(0f, -470f), new(320f, 58f));
        StyleSecondary(Place(MakeButton(saved, "Ieși din cont", 26, actions.OnLogout), Anchor.Top, new(0f, -590f), new(360f, 68f)));
    }

    /// <summary>
    /// Show clears the fields through this list, so a new input must be added here or its text
    /// would survive a reopening.
    /// </summary>
    public TextField[] Fields => [saveUser, savePass, savePassAgain, saveMail, loginUser, loginPass];

    public string HintShown => hint.Shown;

    /// <summary>
    /// Takes an empty user for a guest and an empty mail for an account without an address. Neither
    /// may be null, as their lengths are read.
    /// </summary>
    public void Show(string user, string mail)
    {
        // The face must be chosen before SetHint runs below, because SetHint reads saved.Active to
        // decide between the note and an empty line.
        var isGuest = user.Length == 0;
        (guest.Active, saved.Active) = (isGuest, !isGuest);
        who.Text = isGuest ? "" : $"Ești autentificat ca  {InGold(OutsideText.Insert(user))}";
        mailText.Text = mail.Length == 0
            ? "Contul nu are adresă de e-mail: dacă îți uiți parola, nu ți-o poți recupera singur.\nPune una și confirm-o: primești realizarea „E-mail confirmat”, "
                + InGold("300 de jetoane") + "."
            : $"E-mailul contului:  {InGold(OutsideText.Insert(mail))}\nPe el primești codul dacă îți uiți parola.";
        mailButton.Label.Text = mail.Length == 0 ? "Adaugă e-mail" : "Schimbă e-mailul";
        // The button stands out as primary only while an address is missing; both styles are set
        // explicitly because the same button is reused at each Show.
        if (mail.Length == 0)
        {
            StylePrimary(mailButton);
        }
        else
        {
            StyleSecondary(mailButton);
        }

        // Passwords and names typed earlier are removed at each opening, also on the face that is
        // hidden.
        foreach (var field in Fields)
        {
            field.Text = "";
        }

        SetHint(null, warning: false);
        Open();
    }

    /// <summary>Null or empty shows the note on a guest's face, and nothing on a saved account's.</summary>
    public void SetHint(string? text, bool warning)
    {
        // The note speaks to guests, so a saved account gets a cleared line instead. A real
        // message takes the other branch on both faces.
        if (string.IsNullOrEmpty(text) && saved.Active)
        {
            hint.Clear();
        }
        else
        {
            // A null text arrives here only on a guest's face.
            hint.Set(text, warning);
        }
    }

    /// <summary>Checks what the phone can check; the server judges the rest.</summary>
    public void SavePressed()
    {
        // The passwords are compared exactly as typed, so a trailing space in one of them counts
        // as a difference. Each failed check leaves its warning and returns, so OnSave is not
        // called.
        if (savePass.Text != savePassAgain.Text)
        {
            SetHint("Cele două parole nu sunt la fel: scrie aceeași parolă în amândouă căsuțele.", warning: true);
            return;
        }

        // The address alone is trimmed: one made only of spaces becomes empty and passes as not
        // given.
        var mail = saveMail.Text.Trim();
        if (mail.Length > 0 && !FieldKinds.LooksLikeMail(mail))
        {
            SetHint("Adresa de e-mail nu pare întreagă. Verific-o sau las-o goală: o poți pune și mai târziu.", warning: true);
            return;
        }

        actions.OnSave?.Invoke(saveUser.Text, savePass.Text, mail);
    }

    /// <summary>
    /// Builds a heading and an explanation at the top of a column; the fields and buttons are then
    /// placed by their distance from the column's top. The explanation ends at 42 + 110 = 152,
    /// above the first field at 168.
    /// </summary>
    private static RectNode Column(RectNode face, float x, string head, string text)
    {
        var column = Place(NewRect(head, face), Anchor.Top, new(x, -96f), new(440f, 600f));
        PlaceFromTop(Label(column, "Titlu coloana", FontBold, 26, TextAlign.Center, Gold, head), 0f, 36f, 0f);
        PlaceFromTop(
            Label(column, "Explicatie", FontRegular, 20, TextAlign.TopCenter, TextDim, text), 42f, 110f, 0f).BestFit = (14, 20);
        return column;
    }

    /// <summary>
    /// Rows count from 0: row 3 starts at 168 + 3 * 76 = 396 and ends at 458, clear of the main
    /// button at 494. A fifth row would start at 472 and run into that button.
    /// </summary>
    private static TextField Field(RectNode column, int row, string placeholder, FieldKind kind, string name)
    {
        var field = Place(
            MakeInput(column, placeholder, 0, onEnd: null).Take(kind),
            Anchor.Top, new(0f, -168f - row * FieldStep), new(400f, 62f));
        field.Node.Name = name;
        return field;
    }
}
