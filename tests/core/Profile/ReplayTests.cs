/*
 * Tests that a profile can be rebuilt from a queue of actions. RecordedPlay changes a copy of the
 * profile directly and queues each change that succeeded as JSON with its date; ProfileRules.Apply
 * then replays the queue on the starting profile, and both must end up the same. The other tests
 * give Apply single actions, to show what it refuses, what it cuts down to bounds and what it
 * takes from the profile instead of the action.
 */
namespace Vano.Core.Tests;

public class ReplayTests
{
    private static readonly DateTime July = new(2025, 7, 1);

    [Fact]
    public void Replaying_a_week_of_play_gives_the_same_profile()
    {
        // Both profiles need the same WheelSeed for their spins to agree. The play works on a copy
        // so that start stays untouched until the replay.
        var start = new PlayerProfile { Chips = 100, WheelSeed = -77 };
        var play = new RecordedPlay(start.Copy());
        for (var day = 1; day <= 7; day++)
        {
            // The days are in December so that the advent action can succeed as well.
            play.TakeDailyRewards(new DateTime(2025, 12, day));
            play.PlayRounds(3);
            play.ClaimWhatWasEarned();
        }

        play.GoShopping();

        foreach (var (text, date) in play.Queue)
        {
            Assert.True(ProfileRules.Apply(start, Json.Read<ProfileAction>(text), date), text);
        }

        // Comparing the whole JSON catches a difference in any written field, not just chips.
        Assert.Equal(Json.Write(play.Profile), Json.Write(start));
        // A failed action isn't queued, so without this count the replay could pass having tested
        // very little. A new action kind in RecordedPlay must raise the number.
        Assert.Equal(14, play.Queue.DistinctBy(entry => Json.Read<ProfileAction>(entry.Text)!.Kind).Count());
    }

    /// <summary>
    /// Each row fails for its own reason: "Bonus" has the wrong case, "bonus_ad" comes before the
    /// daily bonus it doubles, "tutorial" repeats the lesson already finished, and "leave" has no
    /// round to leave.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData("Bonus", null, 0)]
    [InlineData("buy", "postav_craciun_brad", 0)]
    [InlineData("buy", "nimic", 0)]
    [InlineData("equip", "postav_cer", 0)]
    [InlineData("achievement", "legenda", 0)]
    [InlineData("bonus_ad", null, 0)]
    [InlineData("calendar", null, 99)]
    [InlineData("mission", null, -1)]
    [InlineData("tutorial", null, 1)]
    [InlineData("leave", null, 0)]
    public void A_refused_action_changes_nothing(string? kind, string? item, int level)
    {
        var profile = new PlayerProfile { Chips = 30000, Tutorial = 1 };
        // Achievements that the starting values already meet are collected before the snapshot, so
        // they can't appear later as a difference.
        Achievements.CollectNew(profile);
        var before = Json.Write(profile);

        Assert.False(ProfileRules.Apply(profile, new ProfileAction { Kind = kind, Item = item, Level = level }, July));
        Assert.Equal(before, Json.Write(profile));
    }

    /// <summary>
    /// Level 5 with 2000 chips opens table 1 at most, so the claimed table 2 becomes 1. Points are
    /// cut to 8000, laid points raised to 0, jokers cut to 10 and the row take to 60. A joker
    /// closing counts for nothing because Closed isn't set.
    /// </summary>
    [Fact]
    public void A_round_is_believed_only_within_bounds()
    {
        var profile = new PlayerProfile { Xp = Levels.XpForLevel(5), Chips = 2000 };
        var boast = new ProfileAction
        {
            Kind = "round",
            Level = 2,
            Points = 20000,
            Laid = -50,
            Jokers = 15,
            RowTake = 90,
            ClosedJoker = true,
        };

        ProfileRules.Apply(profile, boast, July);

        Assert.Equal((1, 8000, 0), (profile.HighestTableLevel, profile.BestRoundPoints, profile.BestRoundLaid));
        Assert.Equal((10, 60, 0), (profile.JokersReplaced, profile.BiggestRowTake, profile.JokerClosings));
    }

    /// <summary>
    /// The table is fixed by "begin", where -1 becomes 0, so the round's claim of table 2 is
    /// ignored. The second round begins at table 1 and is left for 200 chips, although "leave"
    /// names level 0. A table that was only left doesn't raise HighestTableLevel.
    /// </summary>
    [Fact]
    public void A_begun_round_keeps_its_table_until_it_is_finished_or_left()
    {
        var profile = new PlayerProfile { Xp = Levels.XpForLevel(10), Chips = 20000 };
        (string Kind, int Level)[] actions = [("table", 0), ("begin", -1), ("round", 2), ("begin", 1), ("leave", 0)];

        Assert.All(actions, a => Assert.True(ProfileRules.Apply(profile, new() { Kind = a.Kind, Level = a.Level }, July)));
        Assert.Equal((1, 0, 19800), (profile.TablesPlayed, profile.HighestTableLevel, profile.Chips));
    }

