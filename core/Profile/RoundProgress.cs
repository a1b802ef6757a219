namespace Vano.Core;

/// <summary>What one finished round did to the profile, for the round-end screen.</summary>
public sealed class RoundProgress
{
    public int XpGained;
    public int LevelBefore;
    public int LevelAfter;
    public float FractionBefore;
    public float FractionAfter;

    /// <summary>Chips paid for the levels gained.</summary>
    public int LevelBonus;

    /// <summary>Chips that the round itself really gave or took.</summary>
    public int ChipsDelta;

    public List<Achievement> NewAchievements = [];
}
