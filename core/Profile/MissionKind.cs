namespace Vano.Core;

/// <summary>What a mission counts.</summary>
public enum MissionKind
{
    Rounds,
    Closes,
    Laid,
    Points,
    Friends,
    LaidRounds,
    Wins,
}
