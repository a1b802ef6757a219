namespace Vano.View;

/// <summary>What the header of the main menu shows.</summary>
/// <param name="Fraction">The progress inside the level, 0 to 1.</param>
/// <param name="ProfileDot">Whether something waits in the profile.</param>
internal readonly record struct MenuInfo(
    string Name,
    int Level,
    float Fraction,
    string? XpText,
    int Chips,
    bool BonusReady,
    bool MissionsReady,
    int Medal,
    bool ProfileDot,
    int Frame,
    string Avatar,
    bool Verified,
    bool Vip);
