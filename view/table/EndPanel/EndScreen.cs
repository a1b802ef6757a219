/*
 * Builds the results panel once, in the constructor, and reuses its nodes for later results.
 * ShowEnd records the mode, then lays the panel out from the top down: heading, rows and footer
 * hand on a running offset, and the last one gives the panel's height. MatchEnded picks the column
 * heads, the visible buttons and what the main button does. SetPrimary, SetHistoryVisible and
 * MarkFriendSent then adjust the panel, while Tick moves the rows, the progress lines and, when
 * the trophy is shown, the cup and confetti.
 */
using static Vano.View.EndFigures;

namespace Vano.View;

/// <summary>The results of a round or of a whole match, with the buttons to go on.</summary>
internal sealed class EndScreen : PanelScreen
{
    private const float EndWidth = 1240f;
    private const float EndSide = 32f;
    private const float RowPitch = 66f;
    private const float ButtonsHeight = 116f;
    private const float ButtonGap = 20f;
    private const float ButtonBottom = 30f;
    private const float FirstRowDelay = 0.18f;
    private const float NextRowDelay = 0.08f;
    private const float ConfettiDelay = 0.2f;

    private static readonly string[] RoundHeads = ["LOC", "JUCĂTOR", "POLVEKE", "RĂMASE", "BONUS", "RUNDĂ", "TOTAL"];
    /// <summary>
    /// As long as RoundHeads, since ShowHeading pairs texts with columns by position; an empty text
    /// blanks a column that a match does not use.
    /// </summary>
    private static readonly string[] MatchHeads = ["LOC", "JUCĂTOR", "", "", "", "RUNDE ÎNCHISE", "TOTAL"];
    private static readonly Vector2 ButtonSize = new(320f, 66f);
    private static readonly Vector2 HistorySize = new(220f, 66f);

    private readonly EndActions actions;
    private readonly Confetti confetti;
    private readonly VanoText endTitle;
    private readonly VanoText endSubtitle;
    private readonly RectNode endLineTop;
    private readonly RectNode endLineBottom;
    private readonly RectNode endHeader;
    private readonly VanoText[] endHeads;
    private readonly EndRowView[] endRows;
    private readonly ButtonView endPrimary;
    private readonly ButtonView endLeave;
    private readonly ButtonView endClose;
    private readonly EndProgressLines progressLines;
    private readonly VanoText endNote;
    private readonly EndTrophy trophy;
    private ButtonView? endHistory;

    public EndScreen(RectNode canvas, AvatarPictures avatars, EndActions actions)
        : base(canvas, "Final", new(0f, 24f), new(EndWidth, 600f))
    {
        this.actions = actions;
        FadeSeconds = 0.26f;
        StartScale = 0.94f;
        confetti = new Confetti(Root, pieces: 48, firstSalt: 1, startSpread: 0.9f, lifeSeconds: 3.4f);
        // Taking the panel's sibling index puts the confetti behind it, the way KeepRaysUnder puts
        // the rays behind the title.
        confetti.Root.SiblingIndex = Panel.SiblingIndex;

        endTitle = FitOneLine(Label(Panel, "Titlu", FontTitle, 48, TextAlign.Center, TextMain), 28, 48);
        endSubtitle = FitOneLine(Label(Panel, "Subtitlu", FontRegular, 23, TextAlign.Center, TextDim), 14, 23);
        endLineTop = Plain(NewRect("Linie sus", Panel), White.WithAlpha(0.1f)).Node;
        endLineBottom = Plain(NewRect("Linie jos", Panel), White.WithAlpha(0.1f)).Node;
        endHeader = NewRect("Cap de tabel", Panel);
        endHeads = [.. Enumerable.Range(0, RoundHeads.Length).Select(BuildHead)];
        // One view for each seat of the largest table; ShowRows switches off those that a smaller
        // table leaves over.
        endRows = [.. Enumerable.Range(0, TableSeats.Most).Select(_ => new EndRowView(Panel, avatars, actions.OnFriend))];

        // MatchEnded is read at the click, not here, so one button serves both modes.
        endPrimary = MakeButton(Panel, "Rundă nouă", 27, () => (MatchEnded ? actions.OnNewTable : actions.OnNewRound)?.Invoke());
        // Sets the anchor and size for good, but the position just for now: ArrangeButtons moves
        // the button at each show.
        Place(endPrimary, Anchor.Bottom, new(0f, ButtonBottom), ButtonSize);
        endLeave = MakeButton(Panel, "Părăsește masa", 25, actions.OnLeaveTable);
        Place(endLeave, Anchor.Bottom, new(0f, ButtonBottom), ButtonSize);
        endClose = CloseX(Panel, actions.OnClose);

        progressLines = new EndProgressLines(Panel);
        endNote = FitOneLine(Label(Panel, "Nota", FontRegular, 22, TextAlign.Center, Warning), 15, 22);
        trophy = new EndTrophy(Panel);
        trophy.KeepRaysUnder(endTitle.Node);
    }

