/*
 * Words the time an event has left in Romanian, for the menu's banner and the toast, dropping
 * whatever is smaller than the units shown.
 */
namespace Vano.View;

/// <summary>How long a server's event still runs, in words.</summary>
internal static class EventWording
{
    private const int Minute = 60;
    private const int Hour = 3600;
    private const int Day = 86400;

    public static string TimeLeft(float seconds)
    {
        var s = (int)Math.Max(0, Math.Round(seconds, MidpointRounding.ToEven));
        var (days, hours, minutes) = (s / Day, s % Day / Hour, s % Hour / Minute);
        // Arms run from longest to shortest, so 90000 s gives one day and 1 hour; below a minute,
        // zero included, it says 1 min.
        return s switch
        {
            >= 2 * Day => $"încă {days} zile",
            >= Day when s % Day < Hour => "încă o zi",
            >= Day => $"încă o zi și {hours} {(hours == 1 ? "oră" : "ore")}",
            >= 2 * Hour => $"încă {hours} ore",
            >= Hour when s % Hour < Minute => "încă o oră",
            >= Hour => $"încă o oră și {minutes} min",
            _ => $"încă {Math.Max(minutes, 1)} min",
        };
    }
}
