namespace Vano.Platform;

/// <summary>The one source of time: game time, real time, the date and the time zone. It moves only when advanced.</summary>
public sealed class Clock
{
    /// <summary>The most that one frame adds to game time, so that a stall does not eat a turn.</summary>
    public const float LongestStep = 1f / 3f;

    // Times are doubles, as a game may stay open for weeks: by then a float holds a time only to a quarter of a second, and
    // what is timed from a moment, as an animation or a wait is, would step or end early. What has passed since a moment fits
    // a float.

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; set; }

    /// <summary>Seconds since the start, stalls included.</summary>
    public double RealTime { get; set; }

    /// <summary>The game time that the current frame added.</summary>
    public float Step { get; set; }

    /// <summary>The real time that the current frame added, a stall or a pause included.</summary>
    public float RealStep { get; private set; }

    /// <summary>While set, frames add real time but no game time.</summary>
    public bool Paused { get; set; }

    /// <summary>How many frames have begun.</summary>
    public long Frame { get; private set; }

    public DateTime UtcNow { get; set; } = DateTime.UtcNow;

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Local;

    /// <summary>The date and time of day in <see cref="TimeZone"/>.</summary>
    public DateTime LocalNow
    {
        get => LocalIn(0);
        set => UtcNow = DateTime.SpecifyKind(value - TimeZone.GetUtcOffset(value), DateTimeKind.Utc);
    }

    /// <summary>The date and time in <see cref="TimeZone"/> that many seconds from now, over a change of summer time.</summary>
    public DateTime LocalIn(double seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(UtcNow.AddSeconds(seconds), DateTimeKind.Utc), TimeZone);

    /// <summary>The time zone's IANA id, such as "Europe/Bucharest".</summary>
    public string TimeZoneId =>
        !TimeZone.HasIanaId && TimeZoneInfo.TryConvertWindowsIdToIanaId(TimeZone.Id, out var iana) ? iana : TimeZone.Id;

    /// <summary>Begins a frame, <paramref name="elapsedSeconds"/> of real time after the last one.</summary>
    public void Advance(double elapsedSeconds)
    {
        var step = Paused ? 0 : Math.Min(elapsedSeconds, LongestStep);
        Step = (float)step;
        RealStep = (float)elapsedSeconds;
        Time += step;
        RealTime += elapsedSeconds;
        UtcNow = UtcNow.AddSeconds(elapsedSeconds);
        Frame++;
    }
}
