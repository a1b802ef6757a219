namespace Vano.View;

public sealed partial class MasaVano
{
    public void TestNetCreate(int seats, int seconds) => OnFriendsCreate(seats, seconds);

    public void TestNetJoin(string code) => OnFriendsJoin(code);

    public void TestNetOpen() => OnFriendsOpen();

    public void TestNetStart() => OnFriendsStart();

    public void TestNetLeave() => NetLeave();

    /// <summary>Cuts the link at once, as a lost connection would.</summary>
    public void TestNetDrop()
    {
        if (net is not null)
        {
            net.Close(afterSending: false);
            NetLost(ReteaVano.Broken);
        }
    }

    /// <summary>How many lost links the player was told of, and how many mended ones.</summary>
    public string TestNetLosses() => $"pierdute {netLossesTold}, refacute {netMendsTold}";

    public bool TestNetPlayers(int count) => room is not null && room.Players.Length >= count;

    public bool TestNetInRoom() => room is not null;

    public bool TestNetCounting() => hud.CountdownOpen;

    /// <summary>A lost link waits for the time of its next rejoin.</summary>
    public bool TestNetRetryDue() => netReconnecting && netRetryAt >= 0f;

    public bool TestNetPlaying() => PlayingOnline && net is { Connected: true };

    public bool TestNetFull() => room is not null && room.Players.Length >= room.Seats;

    public bool TestNetBetween() => room is { State: "between" };

    public string TestNetState()
    {
        if (room is not { } table)
        {
            return "fara masa" + (net is { Busy: true } ? " (legatura in curs)" : "");
        }

        var players = table.Players.Select((p, seat) => $"{p.Name}={p.Total}" + (seat == table.You ? "(eu)" : "")
            + (seat == table.Host ? "(gazda)" : "") + (p.Left ? "(plecat)" : p.Connected ? "" : "(fara legatura)"));
        return $"cod {table.Code} stare {table.State} runda {table.Round} loc {table.You} coada {netQueue.Count} "
            + $"reconectare {netReconnecting} jucatori {string.Join(' ', players)}";
    }

    /// <summary>The ids of the player's own tiles, in order, as the server lists them.</summary>
    public string TestNetHand() => string.Join(' ', MyHand.Select(tile => tile.Id).Order());

    /// <summary>Queues table events as if the link had just brought them: each starts the running turn again.</summary>
    /// <param name="seconds">The turn's seconds as the server gives them.</param>
    public void TestNetQueueTurns(int count, int seconds)
    {
        for (var i = 0; i < count; i++)
        {
            var turn = new NetEvent { Kind = NetEventKind.Turn, P = (game.CurrentPlayerIndex + netYou) % numarJucatori };
            (turn.A, turn.B) = ((int)game.Phase, seconds);
            netQueue.Enqueue(new NetQueued(new ServerMessage { T = "ev", E = turn }, RealNow));
        }
    }

    /// <summary>As <see cref="TestNetQueueTurns"/>, but as texts that the link has received and the main thread must read.</summary>
    public void TestNetReceiveTurns(int count, int seconds)
    {
        for (var i = 0; i < count; i++)
        {
            var turn = new NetEvent { Kind = NetEventKind.Turn, P = (game.CurrentPlayerIndex + netYou) % numarJucatori };
            (turn.A, turn.B) = ((int)game.Phase, seconds);
            net?.TestReceive(Json.Write(new ServerMessage { T = "ev", E = turn }));
        }
    }

    public int TestNetQueued() => netQueue.Count;

    /// <summary>Holds the table's events as another seat's visible move would.</summary>
    public void TestNetHold(float seconds) => netHoldUntil = Now + seconds;

    /// <summary>The local seats' totals, the player's first, as the table shows them.</summary>
    public string TestNetTotals() => string.Join(' ', totals);
}
