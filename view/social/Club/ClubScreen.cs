/*
 * Shows one ClubWindow snapshot at a time and sends what the player does back through onDo as a
 * ClubAct with a text argument. The constructor builds both faces of the window once; Show then
 * keeps the snapshot, switches between the outside and inside groups and fills the lists from
 * pooled rows. Nothing is changed here on the player's word alone, apart from the tab and its
 * hint: a join, a message or a switch shows once the controller calls Show with a new answer. The
 * tab and the last snapshot are the state that carries over between calls.
 */
namespace Vano.View;

/// <summary>
/// The club window. Outside a club: the week's ranking, a search and the way to found one. Inside: the members, the messages
/// (the newest at the top) and the ranking, on three tabs.
/// </summary>
internal sealed class ClubScreen : PanelScreen
{
    public const string MembersNote = "Experiența rundelor tale se adună la club cât ești membru. Atinge un jucător ca să-i vezi fișa.";
    public const string ChatNote = "Mesajele le văd toți membrii clubului. Ceva nepotrivit? Raportează din fișa jucătorului.";
    private const float Side = 60f;
    private const float BubbleMax = 700f;
    private const float Gap = 12f;

    private readonly ClubEmblems emblems;
    private readonly Clock clock;
    private readonly Action<ClubAct, string> onDo;
    private readonly VanoText title;
    private readonly ImageGraphic emblem;
    private readonly VanoText state;
    private readonly RectNode outside;
    private readonly RectNode inside;
    /// <summary>
    /// Hangs from the panel, not from the outside or inside group, because both faces use this same
    /// list; each of them must therefore set its visibility, note and empty text.
    /// </summary>
    private readonly RectNode clubsGroup;
    private readonly RectNode membersGroup;
    private readonly RectNode chatGroup;
    private readonly TextField search;
    private readonly VanoText outsideNote;
    private readonly VanoText clubsNote;
    private readonly ScrollView clubList;
    private readonly ViewPool<ClubRowView> clubRows;
    private readonly VanoText clubsEmpty;
    private readonly ButtonView[] tabs;
    private readonly VanoText membersNote;
    private readonly ScrollView memberList;
    private readonly ViewPool<ClubMemberView> memberRows;
    private readonly VanoText own;
    private readonly ButtonView toggle;
    private readonly TextField message;
    private readonly VanoText chatNote;
    private readonly ScrollView chatList;
    private readonly ViewPool<ClubChatRow> chatRows;
    private readonly VanoText chatEmpty;
    /// <summary>
    /// The snapshot last shown. A tab press redraws from it without waiting for the server, and
    /// Toggle reads the club's present setting from it.
    /// </summary>
    private ClubWindow shown;

