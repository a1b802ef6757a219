namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestCalendarClaim(int index) => OnCalendarClaim(index);

    public string TestCalendar() =>
        $"zile cu bonus luna asta: {profil.CalendarCount(Today)} | de luat: {profil.CalendarReady(Today)}"
        + $" | jetoane {profil.Chips}";

    /// <summary>Marks the first <paramref name="days"/> days of this month as days with the bonus taken.</summary>
    public void TestCalendarDays(int days)
    {
        profil.BonusMonth = Economy.MonthNumber(Today);
        profil.BonusMask = (int)((1L << Math.Clamp(days, 0, 31)) - 1);
        RefreshOpenBonusWindow();
        RefreshOpenMenu();
    }
}
