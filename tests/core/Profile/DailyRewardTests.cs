/*
 * Tests the rewards that depend on the day, passing fixed dates instead of reading a clock. The
 * claims return the chips paid, with 0 for a refusal, and a new profile starts with 1000. Streaks,
 * counts and taken prizes stay in the profile between calls, so the order of the calls within a
 * test is part of the test. ClaimOn takes offsets from Today and claims in the order given, even
 * when that goes backwards.
 */
namespace Vano.Core.Tests;

public class DailyRewardTests
{
    private static readonly DateTime Today = new(2025, 2, 1);
    private static readonly DateTime Tomorrow = Today.AddDays(1);

    private readonly PlayerProfile profile = new();

    [Fact]
    public void A_streak_climbs_for_seven_days_and_starts_again()
    {
        Assert.Equal([100, 150, 200, 250, 300, 400, 600, 100], ClaimOn(0, 1, 2, 3, 4, 5, 6, 7));
        // The eight claims add 2100 to the starting 1000. The best streak stays at 7 after the run
        // begins again.
        Assert.Equal((3100, 7), (profile.Chips, profile.BestBonusStreak));
    }

    /// <summary>
    /// The second claim on offset 1 pays 0. Offset 3 skips a day and offset 2 goes back in time, so
    /// both start again at 100.
    /// </summary>
    [Fact]
    public void A_day_pays_once_and_a_missed_or_earlier_day_breaks_the_streak() =>
        Assert.Equal([100, 150, 0, 100, 150, 100], ClaimOn(0, 1, 1, 3, 4, 2));

    [Fact]
    public void Todays_bonus_doubles_once_without_the_vip_extra()
    {
        profile.Vip = true;

        Assert.Equal(0, profile.DoubleBonus(Today));
        // 100 for the first day plus a VIP extra of 300; the doubling below adds just the 100.
        Assert.Equal(400, profile.ClaimDailyBonus(Today));
        // The tuple is evaluated from left to right, so the refused attempt for tomorrow must not
        // use up today's doubling.
        Assert.Equal((0, 100, 0), (profile.DoubleBonus(Tomorrow), profile.DoubleBonus(Today), profile.DoubleBonus(Today)));
    }

    [Fact]
    public void Five_ads_pay_in_a_day()
    {
        Assert.Equal([100, 100, 100, 100, 100, 0], Enumerable.Range(0, 6).Select(_ => profile.ClaimAdChips(Today)).ToList());
        Assert.Equal((100, 4), (profile.ClaimAdChips(Tomorrow), profile.AdChipsLeft(Tomorrow)));
    }

    [Fact]
    public void The_calendar_counts_the_months_claims_in_a_row_or_not()
    {
        ClaimOn(0, 2, 4, 6, 8, 10);
        Assert.Equal(0, profile.ClaimCalendar(0, Today));

        // This is the seventh claim of the month and makes the first prize ready. The earlier
        // claims were two days apart, so the count does not need a streak.
        ClaimOn(27);
        // Offset 27 is day 28 of the month; asking for day 33 gives false instead of failing.
        Assert.Equal((1, true, false),
            (profile.CalendarReady(Today), profile.CalendarDayTaken(28, Today), profile.CalendarDayTaken(33, Today)));
        Assert.Equal([0, 500, 0, 0, 0], new[] { -1, 0, 0, 1, 4 }.Select(index => profile.ClaimCalendar(index, Today)).ToList());

        var march = Today.AddMonths(1);
        Assert.Equal(0, profile.CalendarCount(march));
        profile.ClaimDailyBonus(march);
        // The new month starts with its own count and with the first prize untaken again.
        Assert.Equal((1, false), (profile.CalendarCount(march), profile.CalendarTaken(0, march)));
    }

    [Fact]
    public void Only_todays_advent_door_opens_and_only_for_this_year()
    {
        DateTime[] days = [new(2024, 11, 6), new(2024, 12, 6), new(2024, 12, 24), new(2024, 12, 24), new(2024, 12, 25)];
        var nextYear = new DateTime(2025, 12, 6);

        // Opening outside December, opening the same door twice and coming after the 24th all pay
        // 0.
        Assert.Equal([0, 400, 1000, 0, 0], days.Select(profile.OpenAdvent).ToList());
        Assert.Equal((2, 0), (profile.AdventCount(days[^1]), profile.AdventCount(nextYear)));
        // The count belongs to the year of the date passed in, so a door opened last year can be
        // opened again.
        Assert.Equal((400, 1), (profile.OpenAdvent(nextYear), profile.AdventCount(nextYear)));
    }

    /// <summary>
    /// The five amounts are fixed, so a spin must follow from the profile and the day and not from
    /// chance.
    /// </summary>
    [Fact]
    public void A_fresh_profiles_wheel_lands_where_the_servers_does() => Assert.Equal(
        [100, 50, 300, 100, 500], Enumerable.Range(0, 5).Select(day => profile.SpinWheel(Today.AddDays(day), out _)).ToList());

    [Fact]
    public void One_extra_spin_follows_the_free_one()
    {
        Assert.Equal(0, profile.SpinWheelExtra(Today, out _));
        Assert.Equal((100, 4), (profile.SpinWheel(Today, out var segment), segment));
        Assert.Equal(0, profile.SpinWheel(Today, out _));
        Assert.Equal((50, 0), (profile.SpinWheelExtra(Today, out _), profile.SpinWheelExtra(Today, out _)));
        // 1000 plus 100 and 50; the three refused spins are not counted.
        Assert.Equal((1150, 2), (profile.Chips, profile.WheelSpins));
    }

    [Fact]
    public void A_player_short_of_chips_is_rescued_once_a_day()
    {
        // 500 chips are too many and 499 are few enough. The third call shows that a second rescue
        // on the same day is refused even at 0.
        Assert.Equal([0, 500, 0, 500], [Rescue(500, Today), Rescue(499, Today), Rescue(0, Today), Rescue(0, Tomorrow)]);

        int Rescue(int chips, DateTime day)
        {
            profile.Chips = chips;
            return profile.ClaimRescue(day);
        }
    }

    [Fact]
    public void Vip_days_extend_a_running_period_and_restart_a_lapsed_one()
    {
        profile.AddVipDays(30, Today);
        profile.AddVipDays(30, Tomorrow);
        // The two periods add up to 60 days from Today, of which one has passed.
        Assert.Equal((true, 59), (profile.Vip, profile.VipDaysLeft(Tomorrow)));

        profile.AddVipDays(3, Today.AddYears(1));
        // The old period ended long before, so the three days count from the new date.
        Assert.Equal(3, profile.VipDaysLeft(Today.AddYears(1)));
    }

    private int[] ClaimOn(params int[] days) => [.. days.Select(day => profile.ClaimDailyBonus(Today.AddDays(day)))];
}