    /// <summary>
    /// The callbacks are kept or captured here and run on presses; onClosed runs after the X has
    /// hidden the window.
    /// </summary>
    public ClubScreen(
        RectNode canvas, AvatarPictures avatars, ClubEmblems emblems, Clock clock,
        Action<ClubAct, string> onDo, Action<ClubMemberInfo> onView, Action onClosed)
        : base(canvas, "Club", new(0f, 14f), new(1180f, 860f))
    {
        (this.emblems, this.clock, this.onDo) = (emblems, clock, onDo);
        title = FitOneLine(AddTitle("Cluburi", 42, top: 34f, side: 130f), 28, 42);
        title.Node.Name = "Titlu";
        emblem = Image(Panel, "Emblema clubului", null, keepAspect: true);
        Place(emblem.Node, Anchor.TopLeft, new(24f, -18f), new(84f, 84f));
        state = FitOneLine(PlaceFromTop(Label(Panel, "Stare", FontRegular, 21, TextAlign.Center, TextMain.WithAlpha(0.86f)), 90f, 30f, Side), 15, 21);
        CloseX(Panel, () =>
        {
            Hide();
            onClosed();
        });

        clubsGroup = Stretch(NewRect("Cluburile", Panel));
        clubsNote = PlaceFromTop(Label(clubsGroup, "Nota", FontRegular, 19, TextAlign.Center, TextDim), 180f, 80f, Side);
        clubsNote.BestFit = (TypeFloor, 19);
        clubList = MakePanelList(clubsGroup, "Lista cluburi", 262f, 46f);
        clubList.Elastic = false;
        clubRows = new(i => new ClubRowView(clubList.Content, i, emblems, id => onDo(ClubAct.Join, id)), row => row.Root);
        clubsEmpty = Label(clubsGroup, "Gol", FontRegular, 25, TextAlign.Center, TextDim);
        Place(clubsEmpty, Anchor.Center, new(0f, -100f), new(900f, 60f));

        outside = Stretch(NewRect("Fara club", Panel));
        var strip = PlaceFromTop(NewRect("Cautare", outside), 132f, 62f, Side);
        // The callback's own argument is ignored: it acts when Input_Submitted() is true, and
        // Search reads the field itself, just as the button does.
        search = MakeInput(strip, "caută un club după nume…", 16, _ =>
        {
            if (Input_Submitted())
            {
                Search();
            }
        });
        // The two buttons take 380 + 170 = 550 at the right of the strip, so the field stops at
        // 560 and leaves a gap of 10.
        Span(search.Node, Anchor.BottomLeft, Anchor.TopRight, Vector2.Zero, new(-560f, 0f));
        Place(StyleSecondary(MakeButton(strip, "Caută", 24, Search)), Anchor.Right, new(-380f, 0f), new(170f, 58f));
        Place(StylePrimary(MakeButton(strip, "Înființează un club", 24, () => onDo(ClubAct.CreateOpen, ""))), Anchor.Right, Vector2.Zero, new(360f, 58f));
        outsideNote = FitOneLine(PlaceFromTop(Label(outside, "Nota", FontRegular, 20, TextAlign.Center, TextDim), 208f, 34f, Side), 14, 20);

        inside = Stretch(NewRect("In club", Panel));
        // The middle tab sits at the centre and the others 268 to either side; at 254 wide they
        // stand 14 apart. The index i is also the tab number that TabPressed gets.
        tabs = [.. Enumerable.Range(0, 3).Select(i => Place(
            MakeButton(inside, ClubTabNames[i], 23, () => TabPressed(i)), Anchor.Top, new((i - 1) * 268f, -130f), new(254f, 50f)))];

        membersGroup = Stretch(NewRect("Membri", inside));
        membersNote = FitOneLine(PlaceFromTop(Label(membersGroup, "Nota", FontRegular, 19, TextAlign.Center, TextDim), 194f, 30f, Side), 14, 19);
        memberList = MakePanelList(membersGroup, "Lista membri", 236f, 112f);
        memberList.Elastic = false;
        // A row reports a member to remove by name, and that name becomes the argument of the Kick
        // request.
        memberRows = new(i => new ClubMemberView(memberList.Content, i, avatars, onView, name => onDo(ClubAct.Kick, name)), row => row.Root);
        var leave = Paint(MakeButton(membersGroup, "Ieși din club", 21, () => onDo(ClubAct.Leave, "")), SkinDanger);
        Place(leave, Anchor.BottomLeft, new(Side, 40f), new(200f, 52f));
        own = FitOneLine(Label(membersGroup, "Eu", FontBold, 22, TextAlign.Center, TextMain), 15, 22);
        Place(own, Anchor.Bottom, new(-60f, 40f), new(520f, 52f));
        toggle = StyleSecondary(MakeButton(membersGroup, "Primește membri noi:  DA", 21, Toggle));
        Place(toggle, Anchor.BottomRight, new(-Side, 40f), new(320f, 52f));

        chatGroup = Stretch(NewRect("Mesaje", inside));
        var writing = PlaceFromTop(NewRect("Scris", chatGroup), 196f, 62f, Side);
        message = MakeInput(writing, "scrie clubului…", 200, _ =>
        {
            if (Input_Submitted())
            {
                Say();
            }
        });
        // The send button is 210 wide, which leaves 16 between it and the field.
        Span(message.Node, Anchor.BottomLeft, Anchor.TopRight, Vector2.Zero, new(-226f, 0f));
        Place(StylePrimary(MakeButton(writing, "Trimite", 25, Say)), Anchor.Right, Vector2.Zero, new(210f, 58f));
        chatNote = FitOneLine(PlaceFromTop(Label(chatGroup, "Nota", FontRegular, 19, TextAlign.Center, TextDim), 266f, 30f, Side), 14, 19);
        chatList = MakePanelList(chatGroup, "Lista mesaje", 306f, 46f);
        chatList.Elastic = false;
        chatRows = new(_ => new ClubChatRow(chatList.Content, Side), row => row.Root);
        chatEmpty = Label(chatGroup, "Gol", FontRegular, 25, TextAlign.Center, TextDim, "Niciun mesaj încă. Scrie tu primul!");
        Place(chatEmpty, Anchor.Center, new(0f, -120f), new(800f, 60f));
    }

