namespace Vano.View;

/// <summary>The request of most services, each of which fills only the fields that it needs.</summary>
internal sealed class SyncRequest
{
    /// <summary>The account's id.</summary>
    public string Id = "";

    /// <summary>The account's secret key.</summary>
    public string Key = "";
    public string Name = "";
    public string Avatar = "";
    public string Felt = "";
    public string Rack = "";
    public string Frame = "";

    /// <summary>Where the player is, in words.</summary>
    public string Where = "";
    public string Version = "";

    /// <summary>The signature of the shop's catalogue.</summary>
    public string Catalog = "";
    public string User = "";
    public string Pass = "";
    public string Mail = "";

    /// <summary>Make this device the one that holds the account.</summary>
    public bool Take;

    /// <summary>A code that the player typed.</summary>
    public string Code = "";

    /// <summary>The protocol's version.</summary>
    public int Proto;

    /// <summary>The number of the last action queued.</summary>
    public int Seq;
    public ProfileAction[] Actions = [];

    /// <summary>The whole profile as JSON, when the server asked for it.</summary>
    public string Import = "";
    public string Device = "";

    /// <summary>The player's choice of notifications, as a mask.</summary>
    public int Notify;
    public string[] Events = [];

    /// <summary>No sync of this run has got through yet.</summary>
    public bool Launch;
    public int Level;
    public int Xp;
    public int Chips;
    public int RoundsPlayed;
    public int RoundsClosed;
    public int RoundsLeft;
    public int TablesPlayed;
    public int Achievements;

    /// <summary>The id of the last administrator operation applied.</summary>
    public int LastOp;
    public string[] Owned = [];
}
