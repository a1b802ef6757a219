namespace Vano.View;

/// <summary>What the four cards of the main menu show.</summary>
internal readonly record struct MenuCards
{
    /// <summary>The streak day, 1 to 7, that a claim today gives; 0 once it is claimed.</summary>
    public int BonusDay { get; init; }

    /// <summary>The chips of today's claim, or of tomorrow's once today's is taken.</summary>
    public int BonusAmount { get; init; }

    /// <summary>The days already in the streak.</summary>
    public int BonusStreak { get; init; }

    public int MissionsDone { get; init; }

    public int MissionsTotal { get; init; }

    public int MissionsReady { get; init; }

    /// <summary>The first unfinished mission with its progress, or empty.</summary>
    public string? MissionNext { get; init; }

    public int WeekXp { get; init; }

    /// <summary>0 while the leaderboard is not loaded.</summary>
    public int WeekRank { get; init; }

    /// <summary>In seconds.</summary>
    public int WeekEndsIn { get; init; }

    public bool Guest { get; init; }

    public int ArenaRounds { get; init; }

    public int ArenaFee { get; init; }

    /// <summary>Whether the server has told the evening tournament's state.</summary>
    public bool EveKnown { get; init; }

    /// <summary>Whether the player is registered.</summary>
    public bool EveIn { get; init; }

    public bool EveSat { get; init; }

    public bool EveToday { get; init; }

    /// <summary>0 during registration, 1 while the players gather, more while they play.</summary>
    public int EveState { get; init; }

    /// <summary>Seconds to the tournament's next step.</summary>
    public int EveLeft { get; init; }

    public int EveCount { get; init; }

    public string? EveHour { get; init; }

    public int CalendarReady { get; init; }

    public int Rating { get; init; }

    public int RatedGames { get; init; }

    /// <summary>
    /// A week ends at the next Monday's midnight in <paramref name="zone"/>, which on a Monday is seven days on: the seconds
    /// that really pass till then, one hour more or less in a week whose clocks change.
    /// </summary>
    public static int SecondsToWeekEnd(DateTime now, TimeZoneInfo zone)
    {
        var daysSinceMonday = ((int)now.DayOfWeek + 6) % 7;
        var end = now.Date.AddDays(7 - daysSinceMonday);
        return (int)(end - zone.GetUtcOffset(end) - (now - zone.GetUtcOffset(now))).TotalSeconds;
    }
}
