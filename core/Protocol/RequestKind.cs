namespace Vano.Core;

/// <summary>The moves that a seat can ask for. The numbers travel on the wire.</summary>
public enum RequestKind
{
    Draw = 0,
    TakeRow = 1,
    Lay = 2,
    Add = 3,
    ReplaceJoker = 4,
    Discard = 5,
    ClaimAtu = 6,
    CloseWithAtu = 7,
    RefuseRound = 8,
}
