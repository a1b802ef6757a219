namespace Vano.Desktop;

/// <summary>Decides when frames begin and how long each one counts for.</summary>
internal interface IPace
{
    const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Whether the current frame is worth drawing.</summary>
    bool ShowsFrame { get; }

    /// <summary>Returns when the next frame is due, with the seconds that it stands for.</summary>
    double WaitForFrame();
}
