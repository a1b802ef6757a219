namespace Vano.Core;

/// <summary>The experience curve and its tiers.</summary>
public static class Levels
{
    public const int MaxLevel = 60;

    /// <summary>Chips for each level gained.</summary>
    public const int LevelUpBonus = 100;

    private const int XpPerRound = 20;
    private const int XpPerClose = 30;
    private const int PointsPerXp = 10;

    /// <summary>Level L lasts L times this much experience.</summary>
    private const int XpStep = 100;

    public static readonly string[] TierNames = ["Bronz", "Argint", "Aur", "Platină", "Diamant", "Maestru"];

    private static readonly int[] TierFrom = [1, 5, 10, 15, 20, 30];

    public static int XpForLevel(int level) => XpStep / 2 * level * (level - 1);

    public static int LevelOf(int xp)
    {
        var level = 1;
        while (level < MaxLevel && XpForLevel(level + 1) <= xp)
        {
            level++;
        }

        return level;
    }

    /// <summary>The progress within the level, from 0 to 1.</summary>
    public static float Fraction(int xp)
    {
        var level = LevelOf(xp);
        return level == MaxLevel ? 1 : (xp - XpForLevel(level)) / (float)(XpStep * level);
    }

    /// <summary>An index into <see cref="TierNames"/>.</summary>
    public static int Tier(int level) => Math.Max(0, Array.FindLastIndex(TierFrom, from => level >= from));

    public static int XpForRound(RoundStats stats) =>
        XpPerRound + (stats.Closed ? XpPerClose : 0) + Math.Max(0, stats.RoundPoints) / PointsPerXp;
}
