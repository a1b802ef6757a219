namespace Vano.Core;

/// <summary>Who sits in one seat of a server table.</summary>
public sealed class RoomPlayer
{
    public int Rating;
    public string Name = "";
    public string Avatar = "";
    public int Frame;
    public int Level;

    /// <summary>The running total at this table.</summary>
    public int Total;
    public int Effect;
    public bool Connected = true;

    /// <summary>The player left, and the server plays the seat to the end.</summary>
    public bool Left;
    public int Medal;
    public bool Bot;

    /// <summary>A person with an account: neither a bot nor a guest seat.</summary>
    public bool Account;

    /// <summary>The account is saved with a login.</summary>
    public bool Registered;
    public bool Vip;
}
