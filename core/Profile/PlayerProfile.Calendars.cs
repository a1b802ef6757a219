/*
 * Keeps each calendar as a bit mask stamped with the month or year it belongs to, so marks under
 * an old stamp read as empty without being cleared first. The daily-bonus claim calls
 * MarkCalendar, which sets the day's bit; ClaimCalendar then compares the number of set bits with
 * a reward's threshold. OpenAdvent does its own stamping, and both claims pay through Pay.
 */
namespace Vano.Core;

// The month calendar, which pays for days with a daily-bonus claim, and the advent calendar.
public sealed partial class PlayerProfile
{
    private const int LongestMonth = 31;

    /// <summary>The days of this month with a daily-bonus claim, in a row or not.</summary>
    public int CalendarCount(DateTime today) => IsBonusMonth(today) ? int.PopCount(BonusMask) : 0;

    /// <summary>
    /// The range check must come before the shift, because C# uses only the low five bits of an
    /// int's shift count: day 33 would read day 1's bit.
    /// </summary>
    public bool CalendarDayTaken(int dayOfMonth, DateTime today) =>
        dayOfMonth is >= 1 and <= LongestMonth && IsBonusMonth(today) && HasBit(BonusMask, dayOfMonth - 1);

    public bool CalendarTaken(int index, DateTime today) =>
        IsCalendarReward(index) && IsBonusMonth(today) && HasBit(BonusMonthClaimed, index);

    public bool CanClaimCalendar(int index, DateTime today) =>
        IsCalendarReward(index) && CalendarCount(today) >= Economy.CalendarDays[index] && !CalendarTaken(index, today);

    /// <summary>How many of the month's rewards can be claimed now.</summary>
    public int CalendarReady(DateTime today) =>
        Enumerable.Range(0, Economy.CalendarDays.Length).Count(index => CanClaimCalendar(index, today));

    public int ClaimCalendar(int index, DateTime today)
    {
        if (!CanClaimCalendar(index, today))
        {
            return 0;
        }

        BonusMonthClaimed |= 1 << index;
        return Pay(Economy.CalendarRewards[index]);
    }

    public bool AdventOpened(int day, DateTime today) =>
        day >= 1 && day <= Economy.AdventRewards.Length && AdventYear == today.Year && HasBit(AdventMask, day - 1);

    /// <summary>Only today's door opens; a missed one stays closed.</summary>
    public bool CanOpenAdvent(DateTime today) => Economy.AdventDay(today) is > 0 and var door && !AdventOpened(door, today);

    public int AdventCount(DateTime today) =>
        Enumerable.Range(1, Economy.AdventRewards.Length).Count(door => AdventOpened(door, today));

    public int OpenAdvent(DateTime today)
    {
        if (!CanOpenAdvent(today))
        {
            return 0;
        }

        // A new year must clear the mask before today's bit is added, or last year's doors would
        // count as opened under the new stamp.
        if (AdventYear != today.Year)
        {
            AdventYear = today.Year;
            AdventMask = 0;
        }

        AdventMask |= 1 << (today.Day - 1);
        return Pay(Economy.AdventRewards[today.Day - 1]);
    }

    private static bool IsCalendarReward(int index) => index >= 0 && index < Economy.CalendarDays.Length;

    private bool IsBonusMonth(DateTime today) => BonusMonth == Economy.MonthNumber(today);

    private void MarkCalendar(DateTime today)
    {
        if (!IsBonusMonth(today))
        {
            BonusMonth = Economy.MonthNumber(today);
            BonusMask = 0;
            BonusMonthClaimed = 0;
        }

        // Setting a bit twice changes nothing. The 5th sets bit 4, value 16, and the 31st needs
        // only bit 30.
        BonusMask |= 1 << (today.Day - 1);
    }
}
