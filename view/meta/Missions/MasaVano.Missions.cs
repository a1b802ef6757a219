namespace Vano.View;

// The daily missions. Their progress is counted by the profile, at the end of each round at the server.
public sealed partial class MasaVano
{
    private const string MissionDoneTitle = "MISIUNE ÎNDEPLINITĂ";

    /// <summary>The day of the last check, and how many rewards were known to be waiting then.</summary>
    private int missionsDayShown = -1;
    private int missionsReadyShown;

    private int MissionDay => TodayNumber;

    private void WireMissions()
    {
        hud.OnOpenMissions = Clicked(OnOpenMissions);
        hud.OnMissionClaim = OnMissionClaim;
    }

    private MissionInfo[] MissionsNow() => MissionInfo.RowsOf(profil, MissionDay);

    private void OnOpenMissions() => hud.ShowMissions(MissionsNow());

    private void OnMissionClaim(int index)
    {
        var amount = profil.ClaimMission(index, MissionDay);
        if (amount > 0)
        {
            BookReward(
                new() { Kind = ProfileActionKind.Mission, Level = index },
                $"Misiune îndeplinită: „{MissionsNow()[index].Text}”, +{amount} jetoane",
                MissionDoneTitle,
                ChipsWon(amount));
            CheckMissions(announce: false);
            RefreshOpenMenu();
        }

        hud.ShowMissions(MissionsNow());
    }

    /// <summary>Counts the rewards that wait, and may tell the player when there are more than at the last check.</summary>
    private void CheckMissions(bool announce)
    {
        var day = MissionDay;
        var ready = profil.MissionsReady(day);
        var known = day == missionsDayShown ? missionsReadyShown : 0;
        (missionsDayShown, missionsReadyShown) = (day, ready);

        var rows = MissionsNow();
        if (announce && ready > known && Array.Find(rows, row => row is { Claimable: true, Bonus: false }) is { } first)
        {
            hud.ShowToast(
                MissionDoneTitle, $"„{first.Text}”: ia-ți cele {Points(first.Reward)} de jetoane de la Misiuni, din meniu");
        }

        hud.SetMissionsDot(ready > 0);
        if (hud.MissionsOpen)
        {
            hud.ShowMissions(rows);
        }
    }
}
