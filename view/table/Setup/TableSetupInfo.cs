namespace Vano.View;

/// <summary>What the new-table dialog starts from. Each array has an entry for each table level.</summary>
internal sealed record TableSetupInfo
{
    public int Players { get; init; }

    public int Level { get; init; }

    /// <summary>One of <see cref="TableModes"/>.</summary>
    public int Mode { get; init; }

    /// <summary>The highest level that is open to the player.</summary>
    public int MaxLevel { get; init; }

    public string[] Tags { get; init; } = [];

    public string[] Hints { get; init; } = [];

    /// <summary>Why a level is closed; shown only for those above <see cref="MaxLevel"/>.</summary>
    public string[] LockedHints { get; init; } = [];

    /// <summary>The player's chips.</summary>
    public int Points { get; init; }

    public string Stats { get; init; } = "";

    public bool StatsIsWarning { get; init; }
}
