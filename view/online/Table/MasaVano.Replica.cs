namespace Vano.View;

// The round at a server's table: the engine is a replica that sends the player's moves and replays the server's events.
public sealed partial class MasaVano
{
    /// <summary>How long another seat's visible move holds back the next event, in game time.</summary>
    private const float NetPace = 0.28f;

    /// <summary>The player's server seat when the round state was loaded; later events are turned with it.</summary>
    private int netYou;

    /// <summary>A round state is loaded, and events apply.</summary>
    internal bool netRoundLive;

    /// <summary>The replica stopped fitting the server in the middle of a round, which the rejoin brings again.</summary>
    private bool netRoundRefetch;

    /// <summary>The next turn is the first of a freshly dealt round.</summary>
    private bool netFirstTurn;

    /// <summary>The real time at which the round's state arrived, less the game time at which its deal began.</summary>
    private double netDealOffset;

    /// <summary>Events wait until then, in game time.</summary>
    private double netHoldUntil;

    /// <summary>The chips that the player had when the tournament's seat was asked for.</summary>
    private int arenaChipsAtStart;

    private static bool IsVisibleMove(NetEventKind kind) => kind is NetEventKind.Draw or NetEventKind.RowTaken
        or NetEventKind.MeldLaid or NetEventKind.TileAdded or NetEventKind.JokerReplaced or NetEventKind.AtuTaken
        or NetEventKind.Discard;

    /// <param name="at">The real time at which the pump took the message from the link.</param>
    private void NetGameEvent(NetEvent e, double at)
    {
        if (room is null)
        {
            return;
        }

        if (e.Kind == NetEventKind.State)
        {
            if (e.State is { HandCounts.Length: >= 2 } state)
            {
                netYou = room.You;
                try
                {
                    SeatView.ToLocal(state, netYou);
                }
                catch (ReplicaMismatchException error)
                {
                    ReplicaLost(nameof(NetEventKind.State), error.Message);
                    return;
                }

                NetLoadRound(state, at);
            }
            return;
        }

        if (netRoundLive)
        {
            ReplayEvent(e, at);
        }
    }

    private void ReplayEvent(NetEvent e, double at)
    {
        try
        {
            SeatView.ToLocal(e, netYou, numarJucatori);
            game.Apply(e);
        }
        catch (ReplicaMismatchException error)
        {
            ReplicaLost(e.Kind.ToString(), error.Message);
            return;
        }

        if (e.Kind == NetEventKind.Turn)
        {
            turnTimeLeft = netFirstTurn ? FirstTurnLeft() : Math.Clamp((float)(at - RealNow) + e.B, 1f, TurnSeconds);
            netFirstTurn = false;
        }
        if (e.P != Me && IsVisibleMove(e.Kind))
        {
            netHoldUntil = Now + NetPace;
        }
    }

    /// <summary>
    /// The server gives the first turn the deal's time on top, but not the time that the round's state waited in the queue or
    /// that the deal stood still, as it does while the window is minimised.
    /// </summary>
    private float FirstTurnLeft() => Math.Clamp(TurnSeconds - (float)(RealNow - Now - netDealOffset), 1f, TurnSeconds);

    /// <summary>The replica no longer matches the server: the rejoin brings the whole round again.</summary>
    private void ReplicaLost(string what, string why)
    {
        Log.Error($"Masa cu prietenii: vestea {what} nu s-a potrivit ({why}). Se reia starea de la server.");
        (netRoundRefetch, netRoundLive) = (netRoundLive, false);
        net?.Close(afterSending: false);
        NetLost(ReteaVano.Broken);
    }

    /// <param name="state">Already turned so that the player has seat 0.</param>
    /// <param name="at">The real time at which the pump took it from the link.</param>
    private void NetLoadRound(StateMessage state, double at)
    {
        var sameRound = IsRoundUnderWay(room!, state);
        var keptRack = sameRound ? rack.TileSnapshot() : null;
        var keptUndo = sameRound ? rackHistory.ConvertAll(LocalRack.TilesOf) : null;
        ReleaseHeldTile();
        NoteRoundMissedBeforeDeal(room!);
        BuildTable(state.HandCounts.Length, room);
        HideForRound();
        if (state.RoundStart && !watching)
        {
            // The deal starts the player's clock at the server, which plays a late turn: the table must not lie under a window.
            hud.HideMenuWindows();
        }
        netHoldUntil = 0f;
        if (state.RoundStart || !sameRound)
        {
            (roundJokersReplaced, roundBiggestRowTake) = (0, 0);
        }
        dealing = state.RoundStart;
        try
        {
            game.LoadState(state);
        }
        catch (ReplicaMismatchException error)
        {
            // A state that does not fit leaves a round half changed; the rejoin brings a whole one.
            (dealing, netRoundLive) = (false, false);
            ReplicaLost(nameof(NetEventKind.State), error.Message);
            return;
        }

        (netRoundLive, netRoundRefetch, netFirstTurn, publicReady) = (true, false, state.RoundStart, false);
        netDealOffset = at - Now;
        TakeRoundBaseline(state.RoundStart);
        TellServerWhere();
        if (state.RoundStart)
        {
            AnimateDeal();
        }
        else
        {
            RebuildViews();
            KeepRack(keptRack, keptUndo);
            turnTimeLeft = Math.Clamp(state.TurnSeconds, 0f, TurnSeconds);
            lastTickSecond = NoTick;
            UpdateTurnUI();
            UpdateAtuButton();
        }
    }

