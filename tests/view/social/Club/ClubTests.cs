namespace Vano.View.Tests;

public sealed class ClubTests : IDisposable
{
    private const string Hostile = "<size=300>hei</size>";

    private readonly PeerProcess peer = new();
    private readonly GameFixture game;

    public ClubTests()
    {
        peer.Player("ana", "Ana Maria");
        peer.Player("rau", "<i>Rău</i>");
        peer.Player("me", "Ilinca");
        peer.Control("services/saved?id=me&key=key-me&user=ilinca");
        game = PeerGame.At(peer).StartAs(new PlayerProfile
        {
            Id = "me",
            Key = "key-me",
            User = "ilinca",
            Name = "Ilinca",
            Xp = Levels.XpForLevel(Economy.ClubMinLevel),
            Chips = 5000,
        });
    }

    public void Dispose()
    {
        game.Dispose();
        peer.Dispose();
    }

    [Fact]
    public void A_player_founds_a_club_once_for_a_double_press_others_join_and_write_and_the_founder_leaves_it_to_them()
    {
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestNoClub") == "true");
        Assert.Contains("Niciun club încă. Înființează-l tu pe primul!", game.Texts);

        game.Click("Înființează un club");
        game.Click("numele clubului");
        game.Run("type \"Dealul Mare\"");
        peer.Switch("club.slow", 1);
        game.Click("Înființează   ·   2.000");
        game.Click("Înființează   ·   2.000");
        peer.Switch("club.slow", 0);
        game.Soon(() => game.Call("TestInClub") == "true" && !game.Host.Canvas.VisibleTexts().Contains("Înființează un club"));
        game.Wait(0.5);
        Assert.Equal(
            "deschisă | în clubul „Dealul Mare”, locul 1, 0 XP, 1 membri, 1 rânduri de mesaje, șef | cluburi în listă 1 | necitite 0"
            + " | fila 0 | Clubul e al tău. Cheamă-ți prietenii!",
            game.Call("TestClubState"));
        game.Call("TestClubLeave");
        game.UntilShown("Ești singurul membru: clubul dispare odată cu tine.");
        game.Call("TestConfirmNo");

        var id = Ask("ana", "get").List.Single().Id;
        Ask("ana", "join", club: id);
        Ask("rau", "join", club: id);
        Ask("ana", "say", text: Hostile);
        game.Call("TestClubTab", 1);
        game.Soon(() => game.Texts.Contains(Hostile));
        Assert.Contains("<i>Rău</i> a intrat în club.", string.Join('\n', game.Texts));
        Assert.Contains("Ana Maria", game.Texts);

        game.Click("scrie clubului…");
        peer.Switch("club.slow", 1);
        game.Run("type salut", "key Enter");
        game.Click("Trimite");
        peer.Switch("club.slow", 0);
        game.Soon(() => game.Call("TestClubLoaded") == "true" && game.Texts.Contains("salut"));
        game.Call("TestClubSay", "salut");
        game.Soon(() => Ask("ana", "get").Chat.Count(line => line.Text == "salut") == 2);
        game.Wait(0.5);
        Assert.Equal(2, Ask("ana", "get").Chat.Count(line => line.Text == "salut"));
        game.Call("TestClubSay", "unu");
        game.Call("TestClubSay", "doi");
        game.Soon(() => game.Call("TestClubLoaded") == "true" && game.Texts.Contains("doi"));
        Assert.Equal(["unu", "doi"], Ask("ana", "get").Chat.TakeLast(2).Select(line => line.Text));

        game.Call("TestClubLeave");
        game.UntilShown("Experiența adunată de tine în club săptămâna asta nu se mai numără la premiul tău.");
        game.Call("TestConfirmYes");
        game.Soon(() => game.Call("TestNoClub") == "true");
        var left = Ask("ana", "get");
        Assert.True(left.Club!.Leader);
        Assert.Equal(["Ana Maria", "<i>Rău</i>"], left.Club.Members.Select(member => member.Name));
    }

