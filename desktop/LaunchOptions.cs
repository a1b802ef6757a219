namespace Vano.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    public static string DefaultDataFolder => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VanoPolvek");

    public required GameOptions Game { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>Null to fit the screen.</summary>
    public PixelSize? Size { get; init; }

    public bool Fullscreen { get; init; }

    public bool Headless { get; init; }

    /// <summary>The round between bots to print instead of playing; null to play.</summary>
    public SimulareBoti? Simulation { get; init; }

    /// <summary>A file, or "-" for standard input; null when a person plays.</summary>
    public string? Script { get; init; }

    public required string InviteLink { get; init; }
}
