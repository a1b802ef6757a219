/*
 * Holds the limits and amounts of the rules and turns tiles into points, without keeping any
 * state. TileValueAt is the base of meld scoring: MeldPoints adds it up over a meld,
 * IsValidFirstLayDown adds those sums over several melds, and PolvekRoundScore calls it directly
 * to credit each tile to the seat that placed it. MeldValidator decides what counts as a group or
 * a run, so points follow its verdict.
 */
namespace Vano.Core;

/// <summary>The numbers of the game, and what tiles and melds are worth. The atu is the face-up trump tile.</summary>
public static class PolvekRules
{
    public const int FirstLayDownPoints = 45;
    public const bool FirstLayDownNeedsRun = true;
    public const int MinHandToTakeFromRow = 3;
    public const int DoublesToRefuse = 3;
    public const bool CanAddInFirstLayDownTurn = false;
    public const bool NoLayDownInFirstTurn = true;
    public const int ClosingBonus = 50;
    public const int AtuJokerMultiplier = 4;
    public const int AtuAceMultiplier = 2;
    public const int CloseJokerMultiplier = 4;
    public const int CloseAceMultiplier = 2;
    public const int AtuBonus = 50;
    public const int NotLaidDownPenalty = 100;
    public const int JokerOnRackPenalty = 50;
    public const int LeaveRoundPenalty = 100;
    public const int AceOnRackPenalty = 25;
    /// <summary>
    /// Once a round has had 12 reshuffles, PolvekGame rebuilds the stock no more, and an empty
    /// stock ends the round without a winner.
    /// </summary>
    public const int MaxReshuffles = 12;

    private const int FirstHighNumber = 10;
    private const int LowTilePoints = 5;
    private const int HighTilePoints = 10;
    private const int AceInGroupPoints = 25;

    /// <summary>
    /// A null atu gives 1. PolvekRoundScore multiplies this by the closing factor, so an ace atu
    /// and a closing joker make 2 * 4 = 8.
    /// </summary>
    public static int RoundMultiplier(Tile? atu) => Multiplier(atu, AtuJokerMultiplier, AtuAceMultiplier);

    public static int CloseMultiplier(Tile? closing) => Multiplier(closing, CloseJokerMultiplier, CloseAceMultiplier);

    public static int RunValue(int value) => value < FirstHighNumber ? LowTilePoints : HighTilePoints;

    public static int GroupValue(int number) => number == Tile.Ace ? AceInGroupPoints : RunValue(number);

    /// <summary>
    /// Without the joker arm, a joker's Number of 0 would fall through to RunValue and cost 5
    /// instead of 50.
    /// </summary>
    public static int RackPenalty(Tile tile) => tile switch
    {
        { IsJoker: true } => JokerOnRackPenalty,
        { IsAce: true } => AceOnRackPenalty,
        _ => RunValue(tile.Number),
    };

    /// <summary>The points of one tile of a meld; a joker is worth the tile it stands for. 0 in an invalid meld.</summary>
    public static int TileValueAt(IReadOnlyList<Tile> meld, int index)
    {
        if (MeldValidator.IsValidGroup(meld))
        {
            // Each tile of a group has the same worth, so the index is not used; FirstReal skips
            // jokers, whose own Number is 0.
            return GroupValue(MeldValidator.FirstReal(meld).Number);
        }

        // The position gives the value, so a joker needs no special case: 8, joker, 10 starts at 8
        // and yields 5 + 5 + 10 = 20.
        return MeldValidator.TryGetRunStart(meld, out var start) ? RunValue(start + index) : 0;
    }

    public static int MeldPoints(IReadOnlyList<Tile> meld) =>
        Enumerable.Range(0, meld.Count).Sum(index => TileValueAt(meld, index));

    /// <summary>
    /// On an invalid meld, points keeps the sum of the melds before it. No melds at all gives 0
    /// points and false.
    /// </summary>
    public static bool IsValidFirstLayDown(IEnumerable<IReadOnlyList<Tile>> melds, out int points)
    {
        points = 0;
        var hasRun = false;
        foreach (var meld in melds)
        {
            if (!MeldValidator.TryGetType(meld, out var type))
            {
                return false;
            }

            hasRun |= type == MeldType.Run;
            points += MeldPoints(meld);
        }

        return points >= FirstLayDownPoints && (hasRun || !FirstLayDownNeedsRun);
    }

    private static int Multiplier(Tile? tile, int forJoker, int forAce) => tile switch
    {
        { IsJoker: true } => forJoker,
        { IsAce: true } => forAce,
        _ => 1,
    };
}
