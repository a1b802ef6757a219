namespace Vano.Core;

/// <summary>One row of the server's list of open tables.</summary>
public sealed class OpenTable
{
    public string Code = "";

    /// <summary>"lobby", "between" or "playing".</summary>
    public string State = "";
    public int Level;
    public int Seats;
    public int Round;

    /// <summary>The number of free seats.</summary>
    public int Free;
    public RoomPlayer[] Players = [];

    /// <summary>A table that the server keeps open, and that a player enters at once.</summary>
    public bool House;
    public bool CanWatch;
}
