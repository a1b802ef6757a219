/*
 * Builds a panel with two columns, one to create a table with a chosen seat count and move time,
 * the other to join by code. Choices are kept in Seats and Seconds, and each change, like typing
 * or a busy switch, goes through Restyle, which repaints the buttons from that state. The create
 * and join clicks report through FriendsActions and change nothing here; the owner answers with
 * SetBusy and SetHint.
 */
namespace Vano.View;

/// <summary>The overlay's first face: make a friends' table, or join one by its code.</summary>
internal sealed class FriendsChooseFace
{
    public const string Note = "La masa cu prietenii jetoanele și experiența se câștigă la jumătate față de o masă obișnuită.";

    private const float ColumnX = 275f;
    /// <summary>
    /// Indexed by button position, so it must keep the order and length of the labels given to
    /// MakeChoices: the second button, "3", picks SeatCounts[1].
    /// </summary>
    private static readonly int[] SeatCounts = [2, 3, 4];

    private readonly ButtonView[] seatButtons;
    private readonly ButtonView[] timeButtons;
    private readonly ButtonView create;
    private readonly ButtonView join;
    private readonly TextField code;
    private readonly VanoText hint;

    public FriendsChooseFace(RectNode panel, FriendsActions actions)
    {
        Root = Stretch(NewRect("Alegere", panel));
        PlaceFromTop(Label(Root, "Titlu", FontTitle, 46, TextAlign.Center, TextMain, "Masă cu prietenii"), 34f, 58f, 60f);
        PlaceFromTop(Label(Root, "Subtitlu", FontRegular, 23, TextAlign.Center, TextDim,
            "Unul dintre voi creează masa și le spune celorlalți codul ei."), 96f, 34f, 60f);
        CloseX(Root, actions.OnClose);
        Place(Plain(NewRect("Linie", Root), White.WithAlpha(0.1f)).Node, Anchor.Center, new(0f, -10f), new(2f, 420f));

        var left = Column(-ColumnX, "Coloana creeaza", "Cap creeaza", "Creează o masă");
        Caption(left, "Eticheta locuri", "JUCĂTORI LA MASĂ", 76f);
        seatButtons = MakeChoices(left, ["2", "3", "4"], 28, 108f, new(132f, 62f), 146f, i => ChooseSeats(SeatCounts[i]));
        Caption(left, "Eticheta timp", "TIMP PE MUTARE", 196f);
        string[] times = [.. FriendsTimes.Select(seconds => $"{seconds} s")];
        timeButtons = MakeChoices(left, times, 26, 228f, new(132f, 62f), 146f, i => ChooseSeconds(FriendsTimes[i]));
        create = Place(MakeButton(left, "Creează masa", 28, () =>
        {
            // Checked at the click as well as in the button's look, so no second request is
            // reported while one is under way.
            if (!Busy)
            {
                actions.OnCreate?.Invoke(Seats, Seconds);
            }
        }), Anchor.Bottom, new(0f, 0f), new(400f, 72f));

        var right = Column(ColumnX, "Coloana intra", "Cap intra", "Intră cu cod");
        Caption(right, "Eticheta cod", "CODUL MESEI", 76f);
        code = MakeInput(right, "5 caractere", 5, onEnd: null);
        code.Label.FontSize = 38;
        code.Label.Align = TextAlign.Center;
        // Upper-cases ASCII letters, keeps digits and drops other characters by returning null, so
        // "ab-3" becomes "AB3".
        code.Filter = typed => char.IsAsciiLetterOrDigit(typed) ? char.ToUpperInvariant(typed) : null;
        code.Changed += _ => Restyle();
        Place(code, Anchor.Top, new(0f, -108f), new(340f, 76f));
        PlaceFromTop(Label(right, "Ajutor cod", FontRegular, 22, TextAlign.Center, TextDim,
            "Codul ți-l dă cine a creat masa.\nPoți intra cât timp masa nu e plină și nu e în mijlocul unei runde."), 196f, 150f, 0f)
            .BestFit = (15, 22);
        join = Place(MakeButton(right, "Intră la masă", 28, () =>
        {
            if (!Busy)
            {
                actions.OnJoin?.Invoke(code.Text);
            }
        }), Anchor.Bottom, new(0f, 0f), new(400f, 72f));

        hint = Place(FitOneLine(Label(Root, "Nota", FontRegular, 22, TextAlign.Center, TextDim), 17, 22),
            Anchor.Bottom, new(0f, 34f), new(1000f, 34f));
        // Comes last because Restyle touches both button rows, create, join and the code field,
        // which must all exist by then.
        Restyle();
    }

    public RectNode Root { get; }

    public bool Busy { get; private set; }

    /// <summary>
    /// The starting value has to be one of SeatCounts, or no seat button would be gold until the
    /// player picks one.
    /// </summary>
    public int Seats { get; private set; } = 4;

    public int Seconds { get; private set; } = 25;

    /// <summary>
    /// Text is used only when turning busy on. Turning it off leaves the hint as it was, so the
    /// caller can set a result or an error with SetHint.
    /// </summary>
    public void SetBusy(bool busy, string? text)
    {
        Busy = busy;
        Restyle();
        if (busy)
        {
            SetHint(text, warning: false);
        }
    }

    /// <summary>
    /// Null or empty text brings back the standing Note; the colour follows the warning flag either
    /// way.
    /// </summary>
    public void SetHint(string? text, bool warning)
    {
        hint.Text = string.IsNullOrEmpty(text) ? Note : text;
        hint.Color = warning ? Warning : TextDim;
    }

    private RectNode Column(float x, string name, string headingName, string heading)
    {
        var column = Place(NewRect(name, Root), Anchor.Center, new(x, -40f), new(460f, 440f));
        PlaceFromTop(Label(column, headingName, FontBold, 26, TextAlign.Center, Gold, heading), 0f, 36f, 0f);
        return column;
    }

    private static void Caption(RectNode column, string name, string text, float top) =>
        PlaceFromTop(Label(column, name, FontBold, 18, TextAlign.Center, TextDim, text), top, 26f, 0f);

    private void ChooseSeats(int seats)
    {
        Seats = seats;
        Restyle();
    }

    private void ChooseSeconds(int seconds)
    {
        Seconds = seconds;
        Restyle();
    }

    private void Restyle()
    {
        foreach (var (i, button) in seatButtons.Index())
        {
            Paint(button, SeatCounts[i] == Seats ? SkinGold : SkinBlue);
        }
        foreach (var (i, button) in timeButtons.Index())
        {
            Paint(button, FriendsTimes[i] == Seconds ? SkinGold : SkinBlue);
        }

        EnablePrimary(create, !Busy);
        join.Button.Interactable = !Busy;
        // Join turns gold at five characters as a cue only: with a shorter code it stays blue but
        // clickable, and OnJoin receives the text as typed. Busy outranks both colours.
        Paint(join, Busy ? SkinOff : code.Text.Trim().Length == 5 ? SkinGold : SkinBlue);
    }
}
