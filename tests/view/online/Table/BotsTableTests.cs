using System.Globalization;
using System.Text.RegularExpressions;

namespace Vano.View.Tests;

/// <summary>A table of the server's bots, played over a real link to the test peer.</summary>
public sealed class BotsTableTests
{
    [Fact]
    public void A_round_at_the_servers_bots_ends_with_the_servers_totals_and_the_next_one_starts()
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;
        Assert.StartsWith("cod ", game.Call("TestNetState"));
        Assert.Contains("loc 1", game.Call("TestNetState"));

        game.Run("until TestRoundOver", "until TestNetBetween");
        game.AssertViewsMatchEngine();
        var server = play.Tables("state");
        var mine = game.Call("TestNetTotals").Split(' ');
        Assert.Equal($"between 1 {play.Table.names[1]}={mine[1]} {play.Table.names[0]}={mine[0]}", server);

        game.Press("Rundă nouă");
        game.Run("until TestBotsOnServer");
        Assert.Contains("runda 2", game.Call("TestNetState"));
    }

    [Fact]
    public void A_hand_that_the_servers_bot_refuses_is_dealt_anew_and_the_round_goes_on()
    {
        using var play = new PeerGame();
        play.Peer.Switch("DealSeed", RefusedDealSeed());
        play.AtBotsTable();
        var game = play.Game;

        // Dealt alike again, the hand would be refused again, deal after deal, and no seat would ever discard twice.
        game.Until(() => DiscardRow(game) >= 2, 30f);
        Assert.Equal("playing 1", play.Tables("state")[..9]);
    }

    /// <summary>A seed whose deal for two hands the peer's bot at the second seat refuses on its first turn.</summary>
    internal static int RefusedDealSeed() => Enumerable.Range(0, 10_000).First(seed =>
    {
        var host = new TableHost(["a", "b"], seed, 20);
        host.StartRound(0, 0);
        var hand = host.Game.Players[1].Hand;
        return PolvekGame.CountDoubles(hand) >= PolvekRules.DoublesToRefuse && HandSolver.FindBest(hand).Melds.Count == 0;
    });

    private static int DiscardRow(GameFixture game) =>
        int.Parse(Regex.Match(game.Call("TestState"), @"sir (\d+)").Groups[1].Value, CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(100, 0f, false, 36)] // at most 64 a frame
    [InlineData(10, 1f, false, 10)]  // another seat's move holds the events behind it
    [InlineData(45, 1f, false, 39)]  // unless 40 or more wait: the table catches up to fewer than 40
    [InlineData(10, 0f, true, 10)]   // and the deal holds them all
    public void The_table_handles_at_most_64_messages_a_frame_and_holds_events_after_a_move_and_during_the_deal(
        int queued, float hold, bool deal, int left)
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;
        game.Call("TestPilot", -1);
        game.Until(() => game.Call("TestMyTurn") == "true" && game.Call("TestNetPlaying") == "true", 30f);

        game.Call("TestNetQueueTurns", queued, 20);
        game.Call("TestNetHold", hold);
        play.Table.dealing = deal;
        game.Driver.RunFrame();
        play.Table.dealing = false;

        // The live table may add a message or two behind the queued ones in that frame; those wait their turn.
        Assert.InRange(int.Parse(game.Call("TestNetQueued"), CultureInfo.InvariantCulture), left, left + 3);
    }

    [Theory]
    [InlineData(20, 2, 18)]  // the time a turn waited in the queue is not the player's
    [InlineData(20, 25, 1)]  // nor does a late turn leave less than a second
    [InlineData(90, 0, 20)]  // nor more than a whole turn
    public void A_turn_waiting_in_the_queue_starts_with_the_servers_time_less_the_wait(int given, float waited, float left)
    {
        using var play = new PeerGame().AtBotsTable();
        var game = play.Game;
        game.Call("TestPilot", -1);
        game.Until(() => game.Call("TestMyTurn") == "true" && game.Call("TestNetPlaying") == "true", 30f);

        game.Call("TestNetQueueTurns", 1, given);
        game.Host.Clock.RealTime += waited;
        game.Driver.RunFrame();

        Assert.InRange(play.Table.turnTimeLeft, left - 0.1f, left + 0.05f);
    }

    [Theory]
    [InlineData(false)] // on the player's turn
    [InlineData(true)]  // and during the deal, whose time alone the server adds to the first turn
    public void The_servers_deadline_runs_on_while_the_window_is_minimised(bool duringDeal)
    {
        using var play = new PeerGame();
        var game = play.Game;
        float left;
        if (duringDeal)
        {
            // A public table shows every seat's time, and the peer's bots hold the first turn.
            play.Peer.Switch("BotEveryMs", 60000);
            game.Call("TestQuick", 2, 0);
            game.Until(() => play.Table.dealing, 30f);
            left = play.Table.room!.Seconds;
        }
        else
        {
            play.AtBotsTable();
            game.Call("TestPilot", -1);
            game.Until(() => game.Call("TestMyTurn") == "true" && game.Call("TestNetPlaying") == "true", 30f);
            left = play.Table.turnTimeLeft;
        }

        game.Host.Pause(true);
        game.Wait(4);
        game.Host.Pause(false);
        game.Until(() => !play.Table.dealing, 30f);
        game.Driver.RunFrame();

        Assert.InRange(play.Table.turnTimeLeft, left - 4.1f, left - 3.9f);
    }
}
