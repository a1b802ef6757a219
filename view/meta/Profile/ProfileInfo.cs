namespace Vano.View;

/// <summary>What the profile window shows.</summary>
/// <param name="NameIsGenerated">The player has never chosen a name.</param>
/// <param name="Fraction">The progress inside the level, 0 to 1.</param>
/// <param name="Points">The chips.</param>
/// <param name="Stats">The line that counts the rounds.</param>
internal readonly record struct ProfileInfo(
    string Name,
    bool NameIsGenerated,
    bool Verified,
    bool Vip,
    int Medal,
    int Frame,
    string Avatar,
    int Level,
    float Fraction,
    string XpText,
    int Points,
    string Stats,
    AchievementInfo[]? Achievements);