    /// <summary>
    /// Whether the state only brings back the round that was under way, whose rack arrangement and counts for the profile
    /// are kept, also after the replica stopped fitting it. A refused hand is dealt again under the same round number, and
    /// its turned-up atu is another tile.
    /// </summary>
    private bool IsRoundUnderWay(RoomInfo r, StateMessage state) =>
        (netRoundLive || netRoundRefetch) && !RoundOver && r.Round == roundsPlayed + 1 && state.RoundAtu == game.RoundAtu?.Id;

    /// <summary>
    /// Tiles still in hand go back to their slots; those that came while the link was down follow as drawn. The undo steps
    /// of the round stay too, with the new views in them.
    /// </summary>
    private void KeepRack(Tile?[,]? kept, List<Tile?[,]>? undo)
    {
        if (kept is not null)
        {
            rack.RestoreTiles(kept);
            rack.ApplyPoses(layout);
        }
        undo?.ForEach(step => rackHistory.Add(rack.ViewsOf(step)));
    }

    /// <summary>
    /// A round that ended while the link was down, or was dealt and played out while it was, the next one dealt before it
    /// came back, is still in the history. The table's totals and rounds played are the server's again with the new round;
    /// the points are what the totals grew by, one row for all the rounds missed, as a return between rounds makes. The
    /// profile as it stood before that round is no baseline for this one, nor is it yet: the server paid the rounds missed
    /// into its copy, which the baseline waits for.
    /// </summary>
    private void NoteRoundMissedBeforeDeal(RoomInfo r)
    {
        if (!netRoundLive || r.Round < roundsPlayed + 2)
        {
            return;
        }

        friendsBaseline = null;
        AwaitPaidRounds();
        if (MissedRoundPoints(r) is { } points)
        {
            NoteRound(points);
        }
    }

    private void HideForRound()
    {
        hud.HideFriends();
        hud.HideCountdown();
        hud.HideMenu();
        hud.HideTableSetup();
        hud.HideRoundEnd();
        hud.HideConfirm();
        hud.SetLeaveVisible(true);
    }

    /// <summary>The round's earnings are worked out on the profile as it stood when the round began.</summary>
    private void TakeRoundBaseline(bool roundStart)
    {
        if (!roundStart && friendsBaseline is not null)
        {
            return;
        }

        var copy = profil.Copy();
        if (room is { Arena: > 0, Evening: false, Round: 1 } && roundStart)
        {
            copy.Chips = Math.Max(0, arenaChipsAtStart - room.ArenaFee);
        }
        friendsBaseline = Json.Write(copy);
    }

    private void TellServerWhere()
    {
        var table = room!;
        if (table.IsStaked)
        {
            dificultateBoti = (BotDifficulty)TableLevels.Clamp(table.Level);
        }

        var seats = $"{LevelName} · {numarJucatori} jucători · runda {table.Round}";
        string where;
        if (table.Bots)
        {
            net?.Send(new ClientMessage { T = "seen" });
            where = "masă cu boți · " + seats;
        }
        else if (table.Public)
        {
            where = (watching ? "privește o masă publică · " : "masă publică · ") + seats;
        }
        else
        {
            where = "masa cu prietenii " + table.Code;
        }
        SyncAccount(where, force: false);
    }

    /// <summary>
    /// A move made while the link is down never reaches the server, which would never answer it: it is refused at once, so that
    /// its tiles go back and the next move is not kept waiting for that answer.
    /// </summary>
    private void NetSendRequest(GameRequest request)
    {
        if (net?.Send(new ClientMessage { T = "req", R = request }) != true)
        {
            game.Apply(new NetEvent { Kind = NetEventKind.Rejected });
        }
    }

    /// <summary>The move never reached the replica, so only the views go back.</summary>
    private void OnNetRejected(string? text)
    {
        hasPendingSlot = false;
        ReturnDroppedTiles();
        UpdateTurnUI();
        Refuse(string.IsNullOrEmpty(text) ? "Mutarea n-a fost primită de server." : text);
    }
}
