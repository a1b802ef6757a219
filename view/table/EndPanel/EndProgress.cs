namespace Vano.View;

/// <summary>What a round brought the player in experience and chips, or a note on why it brought nothing.</summary>
internal sealed record EndProgress
{
    public bool Show { get; init; }

    public int LevelBefore { get; init; }

    public int LevelAfter { get; init; }

    /// <summary>How far into the level the player was, from 0 to 1.</summary>
    public float FractionBefore { get; init; }

    public float FractionAfter { get; init; }

    public int XpGained { get; init; }

    /// <summary>The chips that came with a new level.</summary>
    public int LevelBonus { get; init; }

    public int ChipsDelta { get; init; }

    public int ChipsAfter { get; init; }

    public string ChipsNote { get; init; } = "";

    public string XpNote { get; init; } = "";

    /// <summary>Shown in place of the progress.</summary>
    public string Note { get; init; } = "";
}
