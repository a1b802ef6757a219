namespace Vano.View.Tests;

/// <summary>
/// Cuts of the link at random moments of a round, by the game itself and by the server: each is told, mended, and leaves the
/// player the hand that the server holds. tests/scripts/link-cuts.sh runs 200 of them.
/// </summary>
public sealed class LinkCutTests
{
    private const int UsualCuts = 4;
    private const int MostLooks = 10;

    [Fact]
    public void Every_cut_is_mended_with_the_servers_hand_and_no_tile_lost_or_doubled()
    {
        var cuts = RunSettings.Number("VANO_CUTS", UsualCuts);
        var random = new Random(RunSettings.Number("VANO_CUT_SEED", 1));
        using var play = new PeerGame().AtBotsTable(seats: 3);
        var game = play.Game;

        for (var cut = 0; cut < cuts; cut++)
        {
            game.Wait(random.NextDouble() * 3);
            if (cut % 2 == 0)
            {
                game.Call("TestNetDrop");
            }
            else
            {
                play.Tables("drop");
            }

            Until(play, () => game.Call("TestNetLosses") == $"pierdute {cut + 1}, refacute {cut + 1}");
            AssertHeldAsTheServerHoldsIt(play);
        }

        // A round that ended while the link was down is missing from the table's totals until the server's are taken.
        Assert.DoesNotContain(game.Logged, entry => entry.Level > LogLevel.Info && !entry.Message.Contains("totalul lui"));
    }

    /// <summary>
    /// With the pilot away, the player's hand changes no more, so the two must meet once the queue is handled. The views are
    /// compared at the player's own turn: the server's bots wait for it, and no move or fresh deal can be on its way. On a busy
    /// machine that turn may run out at the server before the views rest, and the bots play on: then the next one is awaited.
    /// </summary>
    private static void AssertHeldAsTheServerHoldsIt(PeerGame play)
    {
        var game = play.Game;
        game.Call("TestPilot", -1);
        for (var look = 0; ; look++)
        {
            if (!AwaitMyTurn(play))
            {
                // The round ended while the link was down, and the table was left for its standings.
                play.AtBotsTable(seats: 3);
                return;
            }

            Until(play, () => game.Call("TestNetHand") == play.Tables("hand"));
            // The game may still hold messages that move the turn on, and the views glide after each: give them a while to rest.
            game.Wait(1);
            if (look == MostLooks)
            {
                game.AssertViewsMatchEngine();
            }
            else if (Record.Exception(game.AssertViewsMatchEngine) is null)
            {
                break;
            }
        }
        Assert.Equal(TileSet.TileCount, play.Table.tilesRoot.Children.Count);
        game.Call("TestPilot", 2);
    }

    /// <summary>Waits for the player's turn in a round that goes on; false when the table was left for its standings.</summary>
    private static bool AwaitMyTurn(PeerGame play)
    {
        var game = play.Game;
        while (true)
        {
            Until(play, () => game.Call("TestNetInRoom") == "false" || game.Call("TestNetBetween") == "true" || StandsStill(game));
            if (game.Call("TestNetInRoom") == "false")
            {
                return false;
            }
            if (game.Call("TestNetBetween") != "true")
            {
                return true;
            }

            // Between rounds there is no hand to hold: the next round is dealt afresh.
            Until(play, () => game.Call("TestRoundOver") == "true");
            game.Call("TestNetStart");
            Until(play, () => game.Call("TestNetPlaying") == "true" && game.Call("TestNetBetween") == "false");
        }
    }

    /// <summary>The player is on turn in a round that goes on, so the server's bots wait for the player's move.</summary>
    private static bool StandsStill(GameFixture game) =>
        game.Call("TestNetPlaying") == "true" && game.Call("TestMyTurn") == "true" && game.Call("TestRoundOver") == "false";

    /// <summary>Waits for a condition, and says where the table stood when it did not come.</summary>
    private static void Until(PeerGame play, Func<bool> condition)
    {
        var game = play.Game;
        var error = Record.Exception(() => game.Until(condition, 30f));
        Assert.True(error is null, $"{error?.Message} {game.Call("TestNetState")} dealt {game.Call("TestDealt")} "
            + $"{game.Call("TestNetLosses")} bots {game.Call("TestBotsOnServer")} | {string.Join(" | ", game.Texts)}");
    }
}
