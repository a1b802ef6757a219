using System.Globalization;

namespace Vano.View;

// How long ago and how long still, in the words of the club, the friends and the chat.
internal sealed partial class HudVano
{
    private const int Minute = 60;
    private const int Hour = 3600;
    private const int Day = 86400;

    /// <summary>How long is left of the club's week.</summary>
    public static string ClubLeft(int seconds) => seconds switch
    {
        >= 2 * Day => Plural.Of(seconds / Day, "o zi", "zile"),
        >= Day => "o zi",
        >= 2 * Hour => Plural.Of(seconds / Hour, "o oră", "ore"),
        >= Hour => "o oră",
        _ => "mai puțin de o oră",
    };

    /// <summary>When a player was last in the game; 0 or less when the server does not say.</summary>
    public static string SeenText(int seconds) => seconds switch
    {
        <= 0 => "nu e în joc",
        < 5400 => $"văzut acum {Math.Max(1L, (long)Math.Round(seconds / (double)Minute))} min",
        < 2 * Day => $"văzut acum {(long)Math.Round(seconds / (double)Hour)} h",
        _ => "văzut acum " + Plural.Of((long)Math.Round(seconds / (double)Day), "o zi", "zile"),
    };

    /// <summary>When a message was written: the time alone today, "ieri" and the time yesterday, else the day too.</summary>
    /// <returns>Empty for a moment that no calendar holds.</returns>
    public static string ChatTime(long unix, Clock clock)
    {
        if (unix is < -62_135_596_800 or > 253_402_300_799)
        {
            return "";
        }

        var local = TimeZoneInfo.ConvertTimeFromUtc(DateTimeOffset.FromUnixTimeSeconds(unix).UtcDateTime, clock.TimeZone);
        var today = clock.LocalNow.Date;
        var time = local.ToString("HH:mm", CultureInfo.InvariantCulture);
        return local.Date == today ? time
            : local.Date == today.AddDays(-1) ? "ieri " + time
            : local.ToString("dd.MM", CultureInfo.InvariantCulture) + " " + time;
    }
}
