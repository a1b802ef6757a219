using System.Diagnostics;

namespace Vano.Desktop;

/// <summary>Frames of exactly 1/60 s, as fast as they run. Only a few are drawn, so a window does not hold them up.</summary>
internal sealed class FixedPace : IPace
{
    private static readonly TimeSpan BetweenPictures = TimeSpan.FromMilliseconds(50);

    private long? lastShown;

    public bool ShowsFrame { get; private set; }

    public double WaitForFrame()
    {
        if (ShowsFrame)
        {
            lastShown = Stopwatch.GetTimestamp();
        }
        ShowsFrame = lastShown is not { } shown || Stopwatch.GetElapsedTime(shown) >= BetweenPictures;
        return IPace.FrameSeconds;
    }
}
