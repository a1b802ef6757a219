namespace Vano.View;

/// <summary>What the club window shows: the last answer, and the hint line under its tabs.</summary>
internal readonly record struct ClubWindow(ClubResponse? Data, bool Loading, string Hint, bool HintBad, int Unread)
{
    public ClubInfo? Club => Data is { InClub: true, Club: { } club } ? club : null;
}
