namespace Vano.View.Tests;

/// <summary>A time zone whose clocks change, whatever the machine's own zone.</summary>
public static class SummerTime
{
    /// <summary>Romania's time: two hours ahead, three from the last Sunday of March to the last Sunday of October.</summary>
    public static readonly TimeZoneInfo Romania = TimeZoneInfo.CreateCustomTimeZone(
        "Bucuresti",
        TimeSpan.FromHours(2),
        "Bucuresti",
        "Bucuresti",
        "Bucuresti vara",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 4, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);
}
