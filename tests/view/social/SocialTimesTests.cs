/*
 * Pins the Romanian wording that HudVano builds from a number of seconds or a Unix time. The cases
 * sit at the edges where the unit, the plural or the day word changes, and whole texts are
 * compared. Only the chat time needs a clock, since its day words depend on the player's zone.
 */
namespace Vano.View.Tests;

public class SocialTimesTests
{
    /// <summary>
    /// 90 s is 1.5 min and goes to 2, but 30 s, half a minute, shows 1 and not the even 0. From 20
    /// on the noun takes "de".
    /// </summary>
    [Theory]
    [InlineData(0, "nu e în joc")]
    [InlineData(30, "văzut acum 1 min")]
    [InlineData(90, "văzut acum 2 min")]
    [InlineData(5400, "văzut acum 2 h")]
    [InlineData(9000, "văzut acum 2 h")] // 2.5 goes to the even neighbour
    [InlineData(172_800, "văzut acum 2 zile")]
    [InlineData(20 * 86_400, "văzut acum 20 de zile")]
    public void Last_seen_is_said_in_minutes_hours_or_days(int seconds, string said) =>
        Assert.Equal(said, HudVano.SeenText(seconds));

    [Theory]
    [InlineData(172_800, "2 zile")]
    [InlineData(90_000, "o zi")]
    [InlineData(7200, "2 ore")]
    [InlineData(72_000, "20 de ore")]
    [InlineData(3600, "o oră")]
    [InlineData(3599, "mai puțin de o oră")]
    public void The_club_weeks_end_is_said_in_days_or_hours(int seconds, string said) =>
        Assert.Equal(said, HudVano.ClubLeft(seconds));

    /// <summary>
    /// The clock stands at 12:00 local on 11 March (10:00 UTC plus two hours): the same day shows
    /// the bare hour, the day before "ieri", an older one its date.
    /// </summary>
    [Theory]
    [InlineData(2026, 3, 11, 9, 30, "09:30")]
    [InlineData(2026, 3, 10, 21, 5, "ieri 21:05")]
    [InlineData(2026, 2, 1, 8, 0, "01.02 08:00")]
    public void A_message_time_names_the_day_only_before_yesterday(int year, int month, int day, int hour, int minute, string said)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Bucuresti", TimeSpan.FromHours(2), "Bucuresti", "Bucuresti");
        var clock = new Clock { TimeZone = zone, UtcNow = new DateTime(2026, 3, 11, 10, 0, 0, DateTimeKind.Utc) };
        var local = new DateTimeOffset(year, month, day, hour, minute, 0, TimeSpan.FromHours(2));

        Assert.Equal(said, HudVano.ChatTime(local.ToUnixTimeSeconds(), clock));
    }

    [Theory]
    [InlineData(long.MinValue)]
    [InlineData(long.MaxValue)]
    public void A_time_that_no_calendar_holds_shows_no_time(long unix) =>
        Assert.Equal("", HudVano.ChatTime(unix, new Clock()));
}
