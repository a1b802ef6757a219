namespace Vano.View;

/// <summary>The start values of the table controller's configuration fields.</summary>
public sealed record GameOptions
{
    /// <summary>Seats at the table, 2 to 4.</summary>
    public int Seats { get; init; } = 4;

    public BotDifficulty Level { get; init; } = BotDifficulty.Mediu;

    /// <summary>The seed of the game's random generator; 0 takes one from the system.</summary>
    public int Seed { get; init; }

    /// <summary>The base of the bots' thinking pause, in seconds.</summary>
    public float BotPause { get; init; } = 0.9f;

    /// <summary>Opens every table level, whatever the player's own.</summary>
    public bool AllLevels { get; init; }

    /// <summary>The game server's WebSocket address; empty when there is no server.</summary>
    public string Server { get; init; } = "";

    /// <summary>Where a suspended player writes to.</summary>
    public string SupportMail { get; init; } = "ajutor@vanopolvek.ro";
}
