namespace Vano.View;

/// <summary>The player's club, its messages and the week's ranking, as the server tells them.</summary>
internal sealed class ClubResponse : ServiceAnswer
{
    /// <summary>The server's note on what was done.</summary>
    public string Text = "";

    public bool InClub;
    public ClubInfo? Club;

    /// <summary>Oldest first.</summary>
    public ClubLine[] Chat = [];

    /// <summary>The ranking, or what a search found.</summary>
    public ClubRow[] List = [];

    /// <summary>Seconds until the club week ends.</summary>
    public int WeekLeft;

    /// <summary>Last week's prized clubs.</summary>
    public string[] Last = [];
}

internal sealed class ClubInfo
{
    public string Id = "";
    public string Name = "";
    public int Emblem;
    public int WeekXp;
    public int Rank;
    public int MyXp;
    public bool Open;
    public bool Leader;
    public ClubMemberInfo[] Members = [];
}

internal sealed class ClubMemberInfo
{
    public string Name = "";
    public string Avatar = "";
    public int Frame;
    public int Level;
    public int Medal;
    public int WeekXp;

    /// <summary>Seconds since the member was last in the game; 0 or less when not known.</summary>
    public int Seen;
    public bool Online;
    public bool Registered;
    public bool Vip;
    public bool Leader;
    public bool Me;
}

/// <summary>One club of the ranking or of a search.</summary>
internal sealed class ClubRow
{
    public string Id = "";
    public string Name = "";
    public int Emblem;
    public int Members;
    public int WeekXp;
    public int Rank;
    public bool Open;
    public bool Mine;
}

/// <summary>One message on the club's board; without an author it is the server's notice.</summary>
internal sealed class ClubLine
{
    public string Name = "";
    public string Text = "";

    /// <summary>Unix seconds.</summary>
    public long T;
    public bool Mine;
}