    public bool MatchEnded { get; private set; }

    /// <summary>What the round brought the player, as the panel shows it.</summary>
    public EndProgress Progress { get; private set; } = new();

    /// <summary>Opens the panel, or starts it over.</summary>
    /// <param name="rows">In rank order.</param>
    public void ShowEnd(
        string title, string subtitle, IReadOnlyList<RoundRow> rows, bool withTrophy, bool match, EndProgress progress)
    {
        (MatchEnded, Progress) = (match, progress);
        // Needs MatchEnded already set, as do the heading and the rows below.
        ShowButtons();
        var top = ShowHeading(title, subtitle, withTrophy);
        top = ShowRows(rows, top);
        top = ShowFooter(progress, top);

        // The tallest panel stands lower, to leave room for the cup above it.
        Panel.Position = new(0f, !progress.Show ? 24f : withTrophy ? -40f : 10f);
        // Four rows with no trophy, progress or note: 36 + 154 for the heading, 4 × 66 + 12 for
        // the rows, 116 for the buttons, so 582. A trophy adds 86, a note 38.
        Panel.Size = new(EndWidth, top + ButtonsHeight);
        trophy.Shown = withTrophy;
        // Without a trophy Tick leaves the confetti alone, so pieces from an earlier win must be
        // cleared here.
        confetti.Hide();
        Open();
    }

    /// <summary>
    /// ShowEnd puts back the default label and enables the button, so a caller's own choice must
    /// come after it.
    /// </summary>
    public void SetPrimary(string label, bool enabled)
    {
        endPrimary.Label.Text = label;
        EnablePrimary(endPrimary, enabled);
    }

    /// <summary>
    /// Finds the row by the server's seat, counted from 1, and not by its place in the ranking.
    /// </summary>
    public void MarkFriendSent(int seat, bool sent)
    {
        foreach (var row in endRows.Where(row => row.FriendSeat == seat))
        {
            row.MarkFriendSent(sent);
        }
    }

    /// <summary>
    /// The history button is built the first time it is wanted. Its visibility outlasts ShowEnd,
    /// which does not touch it, so a caller must hide it when there is no history to offer.
    /// </summary>
    public void SetHistoryVisible(bool visible)
    {
        if (visible && endHistory is null)
        {
            endHistory = MakeButton(Panel, "Istoric", 25, actions.OnHistory);
            Place(endHistory, Anchor.Bottom, Vector2.Zero, HistorySize);
        }

        // Does nothing while the button has not been built.
        endHistory?.Rect.Active = visible;
        ArrangeButtons();
    }

    public override void Tick(double time)
    {
        base.Tick(time);
        foreach (var row in endRows)
        {
            if (row.Root.Active)
            {
                row.Tick(time);
            }
        }

        // Seconds since the panel opened, the common clock for the effects below. The confetti's
        // share is negative for the first 0.2 seconds.
        var elapsed = (float)(time - ShownAt);
        progressLines.Tick(elapsed);
        if (trophy.Shown)
        {
            trophy.Tick(time, elapsed);
            confetti.AnimateConfetti(elapsed - ConfettiDelay);
        }
    }

