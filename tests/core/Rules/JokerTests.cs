/*
 * Tests exchanging a joker on the table for the tile it stands for. A swap puts the freed joker in
 * the hand, where it must be placed before the turn's discard unless it is the last tile.
 * Positions are written as text, and moves run through Play or are tested with Refusal.
 */
namespace Vano.Core.Tests;

public class JokerTests
{
    /// <summary>
    /// A group of three leaves two colours open, so one joker can have two faces; a meld without a
    /// joker gives null.
    /// </summary>
    [Theory]
    [InlineData("5R JK 7R", "6R")]
    [InlineData("12R 13R JK", "1R")]
    [InlineData("JK 5R 5A", "5G 5N")]
    [InlineData("5R 6R 7R", null)]
    public void A_joker_stands_for_the_missing_faces(string meld, string? faces) => Assert.Equal(
        faces is null ? null : Tiles.Parse(faces).Select(tile => (tile.Color, tile.Number)),
        PolvekGame.JokerSubstitutes(Tiles.Parse(meld)));

    [Theory]
    [InlineData("8R 2G", "5R JK 7R", "Piesa 8R nu e cea căreia îi ține locul jokerul.")]
    [InlineData("8R 2G", "5R 6R 7R", Refusals.NoJoker)]
    [InlineData("6R", "5R JK 7R", Refusals.NowhereForJoker)]
    [InlineData("5G 9N 10N 2G", "5R 5A 5N JK", Refusals.NowhereForJoker)] // a meld from the hand is no place for it
    public void Bad_exchanges_are_refused(string hand, string table, string reason) =>
        Assert.Equal(reason, new Position(hand) { Table = table }.Load().Refusal($"swap 0: {hand.Split(' ')[0]}"));

    [Fact]
    public void A_freed_joker_must_be_placed_and_then_stays_locked()
    {
        var game = new Position("6R 2G 2A 2N 9N") { Table = "5R JK 7R" }.Load();

        Assert.Equal("swapped 6R into 0", game.Play("swap 0: 6R"));
        Assert.Equal(Refusals.PlaceJokerFirst, game.Refusal("discard 9N"));

        game.Play("lay: 2G 2A JK");
        Assert.Equal(Refusals.JokerLocked, game.Refusal("swap 1: 2N"));
        // The tile still matches the locked joker's face, though the swap is refused.
        Assert.True(game.CopyFor(0).FitsLockedJoker(1, Tiles.One("2N")));
        // The joker scores as the 2 it replaces: 6R and the new meld are four tiles at 5. The
        // other seat keeps 5R and 7R.
        Assert.Equal([20, 10], PolvekRoundScore.Compute(game.CopyFor(0)).Laid);
        game.Play("discard 9N");
    }

    [Fact]
    public void A_freed_joker_left_as_the_last_tile_closes() => Assert.EndsWith(
        "ended 0",
        new Position("6R 8R") { Table = "5R JK 7R" }.Load().Play("swap 0: 6R", "add 0: 8R", "discard JK"));

    [Fact]
    public void A_timed_out_turn_places_its_jokers_before_discarding()
    {
        var game = new Position("6R 3G 9N 9N'") { Table = "5R JK 7R | 2G JK' 4G" }.Load();
        game.Play("swap 0: 6R", "swap 1: 3G");
        // Recording starts after the swaps, so the list holds only what AutoPlayTurn does.
        var events = game.Record();

        game.AutoPlayTurn(new SeededRandom(1), null);

        Assert.Equal(["added JK to 0 at 3", "added JK to 1 at 3", "discarded 9N", "turn 1"], events);
    }
}
