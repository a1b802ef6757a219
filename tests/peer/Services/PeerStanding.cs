namespace Vano.Peer;

/// <summary>One account as the leaderboard sees it: who it is, how it looks, and what it gained in each period.</summary>
/// <param name="Rating">The rating of this season; 0 without a rated round in it.</param>
/// <param name="WeekXp">Experience by week number, as <paramref name="MonthXp"/> is by month number.</param>
internal sealed record PeerStanding(
    string Id, string Name, string Avatar, int Frame, int Level, bool Registered, bool Vip, int Medal, int Rating,
    IReadOnlyDictionary<int, int> WeekXp, IReadOnlyDictionary<int, int> MonthXp);