    [Fact]
    public void A_message_begun_while_the_last_is_on_its_way_stays_in_the_field_when_that_one_is_answered()
    {
        Ask("me", "create", name: "Dealul Mare");
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true");
        game.Call("TestClubTab", 1);

        peer.Switch("club.slow", 1);
        game.Call("TestClubSay", "unu");
        game.Click("Camp text");
        game.Run("key Ctrl+A", "type doi");
        peer.Switch("club.slow", 0);
        game.Soon(() => game.Call("TestClubLoaded") == "true" && game.Texts.Contains("unu"));

        Assert.Contains("doi", game.Texts);
        Assert.Equal(["unu"], Ask("me", "get").Chat.Where(line => line.Name.Length > 0).Select(line => line.Text));
    }

    [Theory]
    [InlineData("Membri")]
    [InlineData("Buton inchide")]
    public void A_message_said_while_its_field_is_put_away_is_gone_from_the_field_when_it_comes_back(string putAway)
    {
        Ask("me", "create", name: "Dealul Mare");
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true");
        game.Call("TestClubTab", 1);

        game.Click("scrie clubului…");
        peer.Switch("club.slow", 1);
        game.Run("type salut", "key Enter");
        game.Click(putAway);
        peer.Switch("club.slow", 0);
        game.Soon(() => Ask("me", "get").Chat.Any(line => line.Text == "salut"));
        game.Wait(0.5);
        if (putAway == "Buton inchide")
        {
            game.Call("TestClubOpen");
            game.Soon(() => game.Call("TestClubLoaded") == "true");
        }

        game.Click("Mesaje");
        game.Soon(() => game.Texts.Contains("salut"));
        Assert.Contains("scrie clubului…", game.Texts);
    }

    [Fact]
    public void A_refresh_that_comes_back_after_a_later_request_is_dropped_and_a_hostile_club_name_shows_as_written()
    {
        Ask("rau", "create", name: "<b>Joker</b>");
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true");
        Assert.Contains("‹b›Joker‹/b›", game.Texts);

        game.Call("TestClubSearch", "zzz");
        game.Soon(() => game.Call("TestClubState").EndsWith("cluburi în listă 0 | necitite 0 | fila 0 | Niciun club cu numele ăsta.", StringComparison.Ordinal));
        game.Call("TestClubSearch", "-");
        game.Soon(() => game.Call("TestClubState").Contains("cluburi în listă 1 | necitite 0 | fila 0", StringComparison.Ordinal));

        peer.Switch("club.late", 2);
        game.Call("TestClubNews", 1);
        game.Wait(0.5);
        peer.Switch("club.late", 0);
        game.Call("TestClubJoin", 0);
        game.Call("TestClubJoin", 0);
        game.Soon(() => game.Call("TestInClub") == "true");
        game.Wait(2.5);
        Assert.EndsWith("| Bun venit în club!", game.Call("TestClubState"), StringComparison.Ordinal);
        Assert.Contains("<b>Joker</b>", game.Texts);
    }

    [Fact]
    public void The_leader_removes_members_and_closes_the_club_to_newcomers_nobody_else_may_and_a_tap_on_another_opens_their_sheet()
    {
        var id = Ask("me", "create", name: "Dealul Mare").Club!.Id;
        Ask("ana", "join", club: id);
        Ask("rau", "join", club: id);
        Assert.Equal("Doar șeful clubului poate scoate membri.", Ask("ana", "kick", name: "<i>Rău</i>").Error);
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true" && game.Texts.Contains("‹i›Rău‹/i›"));

        game.Click("Scoate");
        game.UntilShown("Îl scoți pe ‹i›Rău‹/i› din club?");
        game.Click("Scoate-l");

        game.Soon(() => game.Call("TestInClub") == "true" && !game.Texts.Contains("‹i›Rău‹/i›"));
        Assert.Equal(["Ilinca", "Ana Maria"], Ask("ana", "get").Club!.Members.Select(member => member.Name));
        Assert.Contains("<i>Rău</i> a fost scos din club.", Ask("ana", "get").Chat.Select(line => line.Text));

        game.Click("Primește membri noi:  DA");
        game.UntilShown("Primește membri noi:  NU");
        Assert.False(Ask("ana", "get").List.Single().Open);

        game.Click("Ilinca   ȘEF   TU");
        game.Wait(0.5);
        Assert.False(game.Table.hud.PlayerOpen);
        game.Click("Ana Maria");
        game.Soon(() => game.Table.hud.PlayerOpen);
    }

