namespace Vano.View;

/// <summary>One row of the missions window.</summary>
/// <param name="Taken">Its reward was claimed today.</param>
/// <param name="Bonus">It is the bonus for all three missions.</param>
internal sealed record MissionInfo(string Text, int Progress, int Target, int Reward, bool Taken, bool Bonus = false)
{
    public bool Claimable => Progress >= Target && !Taken;
}
