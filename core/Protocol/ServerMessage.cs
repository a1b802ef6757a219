namespace Vano.Core;

/// <summary>One message from the server over the table link.</summary>
public sealed class ServerMessage
{
    /// <summary>The message type, such as "room" or "ev".</summary>
    public string T = "";
    public string Text = "";

    /// <summary>The toast's title, on "note".</summary>
    public string Title = "";
    public RoomInfo? Room;

    /// <summary>The table event, on "ev".</summary>
    public NetEvent? E;

    /// <summary>The server seat that reacted, on "react".</summary>
    public int Seat = -1;

    /// <summary>The reaction's number.</summary>
    public int N;
}