    [Theory]
    [InlineData(false)] // the same member is still in the row
    [InlineData(true)]  // another took the row under the finger
    public void A_removal_held_over_a_refresh_asks_only_about_the_member_that_was_pressed(bool pressedGone)
    {
        var id = Ask("me", "create", name: "Dealul Mare").Club!.Id;
        Ask("ana", "join", club: id);
        Ask("rau", "join", club: id);
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true" && game.Texts.Contains("‹i›Rău‹/i›"));
        var row = game.Node("Membru 2")!;
        var (member, shown) = row.FindAll<TextGraphic>().Any(label => label.Text.StartsWith("Ana Maria", StringComparison.Ordinal))
            ? ("ana", "Ana Maria") : ("rau", "‹i›Rău‹/i›");

        game.Hand.Press(row.FindAll<TextGraphic>().Single(label => label.Text == "Scoate").Node.ScreenRect.Center);
        if (pressedGone)
        {
            Ask(member, "leave");
        }

        game.Wait(9);
        game.Soon(() => game.Texts.Contains(shown) != pressedGone);
        game.Hand.Release();
        game.Wait(0.5);

        Assert.Equal(!pressedGone, game.Texts.Contains($"Îl scoți pe {shown} din club?"));
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Îl scoți pe", StringComparison.Ordinal) && !text.Contains(shown));
    }

    [Fact]
    public void The_players_own_requests_tell_why_they_failed_where_they_were_asked_and_a_refresh_says_nothing()
    {
        Ask("ana", "create", name: "Vulturii");
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true");
        game.Call("TestClubCreateOpen");
        game.Sounds.Clear();
        game.Call("TestClubCreate", "vulturii", 1);
        game.Soon(() => game.Texts.Contains("Există deja un club cu numele ăsta."));
        Assert.True(game.Table.hud.ClubCreateOpen);
        Assert.EndsWith("| fila 0", game.Call("TestClubState"), StringComparison.Ordinal);
        Assert.Equal(["eroare"], game.Sounds);

        game.Call("TestClubCreateClose");
        peer.Switch("club.429", 1);
        game.Sounds.Clear();
        game.Wait(12);
        Assert.EndsWith("| fila 0", game.Call("TestClubState"), StringComparison.Ordinal);
        Assert.Empty(game.Sounds);

        game.Call("TestClubSearch", "vul");
        game.Soon(() => game.Call("TestClubState").EndsWith("| Prea multe cereri. Așteaptă un minut.", StringComparison.Ordinal));
        Assert.Equal(["eroare"], game.Sounds);
    }

