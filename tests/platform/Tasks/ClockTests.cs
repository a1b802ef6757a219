/*
 * Moves a clock in a zone two hours ahead of UTC by 60 seconds over New Year: the local date turns
 * while UTC reads 22:00:30 on the old day.
 */
namespace Vano.Platform.Tests;

public sealed class ClockTests
{
    [Fact]
    public void The_local_date_turns_at_the_zones_midnight()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East");
        var clock = new Clock { TimeZone = zone, LocalNow = new DateTime(2026, 12, 31, 23, 59, 30) };

        clock.Advance(60);

        Assert.Equal(new DateTime(2027, 1, 1, 0, 0, 30), clock.LocalNow);
        Assert.Equal(new DateTime(2026, 12, 31, 22, 0, 30), clock.UtcNow);
    }
}
