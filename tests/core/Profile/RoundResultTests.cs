/*
 * Tests what FinishRound makes of a round: chips, experience, level, statistics and leaderboard
 * scores. It also covers the costs of leaving, the entry limits of tables and the arena fee. A new
 * profile starts with 1000 chips, and many expected balances rest on that.
 */
namespace Vano.Core.Tests;

public class RoundResultTests
{
    private static readonly DateTime Sunday = new(2025, 3, 30);

    [Fact]
    public void A_closed_round_pays_chips_experience_and_the_level_bonus()
    {
        var profile = new PlayerProfile { Xp = 950 };
        profile.BeginRound(1);

        var progress = profile.FinishRound(new RoundStats { RoundPoints = 120, Closed = true, TableLevel = 1 }, Sunday);

        // Table 1 doubles the 120 points to 240 chips. Experience is 20 for playing, 12 for a
        // tenth of the points and 30 for closing.
        Assert.Equal((240, 62, 100), (progress.ChipsDelta, progress.XpGained, progress.LevelBonus));
        // The fractions fit level 4 running from 600 to 1000 and level 5 from there to 1500:
        // 350/400 and 12/500.
        Assert.Equal((4, 0.875f), (progress.LevelBefore, progress.FractionBefore));
        Assert.Equal((5, 0.024f), (progress.LevelAfter, progress.FractionAfter));
        // 1000 + 240 + the level bonus of 100.
        Assert.Equal((1340, 1012, false), (profile.Chips, profile.Xp, profile.RoundInProgress));
        Assert.Equal(["prima_runda", "prima_inchidere", "nivel_5", "masa_medie"], progress.NewAchievements.Select(a => a.Id));
    }

    /// <summary>
    /// Table 2 pays five chips a point, so 10 points boosted by 3 give 150. A boost of 0 works as
    /// 1. Friends' halves are cut towards zero: 37.5 becomes 37, and 27 experience becomes 13. In
    /// the last row the gain stops where the balance of 400 would pass the largest int.
    /// </summary>
    [Theory]
    [InlineData(-300, false, 0, -400, 20)]  // a loss stops at an empty balance
    [InlineData(-10, false, 3, -50, 60)]    // and is never boosted
    [InlineData(10, false, 3, 150, 63)]
    [InlineData(75, true, 0, 37, 13)]       // friends play for half, whatever the table's level
    [InlineData(-75, true, 0, -37, 10)]
    [InlineData(10, false, int.MaxValue, int.MaxValue - 400, int.MaxValue)]
    public void Stakes_and_boosts_scale_the_round(int points, bool friends, int boost, int chips, int xp)
    {
        var stats = new RoundStats { RoundPoints = points, TableLevel = 2, Friends = friends };
        stats.ChipsBoost = stats.XpBoost = boost;

        var progress = new PlayerProfile { Chips = 400 }.FinishRound(stats, Sunday);

        Assert.Equal((chips, xp), (progress.ChipsDelta, progress.XpGained));
    }

    /// <summary>
    /// The third round, not closed, ends the streak at 2, and its multiplier of 8 doesn't count as
    /// a closed one. The friends' round at table 2 leaves HighestTableLevel at 1. Jokers are
    /// summed, while the row take keeps its maximum.
    /// </summary>
    [Fact]
    public void Rounds_add_up_to_the_statistics()
    {
        var profile = new PlayerProfile();
        RoundStats[] rounds =
        [
            new() { RoundPoints = 200, LaidPoints = 90, Closed = true, ClosedWithJoker = true, Multiplier = 4, TableLevel = 1 },
            new() { RoundPoints = 80, LaidPoints = 70, Closed = true, ClosedWithAce = true, Friends = true, TableLevel = 2 },
            new() { RoundPoints = -100, Multiplier = 8, ClaimedAtu = true, JokersReplaced = 2, BiggestRowTake = 6 },
            new() { Closed = true, ClosedWithAtu = true, JokersReplaced = 1, BiggestRowTake = 3 },
        ];

        Array.ForEach(rounds, round => profile.FinishRound(round, Sunday));

        Assert.Equal((4, 4, 2, 2), (profile.RoundsPlayed, profile.StatRounds, profile.StatWon, profile.StatLaid));
        Assert.Equal((180, 200, 90), (profile.StatPoints, profile.BestRoundPoints, profile.BestRoundLaid));
        Assert.Equal((3, 1, 2), (profile.RoundsClosed, profile.CloseStreak, profile.BestCloseStreak));
        Assert.Equal((1, 1, 1, 1), (profile.JokerClosings, profile.AceClosings, profile.AtuClosings, profile.AtuClaims));
        Assert.Equal((4, 3, 6), (profile.BestClosedMultiplier, profile.JokersReplaced, profile.BiggestRowTake));
        Assert.Equal((1, 1, 1), (profile.FriendsRounds, profile.FriendsCloses, profile.HighestTableLevel));
    }

