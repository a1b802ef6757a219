namespace Vano.Core;

/// <summary>A whole round as one seat, or a watcher, may see it. Tiles are ids; -1 is no tile or no seat.</summary>
public sealed class StateMessage
{
    public int Seat;

    /// <summary>The state opens a round, so the receiver animates the deal.</summary>
    public bool RoundStart;
    public int Phase;
    public int Current;
    public int Winner = -1;
    public int Closing = -1;
    public int First;
    public int Atu = -1;
    public int RoundAtu = -1;
    public int AtuClaimedBy = -1;

    /// <summary>The seat dealt the atu's twin, told only to that seat.</summary>
    public int AtuHolder = -1;

    /// <summary>The number of tiles in the stock.</summary>
    public int Pile;
    public int Reshuffles;
    public int NextMeldId;

    // One entry per seat; a flag is 0 or 1.
    public int[] HandCounts = [];
    public int[] Laid = [];
    public int[] LaidThisTurn = [];
    public int[] Turns = [];

    /// <summary>The receiver's own hand.</summary>
    public int[] Hand = [];

    /// <summary>Every hand, seat after seat; only in the complete view, or once the round is over.</summary>
    public int[] AllHands = [];
    public int[] Row = [];

    // One entry per meld.
    public int[] MeldIds = [];
    public int[] MeldOwners = [];
    public int[] MeldSizes = [];

    // One entry per tile on the table, meld after meld.
    public int[] MeldTiles = [];
    public int[] MeldPlacedBy = [];

    public int[] JokersToPlace = [];
    public int[] SpentJokers = [];

    /// <summary>The seconds left in the running turn.</summary>
    public float TurnSeconds;
}
