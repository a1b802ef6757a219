namespace Vano.View;

// The table's side of play at the server. No link opens, so every request for a seat ends at a practice table.
public sealed partial class MasaVano
{
    private const string TableKey = "vano.masa";

    private ReteaVano? net;

    /// <summary>The server's table that the player sits at or watches; null at a practice table.</summary>
    internal RoomInfo? room;
    private bool botsWaiting;
    internal bool netRoundLive;
    private bool netReconnecting;

    /// <summary>A probe's switch that makes play at the server impossible.</summary>
    private bool testOffline;

    private bool Online => room is not null;

    /// <summary>Leaving now would forfeit a round that has a stake.</summary>
    private bool BotsRoundLive => room is { IsStaked: true, State: "playing" } && netRoundLive && !RoundOver;

    private bool ServerPossible => adresaServer.Length > 0 && !syncPaused && !testOffline;

    private void AskServerBots(int mode, string? tableCode)
    {
        NetReset(forget: true);
        StartPractice(why: null);
    }

    private void NetSendRequest(GameRequest request) => net?.Send(new ClientMessage { T = "req", R = request });

    private void OnFriendsStart() => net?.Send(new ClientMessage { T = "start" });

    /// <summary>The move never reached the replica, so only the tile that was dropped has to go back.</summary>
    private void OnNetRejected(string? text)
    {
        hasPendingSlot = false;
        ReturnDroppedTiles();
        UpdateTurnUI();
        Refuse(string.IsNullOrEmpty(text) ? "Mutarea n-a fost primită de server." : text);
    }

    /// <summary>The next round is the server's to start.</summary>
    private void RefreshEndButtons() => hud.SetMessage(ServiceCall.NoConnection);

    private void NetLeave()
    {
        if (watching)
        {
            WatchLeave();
            return;
        }

        var (left, midRound) = (room, BotsRoundLive);
        Disconnect();
        if (left is { IsStaked: true })
        {
            AfterServerBots(midRound, left.Level, afk: false);
        }
        else
        {
            LeaveOnlineTable();
        }
    }

    private void WatchLeave()
    {
        Disconnect();
        LeaveOnlineTable();
    }

    private void Disconnect()
    {
        net?.Send(new ClientMessage { T = "leave" });
        NetReset(forget: true);
    }

    /// <summary>An idle table takes the replica's place, whose round would otherwise run on behind the menu.</summary>
    private void LeaveOnlineTable()
    {
        hud.HideConfirm();
        hud.HideRoundEnd();
        BuildTable(numarJucatori, null);
        ShowMenu();
    }

    private void CloseConnections()
    {
        net?.Dispose();
        net = null;
    }

    /// <param name="forget">Also forgets the table that a later run would offer to return to.</param>
    private void NetReset(bool forget)
    {
        CloseConnections();
        room = null;
        seatFrames = seatEffects = null;
        friendsBaseline = null;
        botsWaiting = netRoundLive = netReconnecting = watching = false;
        hud.SetCardsVisible(true);
        hud.ClearReactions();
        hud.SetWatchMode(false);
        if (forget)
        {
            host.Preferences.Remove(TableKey);
        }
    }
}
