using System.Runtime.InteropServices;

namespace Vano.Platform;

/// <summary>The services and facts of the machine that the game runs on.</summary>
public sealed class Device
{
    /// <summary>A link to the game was followed while it runs.</summary>
    public event Action<string>? LinkActivated;

    public required IClipboard Clipboard { get; init; }

    public required IShareSheet ShareSheet { get; init; }

    public required IBrowser Browser { get; init; }

    /// <summary>Null where nothing can vibrate.</summary>
    public IVibrator? Vibrator { get; init; }

    /// <summary>Null where no ads are shown.</summary>
    public IRewardedAds? Ads { get; init; }

    /// <summary>Null where the game cannot notify.</summary>
    public INotifications? Notifications { get; init; }

    /// <summary>Null where a server cannot reach the device.</summary>
    public IPushMessaging? Push { get; init; }

    /// <summary>The player's languages in order of preference, such as "en-GB,ro-RO"; empty when unknown.</summary>
    public string Languages { get; init; } = "";

    /// <summary>The link that the game was started with; empty when there is none.</summary>
    public string LaunchLink { get; init; } = "";

    /// <summary>The pixels along each edge of the screen that a notch or a rounded corner may hide.</summary>
    public Border SafeInsets { get; set; }

    /// <summary>The kind of machine. It reaches the server, so it never holds the computer's or the user's name.</summary>
    public string Model { get; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>The operating system's name and version.</summary>
    public string SystemName { get; } = RuntimeInformation.OSDescription;

    public string PlatformName { get; } = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>The game's version, such as "1.0.0".</summary>
    public string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public void ActivateLink(string link) => LinkActivated?.Invoke(link);
}