    /// <summary>0 members, 1 messages, 2 clubs.</summary>
    public int Tab { get; private set; }

    /// <param name="toNewest">Scrolls the messages to the newest, as after the player's own.</param>
    public void Show(ClubWindow w, bool toNewest)
    {
        shown = w;
        var club = w.Club;
        if (!IsOpen || club is not null)
        {
            // A search lasts while the window shows its clubs: a new opening, or a club joined, lists every club again.
            search.Text = "";
        }

        if (!IsOpen)
        {
            Tab = 0;
        }

        outside.Active = club is null;
        inside.Active = club is not null;
        emblem.Node.Active = club is not null;
        // With no hint the standing note is shown dim; a hint is coloured as a warning or in gold,
        // by HintBad.
        var hintColor = w.Hint.Length == 0 ? TextDim : w.HintBad ? Warning : Gold;
        if (club is null)
        {
            ShowOutside(w, hintColor);
        }
        else
        {
            ShowInside(w, club, hintColor, toNewest);
        }

        Open();
    }

    /// <summary>For probes: a tab, as the player would press it.</summary>
    public void TestTab(int tab)
    {
        // The tabs exist just inside a club, so the call is ignored outside one. A number out of
        // range is clamped, 5 to 2, and the tab already open does nothing.
        if (IsOpen && shown.Club is not null)
        {
            TabPressed(Math.Clamp(tab, 0, 2));
        }
    }

    /// <summary>
    /// Goes through the field and Say, so the text is trimmed and a blank one sends nothing, as
    /// when typed.
    /// </summary>
    public void TestSay(string text)
    {
        if (IsOpen && shown.Club is not null)
        {
            message.Text = text;
            Say();
        }
    }

    /// <summary>Takes a message that the club got from the field, unless another was begun there since.</summary>
    public void Said(string text)
    {
        // Say sent the trimmed text, so the field is trimmed here too: " hei " in the field still
        // matches the "hei" that was sent.
        if (message.Text.Trim() == text)
        {
            message.Text = "";
        }
    }

    public void TestSearch(string text)
    {
        if (IsOpen)
        {
            search.Text = text;
            Search();
        }
    }

    /// <summary>For probes: the list in view, 1 at its top.</summary>
    public void TestScroll(float t)
    {
        if (IsOpen)
        {
            var list = shown.Club is null ? clubList : Tab switch { 0 => memberList, 1 => chatList, _ => clubList };
            // ScrollTo counts from the top, where 0 is, so t is turned round: 1 gives 0 and 0.25
            // gives 0.75.
            list.ScrollTo(1f - Maths.Clamp01(t));
        }
    }

    /// <summary>
    /// Each name is passed through OutsideText.Insert before it is joined into the note; an empty
    /// list gets a sentence of its own.
    /// </summary>
    private static string LastWeek(string[] last) => last.Length > 0
        ? "Săptămâna trecută: " + string.Join(",  ", last.Select(OutsideText.Insert)) + "."
        : "Săptămâna trecută n-a fost premiat niciun club.";

    /// <summary>
    /// Reads places one to three, so Economy.ClubPrizes must hold at least three values.
    /// </summary>
    private static string Prizes => $"{Points(Economy.ClubPrizes[0])} / {Points(Economy.ClubPrizes[1])} / {Points(Economy.ClubPrizes[2])}";

