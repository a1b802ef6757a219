using System.Diagnostics;

namespace Vano.Bench;

/// <summary>
/// The game's window, with every frame drawn and none waited for. A frame's cost runs from the end of the one before it until
/// the driver has finished, so it includes input, the game's work and whatever a probe did in between.
/// </summary>
internal sealed class MeteredWindow : IDisplay, IPace
{
    private readonly GameWindow window = new(PixelSize.FullHd, fullscreen: false);
    private List<TimeSpan>? drawn;
    private long frameBegan;

    public MeteredWindow() => SDL.SDL3.SDL_GL_SetSwapInterval(0);

    public bool ShowsFrame => true;

    /// <summary>What each frame that was really drawn cost while <paramref name="play"/> ran.</summary>
    public List<TimeSpan> Record(Action play)
    {
        var times = drawn = [];
        frameBegan = Stopwatch.GetTimestamp();
        play();
        drawn = null;
        return times;
    }

    public void Present()
    {
        var shownBefore = window.FramesShown;
        window.Present();
        window.Surface.Finish();
        if (window.FramesShown > shownBefore)
        {
            drawn?.Add(Stopwatch.GetElapsedTime(frameBegan));
        }
        frameBegan = Stopwatch.GetTimestamp();
    }

    public double WaitForFrame() => IPace.FrameSeconds;

    public void Attach(AppHost host, Action close) => window.Attach(host, close);

    public void PumpInput() => window.PumpInput();

    public void Resize(PixelSize size) => window.Resize(size);

    public byte[] TakePicture() => window.TakePicture();

    public void Dispose() => window.Dispose();
}
