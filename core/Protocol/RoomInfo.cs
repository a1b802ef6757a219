namespace Vano.Core;

/// <summary>A server table and who sits at it, in the server's seat numbers.</summary>
public sealed class RoomInfo
{
    public string Code = "";

    /// <summary>The player's proof of this seat, for rejoining.</summary>
    public string Token = "";

    /// <summary>"lobby", "between" or "playing".</summary>
    public string State = "";
    public int You;
    public int Host;
    public int Seats;

    /// <summary>Seconds per move.</summary>
    public int Seconds;

    /// <summary>The current or last round, from 1; 0 before the first.</summary>
    public int Round;

    /// <summary>A table of one person and the server's bots.</summary>
    public bool Bots;
    public bool Public;

    /// <summary>The number of tournament rounds; 0 when this is no tournament.</summary>
    public int Arena;
    public int ArenaFee;
    public int ArenaPrize;
    public bool Evening;
    public bool ArenaDone;
    public string ArenaWinner = "";

    /// <summary>Players looking for a public table, this one included.</summary>
    public int Seeking;

    /// <summary>Players at public tables.</summary>
    public int AtPublic;

    /// <summary>The player watches and has no seat.</summary>
    public bool Watch;

    /// <summary>The player waits for the running round to end.</summary>
    public bool Queued;
    public int Level;

    /// <summary>Seconds until the next round.</summary>
    public float Countdown;
    public RoomPlayer[] Players = [];

    /// <summary>The server seated the table and keeps its stakes; any other is a table of friends.</summary>
    public bool IsStaked => Bots || Public;
}
