/*
 * Checks the clock of a turn and what happens when it runs out, or when the engine or the window
 * changes while a tile is being dragged. Each test starts from a dealt practice round, and Stage
 * then lays out a known hand where one is needed. The drags are made in steps with Hand, so that
 * something can happen between press and release, and afterwards the views are compared with the
 * engine.
 */
using Vano.Core.Tests;

namespace Vano.View.Tests;

public sealed class TimerTests
{
    [Theory]
    [InlineData(0, 40)]
    [InlineData(2, 15)]
    public void A_turn_ticks_five_times_and_is_then_played_for_the_player(int level, int seconds)
    {
        using var game = PracticeRound.Dealt(level: level);

        // With 40 seconds the checks fall at 34.9, 39.9 and 40.1: before the first tick, after the
        // fifth, and just after the time has run out.
        game.Wait(seconds - 5.1);
        Assert.Equal(0, game.TimesHeard("tic"));
        game.Wait(5);
        Assert.Equal((5, 0), (game.TimesHeard("tic"), game.Table.game.CurrentPlayerIndex));
        game.Wait(0.2);
        Assert.Single(game.Table.game.DiscardRow);

        // The bot takes as long as it likes, and has no ring.
        game.Wait(seconds + 1);
        // The count of ticks stays at five, so the bot's turn is silent. A negative time fraction
        // stands for no ring.
        Assert.Equal((5, 1), (game.TimesHeard("tic"), game.Table.game.CurrentPlayerIndex));
        Assert.True(game.Table.CardOf(1) is { Active: true, TimeFraction: < 0 });
    }

    [Fact]
    public void Three_untouched_turns_in_a_row_cost_the_seat()
    {
        using var game = PracticeRound.Dealt(botPause: 0.05f);
        // Two turns are timed out by the probe. The question then comes up during the third, while
        // there is still time to answer it.
        game.Run("call TestTimeout", "until TestMyTurn", "call TestTimeout", "until TestMyTurn");
        game.UntilShown("EȘTI LA MASĂ?");

        // Any touch starts the count again, and that turn's own time-out is not held against the player.
        game.Click("Aranjează");
        game.Until(() => game.Table.game.Phase == PolvekPhase.RoundOver);
        game.Wait(1);

        // Two untouched turns, the one in which the player touched the table, and three more
        // untouched ones that cost the seat.
        Assert.Equal(2 + 1 + 3, game.Table.game.Players[0].TurnsCompleted);
        Assert.Contains("Ai fost scos de la masă", game.Texts);
        Assert.Contains("3 ture la rând fără nicio mutare   ·   jetoanele tale: 1.000", game.Texts);
        Assert.Equal(-100, game.Table.totals[0]);
    }

    [Theory]
    [InlineData(0.0)]  // one tile
    [InlineData(0.6)]  // its whole group
    public void A_time_out_sends_what_is_dragged_back_to_the_rack(double holdSeconds)
    {
        using var game = PracticeRound.Dealt();
        game.Stage("5N 6N 7N 9G");
        game.Hold(game.PointOf(game.RackView("6N").Position), holdSeconds);
        game.Hand.Glide(game.Host.ScreenSize / 2f);
        // The neighbour 5N tells the cases apart: it is held only when the long press has picked
        // up the group.
        Assert.Equal(holdSeconds > 0, game.RackView("5N").Held);

        game.Call("TestTimeout");

        game.AssertViewsMatchEngine();
        Assert.Equal(4, game.Table.game.Players[0].Hand.Count);
        // The tile under the pointer is not the one thrown away by the time-out, and it has a view
        // on the rack again.
        Assert.NotNull(game.RackView("6N"));
    }

    [Fact]
    public void A_tile_that_the_engine_moves_from_under_the_pointer_is_not_dropped_again()
    {
        using var game = PracticeRound.Dealt();
        game.Stage("5N 6N 7N 9G", state => state.Phase = (int)PolvekPhase.Play);
        var home = game.PointOf(game.RackView("9G").Position);
        game.Hand.Press(home);
        game.Hand.Glide(game.Host.ScreenSize / 2f);

        // The discard goes straight to the engine while the pointer still holds the tile's view.
        // The release that follows must not put the tile back on the rack.
        game.Table.game.Discard(Tiles.One("9G"));
        game.Hand.Glide(home);
        game.Hand.Release();

        Assert.Null(game.RackView("9G"));
        game.AssertViewsMatchEngine();
    }

    [Fact]
    public void A_resize_during_a_drag_loses_no_tile()
    {
        using var game = PracticeRound.Dealt();
        game.Stage("5N 6N 7N 9G");
        game.Hand.Press(game.PointOf(game.Table.wallViews[0].Position));
        game.Hand.Glide(game.Host.ScreenSize / 2f);

        game.Run("resize 2100 900");
        // The point is worked out after the resize, since the old one no longer fits the window.
        // Target is used because the rack tile may still be gliding to its new place.
        game.Hand.Glide(game.PointOf(game.RackView("9G").Target));
        game.Hand.Release();

        // The four staged tiles and the one drawn from the wall.
        Assert.Equal(5, game.Table.game.Players[0].Hand.Count);
        game.AssertViewsMatchEngine();
    }
}
