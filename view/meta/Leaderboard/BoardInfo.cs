namespace Vano.View;

/// <summary>What the leaderboard window shows.</summary>
internal sealed record BoardInfo
{
    public BoardSide Week { get; init; } = BoardSide.Empty;

    public BoardSide Month { get; init; } = BoardSide.Empty;

    public BoardSide Rating { get; init; } = BoardSide.Empty;

    /// <summary>The week number of the day the rankings came; a place of that week is no place in the next.</summary>
    public int WeekNo { get; init; }

    public int MyRating { get; init; }

    /// <summary>Rated rounds of this season.</summary>
    public int MyRatedGames { get; init; }

    /// <summary>The player's medals: gold, silver and bronze of weeks, then of months.</summary>
    public int[] Trophies { get; init; } = [];

    public bool Guest { get; init; }

    public bool Loading { get; init; }

    public bool Loaded { get; init; }

    /// <summary>Why there is nothing to show; null once anything was loaded.</summary>
    public string? Error { get; init; }

    public static BoardInfo Of(BoardResponse answer) => new()
    {
        Week = BoardSideOf(answer.Week),
        Month = BoardSideOf(answer.Month),
        Rating = BoardSideOf(answer.Rating),
        Guest = answer.Guest,
        Loaded = true,
    };

    private static BoardSide BoardSideOf(BoardPeriod period) => new(
        BoardEntries(period.Top), BoardEntries(period.Friends), BoardEntries(period.Last),
        period.MyRank, period.MyScore, period.Players, period.EndsIn);

    private static BoardEntry[] BoardEntries(BoardRow[] rows) => Array.ConvertAll(rows, row => new BoardEntry(
        row.Name, KnownAvatar(row.Avatar), Math.Max(row.Frame, 0), Math.Max(row.Level, 1),
        row.Rank, row.Score, row.Medal, Verified: row.Registered, row.Me, row.Vip));
}
