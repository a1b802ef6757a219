/*
 * Shows the friends window and keeps its state in three values: the last SocialInfo, the chosen
 * tab and the page. Show, TurnTo, ChooseTab and Turn change that state and then call Refresh,
 * which repaints the whole window from it. Refresh shows either the guest's invitation to save an
 * account or a page of the list that SocialList builds for the tab. ShowPage fills the fixed row
 * views, and SocialRowLook.Of decides what they say and offer. Taps in the rows leave through the
 * actions given at construction.
 */
namespace Vano.View;

/// <summary>The friends window: friends and invitations, requests, a search, and the players blocked, five rows a page.</summary>
internal sealed class SocialScreen : PanelScreen
{
    private const int Rows = 5;
    private const float FirstRowTop = 184f;
    /// <summary>
    /// A row's height of 78 and a gap of 10.
    /// </summary>
    private const float RowPitch = 88f;
    private const string WaitingText = "Se încarcă…";
    private const string GuestText = "Prietenii sunt pentru jucătorii cu cont salvat.\nSalvează-ți contul cu utilizator și parolă"
        + " (sau intră în contul tău, dacă ai deja unul): apoi poți trimite și primi cereri de prietenie și îți poți chema"
        + " prietenii la masă.";

    /// <summary>
    /// Indexed by the tab's number, as are the labels in ShowTabs; a new order of tabs must be made
    /// in both.
    /// </summary>
    private static readonly string[] EmptyTexts =
    [
        "Încă n-ai prieteni în listă.\nCaută un jucător după nume sau trimite o cerere celor cu care joci la o masă cu prietenii.",
        "Nicio cerere de prietenie în așteptare.",
        "Scrie numele jucătorului și apasă „Caută”.",
        "Nu ai blocat pe nimeni.",
    ];

    private readonly VanoText title;
    private readonly ButtonView[] tabs;
    private readonly SocialRowView[] rows;
    private readonly RectNode searchBar;
    private readonly TextField input;
    private readonly VanoText empty;
    private readonly ButtonView[] guestButtons;
    private readonly RectNode pager;
    private readonly ButtonView previous;
    private readonly ButtonView next;
    private readonly VanoText pageLabel;
    private readonly VanoText note;
    /// <summary>
    /// Changed by replacing it with a copy, so the record that a caller passed to Show is not
    /// altered when a hint is set.
    /// </summary>
    private SocialInfo info = new();
    /// <summary>
    /// Counted from 0. It may be out of range for a moment after a turn or a shorter list; ShowPage
    /// brings it back.
    /// </summary>
    private int page;

    public SocialScreen(RectNode canvas, AvatarPictures avatars, SocialRowActions actions, Action<string> onSearch, Action onAccount)
        : base(canvas, "Prieteni", new(0f, 10f), new(1180f, 760f))
    {
        title = AddTitle("Prieteni", 44, top: 28f, side: 120f);
        CloseX(Panel, Hide);
        tabs = [.. Enumerable.Range(0, 4).Select(i => MakeButton(Panel, "", 24, () => ChooseTab((SocialTab)i)))];
        rows = [.. Enumerable.Range(0, Rows).Select(i => new SocialRowView(Panel, i, FirstRowTop + i * RowPitch, avatars, actions))];

        // Takes the place of the first row, which is why the search tab lists one player fewer a
        // page.
        searchBar = Place(NewRect("Cautare", Panel), Anchor.Top, new(0f, -FirstRowTop), new(1040f, SocialRowView.Height));
        input = MakeInput(searchBar, "numele jucătorului", 12, _ =>
        {
            // The callback searches only on a submit. It reaches the field with input! because the
            // lambda is written before the assignment is done.
            if (Input_Submitted())
            {
                onSearch(input!.Text);
            }
        });
        Place(input.Node, Anchor.Left, Vector2.Zero, new(790f, 68f));
        Place(StylePrimary(MakeButton(searchBar, "Caută", 26, () => onSearch(input.Text))), Anchor.Right, Vector2.Zero, new(230f, 64f));

        empty = Label(Panel, "Gol", FontRegular, 25, TextAlign.Center, TextDim);
        Place(empty, Anchor.Center, Vector2.Zero, new(820f, 160f));
        guestButtons =
        [
            StylePrimary(GuestButton("Salvează contul", -195f, onAccount)),
            StyleSecondary(GuestButton("Am deja cont", 195f, onAccount)),
        ];

        pager = Place(NewRect("Pagini", Panel), Anchor.Bottom, new(0f, 84f), new(360f, 56f));
        previous = Place(MakeButton(pager, "", 24, () => Turn(-1)), Anchor.Left, Vector2.Zero, new(64f, 54f));
        next = Place(MakeButton(pager, "", 24, () => Turn(1)), Anchor.Right, Vector2.Zero, new(64f, 54f));
        Chevron(previous, 0f);
        Chevron(next, 180f);
        pageLabel = Stretch(Label(pager, "Pagina", FontBold, 24, TextAlign.Center, TextMain), 70f, 0f, 70f, 0f);

        note = FitOneLine(Label(Panel, "Nota", FontRegular, 22, TextAlign.Center, TextDim), 17, 22);
        Span(note, Anchor.BottomLeft, Anchor.BottomRight, new(60f, 40f), new(-60f, 74f));
    }

