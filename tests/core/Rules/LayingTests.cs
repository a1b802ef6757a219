/*
 * Tests laying melds, adding to them, taking from the discard row and scoring a closed round. Each
 * test loads a fresh game from a Position, often varied using "with", and either plays text moves
 * or asks for the reason one is refused. Meld and row indices start at 0.
 */
namespace Vano.Core.Tests;

public class LayingTests
{
    private static readonly Position Playing = new("10R 11R 12R 2G 2A 2N 8A") { Table = "5A 6A 7A" };
    /// <summary>
    /// Must stay below Playing: static fields are set in the order written, and this one is built
    /// from it.
    /// </summary>
    private static readonly Position Drawing = Playing with { Phase = PolvekPhase.Draw, Row = "9R' 13R JK 4N 9R" };

    /// <summary>
    /// Each move breaks one rule: a tile can't serve two melds, and a run must be given in order.
    /// "add 1" names a meld that isn't there, and 4A would fit but isn't held, whereas 2A is held
    /// but doesn't fit.
    /// </summary>
    [Theory]
    [InlineData("lay:", Refusals.NoMelds)]
    [InlineData("lay: 11R 12R 13R", Refusals.TilesNotHeld)]
    [InlineData("lay: 2G 2A 2N | 2G 2A 2N", Refusals.TilesNotHeld)]
    [InlineData("lay: 11R 10R 12R", Refusals.InvalidMeld)]
    [InlineData("add 1: 8A", Refusals.NotAllowed)]
    [InlineData("add 0: 4A", Refusals.NotAllowed)]
    [InlineData("add 0: 2A", "Piesa 2A nu se potrivește la formația aceea.")]
    [InlineData("take 1: 11R 12R 13R", Refusals.NotTimeToTake)]
    public void Bad_plays_are_refused(string move, string reason) => Assert.Equal(reason, Playing.Load().Refusal(move));

    /// <summary>
    /// The row has indices 0 to 4, so 5 is outside it. A take must lay a meld that contains the
    /// taken tile itself.
    /// </summary>
    [Theory]
    [InlineData("lay: 2G 2A 2N", Refusals.DrawFirst)]
    [InlineData("add 0: 8A", Refusals.DrawFirst)]
    [InlineData("take 0: 9R' 10R 11R", Refusals.FirstOfRow)]
    [InlineData("take 5:", Refusals.NotInRow)]
    [InlineData("take 2: 2G 2A JK", Refusals.DiscardedJoker)]
    [InlineData("take 1:", Refusals.TakeNeedsMeld)]
    [InlineData("take 1: 2G 2A 2N", Refusals.TakenTileUnused)]
    [InlineData("take 1: 12R 13R JK", Refusals.TilesNotHeld)] // the tiles behind it arrive too late for this meld
    public void Bad_takes_are_refused(string move, string reason) => Assert.Equal(reason, Drawing.Load().Refusal(move));

    [Fact]
    public void A_take_brings_the_rest_of_the_row_along()
    {
        var game = Drawing.Load();

        // Taking index 1 also takes all that lies after it. Only 13R is used at once; the rest
        // joins the end of the hand and 9R' stays in the row.
        Assert.Equal("taken 1: 13R JK 4N 9R, laid 11R 12R 13R", game.Play("take 1: 11R 12R 13R"));
        Assert.Equal("10R 2G 2A 2N 8A JK 4N 9R", Tiles.Text(game.CurrentPlayer.Hand));
        Assert.Equal("9R'", Tiles.Text(game.DiscardRow));
    }

    [Fact]
    public void Before_laying_down_only_the_last_tile_is_taken_and_only_to_lay_down()
    {
        var game = (Drawing with { Laid = false }).Load();

        Assert.Equal(Refusals.OnlyLastOfRow, game.Refusal("take 1: 10R 11R 12R 13R | 2G 2A 2N"));
        // 9R counts 5 and the other three 10 each, so 35. The group of 2s adds 15 and brings the
        // second try to 50, above the 45 needed.
        Assert.Equal(
            "Pentru prima zuntare îți trebuie 45 de puncte și cel puțin o suită (ai 35).",
            game.Refusal("take 4: 9R 10R 11R 12R"));
        game.Play("take 4: 9R 10R 11R 12R | 2G 2A 2N");
        Assert.True(game.CurrentPlayer.HasLaidDown);
    }