    [Fact]
    public void A_search_keeps_its_clubs_up_to_date_over_the_refreshes_until_it_is_emptied_the_window_reopens_or_the_player_acts()
    {
        var id = Ask("ana", "create", name: "Vulturii").Club!.Id;
        Ask("rau", "create", name: "Joker");
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true");

        game.Click("caută un club după nume…");
        game.Run("type vul", "key Enter");
        game.Soon(() => Listed() == 1);
        Assert.Equal(["1 / 20 membri", "Intră"], RowTexts("1 / 20 membri", "Intră", "Închis"));
        peer.Player("ion", "Ion din Deal");
        Ask("ion", "join", club: id);
        Ask("ana", "open");
        game.Wait(12);
        Assert.Equal(1, Listed());
        Assert.Equal(["2 / 20 membri", "Închis"], RowTexts("2 / 20 membri", "Intră", "Închis"));
        Ask("ion", "leave");
        Ask("ion", "create", name: "Vulpile");

        game.Call("TestClubSearch", "-");
        game.Soon(() => Listed() == 3);
        game.Call("TestClubSearch", "vul");
        game.Soon(() => Listed() == 2);
        game.Call("TestClubClose");
        game.Call("TestClubOpen");
        game.Soon(() => Listed() == 3);
        Assert.Contains("caută un club după nume…", game.Texts);

        game.Call("TestClubSearch", "joker");
        game.Soon(() => Listed() == 1);
        game.Call("TestClubJoin", 0);
        game.Soon(() => game.Call("TestInClub") == "true");
        Assert.Equal(3, Listed());
        game.Call("TestClubLeave");
        game.Call("TestConfirmYes");
        game.Soon(() => game.Call("TestNoClub") == "true");
        Assert.Equal(3, Listed());
        Assert.Contains("caută un club după nume…", game.Texts);
    }

    [Theory]
    [InlineData(false, true)] // the same club is still in the row
    [InlineData(true, false)] // another took its row under the finger
    public void A_join_held_over_a_refresh_goes_only_to_the_club_that_was_pressed(bool pressedGone, bool joined)
    {
        Ask("ana", "create", name: "Vulturii");
        Ask("rau", "create", name: "Joker");
        game.Call("TestClubOpen");
        game.Soon(() => Listed() == 2);
        var row = game.Node("Club 1")!;
        var founder = row.FindAll<TextGraphic>().Any(label => label.Text.StartsWith("Vulturii", StringComparison.Ordinal)) ? "ana" : "rau";

        game.Hand.Press(row.FindAll<Button>().Single().Node.ScreenRect.Center);
        if (pressedGone)
        {
            Ask(founder, "leave");
        }

        game.Wait(9);
        game.Soon(() => Listed() == (pressedGone ? 1 : 2));
        game.Hand.Release();
        game.Wait(1);
        if (joined)
        {
            game.Soon(() => game.Call("TestInClub") == "true");
        }

        Assert.Equal(joined, Ask("me", "list").Club is not null);
    }

    [Fact]
    public void The_window_refreshes_every_8_s_but_not_while_a_club_is_being_founded()
    {
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true");
        Ask("ana", "create", name: "Vulturii");
        game.Wait(6);
        Assert.Contains("cluburi în listă 0", game.Call("TestClubState"), StringComparison.Ordinal);
        game.Until(() => game.Call("TestClubState").Contains("cluburi în listă 1", StringComparison.Ordinal), limitSeconds: 5f);

        game.Call("TestClubCreateOpen");
        Ask("rau", "create", name: "Joker");
        game.Wait(9);
        Assert.Contains("cluburi în listă 1", game.Call("TestClubState"), StringComparison.Ordinal);
        game.Call("TestClubCreateClose");
        game.Until(() => game.Call("TestClubState").Contains("cluburi în listă 2", StringComparison.Ordinal), limitSeconds: 10f);
    }

    [Fact]
    public void Another_identity_forgets_the_club_and_drops_an_answer_asked_for_by_the_last_one()
    {
        var id = Ask("ana", "create", name: "Vulturii").Club!.Id;
        Ask("ana", "say", text: "salut");
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true");
        game.Call("TestClubJoin", 0);
        game.Soon(() => game.Call("TestInClub") == "true");

        peer.Switch("club.slow", 2);
        game.Call("TestClubTab", 1);
        game.Call("TestClubSay", "pa");
        game.Table.OnIdentityChanged();
        game.Table.profil.Id = "someone-else";
        game.Wait(3);

        Assert.Equal("închisă | fără club | cluburi în listă 0 | necitite 0 | fila 1", game.Call("TestClubState"));
        Assert.DoesNotContain("salut", game.Texts);
        Assert.Contains("Ilinca", Ask("ana", "get").Club!.Members.Select(member => member.Name));
        Assert.Equal(id, Ask("ana", "get").Club!.Id);
    }

