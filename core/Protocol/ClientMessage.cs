namespace Vano.Core;

/// <summary>One message from the game to the server over the table link.</summary>
public sealed class ClientMessage
{
    /// <summary>The message type, such as "join" or "req".</summary>
    public string T = "";
    public string Name = "";
    public string Avatar = "";

    /// <summary>The code of the table to join, watch, rejoin or sit at.</summary>
    public string Code = "";

    /// <summary>The seat token of <see cref="RoomInfo.Token"/>, to rejoin with.</summary>
    public string Token = "";

    /// <summary>The account's id.</summary>
    public string Pid = "";

    /// <summary>The account's secret key.</summary>
    public string Key = "";
    public int Frame;
    public int Level;
    public int Seats;

    /// <summary>Seconds per move at the friends' table to create.</summary>
    public int Seconds;
    public int Effect;

    /// <summary>The reaction's number.</summary>
    public int N;

    /// <summary>The table level asked for, 0 to 2.</summary>
    public int Table;

    /// <summary>0 for no tournament, 1 for the arena, 2 for the evening tournament.</summary>
    public int Arena;

    /// <summary>Who invited the player.</summary>
    public string Via = "";

    // The names, avatars and levels that the server should give its bots, from seat 1 on.
    public string[] Bots = [];
    public string[] BotAvatars = [];
    public int[] BotLevels = [];

    /// <summary>The move, on "req".</summary>
    public GameRequest? R;
}
