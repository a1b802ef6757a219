namespace Vano.View;

// Losing the link, leaving the table, and ending the connection.
public sealed partial class MasaVano
{
    /// <param name="handQueued">
    /// The link closed by itself: what it said just before (a kick, a closed table) is still handled, in order, first.
    /// </param>
    private void NetLost(string reason, bool handQueued = false)
    {
        netLosses++;
        netPending = null;
        if (handQueued && HandOverQueued())
        {
            return;
        }

        netQueue.Clear();
        if (watching || watchAsking)
        {
            WatchLost();
        }
        else if (room is not null)
        {
            LostAtTable(room);
        }
        else
        {
            LostBeforeRoom(reason);
        }
    }

    /// <summary>
    /// True when one of the messages ended the connection, or counted the loss already (an event that no longer fits the
    /// replica). Events go too, a round's end among them, but not while the deal runs: the rejoin brings the whole round again.
    /// </summary>
    private bool HandOverQueued()
    {
        var (resets, losses) = (netResets, netLosses);
        while (netQueue.TryDequeue(out var queued))
        {
            if (queued.Message.T != "ev" || !dealing)
            {
                NetHandle(queued.Message, queued.At);
            }
            if (netResets != resets || netLosses != losses)
            {
                return true;
            }
        }

        return false;
    }

    private void LostAtTable(RoomInfo table)
    {
        if (table is { Public: true, ArenaDone: true, Evening: false, State: "between" })
        {
            // Nothing is left to mend at a finished tournament, but its standings are all here to be shown.
            LeaveFinishedTournament(table);
            return;
        }
        if (table is { Public: true } && table.State != "playing" && !TournamentGoesOn(table))
        {
            var endOpen = hud.RoundEndOpen;
            NetReset(forget: true);
            if (endOpen)
            {
                LeaveOnlineTable(ReteaVano.Broken, "MASA PUBLICĂ");
            }
            else
            {
                BackToSetup("Legătura cu serverul s-a întrerupt");
            }
            return;
        }
        // Before its first round a friends' table is joined again with its code. Once it counts down to the deal, the seat
        // is dealt in and the round takes no one in: only the seat's token brings the player back to it.
        if (table is { State: "lobby", Countdown: <= SmallestCountdown })
        {
            NetReset(forget: true);
            LeaveOnlineTable("Legătura s-a întrerupt. Intră din nou la masă, cu codul.", "MASA CU PRIETENII");
            return;
        }

        if (!netReconnecting)
        {
            (netTries, netReconnecting) = (0, true);
            hud.ShowToast("LEGĂTURĂ PIERDUTĂ", "Se reface legătura cu masa…");
            netLossesTold++;
            ShowMending();
        }

        netTries++;
        if (netTries <= NetMaxTries)
        {
            netRetryAt = RealNow + (netTries == 1 ? NetFirstRetry : NetLaterRetry);
        }
        else if (table.IsStaked)
        {
            var title = TableTitle;
            NetReset(forget: false);
            LeaveOnlineTable("Legătura cu serverul nu s-a putut reface.", title);
            OfferSavedTable();
        }
        else
        {
            var title = TableTitle;
            NetReset(forget: true);
            LeaveOnlineTable("Legătura cu masa nu s-a putut reface.", title);
        }
    }

    /// <summary>Until the link is back, the player's moves reach nobody: the table says so rather than whose turn it is.</summary>
    private void ShowMending()
    {
        // A claim, a refusal or a lay-down would be dropped with the link; arranging the rack needs no server.
        hud.SetLayDownAvailable(false);
        hud.SetAtuClaimVisible(false);
        hud.SetRefuseVisible(false);
        SetAtuGlow(false);
        hud.SetStatus("FĂRĂ LEGĂTURĂ", mine: false);
        Say(ServerBots || AloneWithBots
            ? "Se reface legătura cu serverul… Jocul te așteaptă."
            : "Se reface legătura cu masa… Până revii, serverul joacă în locul tău.");
    }

    private void LostBeforeRoom(string reason)
    {
        if (queuedRoom is not null)
        {
            LeaveQueue(ReteaVano.Broken, tellServer: false);
        }
        else if (botsWaiting && targetJoin)
        {
            TableJoinFailed("Fără legătură cu serverul. Încearcă din nou.");
        }
        else if (botsWaiting)
        {
            NetReset(forget: true);
            StartPractice(null);
        }
        else if (botsRejoin)
        {
            (botsRejoin, netReconnecting) = (false, false);
            hud.ShowToast("FĂRĂ LEGĂTURĂ", "Serverul nu răspunde. Încearcă din nou când ai internet");
            PlayRefusal();
            OfferSavedTable();
        }
        else
        {
            netReconnecting = false;
            if (hud.FriendsOpen)
            {
                hud.SetFriendsBusy(false, null);
                hud.SetFriendsHint(reason, warning: true);
                PlayRefusal();
            }
        }
    }

    /// <param name="forget">Also forgets the table that a later run would offer to return to.</param>
    private void NetReset(bool forget)
    {
        netResets++;
        if (forget)
        {
            ForgetTable();
        }

        EndSeatRequest();
        GiveUpEveningSeat();
        botsRejoin = false;
        hud.HidePlayer();
        hud.SetCardsVisible(true);
        hud.ClearReactions();
        hud.SetReactionsOn(false);
        watching = watchAsking = false;
        hud.SetWatchMode(false);
        (room, queuedRoom, netToken, netCode, netPending) = (null, null, null, null, null);
        netQueue.Clear();
        netRoundLive = netRoundRefetch = netReconnecting = false;
        (netTries, netRetryAt) = (0, -1);
        seatFrames = seatEffects = null;
        (friendsBaseline, baselineAwaitsCopy) = (null, false);
        net?.Close(afterSending: false);
    }

    private void NetLeave()
    {
        if (queuedRoom is not null)
        {
            LeaveQueue(null, tellServer: true);
            return;
        }
        if (watching)
        {
            WatchLeave();
            return;
        }

        var (left, midRound, endOpen) = (room, BotsRoundLive, hud.RoundEndOpen);
        SayGoodbye();
        NetReset(forget: true);
        if (left is { Public: true, State: not "playing" } && !endOpen)
        {
            BackToSetup(null);
        }
        else if (left is { IsStaked: true })
        {
            AfterServerBots(midRound, left.Level, afk: false);
        }
        else
        {
            LeaveOnlineTable(null, "MASA CU PRIETENII");
        }
    }

    /// <summary>Tells the server, when it can hear, and lets the link close once that has left.</summary>
    private void SayGoodbye()
    {
        if (net is { Connected: true } link)
        {
            link.Send(new ClientMessage { T = "leave" });
            link.Close(afterSending: true);
        }
    }

    /// <summary>An idle practice table takes the server's place, with the menu over it.</summary>
    private void LeaveOnlineTable(string? notice, string title)
    {
        hud.HideConfirm();
        hud.HideFriends();
        hud.HideCountdown();
        hud.HideRoundEnd();
        hud.SetLeaveVisible(false);
        ReleaseHeldTile();
        BuildTable(numarJucatori, null);
        ShowMenu();

        // A friends window opened from the waiting room must no longer ask friends to the table that is gone.
        RedrawSocialScreens();
        if (!string.IsNullOrEmpty(notice))
        {
            hud.ShowToast(title, notice);
        }
    }

    private void CloseConnections() => net?.Dispose();
}
