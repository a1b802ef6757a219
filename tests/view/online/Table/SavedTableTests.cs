/*
 * Starts the game with a table remembered from an earlier run and checks when the way back is
 * offered and where it leads. Two of the tests write the remembered entry into the preferences
 * themselves, so they need no peer. The others sit down through PeerGame, restart the game and
 * click the button that leads back, so they depend on the entry the game itself kept. In those the
 * table's code has to be read before the restart, since later steps compare with it or ask the
 * peer about it.
 */
using Vano.Desktop;

namespace Vano.View.Tests;

/// <summary>The server's table that the player sat at, offered again after a restart.</summary>
public sealed class SavedTableTests
{
    private const string Server = "ws://127.0.0.1:1/ws";

    /// <summary>
    /// The limit is 3 * 60 * 60 = 10800 seconds and belongs to the offer; one second more loses it.
    /// An age of -5 puts the entry five seconds ahead of the game's date, which is refused too. The
    /// last row is young enough and fails on the address alone.
    /// </summary>
    [Theory]
    [InlineData(10800, Server, true)]
    [InlineData(10801, Server, false)]
    [InlineData(-5, Server, false)]
    [InlineData(60, "ws://127.0.0.1:2/ws", false)]
    public void A_restart_offers_the_table_for_three_hours_and_only_at_the_same_address(int age, string savedAt, bool offered)
    {
        using var game = new GameFixture { Options = new GameOptions { Seed = 1, Server = Server }, Pace = new FixedPace() };
        // Counted back from the game's own date and not from the machine's clock, so the edge
        // between 10800 and 10801 is exact on every run.
        var written = new DateTimeOffset(game.Date, TimeSpan.Zero).ToUnixTimeSeconds() - age;
        var saved = new SavedTable { Code = "ABCDE", Token = "t", Server = savedAt, At = written, Bots = true };
        game.Start(host => host.Preferences.Set("vano.masa", Json.Write(saved)));

        // A fixed wait, because three of the four rows expect no offer and so have no text to wait
        // for.
        game.Wait(0.5);

        Assert.Equal(offered, game.Texts.Contains("Erai în mijlocul unei runde"));
        Assert.Equal(offered ? "masa tinuta minte" : "nicio masa tinuta minte", game.Call("TestSavedTable"));
    }

    [Fact]
    public void After_a_restart_in_the_middle_of_a_round_the_player_goes_back_to_the_seat_and_its_hand()
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;
        game.Call("TestPilot", -1);
        var code = play.Code;

        game.Restart(TimeSpan.FromMinutes(2));
        game.UntilShown("Erai în mijlocul unei runde");
        game.Click("Înapoi la masă");

        game.Run("until TestBotsOnServer");
        Assert.Equal(code, play.Code);
        // Polled rather than asserted once, as the hand may come in after the seat is taken; the
        // server's own account of the hand is the measure.
        game.Until(() => game.Call("TestNetHand") == play.Tables("hand"), 20f);
        game.AssertViewsMatchEngine();
    }

    [Theory]
    [InlineData(false)] // a friend's link, with which the game was opened
    [InlineData(true)] // the evening tournament's start prompt
    public void A_return_to_the_round_is_not_cut_short_by_what_waits_for_the_free_menu(bool tournament)
    {
        using var play = new PeerGame(player: new PlayerProfile { Name = "Ana", User = "ana", Xp = Levels.XpForLevel(5) });
        var game = play.Game;
        // The sign-up and the peer's tournament state come before the bots' table, so both are
        // already in place when the game restarts in the middle of the round.
        if (tournament)
        {
            game.SignUpForTheEvening();
            play.Peer.Control("tables/evening?state=1&left=100");
        }
        play.AtBotsTable();
        game.Call("TestPilot", -1);
        var code = play.Code;

        // Set before the restart, so that the game made anew is the one that finds the link; the
        // tournament row clears it to keep the two cases apart.
        game.LaunchLink = tournament ? "" : "https://vano.example/?cod=ab12c&de=Ion";
        game.Restart(TimeSpan.FromMinutes(2));
        game.UntilShown("Erai în mijlocul unei runde");
        game.UntilSynced(play.Peer); // the link waits for the first sync; the peer's answer says nothing of the tournament
        if (tournament)
        {
            game.Call("TestEvening"); // whose window tells the game that the tables gather
            game.Until(() => game.Call("TestEveningGather") == "true", 15f);
            game.Call("TestEveningClose");
        }
        game.Click("Înapoi la masă");
        // Gathered with |= at every look, because a prompt that came and went before the table was
        // reached would be missed by a single check at the end. Opening the friends overlay also
        // ends the wait, so a wrong turn fails on the code below and not on the time limit.
        var asked = false;
        game.Until(
            () =>
            {
                asked |= game.Call("TestEveningAsked") == "true";
                return play.Code.Length > 0 || game.Table.hud.FriendsOpen;
            },
            20f);

        Assert.Equal(code, play.Code);
        Assert.False(asked, "The start prompt came while the player went back to the round.");
        // No join reached the peer, so the link's table was not entered on the way back.
        Assert.Equal("", play.Peer.Control("tables/joins"));
    }

    [Fact]
    public void A_friends_table_that_can_no_longer_be_reached_is_looked_for_in_the_friends_overlay()
    {
        using var game = new GameFixture { Options = new GameOptions { Seed = 1, Server = Server }, Pace = new FixedPace() };
        var now = new DateTimeOffset(game.Date, TimeSpan.Zero).ToUnixTimeSeconds();
        // Bots is not set here, unlike in the first test, and the offer is worded for a table with
        // friends.
        var saved = new SavedTable { Code = "K7Q2M", Token = "t", Server = Server, At = now };
        game.Start(host => host.Preferences.Set("vano.masa", Json.Write(saved)));

        game.UntilShown("Erai la o masă cu prietenii");
        game.Click("Înapoi la masă");

        game.UntilShown(ReteaVano.CannotConnect);
        Assert.True(game.Table.hud.FriendsOpen);
    }

    [Fact]
    public void A_return_to_a_round_that_ended_meanwhile_leaves_the_table_and_says_so()
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;
        game.Call("TestPilot", -1);
        var code = play.Code;

        game.Restart(TimeSpan.FromMinutes(2));
        play.Peer.Switch("ServerPlays", true); // the server plays the round out while the game is closed
        game.UntilShown("Erai în mijlocul unei runde");
        // The click has to wait until the peer reports the table as between rounds; an earlier one
        // could still find the round in play and test the ordinary return instead.
        game.UntilReal(() => play.Peer.Control($"tables/state?code={code}").StartsWith("between ", StringComparison.Ordinal));
        game.Click("Înapoi la masă");

        // The game made anew holds no seat of that table: it has no standings of it to show, and must not seem to do nothing.
        game.UntilShown("Masa s-a închis între timp.");
        Assert.True(game.Table.hud.MenuOpen);
        Assert.Equal("fara masa", game.Call("TestNetState"));
        // The last two messages show the order: the seat is claimed first, and given up only once
        // the round proves to be over.
        Assert.EndsWith("rejoin leave", play.Peer.Control("tables/heard"), StringComparison.Ordinal);
        Assert.Equal("nicio masa tinuta minte", game.Call("TestSavedTable"));
    }
}
