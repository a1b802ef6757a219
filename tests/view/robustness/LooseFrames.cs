using System.Diagnostics;
using Vano.Desktop;

namespace Vano.View.Tests;

/// <summary>Frames of whatever length is asked for, so that a wait costs few of them.</summary>
internal sealed class LooseFrames : IPace
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;

    public double Seconds { get; set; } = Clock.LongestStep;

    /// <summary>
    /// At most how many times as fast as real time the frames run, for a game whose server keeps real time; none when unset.
    /// A frame longer than the clock's longest step, a minimised window's, is not waited for: the server lives through no such
    /// stretch, and the game meets what it meets on waking, a link that went quiet. A late frame is not made up for.
    /// </summary>
    public double? Speed { get; init; }

    public bool ShowsFrame => false;

    public double WaitForFrame()
    {
        if (Speed is { } speed && Seconds <= Clock.LongestStep)
        {
            var early = due - watch.Elapsed.TotalSeconds;
            if (early > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(early));
            }
            due = Math.Max(due + Seconds / speed, watch.Elapsed.TotalSeconds);
        }
        return Seconds;
    }
}
