/*
 * Turns the counts of a PlayerProfile into short Romanian lines, keeping no state and changing
 * nothing. A count of exactly 1 has its own singular wording.
 */
namespace Vano.View;

/// <summary>Puts a player's progress into words.</summary>
internal static class ProfileWording
{
    public static string XpLine(PlayerProfile profile)
    {
        var level = profile.Level;
        // Xp is a running total, so the level's starting point is taken off both numbers: 250 XP
        // in a level from 200 to 300 reads "50 / 100 XP". The top level has no next threshold,
        // hence the fixed text.
        var from = Levels.XpForLevel(level);
        return level < Levels.MaxLevel ? $"{profile.Xp - from} / {Levels.XpForLevel(level + 1) - from} XP" : "nivel maxim";
    }

    public static string RoundsLine(PlayerProfile profile) =>
        $"{RoundsPlayed(profile)}   ·   " + (profile.RoundsClosed == 1 ? "una închisă" : $"{profile.RoundsClosed} închise");

    /// <summary>The same in the new-table dialog, which has other things to tell a newcomer.</summary>
    public static string SetupLine(PlayerProfile profile, string name) => profile switch
    {
        { HasGeneratedName: true } => $"Ești „{name}”. Pune-ți numele tău din Profil: prima schimbare e gratuită.",
        { RoundsPlayed: <= 0 } => "Jetoanele le câștigi și le pierzi la masă; nivelul crește doar jucând.",
        { RoundsClosed: 1 } => $"{RoundsPlayed(profile)}   ·   una închisă de tine",
        _ => $"{RoundsPlayed(profile)}   ·   {profile.RoundsClosed} închise de tine",
    };

    /// <summary>
    /// Shared by RoundsLine and SetupLine, so both count rounds alike; 0 takes the plural.
    /// </summary>
    private static string RoundsPlayed(PlayerProfile profile) =>
        profile.RoundsPlayed == 1 ? "o rundă jucată" : $"{profile.RoundsPlayed} runde jucate";
}
