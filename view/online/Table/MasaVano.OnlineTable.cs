namespace Vano.View;

// The table's side of play at the server. No link opens, so every request for a seat ends at a practice table.
public sealed partial class MasaVano
{
    private const string TableKey = "vano.masa";

    private ReteaVano? net;

    /// <summary>The server's table that the player sits at or watches; null at a practice table.</summary>
    internal RoomInfo? room;
    private bool botsWaiting;
    private bool netRoundLive;
    private bool netReconnecting;

    /// <summary>A probe's switch that makes play at the server impossible.</summary>
    private bool testOffline;

    private bool Online => room is not null;

    private bool ServerPossible => adresaServer.Length > 0 && !syncPaused && !testOffline;

    private void AskServerBots(int mode, string? tableCode)
    {
        NetReset(forget: true);
        StartPractice(why: null);
    }

    private void NetSendRequest(GameRequest request) => net?.Send(new ClientMessage { T = "req", R = request });

    private void OnFriendsStart() => net?.Send(new ClientMessage { T = "start" });

    private void OnNetRejected(string? text)
    {
        hud.SetMessage(string.IsNullOrEmpty(text) ? "Mutarea n-a fost primită de server." : text);
        sound.Play("eroare", 0.6f);
    }

    /// <summary>The next round is the server's to start.</summary>
    private void RefreshEndButtons() => hud.SetMessage(ServiceCall.NoConnection);

    private void NetLeave()
    {
        var (left, midRound) = (room, netRoundLive);
        net?.Send(new ClientMessage { T = "leave" });
        NetReset(forget: true);
        if (left is { Bots: true } or { Public: true })
        {
            AfterServerBots(midRound, left.Level, afk: false);
        }
        else
        {
            ShowMenu();
        }
    }

    private void CloseConnections()
    {
        net?.Dispose();
        net = null;
    }

    private void WatchLeave()
    {
        NetReset(forget: false);
        ShowMenu();
    }

    /// <param name="forget">Also forgets the table that a later run would offer to return to.</param>
    private void NetReset(bool forget)
    {
        CloseConnections();
        room = null;
        seatFrames = seatEffects = null;
        friendsBaseline = null;
        botsWaiting = netRoundLive = netReconnecting = watching = false;
        if (forget)
        {
            host.Preferences.Remove(TableKey);
        }
    }
}
