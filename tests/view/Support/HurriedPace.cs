using System.Diagnostics;
using Vano.Desktop;

namespace Vano.View.Tests;

/// <summary>
/// Frames of 1/60 s that run at most <paramref name="speed"/> times as fast as real time. A game at the test peer gets
/// through its deals and glides in a fraction of their time, while the seconds that it counts against a silent link or a
/// late answer still take a real while. A late frame is not made up for: a loaded machine slows the game, never the peer.
/// </summary>
internal sealed class HurriedPace(double speed) : IPace
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly FixedPace pictures = new();
    private double due;

    public bool ShowsFrame => pictures.ShowsFrame;

    public double WaitForFrame()
    {
        var early = due - watch.Elapsed.TotalSeconds;
        if (early > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(early));
        }
        due = Math.Max(due + IPace.FrameSeconds / speed, watch.Elapsed.TotalSeconds);
        return pictures.WaitForFrame();
    }
}
