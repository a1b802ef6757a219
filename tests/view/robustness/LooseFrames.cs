using Vano.Desktop;

namespace Vano.View.Tests;

/// <summary>Frames of whatever length is asked for, so that a wait costs few of them.</summary>
internal sealed class LooseFrames : IPace
{
    public double Seconds { get; set; } = Clock.LongestStep;

    public bool ShowsFrame => false;

    public double WaitForFrame() => Seconds;
}
