namespace Vano.View;

/// <summary>What the player does in the club window.</summary>
public enum ClubAct
{
    Tab,
    CreateOpen,
    Join,
    Leave,
    Kick,
    Say,
    List,
    Open,
}
