/*
 * Plays a classic round for one seat by rating hands as numbers and picking the move that leaves
 * the best one. PlayTurn runs the draw phase and then the discard phase, and each checks the
 * game's Phase, so calling one at the wrong time does nothing. Evaluate drives both taking and
 * discarding, while FindBestClosing is tried before a discard. ChooseDiscard needs no game, only a
 * hand. The random choices share one generator, so adding or reordering a draw from it changes the
 * moves that follow for a given seed.
 */
namespace Vano.Core;

/// <summary>The classic game's bot. <see cref="PolvekBot"/> borrows its choice of discard.</summary>
public sealed class BotPlayer(BotDifficulty difficulty, int seed)
{
    private const double MediumNoise = 4.0;
    private const double MediumMissDiscardChance = 0.4;
    private const double EasyTakeChance = 0.2;
    private const double EasyRandomDiscardChance = 0.35;
    /// <summary>
    /// The trade must gain at least this much. If the tile given up was worth nothing, one new
    /// neighbour (+3) is too little, but two (+6) are enough.
    /// </summary>
    private const double GainWorthTaking = 6;

    // Between equally useless tiles, the higher goes first.
    private const double HighNumberBias = 0.01;

    private const int MeldedTileWorth = 10;
    private const int LooseJokerWorth = 6;
    private const int NeighboursWorth = 3;
    private const int TwoApartWorth = 2;

    private readonly SeededRandom rng = new(seed);

    public BotDifficulty Difficulty { get; set; } = difficulty;

    /// <summary>The worth of a hand: its melds, its spare jokers, and loose tiles that are one tile short of a meld.</summary>
    public static double Evaluate(IReadOnlyList<Tile> hand)
    {
        var cover = HandSolver.FindBest(hand);
        var loose = cover.Leftover.FindAll(tile => !tile.IsJoker);
        // Three melded tiles and two loose neighbours come to 30 + 3 = 33. A loose tile counts
        // again in each pair that it forms.
        var worth = cover.TilesInMelds * MeldedTileWorth + MeldValidator.CountJokers(cover.Leftover) * LooseJokerWorth;
        for (var i = 0; i < loose.Count; i++)
        {
            for (var j = i + 1; j < loose.Count; j++)
            {
                worth += PairWorth(loose[i], loose[j]);
            }
        }

        return worth;
    }

    /// <summary>The best-scoring way to close, the earliest among equals; null when the hand cannot close.</summary>
    public static ClosingOption? FindBestClosing(IReadOnlyList<Tile> hand, int jokersLaunched) =>
        hand.DistinctFaces().SelectMany(tile => ClosingsWith(hand, tile, jokersLaunched)).MaxBy(option => option.Score.Points);

    public void PlayTurn(VanoGame game)
    {
        PlayDrawPhase(game);
        PlayDiscardPhase(game);
    }

    public void PlayDrawPhase(VanoGame game)
    {
        if (game.Phase != TurnPhase.Draw)
        {
            return;
        }

        if (game.PreviousDiscard is { } offered && ShouldTake(game.CurrentPlayer.Hand, offered))
        {
            game.TakePreviousDiscard();
        }
        else
        {
            game.DrawFromPile();
        }
    }

    public void PlayDiscardPhase(VanoGame game)
    {
        var player = game.CurrentPlayer;
        // Null (no closing found) and false (the game refused it) both lead to an ordinary
        // discard. If the draw found the stock empty, the phase is RoundOver and nothing happens
        // here.
        if (game.Phase == TurnPhase.Discard && FindBestClosing(player.Hand, player.JokersDiscarded)?.Apply(game) != true)
        {
            game.Discard(ChooseDiscard(player.Hand));
        }
    }

    /// <summary>The tile whose loss hurts least, as well as this level can tell; a joker only as a last resort.</summary>
    public Tile ChooseDiscard(IReadOnlyList<Tile> hand)
    {
        var candidates = DistinctCandidates(hand);
        if (Difficulty == BotDifficulty.Usor && candidates.Count > 0 && rng.NextDouble() < EasyRandomDiscardChance)
        {
            return candidates[rng.Next(candidates.Count)];
        }

        // Worths are whole numbers, so without noise the bias settles only ties: numbers twelve
        // apart differ by just 0.12. Medium noise stays below 4, enough to let a discard that is 3
        // points worse win. With nothing but jokers in hand there are no candidates, so the first
        // joker goes; an empty hand throws.
        return candidates.MaxBy(tile => Evaluate(hand.Without(tile)) + HighNumberBias * tile.Number + Noise()) ?? hand[0];
    }

    private static List<Tile> DistinctCandidates(IEnumerable<Tile> hand) =>
        [.. hand.Where(tile => !tile.IsJoker).DistinctFaces()];

    private static int PairWorth(Tile a, Tile b)
    {
        // Across colours only an equal number helps, as the start of a group. In one colour, two
        // copies of the same tile are at distance 0 and add nothing.
        if (a.Color != b.Color)
        {
            return a.Number == b.Number ? NeighboursWorth : 0;
        }

        var (low, high) = (Math.Min(a.Number, b.Number), Math.Max(a.Number, b.Number));
        // An ace can stand below the lowest run tile or at MaxRunValue above the highest, so the
        // nearer end counts.
        var distance = low == Tile.Ace ? Math.Min(high - low, MeldValidator.MaxRunValue - high) : high - low;
        return distance switch
        {
            1 => NeighboursWorth,
            2 => TwoApartWorth,
            _ => 0,
        };
    }

    private static IEnumerable<ClosingOption> ClosingsWith(IReadOnlyList<Tile> hand, Tile discard, int jokersLaunched)
    {
        // The hand must be covered without the discard. Both forms may be yielded; melds come
        // first and so win a tie on points.
        var rest = hand.Without(discard);
        if (HandSolver.TrySolveAll(rest, out var cover))
        {
            yield return new(discard, cover.Melds, Pairs: false, Scoring.Evaluate(cover.Melds, discard, jokersLaunched));
        }

        if (MeldValidator.TryMakeSevenPairs(rest, out var pairs))
        {
            yield return new(discard, pairs, Pairs: true, Scoring.Evaluate(pairs, discard, jokersLaunched));
        }
    }

    private static bool Improves(List<Tile> hand, Tile offered)
    {
        var wanted = Evaluate(hand) + GainWorthTaking;
        // Taking a tile obliges the bot to discard one, so hands of equal size are compared,
        // trying each non-joker as the tile given up.
        return DistinctCandidates(hand).Exists(given => Evaluate([.. hand.Without(given), offered]) >= wanted);
    }

    private bool ShouldTake(List<Tile> hand, Tile offered) => offered.IsJoker || Difficulty switch
    {
        BotDifficulty.Usor => rng.NextDouble() < EasyTakeChance,
        BotDifficulty.Mediu => rng.NextDouble() >= MediumMissDiscardChance && Improves(hand, offered),
        _ => Improves(hand, offered),
    };

    private double Noise() => Difficulty == BotDifficulty.Mediu ? MediumNoise * rng.NextDouble() : 0;
}