    private VanoText BuildHead(int column) =>
        PlaceEndCell(Label(endHeader, "Cap " + column, FontBold, 17, TextAlign.MiddleLeft, TextDim), column);

    private void ShowButtons()
    {
        SetPrimary(MatchEnded ? "Masă nouă" : "Rundă nouă", enabled: true);
        // After a round the player may leave the table; after a match the X takes that button's
        // place.
        endLeave.Rect.Active = !MatchEnded;
        endClose.Rect.Active = MatchEnded;
        ArrangeButtons();
    }

    /// <summary>Centres the shown buttons as one evenly spaced row, with the main one last.</summary>
    private void ArrangeButtons()
    {
        // Hidden buttons, and a history button not yet built, drop out so that the rest close up.
        // After a round with history the widths 220, 320 and 320 and two gaps make 900, so the row
        // starts at -450 and the centres fall at -340, -50 and 290.
        ButtonView[] row = [.. new[] { endHistory, endLeave }.Where(button => button?.Rect.Active == true)!, endPrimary];
        var left = -(row.Sum(button => button.Rect.Size.X) + ButtonGap * (row.Length - 1)) / 2f;
        foreach (var button in row)
        {
            button.Rect.Position = new(left + button.Rect.Size.X / 2f, ButtonBottom);
            left += button.Rect.Size.X + ButtonGap;
        }
    }

    // Each of the next three steps answers with how far below the panel's top it ends.
    private float ShowHeading(string title, string subtitle, bool withTrophy)
    {
        // The trophy pushes the whole heading down by 86, which leaves room for the cup's lower
        // part.
        var top = withTrophy ? 122f : 36f;
        PlaceFromTop(endTitle, top, 58f, 30f).Text = title;
        endTitle.Color = withTrophy ? GoldBright : TextMain;
        PlaceFromTop(endSubtitle, top + 58f, 32f, 30f).Text = subtitle;
        PlaceFromTop(endLineTop, top + 106f, 2f, EndSide);
        PlaceFromTop(endHeader, top + 120f, 28f, EndSide);
        foreach (var (head, text) in endHeads.Zip(MatchEnded ? MatchHeads : RoundHeads))
        {
            head.Text = text;
        }

        // The column heads end at 148, so the first row starts 6 below them.
        return top + 154f;
    }

    private float ShowRows(IReadOnlyList<RoundRow> rows, float top)
    {
        // Runs over the views, not the rows, so that views left from a fuller table are switched
        // off.
        foreach (var (i, view) in endRows.Index())
        {
            view.Root.Active = i < rows.Count;
            if (view.Root.Active)
            {
                PlaceFromTop(view.Root, top, EndRowHeight, EndSide);
                // The place is the position in the list, so equal totals still get different
                // places. The rows come in one after another: the first after 0.18 seconds, the
                // fourth after 0.42.
                view.FillEndRow(rows[i], place: i + 1, MatchEnded, appearAt: Clock.Time + FirstRowDelay + NextRowDelay * i);
                top += RowPitch;
            }
        }

        // The line starts 10 below the last pitch and is 2 thick, hence the 12 returned.
        PlaceFromTop(endLineBottom, top + 10f, 2f, EndSide);
        return top + 12f;
    }

    private float ShowFooter(EndProgress progress, float top)
    {
        // The note and the progress lines share one spot, so progress wins and an empty note takes
        // no height.
        endNote.Node.Active = !progress.Show && !string.IsNullOrEmpty(progress.Note);
        if (progress.Show)
        {
            return progressLines.Show(progress, top, EndSide);
        }

        progressLines.Hide();
        PlaceFromTop(endNote, top + 6f, 40f, EndSide).Text = progress.Note;
        return endNote.Node.Active ? top + 38f : top;
    }
}