    /// <summary>
    /// Kept while the window is hidden, so Show with a null tab opens where the player left off.
    /// </summary>
    public SocialTab Tab { get; private set; }

    public void Show(SocialInfo shown, SocialTab? tab)
    {
        info = shown;
        // The page goes back to the first only when the tab really changes; new data for the same
        // tab leaves the player on the page being read.
        if (tab is { } chosen && chosen != Tab)
        {
            (Tab, page) = (chosen, 0);
        }

        Open();
        Refresh();
    }

    /// <summary>
    /// The hint is stored in info as well as shown, so that later refreshes, which end in this
    /// method, keep it until a new Show or a change of tab. An empty text gives the default note.
    /// </summary>
    public void SetHint(string text, bool warning)
    {
        info = info with { Hint = text, HintWarning = warning };
        note.Text = text.Length > 0 ? text : DefaultNote();
        note.Color = warning ? Warning : TextDim;
    }

    /// <summary>For probes: a tab and a page, as a player would turn to them.</summary>
    public void TurnTo(SocialTab tab, int toPage)
    {
        (Tab, page) = (tab, Math.Max(toPage, 0));
        // TurnTo bars negative pages only; the upper limit is applied here, once the list's length
        // is known.
        Refresh();
    }

    private static void Chevron(ButtonView button, float turn)
    {
        var arrow = Stretch(NewRect("Sageata", button.Content));
        arrow.Rotation = turn;
        // Two bars, moved up and down by 6.4 and tilted 45 degrees opposite ways, meet in a point.
        // Turning their parent by 180 gives the arrow for the other direction.
        foreach (var (y, angle) in (ReadOnlySpan<(float, float)>)[(6.4f, 45f), (-6.4f, -45f)])
        {
            var arm = Place(Shape(arrow, "Brat sageata", TextMain, 2.5f).Node, Anchor.Center, new(-1f, y), new(23f, 5f));
            arm.Rotation = angle;
        }
    }

    /// <summary>Both ways to an account lead to the account window, which this one would hide.</summary>
    private ButtonView GuestButton(string label, float x, Action onAccount)
    {
        var button = MakeButton(Panel, label, 27, () =>
        {
            // Hidden first, so the account window does not open behind this one.
            Hide();
            onAccount();
        });
        return Place(button, Anchor.Center, new(x, -90f), new(360f, 70f));
    }

    private void ChooseTab(SocialTab tab)
    {
        (Tab, page) = (tab, 0);
        // A hint belongs to the tab it was given for, so it is dropped with the tab.
        info = info with { Hint = "", HintWarning = false };
        Refresh();
    }

    private void Turn(int by)
    {
        // No range check here: ShowPage clamps the page and disables the button at either end.
        page += by;
        Refresh();
    }

    private void Refresh()
    {
        // The blocked tab has no button while its list is empty, so unblocking the last player
        // would leave the window on a tab that can't be seen.
        if (Tab == SocialTab.Blocked && info.Blocked.Length == 0)
        {
            Tab = SocialTab.Friends;
        }

        title.Text = info.AtTable ? "Cheamă prieteni la masă" : "Prieteni";
        ShowTabs();
        // A guest can't search, even if the search tab was the one chosen last.
        searchBar.Active = Tab == SocialTab.Search && !info.Guest;
        foreach (var button in guestButtons)
        {
            button.Rect.Active = info.Guest;
        }

        if (info.Guest)
        {
            ShowGuestFace();
        }
        else
        {
            ShowPage(SocialList());
        }
    }

    private void ShowTabs()
    {
        var labels = new[]
        {
            "Prieteni" + (info.Friends.Length > 0 ? "  " + Digits(info.Friends.Length) : ""),
            "Cereri" + (info.Incoming.Length > 0 ? "  " + InGold(Digits(info.Incoming.Length)) : ""),
            "Caută jucători",
            "Blocați  " + Digits(info.Blocked.Length),
        };
        // The fourth tab appears only when somebody is blocked, and the others narrow to make
        // room.
        var four = info.Blocked.Length > 0;
        foreach (var (i, tab) in tabs.Index())
        {
            tab.Rect.Active = !info.Guest && (four || i < 3);
            var chosen = i == (int)Tab;
            // On the chosen tab the gold count would be lost against the primary style, so it
            // turns dark. The match is on the exact tag, so it depends on InGold writing this same
            // colour.
            tab.Label.Text = chosen ? labels[i].Replace("<color=#F2C24F>", "<color=#5A3A0A>", StringComparison.Ordinal) : labels[i];
            _ = chosen ? StylePrimary(tab) : StyleSecondary(tab);
            // Both layouts are centred: four tabs at -393, -131, 131 and 393 with gaps of 12,
            // three at -300, 0 and 300 with gaps of 16.
            var (x, width) = four ? (-393f + 262f * i, 250f) : (-300f + 300f * i, 284f);
            Place(tab, Anchor.Top, new(x, -104f), new(width, 54f));
        }
    }

