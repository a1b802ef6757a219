/*
 * Covers the classic game: classifying and paying a close, accepting or refusing one, offering
 * discards, and the bot's play and hand values. Score sends its melds through HandSolver before
 * Scoring, so those cases depend on both. Holding starts a real round and then replaces the
 * current player's hand, while the other seat keeps what it was dealt.
 */
namespace Vano.Core.Tests;

public class ClassicTests
{
    private const string SixPairs = "1G 1G' 3A 3A' 5R 5R' 7N 7N' 9G 9G' 11A 11A'";

    /// <summary>
    /// Jokers inside the melds and jokers launched earlier are counted apart: the last case has
    /// none in its melds and still scores 1000 for two launched. The closing tile's colour does not
    /// count, since red melds closed with 5G remain "monocolor".
    /// </summary>
    [Theory]
    [InlineData("2R 3R 4R | 9G 9A 9N", "5G", 0, "Joc simplu: 250 de puncte")]
    [InlineData("2R 3R JK | 9G 10G 11G", "5G", 0, "Joc mare (bicolor, cu 1 joker): 400 de puncte")]
    [InlineData("2R 3R JK | 5R 6R JK'", "5G", 0, "Joc special (monocolor, cu 2 jokeri): 800 de puncte")]
    [InlineData("9G 9A 9R 9N | 9G' 9A' 9R' 9N'", "5G", 0, "Joc special (grand care): 1000 de puncte")]
    [InlineData("1G 1A 1N | 5R 6R 7R", "5G", 0, "Joc mare (minore): 500 de puncte")]
    [InlineData("1G 1A 1N | 8R 9R 10R", "5G", 0, "Joc mare (majore): 500 de puncte")]
    [InlineData("2R 3R JK | 9G 9A 9N", "JK'", 0, "Joc mare (închis în joker): 500 de puncte")]
    [InlineData("2R 3R 4R | 9G 10G 11G", "5G", 2, "Joc special (bicolor, 2 jokeri lansați): 1000 de puncte")]
    public void Closings_are_classified_and_scored(string melds, string closing, int launched, string description) =>
        Assert.Equal(description, Score(melds, closing, launched).Describe());

    [Fact]
    public void Every_other_seat_pays_the_winner()
    {
        var score = Score("2R 3R 4R | 9G 9A 9N", "5G", 0);

        // Three losers pay 250 each and the winner collects 750, so the deltas add up to zero. A
        // winner of -1 leaves all seats at 0 even though a score is passed.
        Assert.Equal([-250, 750, -250, -250], Scoring.RoundDeltas(4, 1, score, 0));
        Assert.Equal([0, 0], Scoring.RoundDeltas(2, -1, score, 2));
    }

    /// <summary>
    /// Seven tiles are held: two melds of three and the discard 5R. The refused cases leave the
    /// nines unshown, use 5R both in a meld and as the discard, and show the nines twice.
    /// </summary>
    [Theory]
    [InlineData("2R 3R 4R | 9G 9A 9N", true)]
    [InlineData("2R 3R 4R", false)]
    [InlineData("2R 3R 4R 5R | 9G 9A 9N", false)]
    [InlineData("2R 3R 4R | 9G 9A 9N | 9G 9A 9N", false)]
    public void A_close_shows_every_tile_but_the_discard_once(string melds, bool closes)
    {
        var game = Holding("2R 3R 4R 9G 9A 9N 5R");

        Assert.Equal(closes, game.TryClose(Tiles.One("5R"), Tiles.Melds(melds)));
        Assert.Equal(closes ? 0 : -1, game.WinnerIndex);
    }

    /// <summary>
    /// Six pairs are given, so the joker has to pair with 13R or 2N and the other one becomes the
    /// discard. With 4G in its place there is no seventh pair.
    /// </summary>
    [Theory]
    [InlineData("13R 2N JK", true)]
    [InlineData("13R 2N 4G", false)]
    public void The_bot_closes_with_seven_pairs(string rest, bool closes)
    {
        var game = Holding($"{SixPairs} {rest}");

        new BotPlayer(BotDifficulty.Usor, 1).PlayTurn(game);

        Assert.Equal((closes, closes ? "duble" : null), (game.ClosedWithPairs, Scoring.EvaluateRound(game)?.Kind));
    }

    [Fact]
    public void Neither_the_first_discard_nor_a_joker_is_on_offer()
    {
        var game = Holding("2R JK 3R");
        game.Discard(Tiles.One("2R"));
        Assert.False(game.TakePreviousDiscard());

        game.DrawFromPile();
        // This hand was dealt, not set by the test, so it may hold a joker; discarding one would
        // leave nothing to take.
        game.Discard(game.CurrentPlayer.Hand.Find(tile => !tile.IsJoker));
        Assert.True(game.TakePreviousDiscard());

        // Seat 0 has just taken the tile and now discards its joker, which is counted for that
        // seat but not offered to the next.
        game.Discard(Tiles.One("JK"));
        Assert.Equal((null, 1), (game.PreviousDiscard, game.Players[0].JokersDiscarded));
    }

    /// <summary>
    /// 1R is worth 3 beside 13R and 2 beside 12R, so a one counts as following 13.
    /// </summary>
    [Theory]
    [InlineData("5R 6R 7R 9N", 30)]
    [InlineData("JK 9N", 6)]
    [InlineData("1R 13R", 3)]
    [InlineData("1R 12R", 2)]
    [InlineData("5R 5R' 5A", 6)]
    public void A_hand_is_worth_its_melds_and_near_melds(string hand, double worth) =>
        Assert.Equal(worth, BotPlayer.Evaluate(Tiles.Parse(hand)));

    [Fact]
    public void The_simulation_logs_each_move_and_the_outcome()
    {
        var log = new List<string>();

        new SimulareBoti().Run(log.Add, TimeProvider.System);

        Assert.StartsWith("Ana aruncă ", log[0]);
        Assert.Contains(log, line => line.Contains("ia din decart"));
        // The outcome and the thinking time share the last log entry, split by a line break. The
        // time comes from the system clock, so the pattern accepts any number.
        Assert.Matches(@"după \d+ mutări.*\nTimp total de gândire al boților: \d+ ms$", log[^1]);
    }

    /// <summary>
    /// The bars are just for the reader: they become spaces, and the solver has to find the melds
    /// again.
    /// </summary>
    private static ClosingScore Score(string melds, string closing, int launched) =>
        Scoring.Evaluate(HandSolver.FindBest(Tiles.Parse(melds.Replace('|', ' '))).Melds, Tiles.One(closing), launched);

    private static VanoGame Holding(string hand)
    {
        var game = new VanoGame(Moves.Names[..2], null, 1);
        game.StartRound(0);
        // The hand is replaced after StartRound because starting the round deals the hands.
        game.CurrentPlayer.Hand.Refill(Tiles.Parse(hand));
        return game;
    }
}