    private void ShowOutside(ClubWindow w, Color hintColor)
    {
        // The text first: a club's name left in the title must never pass through the dictionary.
        title.Text = "Cluburi";
        (title.Raw, title.RichText) = (false, true);
        state.Text = $"Până la {Economy.ClubMaxMembers} de jucători: mesaje între voi și un clasament al cluburilor, pe săptămână.";
        (outsideNote.Text, outsideNote.Color) = (w.Hint.Length > 0 ? w.Hint
            : $"Primele trei cluburi ale săptămânii sunt premiate: {Prizes} de jetoane fiecărui membru activ.", hintColor);
        // The inside face may have left this group hidden or its note showing, so both are set
        // again; outside a club the note under the search takes that part.
        clubsGroup.Active = true;
        clubsNote.Node.Active = false;
        var rows = w.Data?.List ?? [];
        FillClubs(rows, canJoin: true);
        clubsEmpty.Node.Active = rows.Length == 0;
        // The loading text needs both no answer yet and a request on its way; a refresh over an
        // earlier answer does not bring it back.
        clubsEmpty.Text = w.Data is null && w.Loading ? "Se încarcă…" : "Niciun club încă. Înființează-l tu pe primul!";
    }

    private void ShowInside(ClubWindow w, ClubInfo club, Color hintColor, bool toNewest)
    {
        (title.Raw, title.RichText) = (true, false);
        // Raw is on and rich text off before the name is set, the reverse of the order in
        // ShowOutside, so the name is taken neither for a dictionary text nor for markup.
        title.Text = club.Name;
        SetSprite(emblem, emblems.Sprite(club.Emblem));
        // Data cannot be null here: ClubWindow.Club gives a club just when there is an answer that
        // holds one.
        state.Text = $"Locul {club.Rank}   ·   <color=#F2C24F>{Points(club.WeekXp)} XP</color> săptămâna asta   ·   "
            + $"{club.Members.Length} / {Economy.ClubMaxMembers} membri   ·   se încheie peste {HudVano.ClubLeft(w.Data!.WeekLeft)}";
        for (var i = 0; i < tabs.Length; i++)
        {
            // Three unread messages give "Mesaje  (3)" while another tab is open; on the messages
            // tab itself the count is left out.
            tabs[i].Label.Text = i == 1 && w.Unread > 0 && Tab != 1 ? $"Mesaje  ({w.Unread})" : ClubTabNames[i];
            _ = i == Tab ? StylePrimary(tabs[i]) : StyleSecondary(tabs[i]);
        }

        membersGroup.Active = Tab == 0;
        chatGroup.Active = Tab == 1;
        clubsGroup.Active = Tab == 2;
        switch (Tab)
        {
            case 0:
                (membersNote.Text, membersNote.Color) = (w.Hint.Length > 0 ? w.Hint : MembersNote, hintColor);
                FillMembers(club);
                // The reminder of the least experience for a prize goes away as soon as the player
                // has exactly that much.
                own.Text = $"Tu: <color=#F2C24F>{Points(club.MyXp)} XP</color> săptămâna asta"
                    + (club.MyXp < Economy.ClubPrizeMinXp ? $"   <color=#F8F5ED9E>(premiul cere {Points(Economy.ClubPrizeMinXp)})</color>" : "");
                // The switch for taking new members is for the club's leader; other members do not
                // see it.
                toggle.Rect.Active = club.Leader;
                toggle.Label.Text = club.Open ? "Primește membri noi:  DA" : "Primește membri noi:  NU";
                break;
            case 1:
                (chatNote.Text, chatNote.Color) = (w.Hint.Length > 0 ? w.Hint : ChatNote, hintColor);
                var lines = w.Data!.Chat ?? [];
                FillChat(lines);
                chatEmpty.Node.Active = lines.Length == 0;
                // The newest message is at the top, so the top is where to scroll. A plain refresh
                // passes false, so that it does not pull the reader away from older messages.
                if (toNewest)
                {
                    chatList.ScrollTo(0f);
                }

                break;
            // Tab 2, the ranking. The player already has a club, so the rows are filled without a
            // join button.
            default:
                clubsNote.Node.Active = true;
                (clubsNote.Text, clubsNote.Color) = (w.Hint.Length > 0 ? w.Hint
                    : $"Locurile 1, 2 și 3: {Prizes} de jetoane fiecărui membru cu cel puțin {Points(Economy.ClubPrizeMinXp)} XP adunați"
                        + $" în club (clubul are nevoie de {Economy.ClubPrizeMinMembers} asemenea membri).\n" + LastWeek(w.Data!.Last ?? []),
                    hintColor);
                FillClubs(w.Data!.List ?? [], canJoin: false);
                // May still be on from the outside face, which shares this group.
                clubsEmpty.Node.Active = false;
                break;
        }
    }

