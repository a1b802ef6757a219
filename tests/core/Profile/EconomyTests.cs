/*
 * Pins down the numbers behind the economy: calendar indexes, amount formatting, prizes, fees,
 * levels and the limits of the balance. The calls work on plain values, except the last test,
 * which changes a profile. The cases sit on both sides of a boundary, so an off-by-one in a band
 * or a year change shows up.
 */
namespace Vano.Core.Tests;

public class EconomyTests
{
    /// <summary>
    /// The week number changes between Sunday and Monday and rounds down below zero: day -3 is in
    /// week -1 and day -1 in week 0. The month number is year times 12 plus the month counted from
    /// 0, so 2025 begins at 24300.
    /// </summary>
    [Theory]
    [InlineData(2019, 12, 29, -3, -1, 24239)]
    [InlineData(2019, 12, 31, -1, 0, 24239)]
    [InlineData(2020, 1, 5, 4, 0, 24240)]
    [InlineData(2020, 1, 6, 5, 1, 24240)]
    [InlineData(2024, 12, 29, 1824, 260, 24299)]
    [InlineData(2024, 12, 30, 1825, 261, 24299)]
    [InlineData(2025, 1, 1, 1827, 261, 24300)]
    public void Calendar_numbers_hold_across_year_ends(int year, int month, int day, int dayNo, int weekNo, int monthNo)
    {
        // One minute before midnight, so rounding the time of day up would give the wrong day.
        var date = new DateTime(year, month, day, 23, 59, 0);

        Assert.Equal((dayNo, weekNo, monthNo), (Economy.DayNumber(date), Economy.WeekNumber(date), Economy.MonthNumber(date)));
    }

    /// <summary>
    /// int.MinValue has no positive counterpart in an int, so formatting it by negating the value
    /// would overflow. The sign is a true minus, not a hyphen.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1234567, "1.234.567")]
    [InlineData(int.MinValue, "−2.147.483.648")]
    public void Amounts_are_grouped_with_dots(int value, string text) => Assert.Equal(text, Economy.Number(value));

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 5000, 20000)]
    [InlineData(10, 1200, 5000)]
    [InlineData(11, 600, 2500)]
    [InlineData(100, 150, 600)]
    [InlineData(101, 0, 0)]
    public void Leaderboard_prizes_go_by_band(int rank, int weekly, int monthly) =>
        Assert.Equal((weekly, monthly), (Economy.BoardPrize(false, rank), Economy.BoardPrize(true, rank)));

    [Fact]
    public void Tournaments_share_out_their_fees()
    {
        Assert.Equal((150, 750, 1200), (Economy.ArenaFee(-1), Economy.ArenaFee(7), Economy.ArenaPrize(1, 4)));
        Assert.Equal((500, 1700), (Economy.EveningPot(-3), Economy.EveningPot(4)));
        // The shares add up to 100 for two winners as well as for three.
        Assert.Equal([65, 35], Economy.EveningShares(2));
        Assert.Equal([50, 30, 20], Economy.EveningShares(3));
    }

    /// <summary>
    /// Level L starts at 50 x L x (L - 1): level 2 runs from 100 to 300, so 150 is a quarter of the
    /// way. At level 60, the highest, the fraction stays at 1.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 0.99f, 0)]
    [InlineData(150, 2, 0.25f, 0)]
    [InlineData(1000, 5, 0f, 1)]
    [InlineData(42050, 29, 0.5f, 4)]
    [InlineData(43500, 30, 0f, 5)]
    [InlineData(int.MaxValue, 60, 1f, 5)]
    public void Experience_gives_level_progress_and_tier(int xp, int level, float fraction, int tier) =>
        Assert.Equal((level, fraction, tier), (Levels.LevelOf(xp), Levels.Fraction(xp), Levels.Tier(level)));

    [Theory]
    [InlineData(300, -500, 0, -300, 1000)]
    [InlineData(900, 200, 1100, 200, 1100)]
    [InlineData(int.MaxValue - 10, 500, int.MaxValue, 10, int.MaxValue)]
    public void The_balance_stops_at_both_ends(int chips, int amount, int balance, int change, int best)
    {
        var profile = new PlayerProfile { Chips = chips, BestChips = 1000 };

        // AddChips runs first in the tuple, so the balance and the record are read after it. It
        // returns what really changed: taking 500 from 300 gives -300, and 10 is all that fits
        // below int.MaxValue.
        Assert.Equal((change, balance, best), (profile.AddChips(amount), profile.Chips, profile.BestChips));
    }
}
