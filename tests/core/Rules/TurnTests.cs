/*
 * Plays rounds through their turns: the deal, drawing, discarding, reshuffling, claiming the atu,
 * refusing a round and the discard made on a timeout. Most tests start from a Position or from
 * Prepared, which fix the tiles, and then make moves as text through Play and Refusal. Play
 * returns the events raised, while Refusal also checks that nothing changed. The deal itself is
 * tested with a seed, so its result can be written down.
 */
namespace Vano.Core.Tests;

public class TurnTests
{
    /// <summary>
    /// The stock is what remains of 106 tiles after the hands and the atu: 106 - 15 - 14 - 1 = 76
    /// for two seats and 106 - 15 - 3 * 14 - 1 = 48 for four.
    /// </summary>
    [Theory]
    [InlineData(2, 76)]
    [InlineData(4, 48)]
    public void The_deal_gives_the_first_player_an_extra_tile(int seats, int stock)
    {
        var game = new PolvekGame(Moves.Names[..seats], null, 5);
        var events = game.Record();

        game.StartRound(1);

        Assert.All(game.Players, player => Assert.Equal(player.Index == 1 ? 15 : 14, player.Hand.Count));
        // The extra tile takes the place of the first draw, so the round opens in the Play phase.
        Assert.Equal((stock, PolvekPhase.Play), (game.DrawPileCount, game.Phase));
        Assert.Equal(["turn 1"], events);
    }

    [Fact]
    public void A_seed_deals_the_same_round_everywhere()
    {
        var game = new PolvekGame(Moves.Names[..2], null, 5);

        game.StartRound(1);

        // The hand is compared unsorted, so a change to the random numbers, the shuffle or the
        // order of dealing shows up here.
        Assert.Equal("2N 12A 7A 8N' 3N 5N 5R' 10R' 10A' 1A 10G 3A 4N' 12R'", Tiles.Text(game.Players[0].Hand));
        Assert.Equal(Tiles.One("1A'"), game.Atu);
    }

    /// <summary>
    /// Assert.Throws wants the exact type, so ArgumentNullException would not do for the null list.
    /// </summary>
    [Fact]
    public void A_table_seats_two_to_four() => Assert.All(
        new string[]?[] { null, ["Ana"], [.. Moves.Names, "Titi"] },
        names => Assert.Throws<ArgumentException>(() => new PolvekGame(names, null, 0)));

    [Fact]
    public void A_prepared_round_yields_its_draws_in_order()
    {
        var game = Prepared("3G 4G", "5N 6N", nextDraws: "7R 2A");

        game.Play("discard 3G", "draw", "discard 7R", "draw");

        Assert.Equal("4G 2A", Tiles.Text(game.CurrentPlayer.Hand));
        // Seven tiles are out of the stock: four dealt, the atu and the two drawn. Discards do not
        // go back into it.
        Assert.Equal(106 - 7, game.DrawPileCount);
    }

    /// <summary>
    /// An empty stock is renewed at most twelve times: after 11 reshuffles one more is made, after
    /// 12 the round ends with -1 in place of a winning seat.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "discarded 3G, turn 1")]
    [InlineData(0, 11, "discarded 3G, reshuffled, turn 1")]
    [InlineData(0, 12, "discarded 3G, ended -1")]
    public void A_discard_passes_the_turn_while_a_stock_can_be_had(int pile, int reshuffles, string events) => Assert.Equal(
        events,
        new Position("3G 4G") { Row = "8N", Pile = pile, Reshuffles = reshuffles }.Load().Play("discard 3G"));

    [Fact]
    public void The_last_tile_closes_the_round_without_reaching_the_row()
    {
        var game = new Position("3G").Load();

        Assert.Equal("ended 0", game.Play("discard 3G"));
        Assert.Equal(Tiles.One("3G"), game.ClosingTile);
        Assert.Empty(game.DiscardRow);
    }

