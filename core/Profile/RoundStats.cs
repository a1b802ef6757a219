namespace Vano.Core;

/// <summary>One finished round, as the profile sees it.</summary>
public record struct RoundStats
{
    public int RoundPoints;
    public int LaidPoints;
    public bool Closed;
    public bool ClosedWithJoker;
    public bool ClosedWithAce;
    public int Multiplier;
    public bool ClaimedAtu;
    public bool ClosedWithAtu;
    public int JokersReplaced;
    public int BiggestRowTake;
    public int TableLevel;

    /// <summary>The round was played at a friends' table.</summary>
    public bool Friends;

    /// <summary>A running event's multiplier of experience; below 1 it counts as 1.</summary>
    public int XpBoost;

    /// <summary>A running event's multiplier of chips won; below 1 it counts as 1.</summary>
    public int ChipsBoost;

    /// <summary>What a round's score and engine tell of one seat's round, as the seat's game and the server sum it up.</summary>
    /// <param name="closed">The seat closed the round.</param>
    public static RoundStats OfSeat(PolvekGame game, PolvekRoundScore score, int seat, bool closed) => new()
    {
        RoundPoints = score.Total[seat],
        LaidPoints = score.Laid[seat],
        Closed = closed,
        ClosedWithJoker = closed && score.ClosedWithJoker,
        ClosedWithAce = closed && score.ClosedWithAce,
        Multiplier = score.Multiplier,
        ClaimedAtu = game.AtuClaimedBy == seat,
        ClosedWithAtu = closed && game.AtuTakenBy == seat,
    };

    /// <summary>
    /// The round at a table of the server's: a staked one (its bots', or a public one) counts its level and the seat's moves,
    /// a friends' table neither.
    /// </summary>
    /// <param name="level">The table's level, 0 to 2.</param>
    public readonly RoundStats AtTable(bool staked, int level, int jokersReplaced, int biggestRowTake) => this with
    {
        JokersReplaced = staked ? jokersReplaced : 0,
        BiggestRowTake = staked ? biggestRowTake : 0,
        TableLevel = staked ? level : 0,
        Friends = !staked,
    };
}
