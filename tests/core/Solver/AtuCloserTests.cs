/*
 * Tests closing a round with the atu, both through AtuCloser, which looks for melds and a discard,
 * and through the game's own check of a finished proposal. The tests load the same Position, whose
 * four tiles and the atu make one meld of four and one discard.
 */
namespace Vano.Core.Tests;

public class AtuCloserTests
{
    /// <summary>
    /// Load builds a game for each caller, so the tests can share this value.
    /// </summary>
    private static readonly Position Closable = new("5G 6G 8G JK") { Phase = PolvekPhase.Draw, Atu = "7G'" };

    [Fact]
    public void Closes_with_the_discard_that_multiplies_most()
    {
        var game = Closable.Load();
        var events = game.Record();

        Assert.True(AtuCloser.TryClose(game, out _));

        Assert.Equal(["atu 7G", "laid 5G 6G 7G' 8G", "ended 0"], events);
        Assert.Equal((Tiles.One("JK"), null, 0), (game.ClosingTile, game.Atu, game.AtuTakenBy));
    }

    /// <summary>
    /// A given meld must contain the atu, consist of tiles at hand and leave one to discard: the
    /// second row leaves none, the third lacks 7G' and the last needs a 9G that is not there.
    /// </summary>
    [Theory]
    [InlineData("JK 6G 7G' 8G", "5G")]
    [InlineData("5G 6G 7G' 8G JK", null)]
    [InlineData("5G 6G JK", null)]
    [InlineData("6G 7G' 8G 9G", null)]
    public void A_given_meld_is_kept_or_refused(string atuMeld, string? discard)
    {
        var plan = AtuCloser.FindPlan(Closable.Load(), Tiles.Parse(atuMeld), out var error);

        Assert.Equal((discard, discard is null ? AtuCloser.Rule : null), (plan?.Discard.ToString(), error));
    }

    [Fact]
    public void A_seat_that_has_not_laid_down_needs_the_points()
    {
        Assert.False(AtuCloser.TryClose((Closable with { Laid = false }).Load(), out var error));
        Assert.Equal("Nepolvek, cu atu-ul închizi doar cu 45 de puncte și o suită (formațiile tale fac 20).", error);
    }

    /// <summary>
    /// Four held tiles and the atu must equal the melds plus the discard. 8G' passes that count but
    /// is not held, and 6G 5G 7G' 8G is refused because the order of a meld is not mended here.
    /// </summary>
    [Theory]
    [InlineData("close JK: 5G 6G 7G'", AtuCloser.Rule)]
    [InlineData("close JK: 5G 6G 7G' JK", AtuCloser.Rule)]
    [InlineData("close JK: 5G 6G 7G' 7G' 8G", AtuCloser.Rule)]
    [InlineData("close 2R: 5G 6G 7G' 8G", AtuCloser.Rule)]
    [InlineData("close JK: 5G 6G 7G' 8G'", Refusals.TilesNotHeld)]
    [InlineData("close JK: 6G 5G 7G' 8G", Refusals.InvalidMeld)]
    public void The_round_refuses_a_close_that_does_not_add_up(string move, string reason) =>
        Assert.Equal(reason, Closable.Load().Refusal(move));
}
