namespace Vano.Core;

/// <summary>What the current seat of a classic game has to do next.</summary>
public enum TurnPhase
{
    Draw,
    Discard,
    RoundOver,
}
