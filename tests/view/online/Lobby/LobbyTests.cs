namespace Vano.View.Tests;

/// <summary>The open-tables lobby at the test peer, while the player goes to a table some other way.</summary>
public sealed class LobbyTests
{
    [Theory]
    [InlineData("create")] // a friends' table made meanwhile
    [InlineData("invite")] // a friend's invitation taken up meanwhile
    public void A_listed_seat_given_up_for_a_friends_table_before_the_server_answers_leaves_the_new_table_dialog_free(string how)
    {
        using var peer = new PeerProcess();
        peer.Player("ana", "Ana Maria");
        using var game = SocialPeerWorld.Game(peer);
        peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
        peer.Control("tables/open?seats=3&level=0");
        game.Call("TestTablesOpen");
        game.Run("until TestTablesLoaded");

        peer.Switch("Silent", true); // the seat's answer is lost on the way
        Assert.StartsWith("cerut:", game.Call("TestTableJoin", 0));
        game.Wait(0.5);
        peer.Switch("Silent", false);
        if (how == "invite")
        {
            peer.Control("social/table", """{"Code":"AB12C","Ids":["ana"]}""");
            Assert.Equal("", peer.Ask("ana", "invite", "Ilinca").Error);
            game.Call("TestSync");
            game.UntilShown("Ana Maria te cheamă la masă");
            game.Click("Intră la masă");
            game.UntilShown("Nu există nicio masă cu codul AB12C.");
            game.Click("Buton inchide");
        }
        else
        {
            game.Click("Masă cu prietenii");
            game.Click("Creează masa");
            game.Run("until TestNetInRoom");
            game.Click("Părăsește masa");
        }

        game.Call("TestSetup");
        game.Wait(0.3);
        Assert.DoesNotContain("Se caută o masă…", game.Texts);
        game.Click("START");
        game.Until(() => game.Call("TestNetInRoom") == "true", 15f);
    }

    [Theory]
    [InlineData("invite")] // a friend's invitation, taken up from the lobby
    [InlineData("watch")]  // the lobby opened again while a watched table is asked for
    [InlineData("return")] // the lobby opened while the player goes back to a remembered round
    public void The_table_that_the_player_goes_to_is_not_left_under_the_lobby(string how)
    {
        using var peer = new PeerProcess();
        peer.Player("ana", "Ana Maria");
        using var game = SocialPeerWorld.Game(peer);
        switch (how)
        {
            case "invite":
                peer.Befriend(("me", "Ilinca"), ("ana", "Ana Maria"));
                peer.Control("social/table", """{"Code":"AB12C","Ids":["ana"]}""");
                game.Call("TestTablesOpen");
                Assert.Equal("", peer.Ask("ana", "invite", "Ilinca").Error);
                game.Call("TestSync");
                game.UntilShown("Ana Maria te cheamă la masă");
                game.Click("Intră la masă");
                game.Until(() => peer.Control("tables/joins").Length > 0, 15f);
                Assert.True(game.Table.hud.FriendsOpen);
                break;
            case "watch":
                peer.Control("tables/open?seats=3&level=1&playing=1");
                game.Call("TestTablesOpen");
                game.Run("until TestTablesLoaded");
                game.Call("TestTableWatch", 0);
                game.Call("TestTablesOpen");
                game.Run("until TestWatching");
                break;
            default:
                game.Call("TestPilot", 2);
                game.Call("TestStart", 2, 0);
                game.Run("until TestBotsOnServer");
                game.Call("TestPilot", -1);
                game.Restart(TimeSpan.FromMinutes(2));
                game.UntilShown("Erai în mijlocul unei runde");
                game.Click("Înapoi la masă");
                game.Call("TestTablesOpen");
                game.Run("until TestBotsOnServer");
                break;
        }

        Assert.False(game.Table.hud.TablesOpen); // a restart makes the controller anew
    }

    [Theory]
    [InlineData("seat")]   // a listed table's seat
    [InlineData("watch")]  // a watched table
    [InlineData("return")] // the way back to a remembered round
    public void A_table_asked_for_at_the_menu_is_not_given_up_by_a_look_into_the_friends_overlay(string how)
    {
        using var play = new PeerGame();
        var game = play.Game;
        if (how == "return")
        {
            play.OfferedTheRoundBack();
        }
        else
        {
            play.Peer.Control($"tables/open?seats=3&level=0&playing={(how == "watch" ? 1 : 0)}");
            game.Call("TestTablesOpen");
            game.Run("until TestTablesLoaded");
        }

        play.Peer.Switch("DelayMs", 1500); // the server is slow to answer
        switch (how)
        {
            case "seat":
                game.Call("TestTableJoin", 0);
                break;
            case "watch":
                game.Call("TestTableWatch", 0);
                break;
            default:
                game.Click("Înapoi la masă");
                break;
        }
        game.Wait(0.2);
        game.Click("Masă cu prietenii");
        game.Wait(0.3);
        game.Click("Buton inchide");
        play.Peer.Switch("DelayMs", 0);

        var arrived = how switch { "seat" => "TestNetInRoom", "watch" => "TestWatching", _ => "TestBotsOnServer" };
        game.Until(() => game.Call(arrived) == "true", 20f);
    }

