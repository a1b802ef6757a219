namespace Vano.View;

/// <summary>One row of the missions window.</summary>
/// <param name="Taken">Its reward was claimed today.</param>
/// <param name="Bonus">It is the bonus for all three missions.</param>
internal sealed record MissionInfo(string Text, int Progress, int Target, int Reward, bool Taken, bool Bonus = false)
{
    public bool Claimable => Progress >= Target && !Taken;

    /// <summary>A day's three missions, then the bonus for all of them.</summary>
    public static MissionInfo[] RowsOf(PlayerProfile profile, int day)
    {
        var bonusTaken = profile.MissionTaken(Missions.BonusIndex, day);
        return
        [
            .. Missions.Of(day).Select(RowOf),
            new(Missions.BonusText, profile.MissionsDone(day), Missions.PerDay, Missions.BonusReward, bonusTaken, Bonus: true),
        ];

        MissionInfo RowOf(Mission mission, int i) =>
            new(mission.Text, profile.MissionProgress(i, day), mission.Target, mission.Reward, profile.MissionTaken(i, day));
    }
}