    private void ShowGuestFace()
    {
        // The rows may still show players from an earlier Show, and nothing else hides them on the
        // guest path.
        foreach (var row in rows)
        {
            row.Root.Active = false;
        }

        pager.Active = false;
        empty.Node.Active = true;
        empty.Text = GuestText;
        // Raised by 60 to leave room for the two account buttons below.
        empty.Node.Position = new(0f, 60f);
        SetHint("Ca oaspete, contul ține doar de dispozitivul ăsta.", warning: false);
    }

    private void ShowPage(List<(SocialEntry Entry, SocialRowKind Kind)> list)
    {
        var search = Tab == SocialTab.Search;
        var perPage = search ? Rows - 1 : Rows;
        // Rounds up: 11 friends at 5 a page make (11 + 4) / 5 = 3 pages; an empty list makes 0,
        // which the lines below treat as one.
        var pages = (list.Count + perPage - 1) / perPage;
        // A refill can shorten the list, so a player on a page that is gone lands on the last one
        // left.
        page = Math.Clamp(page, 0, Math.Max(pages - 1, 0));
        for (var i = 0; i < Rows; i++)
        {
            // In the search tab the entries start at the second row: page 1, row 1 gives 1 * 4 + 1
            // - 1 = 4, the fifth entry. Row 0 would give -1 on the first page, so the next line
            // rules it out before the index is used.
            var at = page * perPage + i - (search ? 1 : 0);
            var shown = !(search && i == 0) && at < list.Count;
            rows[i].Root.Active = shown;
            if (shown)
            {
                var (entry, kind) = list[at];
                rows[i].Fill(entry, kind, SocialRowLook.Of(entry, kind, info.AtTable, info.CanInvite));
            }
        }

        pager.Active = pages > 1;
        pageLabel.Text = $"{page + 1} / {Math.Max(pages, 1)}";
        EnableSecondary(previous, page > 0);
        EnableSecondary(next, page < pages - 1);

        empty.Node.Active = list.Count == 0;
        // An empty list during loading says so, rather than claiming that there is nobody.
        empty.Text = info.Loading ? WaitingText : EmptyTexts[(int)Tab];
        // Lowered in the search tab to keep clear of the search bar.
        empty.Node.Position = new(0f, search ? -50f : 0f);
        // Runs last because the default note depends on the tab and lists already settled.
        SetHint(info.Hint, info.HintWarning);
    }

    private List<(SocialEntry Entry, SocialRowKind Kind)> SocialList()
    {
        var list = new List<(SocialEntry, SocialRowKind)>();
        void AddAll(SocialEntry[] entries, SocialRowKind kind) => list.AddRange(entries.Select(entry => (entry, kind)));
        switch (Tab)
        {
            case SocialTab.Friends:
                // Invitations go first, so they are on the first page however long the friends
                // list is.
                AddAll(info.Invites, SocialRowKind.Invite);
                AddAll(info.Friends, SocialRowKind.Friend);
                break;
            case SocialTab.Requests:
                AddAll(info.Incoming, SocialRowKind.Incoming);
                AddAll(info.Outgoing, SocialRowKind.Outgoing);
                break;
            case SocialTab.Search:
                // Recent players fill the tab when there are no results, including after a search
                // that found nobody.
                AddAll(info.Found.Length > 0 ? info.Found : info.Recent, SocialRowKind.Found);
                break;
            default:
                AddAll(info.Blocked, SocialRowKind.Blocked);
                break;
        }

        return list;
    }

    /// <summary>
    /// The table arms come first, so at a table their note is shown on whichever tab is open. The
    /// search arms follow the choice made in SocialList: recent players without results, then
    /// results, then neither.
    /// </summary>
    private string DefaultNote() => info switch
    {
        { AtTable: true, CanInvite: true } => "Prietenul chemat primește invitația pe loc, dacă are jocul deschis. E valabilă 5 minute.",
        { AtTable: true } => "Masa nu mai primește pe nimeni acum (e plină sau runda e în desfășurare).",
        _ when Tab == SocialTab.Search => info switch
        {
            { Found.Length: 0, Recent.Length: > 0 } =>
                "Jucători cu care ai jucat de curând la o masă cu prietenii. Pe altcineva îl cauți după nume.",
            { Found.Length: > 0 } => "Deveniți prieteni abia după ce celălalt îți acceptă cererea.",
            _ => "Scrie cel puțin 3 litere din numele jucătorului.",
        },
        _ when Tab == SocialTab.Blocked =>
            "Un jucător blocat nu-ți poate trimite cereri și nu te poate chema la masă. El nu e anunțat.",
        _ => "Deveniți prieteni abia după ce celălalt îți acceptă cererea.",
    };
}
