namespace Vano.View;

/// <summary>One open table of the window.</summary>
internal sealed record TableRow
{
    /// <summary>Handed back by the row's buttons.</summary>
    public string Code { get; init; } = "";

    /// <summary>The level's name, in capitals.</summary>
    public string Level { get; init; } = "";

    public string Names { get; init; } = "";

    public string Details { get; init; } = "";

    public string Button { get; init; } = "";

    public bool CanJoin { get; init; }

    /// <summary>Joining seats the player at once, rather than once the round ends.</summary>
    public bool Now { get; init; }

    public bool CanWatch { get; init; }
}
