namespace Vano.View;

// What each of the server's messages does. Its own texts ("note", "warn", "error", "closed") keep their colour tags.
public sealed partial class MasaVano
{
    private const string Kicked = "Ai fost scos";

    private void NetHandle(ServerMessage m, double at)
    {
        switch (m.T)
        {
            case "ev" when m.E is { } e:
                NetGameEvent(e, at);
                break;
            case "room" when m.Room is { Code.Length: > 0 } r:
                NetRoom(r);
                break;
            case "note":
                hud.ShowToast(m.Title.Length > 0 ? m.Title : TableTitle, m.Text);
                sound.Play("rand", 0.6f);
                break;
            case "warn":
                hud.ShowToast("EȘTI LA MASĂ?", m.Text);
                PlayRefusal();
                break;
            case "react":
                OnNetReaction(m.Seat, m.N);
                break;
            case "error":
                OnServerError(m.Text);
                break;
            case "closed":
                OnServerClosed(m.Text);
                break;
        }
    }

    private void OnServerError(string text)
    {
        if (queuedRoom is not null)
        {
            // The held seat is given up, as when the server closes it, so that its face no longer says it is kept.
            LeaveQueue(text, tellServer: false);
        }
        else if (room is not null)
        {
            hud.ShowToast(TableTitle, text);
            if (netReconnecting)
            {
                RejoinRefused();
                return;
            }
        }
        else if (watchAsking)
        {
            WatchFailed(text);
        }
        else if (botsWaiting)
        {
            SeatRequestRefused(text);
            return;
        }
        else if (botsRejoin)
        {
            // The friends' overlay is not open on a return to a table with bots, so the refusal needs a toast.
            NetReset(forget: true);
            hud.ShowToast("MASA CU BOȚI", text);
        }
        else
        {
            NetReset(forget: true);
            hud.SetFriendsBusy(false, null);
            hud.SetFriendsHint(text, warning: true);
        }

        PlayRefusal();
    }

    /// <summary>The server would not seat the player again: that try is lost, and the next one waits its turn.</summary>
    private void RejoinRefused()
    {
        PlayRefusal();
        net?.Close(afterSending: false);
        NetLost(ReteaVano.Broken);
    }

    private void SeatRequestRefused(string text)
    {
        if (targetJoin)
        {
            TableJoinFailed(text);
            PlayRefusal();
        }
        else
        {
            NetReset(forget: true);
            StartPractice(text);
        }
    }

    private void OnServerClosed(string text)
    {
        if (queuedRoom is not null)
        {
            LeaveQueue(text, tellServer: false);
        }
        else if (watching)
        {
            WatchClosed(text);
        }
        else if (room is null)
        {
            ClosedBeforeRoom(text);
        }
        else if (room is { Public: true } && room.State != "playing" && !hud.RoundEndOpen)
        {
            NetReset(forget: true);
            BackToSetup(text);
        }
        else if (room.IsStaked)
        {
            ClosedStakedTable(room, text);
        }
        else
        {
            NetReset(forget: true);
            LeaveOnlineTable(text, "MASA CU PRIETENII");
        }
    }

    private void ClosedBeforeRoom(string text)
    {
        if (watchAsking)
        {
            WatchFailed(text);
        }
        else if (botsWaiting)
        {
            // A refused seat request, which the new-table dialog is still busy with.
            SeatRequestRefused(text);
        }
        else if (botsRejoin)
        {
            NetReset(forget: true);
            LeaveOnlineTable("Masa s-a închis între timp.", "MASA CU BOȚI");
            SyncAccount("meniu", force: true);
        }
        else if (netReconnecting || !hud.FriendsOpen)
        {
            NetReset(forget: true);
            LeaveOnlineTable(text, "MASA CU PRIETENII");
        }
        else
        {
            NetReset(forget: true);
            hud.SetFriendsBusy(false, null);
            hud.SetFriendsHint(text, warning: true);
        }
    }

    private void ClosedStakedTable(RoomInfo table, string text)
    {
        var (reconnecting, midRound, title) = (netReconnecting, BotsRoundLive, TableTitle);
        var kicked = text.StartsWith(Kicked, StringComparison.Ordinal);
        NetReset(forget: true);
        AfterServerBots(midRound && !reconnecting, table.Level, afk: kicked);
        if (reconnecting)
        {
            hud.ShowToast(title, "Masa s-a închis pe server: runda nu se mai numără");
        }
        else if (!kicked && text.Length > 0)
        {
            hud.ShowToast(title, text);
        }
    }
}
