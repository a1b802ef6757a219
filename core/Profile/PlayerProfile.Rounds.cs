/*
 * Carries a round from BeginRound, which stores its table level, to FinishRound or one of the
 * leave methods, which clear the in-progress flag. FinishRound turns a RoundStats into chips,
 * counters, experience, achievements, board score and mission progress, and gathers what the
 * player gained in a RoundProgress. The arena methods stand apart and touch only chips and the win
 * count.
 */
namespace Vano.Core;

// What a round costs, pays and counts for.
public sealed partial class PlayerProfile
{
    public const int LastRoundsSize = 20;

    public int LeaveRoundCost => Economy.LeaveCost(RoundTableLevel);

    /// <summary>The highest table level that the player's level and chips open; level 0 is always open.</summary>
    public int MaxTableLevel => Enumerable.Range(0, Economy.TableStake.Length).LastOrDefault(CanSitAt);

    /// <summary>
    /// The level indexes both tables directly, so it must lie within them.
    /// </summary>
    public bool CanSitAt(int tableLevel) =>
        Level >= Economy.TableMinLevel[tableLevel] && Chips >= Economy.TableMinChips[tableLevel];

    /// <summary>
    /// Neither checks the level nor charges for it; the server's replay clamps it to MaxTableLevel
    /// first.
    /// </summary>
    public void BeginRound(int tableLevel)
    {
        RoundTableLevel = tableLevel;
        RoundInProgress = true;
    }

    /// <summary>
    /// The order matters: achievements are collected once the counters and experience are up to
    /// date, and the board score needs the XpGained that GainExperience sets. ChipsDelta leaves out
    /// the level bonus, which is paid later and reported separately.
    /// </summary>
    public RoundProgress FinishRound(RoundStats stats, DateTime today)
    {
        RoundInProgress = false;
        var progress = new RoundProgress { ChipsDelta = AddChips(ChipsForRound(stats)) };
        CountRound(stats);
        CountClosing(stats);
        GainExperience(stats, progress);
        progress.NewAchievements = Core.Achievements.CollectNew(this);
        AddBoardScore(progress.XpGained, today);
        MissionRound(stats, Economy.DayNumber(today));
        return progress;
    }

    /// <summary>Abandons the round. Returns the chips really taken.</summary>
    public int LeaveRound() => Leave(LeaveRoundCost);

    /// <summary>Abandons a round at a friends' table. Returns the chips really taken.</summary>
    public int LeaveFriendsRound() => Leave(Economy.FriendsLeaveCost);

    public bool PayArena(int fee)
    {
        // A negative fee is refused because charging it would add chips.
        if (fee < 0 || Chips < fee)
        {
            return false;
        }

        AddChips(-fee);
        return true;
    }

    public void WinArena(int prize)
    {
        ArenaWins++;
        AddChips(Math.Max(0, prize));
    }

    private static int ChipsForRound(RoundStats stats)
    {
        var chips = stats.Friends
            ? stats.RoundPoints / Economy.FriendsDivider
            : stats.RoundPoints * Economy.Stake(stats.TableLevel);
        // Only gains are boosted, so a boost never deepens a loss.
        return chips > 0 ? Boosted(chips, stats.ChipsBoost) : chips;
    }

    /// <summary>
    /// Multiplies as long and caps at the int range; a boost below 1 counts as 1.
    /// </summary>
    private static int Boosted(int gain, int boost) => int.CreateSaturating((long)gain * Math.Max(1, boost));

    private int Leave(int cost)
    {
        RoundsLeft++;
        RoundInProgress = false;
        // AddChips stops at zero, so leaving at a cost of 50 with 30 chips returns 30.
        return -AddChips(-cost);
    }

    private void CountRound(RoundStats stats)
    {
        RoundsPlayed++;
        StatRounds++;
        StatWon += Count(stats.RoundPoints > 0);
        StatLaid += Count(stats.LaidPoints > 0);
        StatPoints += stats.RoundPoints;
        BestRoundPoints = Math.Max(BestRoundPoints, stats.RoundPoints);
        AppendKeepingLast(LastRounds, stats.RoundPoints, LastRoundsSize);

        FriendsRounds += Count(stats.Friends);
        JokerClosings += Count(stats.ClosedWithJoker);
        AtuClaims += Count(stats.ClaimedAtu);
        JokersReplaced += stats.JokersReplaced;
        BestRoundLaid = Math.Max(BestRoundLaid, stats.LaidPoints);
        BiggestRowTake = Math.Max(BiggestRowTake, stats.BiggestRowTake);
        if (!stats.Friends)
        {
            HighestTableLevel = Math.Max(HighestTableLevel, stats.TableLevel);
        }
    }

    private void CountClosing(RoundStats stats)
    {
        if (!stats.Closed)
        {
            // Any round that the player does not close ends the streak.
            CloseStreak = 0;
            return;
        }

        RoundsClosed++;
        CloseStreak++;
        BestCloseStreak = Math.Max(BestCloseStreak, CloseStreak);
        BestClosedMultiplier = Math.Max(BestClosedMultiplier, stats.Multiplier);
        AceClosings += Count(stats.ClosedWithAce);
        AtuClosings += Count(stats.ClosedWithAtu);
        FriendsCloses += Count(stats.Friends);
    }

    private void GainExperience(RoundStats stats, RoundProgress progress)
    {
        // Level is computed from Xp, so it must be read before Xp grows.
        progress.LevelBefore = Level;
        progress.FractionBefore = Levels.Fraction(Xp);

        var earned = Levels.XpForRound(stats) / (stats.Friends ? Economy.FriendsDivider : 1);
        progress.XpGained = Boosted(earned, stats.XpBoost);
        Xp = SaturatingSum(Xp, progress.XpGained);

        progress.LevelAfter = Level;
        progress.FractionAfter = Levels.Fraction(Xp);
        // Each level gained pays once: going from 3 to 5 pays two bonuses, and no gain pays 0.
        progress.LevelBonus = Pay((progress.LevelAfter - progress.LevelBefore) * Levels.LevelUpBonus);
    }
}
