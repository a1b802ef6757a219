namespace Vano.View.Tests;

/// <summary>Watching a public table's round at the test peer, without a seat.</summary>
public sealed class WatchTests
{
    [Fact]
    public void A_watcher_sees_every_move_but_never_a_hand_and_is_told_when_the_table_closes()
    {
        using var play = new PeerGame();
        var game = play.Game;
        var code = ListARoundInPlay(play);
        Assert.Equal(code, game.Call("TestTableWatch", 0));
        game.Run("until TestWatching");

        for (var look = 0; look < 3; look++)
        {
            Assert.Matches($"^privesc masa {code} .* la vedere 0, ", game.Call("TestWatchState"));
            game.Wait(0.5);
        }
        play.Peer.Control($"tables/close?code={code}");

        game.UntilShown("Masa s-a închis.");
        Assert.True(play.Table.hud.TablesOpen);
        Assert.Equal("true", game.Call("TestNotWatching"));
    }

    [Fact]
    public void A_watcher_sees_the_marks_of_every_seat_the_last_one_included()
    {
        using var play = new PeerGame();
        var game = play.Game;
        var code = ListARoundInPlay(play);
        play.Peer.Control($"tables/medal?code={code}&seat=2&medal=1");
        play.Peer.Control($"tables/medal?code={code}&seat=0&medal=12");
        Assert.Equal(code, game.Call("TestTableWatch", 0));
        game.Run("until TestWatching");
        game.Wait(0.5);

        // Without a seat of its own, the watcher sees the server's seat s at the card (s + 1) mod 3.
        Assert.Equal([1, 12, 0], Enumerable.Range(0, 3).Select(card => play.Table.CardOf(card).Medal));
        var cards = game.Host.Canvas.Root.Subtree().First(node => node.Name == "Cartonase");
        Assert.True(cards.Find("Jucator 0")!.Subtree().First(node => node.Name == "Medalie").Active);
    }

    [Fact]
    public void A_seat_held_at_a_table_in_play_is_given_up_when_the_server_refuses_it()
    {
        using var play = new PeerGame();
        var game = play.Game;
        var code = play.Peer.Control("tables/open?seats=3&level=0&playing=1");
        game.Call("TestTablesOpen");
        game.Run("until TestTablesLoaded");

        Assert.StartsWith("cerut:", game.Call("TestTableJoin", 0));
        game.Run("until TestQueued");
        game.UntilShown("Ți-am ținut un loc la masă");
        play.Peer.Control($"tables/error?code={code}&text=Masa s-a umplut.");

        game.Until(() => game.Call("TestQueued") == "false", 10f);
        game.UntilShown("Masa s-a umplut.");
        Assert.False(play.Table.hud.FriendsOpen);
        Assert.True(play.Table.hud.MenuOpen);
    }

    [Theory]
    [InlineData("Busy", 1)]    // the account was opened on another device
    [InlineData("Ban", 3600)]  // the account was suspended
    public void A_table_asked_to_watch_is_given_up_when_the_account_is_put_out_of_play(string news, int value)
    {
        using var play = new PeerGame();
        var (game, peer) = (play.Game, play.Peer);
        var code = ListARoundInPlay(play);

        peer.Switch("DelayMs", 2500); // the table's answer is on its way while the account's news comes in
        Assert.Equal(code, game.Call("TestTableWatch", 0));
        peer.Switch(news, value);
        game.Call("TestSync");
        game.Until(() => game.Table.hud.BusyOpen || game.Table.hud.BannedOpen, 15f);
        peer.Switch("DelayMs", 0);
        game.Wait(5);

        Assert.Equal(("true", "fara masa"), (game.Call("TestNotWatching"), game.Call("TestNetState")));
    }

    [Theory]
    [InlineData("DelayMs", 1500)] // the table answers while the lesson would be dealt
    [InlineData("Silent", 1)]     // the table never answers, and the lobby comes back with the failure
    public void A_lesson_waits_while_a_table_to_watch_is_asked_for(string slow, int value)
    {
        using var play = new PeerGame();
        var (game, peer) = (play.Game, play.Peer);
        var code = ListARoundInPlay(play);

        peer.Switch(slow, value);
        Assert.Equal(code, game.Call("TestTableWatch", 0));
        game.Wait(0.3);
        game.Call("TestTutorial"); // from the guide, over the menu
        var failed = false;
        game.Until(() => MasaVano.watching || (failed = game.Table.hud.TablesOpen), 30f);

        Assert.False(game.Table.Tutorial);
        Assert.Equal(slow == "Silent", failed);
        if (failed)
        {
            Assert.True(game.Table.hud.MenuOpen); // the lobby lies over the menu, where the player asked
        }
        else
        {
            game.Run("until TestWatching");
        }
    }

    /// <summary>A public table whose bots play a round, listed in the open tables' window; its code.</summary>
    private static string ListARoundInPlay(PeerGame play)
    {
        play.Peer.Switch("BotEveryMs", 400);
        var code = play.Peer.Control("tables/open?seats=3&level=1&playing=1");
        play.Game.Call("TestTablesOpen");
        play.Game.Run("until TestTablesLoaded");
        return code;
    }
}
