/*
 * Tests the daily missions through one shared profile per test. Play finishes friendly winning
 * rounds on a given day and Claim collects rewards, so what a claim pays depends on the rounds and
 * claims before it. The rotation itself is checked through Missions.Of and Missions.Check.
 */
namespace Vano.Core.Tests;

public class MissionTests
{
    // Play 3 rounds, win 250 points, play 2 rounds with friends.
    private const int Day = 5;

    private static readonly RoundStats FriendlyWin = new() { RoundPoints = 150, Friends = true };

    private readonly PlayerProfile profile = new();

    [Fact]
    public void The_rotation_is_sound_and_repeats_every_two_weeks()
    {
        Assert.Null(Missions.Check());
        Assert.Equal(Missions.Of(0), Missions.Of(14));
        Assert.Equal(Missions.Of(13), Missions.Of(-1));
    }

    /// <summary>
    /// Check takes the rotation as a circle: in the last case day 0 repeats the final entry, so
    /// that entry counts as the day before it.
    /// </summary>
    [Fact]
    public void The_check_names_a_rotations_flaw()
    {
        var first = Missions.Of(0);
        var second = Missions.Of(1);

        Assert.Equal("ziua 1 nu are 3 misiuni", Missions.Check([first, second[..2]]));
        Assert.Equal("ziua 0: două misiuni numără același lucru", Missions.Check([[first[0], first[1], second[0]], second]));
        Assert.Equal("ziua 0: „Joacă 2 runde” a fost și cu o zi înainte", Missions.Check([first, second, first]));
    }

    [Theory]
    [InlineData(MissionKind.Closes, 1)]
    [InlineData(MissionKind.Laid, 90)]
    [InlineData(MissionKind.Points, 120)]
    [InlineData(MissionKind.LaidRounds, 1)]
    [InlineData(MissionKind.Wins, 1)]
    public void A_good_round_advances_a_mission_and_a_bad_one_takes_nothing_back(MissionKind kind, int gain)
    {
        var mission = new Mission("id", "text", kind, 1000, 1);

        Assert.Equal(gain, mission.Gain(new RoundStats { RoundPoints = 120, LaidPoints = 90, Closed = true }));
        Assert.Equal(0, mission.Gain(new RoundStats { RoundPoints = -100 }));
    }

    [Fact]
    public void Each_mission_pays_once_and_all_three_earn_the_bonus()
    {
        Play(2, Day);
        // Two wins make 300 points, but progress stops at the target of 250.
        Assert.Equal([2, 250, 2], Enumerable.Range(0, 3).Select(i => profile.MissionProgress(i, Day)));
        Assert.Equal([0, 0, 250, 0], Claim(Day, 0, 3, 1, 1));

        Play(1, Day);
        // Ready counts missions 0 and 2 plus the bonus; mission 1 is done but already paid.
        Assert.Equal((3, 3), (profile.MissionsDone(Day), profile.MissionsReady(Day)));
        // The bonus needs the three missions done, not claimed: it pays 300 before 0 and 2 are
        // collected.
        Assert.Equal([300, 0, 150, 350, 0, 0], Claim(Day, 3, 3, 0, 2, 4, -1));
        Assert.Equal(0, profile.MissionsReady(Day));
    }

    [Fact]
    public void Another_day_starts_from_nothing()
    {
        // Fourteen days on, the same three missions return, so only the date can reset progress
        // and claims.
        const int later = Day + 14;
        Play(3, Day);
        Claim(Day, 1);

        Assert.Equal([0, 0], Claim(later, 0, 3));
        Play(2, later);
        Assert.Equal([0, 250], Claim(later, 0, 1));
    }

    private void Play(int rounds, int day)
    {
        for (var i = 0; i < rounds; i++)
        {
            // Day numbers count from 1 January 2020, so this date must match the number given to
            // Claim.
            profile.FinishRound(FriendlyWin, new DateTime(2020, 1, 1).AddDays(day));
        }
    }

    private int[] Claim(int day, params int[] indices) => [.. indices.Select(i => profile.ClaimMission(i, day))];
}
