/*
 * Plays rounds through the pointer and the buttons, from a prepared deal, from random deals guided
 * by the game's hints, and from a scene one move short of a close. In the prepared round the
 * opponent's turns are made straight on the engine, in step with the player's, so the draws and
 * discards the script relies on come in a fixed order. In the hinted rounds the loop waits for the
 * player's turn, follows one hint and checks that the state changed, until the results show.
 */
using Vano.Core.Tests;

namespace Vano.View.Tests;

/// <summary>Rounds in which the player's seat is moved by the pointer and by nothing else.</summary>
public sealed class WholeRoundTests
{
    /// <summary>
    /// Ends the loop if a round never finishes; the range check afterwards accepts at most 199
    /// hints, so reaching the limit fails the test.
    /// </summary>
    private const int MostHintsInRound = 200;

    [Fact]
    public void Every_kind_of_move_is_made_on_the_way_to_a_close()
    {
        using var game = PracticeRound.Dealt();
        // The player holds 15 tiles against 14 and so starts with a discard. The stock is drawn in
        // the order written: the opponent gets 2G, the player 12N, the opponent 2A.
        var engine = Prepare(
            game,
            mine: "10R 11R 12R 10G 10A 10N 1G 1A 1N 4A 5A 6G 8G 2N' 8N",
            theirs: "5G JK 7G 11A 12A 13A 9N 6A 2R 4R 6R 8R 3N 13N",
            atu: "2N",
            draws: "2G 12N 2A");

        game.Press("Aranjează");
        game.Press("Am atu");
        Assert.Equal(0, engine.AtuClaimedBy);
        game.Drag("8N", game.DiscardStrip());
        OpponentPlays(game, layDown: "", discard: "9N");

        game.Drag(game.Stock(), game.Slot(0, 0));
        Assert.StartsWith("12N | ", game.Rack());
        game.Press("Aranjează");
        game.Press("Zuntează");
        Assert.Equal("6G 8G 4A 5A 2N 12N", game.Rack());
        game.Drag("12N", game.DiscardStrip());
        OpponentPlays(game, layDown: "5G JK 7G | 11A 12A 13A", discard: "6A");

        // The opponent's fresh 6A joins 4A 5A, 6G frees the joker, and 8G extends that run. The
        // joker has to reach the table before the last discard, which empties the hand and closes
        // the round.
        game.Drag("6A", game.Beside("5A", 1));
        game.Drag("6G", game.At("JK"));
        game.Drag("8G", game.At("7G"));
        game.Drag("JK", game.At("12R"));
        Assert.EndsWith("5G 6G 7G 8G | 11A 12A 13A | 4A 5A 6A", game.Melds());
        game.Drag("2N'", game.DiscardStrip());

        Assert.Equal((PolvekPhase.RoundOver, 0), (engine.Phase, engine.WinnerIndex));
        Assert.Equal(0, game.TimesHeard("eroare"));
        game.AssertViewsMatchEngine();
        game.UntilShown("Rundă nouă");
    }

    [Theory]
    [InlineData(2, 11)]
    [InlineData(3, 12)]
    [InlineData(4, 13)]
    public void Following_the_hints_plays_a_dealt_round_to_its_end(int seats, int seed)
    {
        using var game = PracticeRound.Dealt(seats, seed: seed, botPause: 0.05f);
        var hints = 0;
        for (; AwaitTurnOrEnd(game) && hints < MostHintsInRound; hints++)
        {
            game.AssertViewsMatchEngine();
            // Comparing the saved state before and after makes a hint that does nothing fail at
            // once instead of being repeated up to the limit.
            var before = Json.Write(game.Table.game.SaveState(-1));
            FollowHint(game);
            Assert.NotEqual(before, Json.Write(game.Table.game.SaveState(-1)));
        }

        Assert.InRange(hints, 4, MostHintsInRound - 1);
        game.AssertViewsMatchEngine();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_atu_closes_in_a_joker_by_a_tap_or_a_drag(bool dragged)
    {
        using var game = PracticeRound.Dealt();
        game.Call("TestScene", 7);
        game.Wait(1);
        game.Drag("JK", game.Slot(1, 0));

        // Dropping the atu on its own place is the tap; the other case drops it one slot left of
        // 2R.
        game.Drag("1R", dragged ? game.Beside("2R", -1) : game.At("1R"));

        game.UntilShown("Ai închis în joker: runda ×8!");
    }

    private static PolvekGame Prepare(GameFixture game, string mine, string theirs, string atu, string draws)
    {
        var engine = game.Table.game;
        Deal();
        game.Table.Stage(engine.SaveState(-1));

        // Staging hides the stock, so the same deal is made again under the views.
        Deal();
        game.Wait(1);
        return engine;

        void Deal() => engine.StartPrepared(0, [Tiles.Parse(mine), Tiles.Parse(theirs)], Tiles.One(atu), Tiles.Parse(draws));
    }

    private static void OpponentPlays(GameFixture game, string layDown, string discard)
    {
        var engine = game.Table.game;
        Assert.Equal(1, engine.CurrentPlayerIndex);
        // An engine turn must run in this order: draw, lay down if there is anything to lay,
        // discard. The discard passes the turn back to the player.
        Assert.True(engine.DrawFromPile());
        Assert.True(layDown.Length == 0 || engine.LayDown(Tiles.Melds(layDown), out _));
        Assert.True(engine.Discard(Tiles.One(discard)));
        game.AssertViewsMatchEngine();
    }

    /// <summary>False once the round's results are up.</summary>
    private static bool AwaitTurnOrEnd(GameFixture game)
    {
        game.Until(() => game.Table.MyTurn(PolvekPhase.Draw) || game.Table.MyTurn(PolvekPhase.Play) || ResultsAreUp());
        game.Wait(0.2);
        return !ResultsAreUp();

        // A refused round is over too, but shows no results and is dealt again.
        bool ResultsAreUp() => game.Table.game.Phase == PolvekPhase.RoundOver && game.Texts.Contains("Rundă nouă");
    }

    private static void FollowHint(GameFixture game)
    {
        game.Click("Buton sugestie");
        var advice = game.Message();
        Assert.StartsWith("Sugestie: ", advice);
        // Advice that names a button puts it in „ ” quotes, so the split gives three parts with
        // the label in the middle. Without quotes there is one part, and the move is a drag read
        // from TestHintGesture.
        if (advice.Split('„', '”') is not [_, var button, _])
        {
            game.Run($"drag {game.Call("TestHintGesture")}");
            return;
        }

        game.Press(button);
        // Refusing the game asks for confirmation through a button with the same label, hence the
        // second press.
        if (game.Texts.Contains("Refuzi jocul?"))
        {
            game.Press(button);
        }
    }
}