    [Fact]
    public void Drawing_and_discarding_out_of_place_are_refused_silently()
    {
        var game = new Position("3G 4G").Load();
        Assert.Null(game.Refusal("draw"));
        // 3G' is the other copy of a held face, so this shows that the hand is searched by tile
        // and not by face.
        Assert.Null(game.Refusal("discard 3G'"));

        game.AbortRound();
        Assert.Null(game.Refusal("discard 3G"));
    }

    [Fact]
    public void Only_the_seat_dealt_the_atus_twin_claims_and_only_once_in_its_first_turn()
    {
        var game = Prepared("3G 4G", "9N' 6N");
        Assert.Equal(Refusals.NotAtuHolder, game.Refusal("claim"));
        Assert.Equal("discarded 3G, turn 1, drawn 1, claimed 1", game.Play("discard 3G", "draw", "claim"));
        Assert.Equal(Refusals.AtuAlreadyClaimed, game.Refusal("claim"));
        Assert.Equal([0, 50], PolvekRoundScore.Compute(game).Atu);

        // Seat 0 holds the twin from the deal but lets its first turn pass, so the claim has
        // lapsed when its next turn comes.
        var late = Prepared("9N' 4G", "5N 6N");
        late.Play("discard 4G", "draw", "discard 5N");
        Assert.Equal(Refusals.AtuClaimTooLate, late.Refusal("claim"));
    }

    [Theory]
    [InlineData("3G 3G' 5A 5A' 8R 8R'", 3)]
    [InlineData("3G 5A 3G' JK JK'", 1)]
    [InlineData("3G 3A 3R 3N 4G 13G", 0)]
    [InlineData("", 0)]
    public void Doubles_are_two_tiles_of_one_face_and_jokers_never_count(string hand, int doubles) =>
        Assert.Equal(doubles, PolvekGame.CountDoubles(Tiles.Parse(hand)));

    /// <summary>
    /// The first player has nothing to draw in the opening turn and may refuse at once, while the
    /// next seat has to do so before it draws. Two doubles and a pair of jokers are still only two
    /// doubles.
    /// </summary>
    [Fact]
    public void Three_doubles_may_be_refused_until_the_first_draw()
    {
        const string Doubles = "3G 3G' 5A 5A' 8R 8R'";
        Assert.Equal("refused 0", Prepared(Doubles, "6N").Play("refuse"));
        Assert.Equal("discarded 6N, turn 1, refused 1", Prepared("6N 7N", Doubles).Play("discard 6N", "refuse"));
        Assert.Equal(Refusals.CannotRefuse, Prepared("3G 3G' 5A 5A' JK JK'", "6N").Refusal("refuse"));

        var drawn = Prepared("6N 7N", Doubles);
        drawn.Play("discard 6N", "draw");
        Assert.Equal(Refusals.CannotRefuse, drawn.Refusal("refuse"));
    }

    /// <summary>
    /// Twenty seeds must agree, so chance has no say in these hands. Tiles of a meld, jokers and
    /// tiles to keep are passed over while something else is left: with 9N to keep, JK 9N still
    /// gives up 9N, and a lone joker goes for want of another tile.
    /// </summary>
    [Theory]
    [InlineData("5R 6R 7R JK 9N 2A", "2A", "9N")]
    [InlineData("JK 9N", "9N", "9N")]
    [InlineData("JK", "", "JK")]
    public void A_timeout_discards_what_is_missed_least(string hand, string keep, string discard) => Assert.All(
        Enumerable.Range(0, 20),
        seed => Assert.Equal(
            Tiles.One(discard),
            PolvekGame.PickTimeoutDiscard(Tiles.Parse(hand), new SeededRandom(seed), Tiles.Parse(keep))));

    /// <summary>
    /// Starts a two-seat round at seat 0 with the given hands, which may be of any size. The atu is
    /// 9N, so a hand that needs its twin must say 9N'. The next draws are taken from left to right.
    /// </summary>
    private static PolvekGame Prepared(string first, string second, string nextDraws = "")
    {
        var game = new PolvekGame(Moves.Names[..2], null, 1);
        game.StartPrepared(0, [Tiles.Parse(first), Tiles.Parse(second)], Tiles.One("9N"), Tiles.Parse(nextDraws));
        return game;
    }
}
