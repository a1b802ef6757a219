/*
 * Takes a watch from request to end. OnTableWatch sends the request and starts a wait that
 * WatchTick limits; NetWatchRoom turns the server's room into a watched table. WatchFailed ends a
 * request that got no table, while WatchLeave, WatchClosed and WatchLost end a running watch,
 * through NetReset and then the open tables again.
 */
namespace Vano.View;

// Watching a public table's round without a seat: every move, no hand. A watched table is never rejoined.
public sealed partial class MasaVano
{
    private const float WatchWaitSeconds = 8f;

    /// <summary>A "watch" request is unanswered.</summary>
    private bool watchAsking;

    private double watchAskedAt;

    private void OnTableWatch(string code)
    {
        // A seat, a queue place or a request already under way blocks a new one.
        if (room is not null || botsWaiting || watchAsking || queuedRoom is not null || string.IsNullOrEmpty(code))
        {
            return;
        }
        if (!ServerPossible)
        {
            hud.ShowToast("MESE DESCHISE", "E nevoie de legătura cu serverul");
            return;
        }

        hud.HideTables();
        NetBegin(new ClientMessage { T = "watch", Code = code }, null);
        (watchAsking, watchAskedAt) = (true, RealNow);
    }

    private void WatchTick()
    {
        // A request made at 100 still waits at 108 and is given up on the first tick after that.
        if (watchAsking && RealNow - watchAskedAt > WatchWaitSeconds)
        {
            WatchFailed("Serverul nu răspunde. Încearcă din nou.");
        }
    }

    private void NetWatchRoom(RoomInfo r)
    {
        // Read before the flag is set, so that a later room message for the same watch does not
        // show the toast again.
        var already = watching;
        watchAsking = false;
        (queuedRoom, targetJoin, eveningJoin) = (null, false, false);
        (room, netCode) = (r, r.Code);
        watching = true;
        hud.SetWatchMode(true);
        publicSecondShown = -1;
        // A negative countdown counts as zero; a countdown of 5 received at 100 gives 105.
        publicNextAt = RealNow + Math.Max(0f, r.Countdown);
        if (!already)
        {
            hud.ShowToast("PRIVEȘTI MASA", "Vezi tot ce se joacă pe masă, dar nu piesele de pe tablele jucătorilor");
        }
        if (r.State == "between" && hud.RoundEndOpen)
        {
            SyncTotals(r);
            RefreshEndButtons();
        }
    }

    private void WatchLeave()
    {
        // Has to come before NetReset, which disposes the link.
        SayGoodbye();
        NetReset(forget: true);
        LeaveOnlineTable(null, "MASA PRIVITĂ");
        AfterWatching();
    }

    private void WatchClosed(string? notice)
    {
        NetReset(forget: true);
        LeaveOnlineTable(string.IsNullOrEmpty(notice) ? "Masa pe care o priveai s-a închis." : notice, "MASA PRIVITĂ");
        AfterWatching();
    }

    private void WatchFailed(string? why)
    {
        // No watched table was built yet, so there is none to leave: only the list that the
        // request hid comes back.
        NetReset(forget: true);
        hud.ShowToast("MESE DESCHISE", string.IsNullOrEmpty(why) ? "Masa nu se poate privi acum" : why);
        OnOpenTables();
    }

    private void WatchLost()
    {
        // The link went before a room arrived, so this ends as a failed request.
        if (!watching)
        {
            WatchFailed("Fără legătură cu serverul. Încearcă din nou.");
            return;
        }

        NetReset(forget: true);
        LeaveOnlineTable(ReteaVano.Broken, "MASA PRIVITĂ");
        AfterWatching();
    }

    private void AfterWatching()
    {
        SyncAccount("meniu", force: true);
        OnOpenTables();
    }
}
