using System.Diagnostics;

namespace Vano.Desktop;

/// <summary>Sixty frames a second of real time, asleep in between.</summary>
/// <param name="calendar">A clock to keep on the system's date, which jumps when the computer wakes from sleep.</param>
internal sealed class RealTimePace(Clock? calendar = null) : IPace
{
    private readonly Stopwatch watch = new();
    private double lastFrame;
    private double due;

    public bool ShowsFrame => true;

    public double WaitForFrame()
    {
        watch.Start();
        var early = due - watch.Elapsed.TotalSeconds;
        if (early > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(early));
        }
        var now = watch.Elapsed.TotalSeconds;
        var elapsed = now - lastFrame;
        lastFrame = now;
        // Counting from the last deadline evens out the sleep's error; a late frame is not made up for.
        due = Math.Max(due + IPace.FrameSeconds, now);
        calendar?.UtcNow = DateTime.UtcNow.AddSeconds(-elapsed);
        return elapsed;
    }
}
