namespace Vano.Core;

/// <summary>What a <see cref="NetEvent"/> reports, and what its fields then mean. The numbers travel on the wire.</summary>
public enum NetEventKind
{
    /// <summary>State: the whole round.</summary>
    State = 0,

    /// <summary>A: the phase; B: the turn's seconds.</summary>
    Turn = 1,

    /// <summary>A: the tile, told only to the seat that drew it.</summary>
    Draw = 2,

    /// <summary>The row went back into the stock.</summary>
    Reshuffle = 3,

    /// <summary>A: the index from which the row was taken.</summary>
    RowTaken = 4,

    /// <summary>A: the new meld's id; Tiles: its tiles.</summary>
    MeldLaid = 5,

    /// <summary>A: the meld; B: the index in it; Tiles: the one tile.</summary>
    TileAdded = 6,

    /// <summary>A: the meld; B: the joker; Tiles: the tiles placed.</summary>
    JokerReplaced = 7,

    AtuClaimed = 8,

    /// <summary>A: the atu.</summary>
    AtuTaken = 9,

    /// <summary>A: the tile.</summary>
    Discard = 10,

    /// <summary>P: the winner or -1; A: the closing tile; Tiles and Sizes: every hand.</summary>
    RoundEnd = 11,

    /// <summary>The seat's request was accepted; the events it caused came first.</summary>
    Ack = 12,

    /// <summary>Text: why the seat's request was refused.</summary>
    Rejected = 13,

    RoundRefused = 14,
}
