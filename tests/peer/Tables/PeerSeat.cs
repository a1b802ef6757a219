namespace Vano.Peer;

/// <summary>One seat of a table at the peer: a person with a link and a token, or one of the peer's bots.</summary>
internal sealed class PeerSeat(string name, bool bot)
{
    public string Name { get; set; } = name;

    public bool Bot { get; set; } = bot;

    /// <summary>The secret by which a person takes the seat back after a lost link.</summary>
    public string Token { get; } = Guid.NewGuid().ToString("N");

    public PeerLink? Link { get; set; }

    public bool Left { get; set; }

    public int Total { get; set; }

    public string Avatar { get; set; } = "";

    public int Frame { get; set; }

    public int Effect { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>The account that sat down here, with its device's key: the one that the seat's rounds are paid to.</summary>
    public (string Id, string Key) Account { get; private set; } = ("", "");

    /// <summary>Plays a saved account, one with a user name.</summary>
    public bool Registered { get; set; }

    /// <summary>The medal code that the seat's player wears; 0 for none.</summary>
    public int Medal { get; set; }

    /// <summary>Said "start" between two rounds of a public table.</summary>
    public bool Ready { get; set; }

    public bool Connected => Bot || Link is { Closed: false };

    /// <summary>A person takes the seat with the link that they came by, and the account that it named.</summary>
    public void SeatFrom(PeerLink link, PeerTable table)
    {
        (Bot, Link, Registered, Account) = (false, link, link.Registered, (link.Pid, link.Key));
        (link.Seat, link.Table) = (this, table);
    }

    /// <summary>Takes the looks that a game sends with its player, on sitting down or in a "look" of its own.</summary>
    public void Wear(ClientMessage m) => (Avatar, Frame, Effect) = (m.Avatar, m.Frame, m.Effect);

    public RoomPlayer ToPlayer() => new()
    {
        Name = Name,
        Avatar = Avatar,
        Frame = Frame,
        Effect = Effect,
        Level = Level,
        Total = Total,
        Connected = Connected,
        Left = Left,
        Bot = Bot,
        Account = !Bot,
        Registered = Registered && !Bot,
        Medal = Medal,
    };
}
