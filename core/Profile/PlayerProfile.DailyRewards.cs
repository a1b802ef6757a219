namespace Vano.Core;

// Each claim returns the chips that it paid; a claim that is not allowed returns 0 and changes nothing.
public sealed partial class PlayerProfile
{
    /// <summary>What doubling pays: the last claim's streak amount, without the VIP extra.</summary>
    public int DoubleBonusAmount => Economy.DailyBonus.ElementAtOrDefault(BonusStreak - 1);

    /// <summary>The streak day, 1 to 7, that a claim would pay today; 0 when today's bonus is taken.</summary>
    public int DailyBonusDay(DateTime today) => (Economy.DayNumber(today) - BonusDay) switch
    {
        0 => 0,
        1 => BonusStreak % Economy.DailyBonus.Length + 1,
        _ => 1,
    };

    public int ClaimDailyBonus(DateTime today)
    {
        var streakDay = DailyBonusDay(today);
        if (streakDay <= 0)
        {
            return 0;
        }

        BonusStreak = streakDay;
        BestBonusStreak = Math.Max(BestBonusStreak, streakDay);
        BonusDay = Economy.DayNumber(today);
        MarkCalendar(today);
        return Pay(Economy.DailyBonus[streakDay - 1] + (Vip ? Economy.VipDailyChips : 0));
    }

    public bool CanDoubleBonus(DateTime today) =>
        IsToday(BonusDay, today) && !IsToday(BonusDoubleDay, today) && DoubleBonusAmount > 0;

    public int DoubleBonus(DateTime today)
    {
        if (!CanDoubleBonus(today))
        {
            return 0;
        }

        BonusDoubleDay = Economy.DayNumber(today);
        return Pay(DoubleBonusAmount);
    }

    public int AdChipsLeft(DateTime today) => Math.Max(0, Economy.AdChipsPerDay - AdChipsTakenOn(today));

    public int ClaimAdChips(DateTime today)
    {
        if (AdChipsLeft(today) == 0)
        {
            return 0;
        }

        AdChipsTaken = AdChipsTakenOn(today) + 1;
        AdDay = Economy.DayNumber(today);
        return Pay(Economy.AdChips);
    }

    public bool CanSpinWheel(DateTime today) => !IsToday(WheelDay, today);

    /// <summary>The extra spin comes after the day's free one.</summary>
    public bool CanSpinExtra(DateTime today) => IsToday(WheelDay, today) && !IsToday(WheelExtraDay, today);

    public int SpinWheel(DateTime today, out int segment) => Spin(CanSpinWheel(today), ref WheelDay, today, out segment);

    public int SpinWheelExtra(DateTime today, out int segment) =>
        Spin(CanSpinExtra(today), ref WheelExtraDay, today, out segment);

    public bool CanRescue(DateTime today) => Chips < Economy.RescueBelow && !IsToday(RescueDay, today);

    public int ClaimRescue(DateTime today)
    {
        if (!CanRescue(today))
        {
            return 0;
        }

        RescueDay = Economy.DayNumber(today);
        return Pay(Economy.RescueAmount);
    }

    /// <summary>Today and the last VIP day both count.</summary>
    public int VipDaysLeft(DateTime today) => Math.Max(0, VipDay - Economy.DayNumber(today) + 1);

    /// <summary>Extends a running VIP period, or starts one with today as its first day.</summary>
    public void AddVipDays(int days, DateTime today)
    {
        VipDay = Math.Max(VipDay, Economy.DayNumber(today) - 1) + Math.Max(0, days);
        RefreshVip(today);
    }

    // Only the server's side does this: on the device the flag stays as the server last gave it.
    internal void RefreshVip(DateTime today) => Vip = VipDay >= Economy.DayNumber(today);

    private static bool IsToday(int stamp, DateTime today) => stamp == Economy.DayNumber(today);

    private int AdChipsTakenOn(DateTime today) => IsToday(AdDay, today) ? AdChipsTaken : 0;

    private int Spin(bool allowed, ref int stamp, DateTime today, out int segment)
    {
        if (!allowed)
        {
            segment = 0;
            return 0;
        }

        segment = Economy.WheelPick(WheelSeed, WheelSpins);
        stamp = Economy.DayNumber(today);
        WheelSpins++;
        return Pay(Economy.WheelPrizes[segment]);
    }
}
