/*
 * Shows the leaderboard window and keeps what is chosen in it. The state is one BoardPage: Show
 * replaces its data and perhaps its tab, Choose its period and tab, and both then have
 * RefreshBoard repaint the window from the new page. Ranking rows come from a pool and are
 * refilled in place, while the prizes tab is left to BoardPrizesPane, which hides itself on other
 * tabs. The window can open before the rankings arrive and get them by a later Show.
 */
namespace Vano.View;

/// <summary>The leaderboard window: three periods, each with the player's friends, everybody, and its prizes.</summary>
internal sealed class BoardScreen : PanelScreen
{
    private const float BoardViewTop = 262f;
    private const float BoardViewBottom = 150f;
    private const float BoardPitch = 70f;
    private const float ListPadding = 6f;

    /// <summary>
    /// A button's index is cast to BoardKind, so the order has to be that of the enum: 2 is Rating.
    /// </summary>
    private static readonly string[] PeriodLabels = ["Săptămâna", "Luna", "Rating"];
    private static readonly string[] TabLabels = ["Prieteni", "Toți jucătorii", "Premii"];

    private readonly AvatarPictures avatars;
    private readonly Action<SocialEntry> onPlayer;
    private readonly ButtonView[] periods;
    private readonly ButtonView[] tabs;
    private readonly VanoText periodLine;
    private readonly ScrollView list;
    private readonly ViewPool<BoardRowView> rows;
    private readonly VanoText emptyNote;
    private readonly RectNode emptyPicture;
    private readonly BoardPrizesPane prizes;
    private readonly RectNode ownPlate;
    private readonly VanoText ownLine;
    /// <summary>
    /// Not loaded and without an error, so until the first Show the page's note reads "Se
    /// încarcă…".
    /// </summary>
    private BoardPage page = new(new BoardInfo(), BoardKind.Week, BoardTab.Friends);

    public BoardScreen(RectNode canvas, AvatarPictures avatars, Action<SocialEntry> onPlayer)
        : base(canvas, "Clasament", new(0f, 12f), new(1180f, 836f))
    {
        this.avatars = avatars;
        this.onPlayer = onPlayer;
        AddTitle("Clasament", 44, top: 26f, side: 120f);
        CloseX(Panel, Hide);
        // The lambdas read page when pressed, so a new period keeps the tab in use, and the other
        // way round.
        periods = MakeChoices(
            Panel, PeriodLabels, 25, top: 98f, new(276f, 56f), pitch: 292f, i => Choose((BoardKind)i, page.Tab));
        tabs = MakeChoices(Panel, TabLabels, 21, top: 166f, new(222f, 46f), pitch: 236f, i => Choose(page.Period, (BoardTab)i));
        periodLine = Label(Panel, "Cand se incheie", FontRegular, 20, TextAlign.Center, TextDim);
        FitOneLine(PlaceFromTop(periodLine, 222f, 30f, 60f), 15, 20);
        list = MakePanelList(Panel, "Lista", BoardViewTop, BoardViewBottom);
        rows = new(BuildBoardRow, row => row.Root);
        emptyPicture = Place(Image(Panel, "Podium gol", LoadSprite("Vano/IlustratieClasament"), keepAspect: true).Node,
            Anchor.Center, new(0f, 20f), new(420f, 300f));
        emptyNote = Label(Panel, "Gol", FontRegular, 25, TextAlign.Center, TextDim);
        Place(emptyNote, Anchor.Center, Vector2.Zero, new(860f, 130f));
        prizes = new BoardPrizesPane(Stretch(NewRect("Premii", Panel), 48f, BoardViewBottom, 48f, BoardViewTop));

        ownPlate = Shape(Panel, "Locul meu", Gold.WithAlpha(0.1f), 30f).Node;
        Span(ownPlate, Anchor.BottomLeft, Anchor.BottomRight, new(48f, 52f), new(-48f, 112f));
        Stretch(Shape(ownPlate, "Contur", Gold.WithAlpha(0.55f), 30f, stroke: 2f));
        ownLine = Stretch(Label(ownPlate, "Text", FontBold, 24, TextAlign.Center, TextMain), 24f, 8f, 24f, 8f);
        FitOneLine(ownLine, 17, 24);
    }

    /// <summary>An open window keeps its place in the list.</summary>
    public void Show(BoardInfo board, BoardTab? tab)
    {
        // Has to be read before Open, or a window just opened would pass for one that was open and
        // not scroll to the top.
        var wasOpen = IsOpen;
        page = page with { Board = board, Tab = tab ?? page.Tab };
        Open();
        RefreshBoard(toTop: !wasOpen);
    }

    public void Choose(BoardKind period, BoardTab tab, float scroll = 0f)
    {
        page = page with { Period = period, Tab = tab };
        RefreshBoard(toTop: true);
        // Comes after the refresh, as the list needs its new height before it can scroll down to a
        // place in it.
        list.ScrollTo(scroll);
    }

    private void RefreshBoard(bool toTop)
    {
        StyleChoices(periods, (int)page.Period);
        StyleChoices(tabs, (int)page.Tab);
        periodLine.Text = page.PeriodLine;
        FillList(page.Entries);
        if (toTop)
        {
            list.ScrollTo(0f);
        }

        // With nobody to list, the note stands under an empty podium.
        emptyNote.Text = page.EmptyNote;
        // Once loaded, the prizes tab has no entries but an empty note too, so it gets no picture.
        emptyPicture.Active = page.Entries.Length == 0 && !string.IsNullOrEmpty(page.EmptyNote);
        // Below a lone row at -60, under the picture at -165, else in the middle. It reads
        // emptyPicture.Active, which has to be set first.
        emptyNote.Node.Position = new(0f, page.Entries.Length == 1 ? -60f : emptyPicture.Active ? -165f : 0f);
        prizes.Show(page);
        ownLine.Text = page.OwnLine;
        ownPlate.Active = page.Ready;
    }

    private void FillList(BoardEntry[] entries)
    {
        // Ten entries give 10 * 70 + 2 * 6 = 712.
        SetListHeight(list, entries.Length * BoardPitch + 2f * ListPadding);
        rows.ShowFirst(entries.Length);
        for (var i = 0; i < entries.Length; i++)
        {
            rows[i].Fill(entries[i], page.ByRating);
        }
    }

    /// <summary>
    /// The position follows from the index alone, so a row stays where it was built and Fill
    /// changes only whom it shows.
    /// </summary>
    private BoardRowView BuildBoardRow(int index) =>
        new(list.Content, index, top: index * BoardPitch + ListPadding, avatars, onPlayer);
}