    [Fact]
    public void Only_the_last_twenty_rounds_are_listed()
    {
        var profile = new PlayerProfile { LastRounds = [.. Enumerable.Range(1, 20)] };

        profile.FinishRound(new RoundStats { RoundPoints = 21 }, Sunday);

        Assert.Equal(Enumerable.Range(2, 20), profile.LastRounds);
    }

    [Fact]
    public void Leaderboard_scores_start_again_on_monday_and_on_the_first()
    {
        var profile = new PlayerProfile();

        // Select is lazy, so the rounds are played when ToList runs; listing twice would play them
        // twice. Monday resets the week, and Tuesday, 1 April, the month.
        var scores = Enumerable.Range(0, 3).Select(days =>
        {
            profile.FinishRound(new RoundStats(), Sunday.AddDays(days));
            return (profile.WeekXp, profile.MonthXp);
        });

        Assert.Equal([(20, 20), (20, 40), (40, 20)], scores.ToList());
    }

    [Fact]
    public void Experience_never_wraps_round_to_a_loss()
    {
        var profile = new PlayerProfile();

        // The first round leaves 20 experience, so adding the largest int would overflow without a
        // limit.
        profile.FinishRound(new RoundStats(), Sunday);
        profile.FinishRound(new RoundStats { XpBoost = int.MaxValue }, Sunday);

        Assert.All([profile.Xp, profile.WeekXp, profile.MonthXp], xp => Assert.Equal(int.MaxValue, xp));
    }

    [Fact]
    public void Leaving_costs_by_table_as_far_as_the_chips_go()
    {
        var profile = new PlayerProfile { Chips = 670 };
        profile.BeginRound(2);

        // The calls run left to right: 670 - 50 - 500 leaves 120, which is all the third can take.
        Assert.Equal((50, 500, 120), (profile.LeaveFriendsRound(), profile.LeaveRound(), profile.LeaveRound()));
        Assert.Equal((0, 3, false), (profile.Chips, profile.RoundsLeft, profile.RoundInProgress));
    }

    /// <summary>
    /// A level of 12 doesn't make up for chips: 5000 open table 1, while table 2 opens with level
    /// 10 and 10000.
    /// </summary>
    [Theory]
    [InlineData(4, 99999, 0)]
    [InlineData(5, 1999, 0)]
    [InlineData(12, 5000, 1)]
    [InlineData(10, 10000, 2)]
    public void Tables_need_both_level_and_chips(int level, int chips, int tableLevel) =>
        Assert.Equal(tableLevel, new PlayerProfile { Xp = Levels.XpForLevel(level), Chips = chips }.MaxTableLevel);

    [Fact]
    public void The_arena_takes_only_a_fee_that_can_be_paid()
    {
        var profile = new PlayerProfile();

        Assert.Equal((false, false, true), (profile.PayArena(-1), profile.PayArena(1001), profile.PayArena(1000)));
        profile.WinArena(600);
        // A negative prize takes nothing, but the win is still counted.
        profile.WinArena(-50);

        Assert.Equal((600, 2), (profile.Chips, profile.ArenaWins));
    }
}