    /// <summary>
    /// The lesson number is brought into the range 1 to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 2)]
    public void A_finished_lesson_counts_as_the_first_or_the_second(int lesson, int finished)
    {
        var profile = new PlayerProfile();

        Assert.True(ProfileRules.Apply(profile, new ProfileAction { Kind = "tutorial", Level = lesson }, July));
        Assert.Equal(finished, profile.Tutorial);
    }

    /// <summary>
    /// The last day itself still counts: the bonus is then 400 on top of the starting 1000. A day
    /// later it is 100, even though the Vip flag was still set when the action came.
    /// </summary>
    [Theory]
    [InlineData(0, 1400)]
    [InlineData(-1, 1100)]
    public void Vip_is_judged_by_its_last_day_before_an_action(int lastDay, int chips)
    {
        var profile = new PlayerProfile { Vip = true, VipDay = Economy.DayNumber(July) + lastDay };

        ProfileRules.Apply(profile, new ProfileAction { Kind = "bonus" }, July);

        Assert.Equal(chips, profile.Chips);
    }

    /// <summary>A client: changes its own profile by the rules, and queues each change that succeeded.</summary>
    private sealed class RecordedPlay(PlayerProfile profile)
    {
        /// <summary>
        /// Set by TakeDailyRewards, which must therefore run first each day: rounds, missions and
        /// queue entries all use this date.
        /// </summary>
        private DateTime today;

        public PlayerProfile Profile => profile;

        public List<(string Text, DateTime Date)> Queue { get; } = [];

        public void TakeDailyRewards(DateTime date)
        {
            today = date;
            // The claim runs while the argument is evaluated, so the profile changes before Record
            // decides whether to queue it. Keep these calls in order, because the replay follows
            // the queue.
            Record(profile.ClaimRescue(today) > 0, new() { Kind = "rescue" });
            Record(profile.ClaimDailyBonus(today) > 0, new() { Kind = "bonus" });
            Record(profile.DoubleBonus(today) > 0, new() { Kind = "bonus_ad" });
            Record(profile.ClaimAdChips(today) > 0, new() { Kind = "chips_ad" });
            Record(profile.ClaimCalendar(0, today) > 0, new() { Kind = "calendar" });
            Record(profile.OpenAdvent(today) > 0, new() { Kind = "advent" });
            Record(profile.SpinWheel(today, out _) > 0, new() { Kind = "wheel" });
            Record(profile.SpinWheelExtra(today, out _) > 0, new() { Kind = "wheel_ad" });
        }

        public void PlayRounds(int count)
        {
            for (var i = 0; i < count; i++)
            {
                profile.BeginRound(0);
                Record(true, new() { Kind = "begin" });
                profile.FinishRound(new() { RoundPoints = 150, LaidPoints = 110, Closed = true, ClaimedAtu = true }, today);
                Record(true, new() { Kind = "round", Points = 150, Laid = 110, Closed = true, Atu = true });
            }
        }

        public void ClaimWhatWasEarned()
        {
            // The index one past the missions is the bonus, so it is tried last, after the
            // missions.
            for (var i = 0; i <= Missions.BonusIndex; i++)
            {
                Record(profile.ClaimMission(i, Economy.DayNumber(today)) > 0, new() { Kind = "mission", Level = i });
            }

            ClaimAchievements();
        }

        public void GoShopping()
        {
            var felt = Shop.Find("postav_oliv");
            // Buying and equipping are queued as one "buy", so replaying that action must equip
            // the item too.
            Record(profile.Buy(felt) && profile.Equip(felt), new() { Kind = "buy", Item = "postav_oliv" });
            Record(profile.Equip(Shop.Find("rama_bronz")), new() { Kind = "equip", Item = "rama_bronz" });
            ClaimAchievements();
        }

        private void ClaimAchievements()
        {
            foreach (var goal in Achievements.ClaimAll(profile))
            {
                Record(true, new() { Kind = "achievement", Item = goal.Id });
            }
        }

        private void Record(bool succeeded, ProfileAction action)
        {
            if (succeeded)
            {
                Queue.Add((Json.Write(action), today));
            }
        }
    }
}
