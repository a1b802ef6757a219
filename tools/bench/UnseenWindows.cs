using static SDL.SDL3;

namespace Vano.Bench;

/// <summary>Lets the bench run where there is no display: its windows are then drawn in full, and shown nowhere.</summary>
internal static class UnseenWindows
{
    private const string VirtualDisplayLauncher = "/usr/bin/xvfb-run";

    private static bool Needed =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// The command that runs another on a virtual display, if one is needed and installed. That is the better stand-in:
    /// the offscreen driver's swap shows nothing and so costs nothing, which takes half of the floor's frame away.
    /// </summary>
    public static string[]? VirtualDisplay() => Needed && File.Exists(VirtualDisplayLauncher)
        ? [VirtualDisplayLauncher, "--auto-servernum", $"--server-args=-screen 0 {PixelSize.FullHd}x24"]
        : null;

    /// <summary>Has this process draw offscreen if it has no display.</summary>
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
