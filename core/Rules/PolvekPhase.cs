namespace Vano.Core;

/// <summary>What the current seat has to do next.</summary>
public enum PolvekPhase
{
    /// <summary>Take a tile: from the stock, from the row, or the atu to close with.</summary>
    Draw,

    /// <summary>Lay, add and exchange at will, then discard.</summary>
    Play,

    /// <summary>No round is running.</summary>
    RoundOver,
}