    [Fact]
    public void A_sync_that_counts_new_club_messages_is_kept_until_the_messages_tab_reads_them()
    {
        Ask("ana", "create", name: "Vulturii");
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true");
        game.Call("TestClubJoin", 0);
        game.Soon(() => game.Call("TestInClub") == "true");
        game.Call("TestClubClose");

        Ask("ana", "say", text: "salut");
        Ask("ana", "say", text: "ce faci?");
        game.Call("TestSync");
        game.Soon(() => game.Call("TestClubUnread") == "true");
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true");
        Assert.Contains("Mesaje  (2)", game.Texts);

        game.Call("TestClubTab", 1);
        game.Soon(() => game.Texts.Contains("ce faci?"));
        Assert.Equal("false", game.Call("TestClubUnread"));
        game.Soon(() => Json.Read<SyncResponse>(peer.Control("social/news?id=me"))!.ClubUnread == 0);
    }

    [Fact]
    public void A_message_counted_while_its_reading_failed_lights_the_menus_dot_once_the_player_stops_reading()
    {
        var id = Ask("me", "create", name: "Dealul Mare").Club!.Id;
        Ask("ana", "join", club: id);
        Ask("ana", "say", text: "salut");
        var dot = game.Node("Meniu/Continut/Jos/Buton Club/Punct de atentie")!;
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true");

        peer.Switch("club.429", 1);
        game.Call("TestClubTab", 1);
        game.Call("TestSync");
        game.Soon(() => game.Call("TestClubUnread") == "true");
        game.Wait(0.5);
        Assert.False(dot.Active);
        game.Call("TestClubClose");
        peer.Switch("club.429", 0);

        game.Call("TestSync");
        game.Soon(() => dot.Active);
        Assert.Equal(2, Json.Read<SyncResponse>(peer.Control("social/news?id=me"))!.ClubUnread);
    }

    [Fact]
    public void Messages_read_on_their_tab_are_no_longer_counted_on_it_when_the_player_turns_back_before_the_server_answers()
    {
        var id = Ask("me", "create", name: "Dealul Mare").Club!.Id;
        Ask("ana", "join", club: id);
        Ask("ana", "say", text: "salut");
        game.Call("TestSync");
        game.Soon(() => game.Call("TestClubUnread") == "true");
        game.Call("TestClubOpen");
        game.Soon(() => game.Call("TestClubLoaded") == "true");
        Assert.Contains("Mesaje  (2)", game.Texts);

        peer.Switch("club.slow", 3);
        game.Click("Mesaje  (2)");
        game.UntilShown("salut");
        game.Click("Membri");
        Assert.Contains("Mesaje", game.Texts);
        Assert.DoesNotContain("Mesaje  (2)", game.Texts);
        peer.Switch("club.slow", 0);
    }

    /// <summary>The first club row's texts among those asked for, in the row's order.</summary>
    private string[] RowTexts(params string[] wanted) =>
        [.. game.Node("Club 1")!.FindAll<TextGraphic>()
            .Where(label => label.Node.ActiveInTree).Select(label => label.Text).Where(wanted.Contains)];

    private int Listed() => int.Parse(
        game.Call("TestClubState").Split(" | ").Single(part => part.StartsWith("cluburi în listă ", StringComparison.Ordinal))[17..],
        System.Globalization.CultureInfo.InvariantCulture);

    private ClubResponse Ask(string id, string what, string name = "", string text = "", string club = "")
    {
        using var client = new HttpClient();
        var request = new ClubRequest { Id = id, Key = "key-" + id, Do = what, Name = name, Text = text, Club = club };
        using var body = new StringContent(Json.Write(request), System.Text.Encoding.UTF8, "application/json");
        using var reply = client.PostAsync(peer.HttpBase + "/api/club", body).GetAwaiter().GetResult();
        return Json.Read<ClubResponse>(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult())!;
    }
}
