namespace Vano.Core;

/// <summary>The player's one persistent record, with every rule that changes it.</summary>
/// <remarks>
/// The fields are the stored form, shared with the server: their names are its keys and their order is its order.
/// The rules never save, never queue an action and never read the clock; their callers do.
/// </remarks>
public sealed partial class PlayerProfile : IBounded
{
    // Account. The key is a secret: it goes to the server and nowhere else.
    public string Id = "";
    public string Key = "";
    public string User = ""; // Empty for a guest.
    public string Mail = "";
    public int LastOp; // The id of the last administrator operation applied.

    public string Name = "";
    public int NameChanges;
    public int Chips = Economy.StartingChips;

    // Daily bonus. A "Day", "Week" or "Month" below is a number of Economy's calendar, and 0 until its rule first runs.
    public int BonusDay;
    public int BonusStreak; // The streak day, 1 to 7, of the last claim.
    public int BonusMonth;
    public int BonusMask; // Bit d - 1 for each day d of BonusMonth with a claim.
    public int BonusMonthClaimed; // Bit i for each calendar reward i taken in BonusMonth.

    // Wheel, VIP and rewarded ads.
    public int WheelDay;
    public int WheelSpins;
    public int WheelSeed; // Given by the server.
    public int VipDay; // The last day of VIP.
    public bool Vip;
    public int AdDay;
    public int AdChipsTaken;
    public int BonusDoubleDay;
    public int WheelExtraDay;

    // Rating.
    public int Rating; // 0 or less while unrated.
    public int SeasonNo;
    public int SeasonGames;
    public int RatedGames;
    public int BestRating;
    public int BestLeague; // The best league at a season's end, plus 1; 0 for none.

    // Statistics.
    public int StatRounds;
    public int StatWon;
    public int StatLaid;
    public int StatPoints;
    public int BestRoundPoints;
    public List<int> RatingLog = []; // Oldest first.
    public List<int> LastRounds = []; // Round points, oldest first.

    // Rounds, and the counters that achievements read.
    public int RoundTableLevel;
    public int RoundsPlayed;
    public int RoundsClosed;
    public int RoundsLeft; // Abandoned rounds.
    public int TablesPlayed;
    public bool RoundInProgress;
    public int Xp;
    public int JokerClosings;
    public int AtuClaims;
    public int JokersReplaced;
    public int BestRoundLaid;
    public int BiggestRowTake;
    public int CloseStreak;
    public int BestCloseStreak;
    public int HighestTableLevel;
    public int FriendsRounds;
    public int FriendsCloses;
    public int AtuClosings;
    public int BestBonusStreak;
    public int BestChips;
    public int Tutorial; // Lessons finished.
    public int AceClosings;
    public int BestClosedMultiplier;
    public int ArenaWins;
    public int RescueDay;

    // Only the server sets these three.
    public int Invited;
    public int FriendsCount;
    public bool Registered;

    // Leaderboards.
    public int WeekNo;
    public int WeekXp;
    public int MonthNo;
    public int MonthXp;
    public int WeekGold;
    public int WeekSilver;
    public int WeekBronze;
    public int MonthGold;
    public int MonthSilver;
    public int MonthBronze;
    public int BoardPrizes;
    public int WeekMedal;
    public int WeekMedalNo; // The week during which WeekMedal is shown.
    public int MonthMedal;
    public int MonthMedalNo; // The month during which MonthMedal is shown.
    public int WeekPaid; // The last week whose result was applied.
    public int MonthPaid;

    // Missions.
    public int MissionDay;
    public int Mission0;
    public int Mission1;
    public int Mission2;
    public int MissionClaimed; // Bits 0 to 2 for the missions, bit 3 for the bonus.

    // Achievements and cosmetics, by id.
    public List<string> Achievements = []; // Claimed.
    public List<string> Ready = []; // Reached and not yet claimed.
    public List<string> Owned = [];
    public string Felt = "";
    public string Rack = "";
    public string Frame = "";
    public string Avatar = "";
    public string Tiles = "";
    public string Back = "";
    public string Effect = "";

    // Advent calendar.
    public int AdventYear;
    public int AdventMask; // Bit d - 1 for each door d opened in AdventYear.

    public int Level => Levels.LevelOf(Xp);

    /// <summary>Pays or charges chips, stopping at either end of the balance's range. Returns the change made.</summary>
    public int AddChips(int amount)
    {
        var change = ShiftChips(amount);
        BestChips = Math.Max(BestChips, Chips);
        return change;
    }

    /// <summary>
    /// Keeps the logs to their sizes and the name to its length. Only a damaged text or a faulty server gives more, and what
    /// reads the logs may then cost far more than their size.
    /// </summary>
    public void KeepInBounds()
    {
        KeepLast(RatingLog, RatingLogSize);
        KeepLast(LastRounds, LastRoundsSize);
        Name = Shortened(Name);
    }

    /// <summary>A copy that shares nothing with this record.</summary>
    public PlayerProfile Copy() => Json.Read<PlayerProfile>(Json.Write(this))!;

    private static bool HasBit(int mask, int bit) => (mask & (1 << bit)) != 0;

    private static int Count(bool happened) => happened ? 1 : 0;

    private static int SaturatingSum(int a, int b) => int.CreateSaturating((long)a + b);

    private static void AppendKeepingLast(List<int> log, int value, int size)
    {
        log.Add(value);
        KeepLast(log, size);
    }

    private static void KeepLast(List<int> log, int size) => log.RemoveRange(0, Math.Max(0, log.Count - size));

    private int ShiftChips(int amount)
    {
        var before = Chips;
        Chips = Math.Max(0, SaturatingSum(Chips, amount));
        return Chips - before;
    }

    /// <summary>Pays a reward and returns it whole, so that a claim reads as successful even on a full balance.</summary>
    private int Pay(int reward)
    {
        AddChips(reward);
        return reward;
    }
}
