/*
 * Prices a finished classic hand in two steps: Classify finds the pattern and category of the
 * melds, and Evaluate raises that category for jokers thrown or closed with, then turns it into
 * points. EvaluateRound feeds it from a finished game, and RoundDeltas spreads the result over the
 * seats. All of it is computed from the arguments, without stored state.
 */
namespace Vano.Core;

/// <summary>Classifies and scores the closing of a classic round.</summary>
public static class Scoring
{
    internal const string PlainKind = "joc simplu";

    private const int FirstMajorNumber = 8;
    private const int TilesPerNumber = TileSet.Copies * TileSet.ColorCount;

    // Both by category.
    private static readonly int[] BasePoints = [250, 500, 1000];
    /// <summary>
    /// Indexed by the numeric value of ClosingCategory, so both tables must keep the order of that
    /// enum.
    /// </summary>
    private static readonly int[] PerJoker = [50, 100, 100];

    public static ClosingCategory Classify(IReadOnlyList<Meld> melds, out string kind, out int jokersInMelds)
    {
        jokersInMelds = melds.Sum(meld => MeldValidator.CountJokers(meld.Tiles));
        var tiles = melds.SelectMany(meld => meld.Tiles).Where(tile => !tile.IsJoker).ToList();
        // DefaultIfEmpty gives 0 when the melds hold no ordinary tile, where Max alone would
        // throw.
        var mostOfOneNumber = tiles.CountBy(tile => tile.Number).Select(number => number.Value).DefaultIfEmpty().Max();
        (kind, var category) = tiles.DistinctBy(tile => tile.Color).Count() switch
        {
            _ when melds.Any(meld => meld.Type == MeldType.Pair) => ("duble", ClosingCategory.Special),
            1 => ("monocolor", ClosingCategory.Special),
            _ when mostOfOneNumber == TilesPerNumber => ("grand care", ClosingCategory.Special),
            2 => ("bicolor", ClosingCategory.Mare),
            _ when tiles.TrueForAll(tile => tile.Number < FirstMajorNumber) => ("minore", ClosingCategory.Mare),
            _ when tiles.TrueForAll(tile => tile.Number >= FirstMajorNumber || tile.IsAce) => ("majore", ClosingCategory.Mare),
            _ => (PlainKind, ClosingCategory.Simplu),
        };
        // The first matching arm wins, so the special patterns must stay above the big ones: a
        // two-coloured hand of pairs is "duble", not "bicolor".
        return category;
    }

    /// <summary>Each joker thrown or closed with raises the category; without one, jokers in the melds cost points.</summary>
    public static ClosingScore Evaluate(IReadOnlyList<Meld> melds, Tile? closingTile, int jokersLaunched)
    {
        ArgumentNullException.ThrowIfNull(melds);
        var hand = Classify(melds, out var kind, out var jokers);
        var closedWithJoker = closingTile is { IsJoker: true };
        var raise = Math.Max(0, jokersLaunched) + (closedWithJoker ? 1 : 0);
        var category = Math.Min((int)ClosingCategory.Special, (int)hand + raise);
        // A plain hand with two jokers in its melds earns 250 - 2 * 50 = 150. Closed with a joker,
        // it rises one category and earns the full 500.
        var points = BasePoints[category] - (raise == 0 ? jokers * PerJoker[category] : 0);
        return new ClosingScore((ClosingCategory)category, hand, kind, jokers, closedWithJoker, jokersLaunched, points);
    }

    /// <summary>
    /// Reads the winner's JokersDiscarded, which StartRound resets, so score a round before
    /// starting the next.
    /// </summary>
    public static ClosingScore? EvaluateRound(VanoGame? game) => game is { WinnerIndex: >= 0, WinningMelds: { } melds }
        ? Evaluate(melds, game.ClosingTile, game.Players[game.WinnerIndex].JokersDiscarded)
        : null;

    /// <summary>What each seat wins or loses: every other seat pays the winner.</summary>
    public static int[] RoundDeltas(int playerCount, int winner, ClosingScore? score, int multiplier)
    {
        // With four seats, 250 points and multiplier 2, the stake is 500: the winner gets 1500 and
        // the others lose 500 each, so the sum is zero. Without a winner or score everyone gets 0.
        var stake = winner < 0 || score is null ? 0 : score.Points * Math.Max(1, multiplier);
        return [.. Enumerable.Range(0, playerCount).Select(seat => seat == winner ? stake * (playerCount - 1) : -stake)];
    }
}
