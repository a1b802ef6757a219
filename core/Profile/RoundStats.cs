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
}
