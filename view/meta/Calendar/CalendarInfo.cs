namespace Vano.View;

/// <summary>This month's days with a daily bonus, and the milestones that they lead to.</summary>
/// <param name="Days">The length of the month.</param>
/// <param name="Today">The day of the month.</param>
/// <param name="Count">On how many days the bonus was taken.</param>
/// <param name="Milestones">The count that each milestone needs.</param>
/// <param name="Taken">By milestone: already claimed this month.</param>
/// <param name="Ready">By milestone: can be claimed now.</param>
internal sealed record CalendarInfo(
    string Month, int Days, int Today, int Count, bool[] DayTaken, int[] Milestones, int[] Rewards, bool[] Taken, bool[] Ready)
{
    /// <summary>The months, by their number less one.</summary>
    internal static readonly string[] MonthNames =
    [
        "ianuarie", "februarie", "martie", "aprilie", "mai", "iunie",
        "iulie", "august", "septembrie", "octombrie", "noiembrie", "decembrie",
    ];

    public static CalendarInfo Of(PlayerProfile profile, DateTime today)
    {
        var days = DateTime.DaysInMonth(today.Year, today.Month);
        var milestones = Enumerable.Range(0, Economy.CalendarDays.Length);
        return new(
            MonthNames[today.Month - 1],
            days,
            today.Day,
            profile.CalendarCount(today),
            DayTaken: [.. Enumerable.Range(1, days).Select(day => profile.CalendarDayTaken(day, today))],
            Economy.CalendarDays,
            Economy.CalendarRewards,
            Taken: [.. milestones.Select(index => profile.CalendarTaken(index, today))],
            Ready: [.. milestones.Select(index => profile.CanClaimCalendar(index, today))]);
    }
}
