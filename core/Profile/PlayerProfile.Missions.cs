namespace Vano.Core;

// The mission fields belong to MissionDay. Any other day reads as untouched until its first round resets them.
public sealed partial class PlayerProfile
{
    public int MissionProgress(int i, int day) => i switch
    {
        _ when day != MissionDay => 0,
        0 => Mission0,
        1 => Mission1,
        2 => Mission2,
        _ => 0,
    };

    /// <summary>Whether a mission's reward, or the bonus at <see cref="Missions.BonusIndex"/>, has been claimed.</summary>
    public bool MissionTaken(int i, int day) =>
        i is >= 0 and <= Missions.BonusIndex && day == MissionDay && HasBit(MissionClaimed, i);

    public int MissionsDone(int day) => Enumerable.Range(0, Missions.PerDay).Count(i => MissionReached(i, day));

    /// <summary>How many rewards wait to be claimed, the bonus included.</summary>
    public int MissionsReady(int day) => Enumerable.Range(0, Missions.BonusIndex + 1).Count(i => CanClaimMission(i, day));

    /// <summary>Returns the chips paid, or 0 when there is nothing to claim.</summary>
    public int ClaimMission(int i, int day)
    {
        if (!CanClaimMission(i, day))
        {
            return 0;
        }

        MissionClaimed |= 1 << i;
        return Pay(i == Missions.BonusIndex ? Missions.BonusReward : Missions.Of(day)[i].Reward);
    }

    private bool CanClaimMission(int i, int day) => MissionReached(i, day) && !MissionTaken(i, day);

    private bool MissionReached(int i, int day) => i switch
    {
        >= 0 and < Missions.PerDay => MissionProgress(i, day) >= Missions.Of(day)[i].Target,
        Missions.BonusIndex => MissionsDone(day) == Missions.PerDay,
        _ => false,
    };

    private void MissionStart(int day)
    {
        if (day != MissionDay)
        {
            MissionDay = day;
            Mission0 = Mission1 = Mission2 = MissionClaimed = 0;
        }
    }

    private void MissionRound(RoundStats stats, int day)
    {
        MissionStart(day);
        var missions = Missions.Of(day);
        Mission0 = Advanced(Mission0, missions[0]);
        Mission1 = Advanced(Mission1, missions[1]);
        Mission2 = Advanced(Mission2, missions[2]);

        int Advanced(int progress, Mission mission) => Math.Min(mission.Target, progress + mission.Gain(stats));
    }
}
