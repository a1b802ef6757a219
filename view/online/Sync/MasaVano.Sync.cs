namespace Vano.View;

// The account's standing with the server.
public sealed partial class MasaVano
{
    /// <summary>The server asked for the whole profile.</summary>
    private readonly bool needImport = false;

    /// <summary>No action is queued and no server table is asked for.</summary>
    private bool syncPaused;

    /// <summary>A made-up profile is on show, which the server must never hear of.</summary>
    private bool showcase;

    /// <summary>The item bought last, until the server's copy of the profile confirms it.</summary>
    private string? pendingBuy;

    /// <summary>A sync of this run got through, which announced the launch.</summary>
    private readonly bool launchSent = false;

    /// <summary>Where the player is, in words for the server.</summary>
    private string syncWhere = "meniu";

    /// <summary>Notes where the player is. Nothing is sent, forced or not: the actions stay in their queue.</summary>
    private void SyncAccount(string? where, bool force)
    {
        if (!showcase)
        {
            syncWhere = where ?? syncWhere;
        }
    }
}