    [Fact]
    public void A_seat_asked_for_at_a_listed_table_waits_on_while_the_player_takes_the_daily_bonus()
    {
        using var play = new PeerGame();
        var game = play.Game;
        play.Peer.Control("tables/open?seats=3&level=0");
        game.Call("TestTablesOpen");
        game.Run("until TestTablesLoaded");

        play.Peer.Switch("DelayMs", 1500); // the server is slow to answer
        game.Call("TestTableJoin", 0);
        game.Wait(0.2);
        game.Call("TestMenuBonus");
        game.Wait(0.3);
        game.Click("Ia bonusul   +100");
        play.Peer.Switch("DelayMs", 0);

        game.Until(() => game.Call("TestNetInRoom") == "true", 20f);
    }

    [Theory]
    [InlineData("Intră", false)]   // a house table's seat
    [InlineData("Privește", true)] // a round to watch
    public void A_row_that_shows_another_table_when_the_finger_lifts_takes_the_player_nowhere(string button, bool playing)
    {
        using var play = new PeerGame();
        var game = play.Game;
        play.Peer.Switch("BotEveryMs", 400); // a watched round lasts
        var codes = new Dictionary<string, string>();
        foreach (var seats in (ReadOnlySpan<string>)["2", "3"])
        {
            codes[seats] = play.Peer.Control($"tables/open?seats={seats}&level=0&playing={(playing ? 1 : 0)}");
        }
        game.Call("TestTablesOpen");
        game.Until(() => game.Call("TestTables").StartsWith("mese: 2 ", StringComparison.Ordinal), 20f);
        game.Wait(0.5);

        // The first row's button is pressed, and its table goes before the finger lifts: the next table moves up into the row.
        var first = game.Call("TestTables").Split(" || ")[1].Contains(" 2 locuri", StringComparison.Ordinal) ? "2" : "3";
        game.Hand.Press(new Vector2(game.Driver.Locate(button).X, game.Driver.Locate("Masa 0").Y));
        play.Peer.Control($"tables/close?code={codes[first]}");
        game.Until(() => game.Call("TestTables").StartsWith("mese: 1 ", StringComparison.Ordinal), 20f);
        game.Hand.Release();
        game.Wait(1);

        Assert.Equal(("fara masa", "nu privesc nicio masa"), (game.Call("TestNetState"), game.Call("TestWatchState")));
        Assert.True(game.Table.hud.TablesOpen);

        // The table now shown is the player's to choose.
        game.Click(button);
        game.Until(() => game.Table.room is not null, 20f);
        Assert.Equal(codes[first == "2" ? "3" : "2"], play.Code);
    }

    [Fact]
    public void A_table_in_play_holds_no_more_seats_than_it_has_when_more_players_ask_for_them()
    {
        using var peer = new PeerProcess();
        peer.Switch("BotEveryMs", 400); // the round lasts while the seats are asked for
        using PeerGame first = new(peer), second = new(peer), third = new(peer);
        peer.Control("tables/open?seats=2&level=0&playing=1");
        foreach (var play in (PeerGame[])[first, second, third])
        {
            play.Game.Call("TestTablesOpen");
            play.Game.Run("until TestTablesLoaded");
        }
        foreach (var play in (PeerGame[])[first, second])
        {
            Assert.StartsWith("cerut:", play.Game.Call("TestTableJoin", 0));
            play.Game.Run("until TestQueued");
        }

        // Both seats are promised: the third player is told so, rather than kept waiting for a seat that will not come.
        Assert.StartsWith("cerut:", third.Game.Call("TestTableJoin", 0));
        third.Game.UntilShown("Masa nu mai are locuri.");
        Assert.Equal("false", third.Game.Call("TestQueued"));
        Assert.True(third.Table.hud.TablesOpen);
        Assert.Equal("true", first.Game.Call("TestQueued"));
        third.Game.Until(() => third.Game.Call("TestTables").Contains("[Plină]", StringComparison.Ordinal), 20f);
    }
}
