/*
 * Drives the daily missions from code through the same handlers as the buttons, and reports the
 * outcome as one line of text, without the bonus row.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestMissions() => OnOpenMissions();

    public void TestMissionsClose() => hud.HideMissions();

    public void TestMissionClaim(int index) => OnMissionClaim(index);

    public string TestMissionState()
    {
        var rows = MissionsNow()
            .Where(row => !row.Bonus)
            .Select(row => $"{row.Text} {row.Progress}/{row.Target}" + (row.Taken ? " luata" : ""));
        var weekXp = profil.WeekScore(Economy.WeekNumber(Today));
        return $"{string.Join(" | ", rows)} | jetoane {profil.Chips} | saptamana {weekXp} XP";
    }

    /// <summary>Counts a finished round at the easiest table, as if the server had.</summary>
    public string TestMissionRound(int points, int laid, int closed)
    {
        // The round must begin before it finishes, and Act gets the same pair in the same order.
        // CheckMissions follows, as it can announce just what the profile has already counted.
        profil.BeginRound(0);
        profil.FinishRound(new() { RoundPoints = points, LaidPoints = laid, Closed = closed != 0 }, Today);
        Act(new() { Kind = ProfileActionKind.Begin }, new() { Kind = ProfileActionKind.Round, Points = points, Laid = laid, Closed = closed != 0 });
        CheckMissions(announce: true);
        RefreshOpenMenu();
        return TestMissionState();
    }
}
