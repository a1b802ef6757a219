namespace Vano.View;

/// <summary>All that the server has to tell the game; the account services and the name check answer with it too.</summary>
internal sealed class SyncResponse : ServiceAnswer
{
    public AdminOp[] Ops = [];

    /// <summary>The account was opened with its password on another device.</summary>
    public bool LoggedOut;

    /// <summary>Another device holds the account.</summary>
    public bool Busy;

    /// <summary>What an account service returns: an id, a code or a message.</summary>
    public string Text = "";

    /// <summary>The server wants the whole profile.</summary>
    public bool NeedImport;

    /// <summary>The server's copy of the profile, as JSON.</summary>
    public string Profile = "";

    /// <summary>The number of the last action that the server applied.</summary>
    public int Seq;
    public string[] Notes = [];

    /// <summary>Bot names that real players use; null when the answer does not say.</summary>
    public string[]? BotNamesTaken;

    /// <summary>The game's newest version.</summary>
    public string Version = "";

    // Friends and invitations
    public int FriendReqs;
    public string[] Social = [];
    public string InviteFrom = "";
    public string InviteCode = "";
    public bool InviteApproved;
    public string[] JoinAskFrom = [];
    public string[] JoinAskVia = [];

    // Awards, the running event and announcements
    public BoardAward[] Awards = [];
    public int EventXp;
    public int EventChips;
    public int EventLeft;
    public string EventTitle = "";
    public string[] News = [];

    // Private chat and the club
    public int ChatUnread;
    public string ChatFrom = "";
    public string ChatText = "";
    public long ChatAt;
    public int ClubUnread;

    // The evening tournament
    public int EveState;
    public int EveLeft;
    public int EveCount;
    public bool EveIn;
    public bool EveSat;

    /// <summary>Seconds of suspension left: 0 for none, negative for one without end.</summary>
    public int Ban;
    public string BanText = "";
}
