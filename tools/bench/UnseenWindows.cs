using static SDL.SDL3;

namespace Vano.Bench;

/// <summary>Lets the bench run where there is no display: its windows are then drawn in full, and shown nowhere.</summary>
internal static class UnseenWindows
{
    private static bool Needed =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static void UseWithoutDisplay()
    {
        if (Needed)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, GlSurface.OffscreenDriver);
        }
    }

    /// <summary>The same for another process, through its environment.</summary>
    public static void UseWithoutDisplay(IDictionary<string, string?> environment)
    {
        if (Needed)
        {
            environment["SDL_VIDEO_DRIVER"] = GlSurface.OffscreenDriver;
        }
    }
}