    /// <summary>
    /// The pool must show enough rows before they are filled by index. Four rows give a height of 4
    /// * 74 + 8 = 304, while the last of them ends at 292.
    /// </summary>
    private void FillClubs(ClubRow[] rows, bool canJoin)
    {
        clubRows.ShowFirst(rows.Length);
        for (var i = 0; i < rows.Length; i++)
        {
            clubRows[i].Fill(rows[i], canJoin);
        }

        SetListHeight(clubList, rows.Length * ClubRowView.Pitch + 8f);
    }

    private void FillMembers(ClubInfo club)
    {
        var members = club.Members ?? [];
        memberRows.ShowFirst(members.Length);
        for (var i = 0; i < members.Length; i++)
        {
            memberRows[i].Fill(members[i], club.Leader);
        }

        // The club rows' pitch is used for members too, so a member row must keep to the same
        // spacing or the list's end will not match its rows.
        SetListHeight(memberList, members.Length * ClubRowView.Pitch + 8f);
    }

    /// <summary>
    /// Messages come oldest first and are walked from the end: of four lines, k = 0 takes index 3.
    /// Show returns the height that a message took, so the next one starts below it by that height
    /// and Gap.
    /// </summary>
    private void FillChat(ClubLine[] lines)
    {
        chatRows.ShowFirst(lines.Length);
        var top = ListSoftEdge; // the newest line rests below the list's faded edge
        for (var k = 0; k < lines.Length; k++)
        {
            var line = lines[lines.Length - 1 - k];
            top += chatRows[k].Show(top, line, HudVano.ChatTime(line.T, clock), BubbleMax) + Gap;
        }

        // The loop adds a gap after the last message as well; it is taken off again before the
        // margin of 8.
        SetListHeight(chatList, Math.Max(0f, top - Gap) + 8f);
    }

    /// <summary>
    /// Tab is set before Show, which reads it, and the hint is cleared because it spoke of the tab
    /// being left. The controller is told last, since for the messages it answers by calling Show
    /// again, with the unread count cleared.
    /// </summary>
    private void TabPressed(int tab)
    {
        if (tab == Tab)
        {
            return;
        }

        Tab = tab;
        shown = shown with { Hint = "" };
        Show(shown, toNewest: false);
        (tab switch { 0 => memberList, 1 => chatList, _ => clubList }).ScrollTo(0f);
        onDo(ClubAct.Tab, Digits(tab));
    }

    /// <summary>
    /// Sends the state wanted, not the present one: an open club sends "0". The label follows when
    /// the answer is shown.
    /// </summary>
    private void Toggle()
    {
        if (shown.Club is { } club)
        {
            onDo(ClubAct.Open, club.Open ? "0" : "1");
        }
    }

    /// <summary>
    /// An empty field is sent too; it ends the search and lists the clubs again.
    /// </summary>
    private void Search() => onDo(ClubAct.List, search.Text.Trim());

    /// <summary>
    /// The field is not emptied here. Said does that once the club has the message, so one that
    /// failed stays to be sent again.
    /// </summary>
    private void Say()
    {
        var text = message.Text.Trim();
        if (text.Length > 0)
        {
            onDo(ClubAct.Say, text);
        }
    }
}
