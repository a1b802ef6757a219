namespace Vano.View;

// The month calendar, which pays for 7, 14, 21 and 28 days with the daily bonus taken.
public sealed partial class MasaVano
{
    private static readonly string[] CalendarMonths =
    [
        "ianuarie", "februarie", "martie", "aprilie", "mai", "iunie",
        "iulie", "august", "septembrie", "octombrie", "noiembrie", "decembrie",
    ];

    private CalendarInfo CalendarNow()
    {
        var today = Today;
        var days = DateTime.DaysInMonth(today.Year, today.Month);
        var milestones = Enumerable.Range(0, Economy.CalendarDays.Length);
        return new(
            CalendarMonths[today.Month - 1],
            days,
            today.Day,
            profil.CalendarCount(today),
            DayTaken: [.. Enumerable.Range(1, days).Select(day => profil.CalendarDayTaken(day, today))],
            Economy.CalendarDays,
            Economy.CalendarRewards,
            Taken: [.. milestones.Select(index => profil.CalendarTaken(index, today))],
            Ready: [.. milestones.Select(index => profil.CanClaimCalendar(index, today))]);
    }

    private void OnCalendarClaim(int index)
    {
        var amount = profil.ClaimCalendar(index, Today);
        if (amount > 0)
        {
            var days = Economy.CalendarDays[index];
            BookReward(
                new() { Kind = ProfileActionKind.Calendar, Level = index },
                $"Calendarul lunii: {days} zile, +{amount} jetoane",
                "CALENDARUL LUNII",
                $"{days} zile cu bonusul luat:  +{Points(amount)} jetoane");
            RefreshOpenMenu();
        }

        RefreshOpenBonusWindow();
    }
}
