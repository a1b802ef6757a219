namespace Vano.View;

/// <summary>The leaderboard window: three periods, each with the player's friends, everybody, and its prizes.</summary>
internal sealed class BoardScreen : PanelScreen
{
    private const float BoardViewTop = 262f;
    private const float BoardViewBottom = 150f;
    private const float BoardPitch = 70f;
    private const float ListPadding = 6f;

    private static readonly string[] PeriodLabels = ["Săptămâna", "Luna", "Rating"];
    private static readonly string[] TabLabels = ["Prieteni", "Toți jucătorii", "Premii"];

    private readonly AvatarPictures avatars;
    private readonly Action<SocialEntry> onPlayer;
    private readonly ButtonView[] periods;
    private readonly ButtonView[] tabs;
    private readonly VanoText periodLine;
    private readonly ScrollView list;
    private readonly List<BoardRowView> rows = [];
    private readonly VanoText emptyNote;
    private readonly BoardPrizesPane prizes;
    private readonly RectNode ownPlate;
    private readonly VanoText ownLine;
    private BoardPage page = new(new BoardInfo(), BoardKind.Week, BoardTab.Friends);

    public BoardScreen(RectNode canvas, AvatarPictures avatars, Action<SocialEntry> onPlayer)
        : base(canvas, "Clasament", new(0f, 12f), new(1180f, 836f))
    {
        this.avatars = avatars;
        this.onPlayer = onPlayer;
        PlaceFromTop(Label(Panel, "Titlu", FontTitle, 44, TextAlign.Center, TextMain, "Clasament"), 26f, 56f, 120f);
        CloseX(Panel, Hide);
        periods = ButtonRow(PeriodLabels, 25, new(292f, -98f), new(276f, 56f), i => Choose((BoardKind)i, page.Tab));
        tabs = ButtonRow(TabLabels, 21, new(236f, -166f), new(222f, 46f), i => Choose(page.Period, (BoardTab)i));
        periodLine = Label(Panel, "Cand se incheie", FontRegular, 20, TextAlign.Center, TextDim);
        FitOneLine(PlaceFromTop(periodLine, 222f, 30f, 60f), 15, 20);
        list = BuildList();
        emptyNote = Label(Panel, "Gol", FontRegular, 25, TextAlign.Center, TextDim);
        Place(emptyNote, Anchor.Center, Vector2.Zero, new(860f, 130f));
        prizes = new BoardPrizesPane(Stretch(NewRect("Premii", Panel), 48f, BoardViewBottom, 48f, BoardViewTop));

        ownPlate = Shape(Panel, "Locul meu", Gold.WithAlpha(0.1f), 30f).Node;
        Span(ownPlate, Anchor.BottomLeft, Anchor.BottomRight, new(48f, 52f), new(-48f, 112f));
        Stretch(Shape(ownPlate, "Contur", Gold.WithAlpha(0.55f), 30f, stroke: 2f));
        ownLine = Stretch(Label(ownPlate, "Text", FontBold, 24, TextAlign.Center, TextMain), 24f, 0f, 24f, 0f);
        FitOneLine(ownLine, 17, 24);
    }

    /// <summary>An open window keeps its place in the list.</summary>
    public void Show(BoardInfo board, BoardTab? tab)
    {
        var wasOpen = IsOpen;
        page = page with { Board = board, Tab = tab ?? page.Tab };
        Open();
        RefreshBoard(toTop: !wasOpen);
    }

    public void Choose(BoardKind period, BoardTab tab, float scroll = 0f)
    {
        page = page with { Period = period, Tab = tab };
        RefreshBoard(toTop: true);
        list.ScrollTo(scroll);
    }

    private static void MarkChosen(ButtonView[] buttons, int chosen)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            StyleChoice(buttons[i], i == chosen);
        }
    }

    private void RefreshBoard(bool toTop)
    {
        MarkChosen(periods, (int)page.Period);
        MarkChosen(tabs, (int)page.Tab);
        periodLine.Text = page.PeriodLine;
        FillList(page.Entries);
        if (toTop)
        {
            list.Stop();
            list.ScrollTo(0f);
        }

        emptyNote.Text = page.EmptyNote;
        emptyNote.Node.Position = new(0f, page.Entries.Length == 1 ? -60f : 0f);
        prizes.Show(page);
        ownLine.Text = page.OwnLine;
        ownPlate.Active = page.Ready;
    }

    private void FillList(BoardEntry[] entries)
    {
        while (rows.Count < entries.Length)
        {
            rows.Add(new BoardRowView(list.Content, rows.Count, top: rows.Count * BoardPitch + ListPadding, avatars, onPlayer));
        }

        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Root.Active = i < entries.Length;
            if (i < entries.Length)
            {
                rows[i].Fill(entries[i], page.ByRating);
            }
        }

        list.Content.Size = list.Content.Size with { Y = entries.Length * BoardPitch + 2f * ListPadding };
        list.Scrollable = list.MaxOffset > 1f;
    }

    /// <param name="step">From the top centre of the panel to the last of the three buttons.</param>
    private ButtonView[] ButtonRow(string[] labels, int fontSize, Vector2 step, Vector2 size, Action<int> onChoose) =>
    [
        .. labels.Select((label, i) =>
            Place(MakeButton(Panel, label, fontSize, () => onChoose(i)), Anchor.Top, new((i - 1) * step.X, step.Y), size)),
    ];

    private ScrollView BuildList()
    {
        var viewport = Stretch(NewRect("Lista", Panel), 0f, BoardViewBottom, 0f, BoardViewTop);
        var scroll = MakeScrollView(viewport);
        viewport.ClipSoftness = 12f;
        (scroll.Elastic, scroll.Deceleration) = (true, 0.12f);
        MakeScrollbar(Panel, scroll, BoardViewTop, BoardViewBottom);
        return scroll;
    }
}
