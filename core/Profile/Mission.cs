namespace Vano.Core;

/// <summary>One daily task: reach <paramref name="Target"/> to claim <paramref name="Reward"/> chips.</summary>
public sealed record Mission(string Id, string Text, MissionKind Kind, int Target, int Reward)
{
    /// <summary>The progress that one finished round adds.</summary>
    public int Gain(RoundStats stats) => Kind switch
    {
        MissionKind.Rounds => 1,
        MissionKind.Closes => stats.Closed ? 1 : 0,
        MissionKind.Laid => Math.Max(0, stats.LaidPoints),
        MissionKind.Points => Math.Max(0, stats.RoundPoints),
        MissionKind.LaidRounds => stats.LaidPoints > 0 ? 1 : 0,
        MissionKind.Wins => stats.RoundPoints > 0 ? 1 : 0,
        _ => stats.Friends ? 1 : 0,
    };
}
