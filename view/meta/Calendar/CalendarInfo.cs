namespace Vano.View;

/// <summary>This month's days with a daily bonus, and the milestones that they lead to.</summary>
/// <param name="Days">The length of the month.</param>
/// <param name="Today">The day of the month.</param>
/// <param name="Count">On how many days the bonus was taken.</param>
/// <param name="Milestones">The count that each milestone needs.</param>
/// <param name="Taken">By milestone: already claimed this month.</param>
/// <param name="Ready">By milestone: can be claimed now.</param>
internal sealed record CalendarInfo(
    string Month, int Days, int Today, int Count, bool[] DayTaken, int[] Milestones, int[] Rewards, bool[] Taken, bool[] Ready);