    [Fact]
    public void Adding_waits_for_the_turn_after_the_first_lay_down()
    {
        var game = (Playing with { Hand = "10R 11R 12R 2G 2A 2N 8A 3G 3A 3N 13G", Laid = false }).Load();
        Assert.Equal(Refusals.AddBeforeLayDown, game.Refusal("add 0: 8A"));

        // The first two melds make exactly 45. More melds may follow in the same turn, but adding
        // to the table waits for the next one.
        game.Play("lay: 10R 11R 12R | 2G 2A 2N", "lay: 3G 3A 3N");
        Assert.Equal(Refusals.AddNextTurn, game.Refusal("add 0: 8A"));

        game.Play("discard 13G", "draw", "discard 2N'", "draw");
        Assert.Equal("added 8A to 0 at 3", game.Play("add 0: 8A"));
    }

    /// <summary>
    /// Turns = 0 means the seat hasn't played yet; laying, taking and closing with the atu are all
    /// refused then, the last with its own reason.
    /// </summary>
    [Fact]
    public void Nobody_lays_in_their_first_turn()
    {
        Assert.Equal(Refusals.FirstTurn, (Playing with { Turns = 0 }).Load().Refusal("lay: 2G 2A 2N"));
        Assert.Equal(Refusals.FirstTurn, (Drawing with { Turns = 0 }).Load().Refusal("take 4: 9R 10R 11R"));
        Assert.Equal(Refusals.AtuInFirstTurn, (Drawing with { Turns = 0 }).Load().Refusal("close 8A:"));
    }

    [Fact]
    public void A_tile_must_stay_for_the_discard()
    {
        Assert.Equal(Refusals.KeepOneToDiscard, (Playing with { Hand = "2G 2A 2N" }).Load().Refusal("lay: 2G 2A 2N"));
        Assert.Equal(Refusals.KeepOneToDiscard, (Playing with { Hand = "8A" }).Load().Refusal("add 0: 8A"));
        // A meld needs three tiles, and the taken one supplies only one. A hand of two would be
        // used up, so it is refused before the melds matter; a hand of three fails only if the
        // meld uses it all.
        Assert.Equal(Refusals.HandTooSmallToTake, (Drawing with { Hand = "10R 11R" }).Load().Refusal("take 4: 9R 10R 11R"));
        Assert.Equal(
            Refusals.KeepOneToDiscard,
            (Drawing with { Hand = "10R 11R 12R" }).Load().Refusal("take 4: 9R 10R 11R 12R"));
    }

    [Theory]
    [InlineData("7R", 1)]
    [InlineData("1G", 2)]
    [InlineData("JK'", 4)]
    public void Tiles_score_for_whoever_placed_them_times_both_multipliers(string atu, int atuMultiplier)
    {
        var game = new Position("10N 11N 12N 13N 8A 1R") { Table = "5A 6A 7A", Other = "JK 3A 1N", Atu = atu }.Load();

        game.Play("lay: 10N 11N 12N 13N", "add 0: 8A", "discard 1R");

        var score = PolvekRoundScore.Compute(game);
        // Closing with an ace doubles, and the atu multiplies that again.
        var times = 2 * atuMultiplier;
        Assert.Equal((times, true, false), (score.Multiplier, score.ClosedWithAce, score.ClosedWithJoker));
        Assert.Equal([45 * times, 15 * times], score.Laid);
        // The closer gets 50 on top of its 45. The other seat, which had laid 5A 6A 7A, loses 80
        // for the tiles still held.
        Assert.Equal([(45 + 50) * times, (15 - 80) * times], score.Total);
    }

    [Fact]
    public void A_seat_that_never_laid_down_pays_a_flat_penalty()
    {
        var game = new Position("JK").Load();

        game.Play("discard JK");

        // Closing with a joker multiplies by 4. The other seat pays 100 whatever it holds, because
        // it never laid down.
        Assert.Equal([50 * 4, -100 * 4], PolvekRoundScore.Compute(game).Total);
    }
}
