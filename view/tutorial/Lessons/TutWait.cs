namespace Vano.View;

/// <summary>The player's action that a lesson's step waits for.</summary>
internal enum TutWait
{
    /// <summary>The button in the coach's bubble.</summary>
    Next,
    Draw,
    Discard,
    Arrange,
    LayDown,
    Add,
    ClaimAtu,
    TakeRow,
    ReplaceJoker,

    /// <summary>Never reported: the move ends the round, and with it the lesson.</summary>
    CloseAtu,
}
