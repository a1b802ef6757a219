namespace Vano.View;

// The table connection: a first message, the pump that hands the server's messages over once a frame, and the pings.
public sealed partial class MasaVano
{
    private const float NetPingEvery = 15f;
    private const float NetSilenceLimit = 45f;
    private const int NetMaxTries = 20;
    private const float NetFirstRetry = 0.5f;
    private const float NetLaterRetry = 3f;
    private const int NetMostPerFrame = 64;

    /// <summary>With this many messages waiting, events no longer wait for the last move to be seen.</summary>
    private const int NetCatchUp = 40;

    /// <summary>The link; made for the first online action, and kept for the controller's life.</summary>
    private ReteaVano? net;

    /// <summary>The server's table that the player sits at, watches or returns to; null at a practice table.</summary>
    internal RoomInfo? room;

    private string? netCode;
    private string? netToken;
    private readonly Queue<NetQueued> netQueue = new();

    /// <summary>The first message of a connection, sent as soon as it opens.</summary>
    private ClientMessage? netPending;

    /// <summary>This connection's opening has been handled, so the ping and the silence count from it.</summary>
    private bool netHeardOpen;

    private bool netReconnecting;
    private int netTries;
    private double netRetryAt = -1;
    private double netLastPing;
    private double netLastHeard;

    /// <summary>The lost and the mended links that the player was told of, for the probes.</summary>
    private int netLossesTold;
    private int netMendsTold;

    /// <summary>Counts the resets, so that a caller can tell whether a message it handed over ended the connection.</summary>
    private int netResets;

    /// <summary>Counts the lost links, so that a caller can tell whether a message it handed over lost the link.</summary>
    private int netLosses;

    /// <summary>A probe's switch that makes play at the server impossible.</summary>
    private bool testOffline;

    private bool Online => room is not null;

    /// <summary>Play at the server's tables can be asked for.</summary>
    private bool ServerPossible => adresaServer.Length > 0 && !syncPaused && !sessionBusy && !testOffline;

    /// <summary>Opens a table connection whose first message is <paramref name="message"/>.</summary>
    /// <param name="busyText">Shown on the friends' overlay while the server is asked.</param>
    private void NetBegin(ClientMessage message, string? busyText)
    {
        (message.Name, message.Avatar, message.Frame, message.Effect) = (MyName, myAvatar, myFrame, myEffect);
        message.Level = profil.Level;
        EnsureAccount();
        if (!syncPaused)
        {
            (message.Pid, message.Key) = (profil.Id, profil.Key);
        }

        // A return to a remembered table keeps it remembered until the server answers.
        NetReset(forget: message.T != "rejoin");
        net ??= new ReteaVano(adresaServer);
        netPending = message;
        if (busyText is not null)
        {
            hud.SetFriendsBusy(true, busyText);
        }
        NetConnect();
    }

    private void NetConnect()
    {
        netHeardOpen = false;
        net!.Connect();
    }

    private void NetTick()
    {
        if (net is null)
        {
            return;
        }

        var now = RealNow;
        if (!DrainLink(now) || SeatRequestTimedOut(now))
        {
            return;
        }

        PumpMessages();
        if (net.Connected && netHeardOpen)
        {
            KeepAlive(now);
        }
        else if (!net.Busy && netReconnecting && netRetryAt >= 0 && now >= netRetryAt)
        {
            netRetryAt = -1;
            netPending = new ClientMessage { T = "rejoin", Code = netCode ?? "", Token = netToken ?? "" };
            NetConnect();
        }
    }

    /// <summary>Takes in all that the link heard. False when the link was lost, which was handled already.</summary>
    private bool DrainLink(double now)
    {
        while (net!.TryRead(out var item))
        {
            switch (item.Signal)
            {
                case NetSignal.Closed:
                    NetLost(item.Text ?? ReteaVano.Broken, handQueued: true);
                    return false;
                case NetSignal.Message:
                    netLastHeard = now;
                    netQueue.Enqueue(new NetQueued(item.Message!, now));
                    break;
                default:
                    (netLastPing, netLastHeard, netHeardOpen) = (now, now, true);
                    if (netPending is { } first)
                    {
                        net.Send(first);
                    }
                    netPending = null;
                    break;
            }
        }

        return true;
    }

    private bool SeatRequestTimedOut(double now)
    {
        if (!botsWaiting || now - botsAskedAt <= BotsWaitSeconds)
        {
            return false;
        }

        if (targetJoin)
        {
            TableJoinFailed("Serverul nu răspunde. Încearcă din nou.");
        }
        else
        {
            NetReset(forget: true);
            StartPractice("Serverul nu răspunde");
        }
        return true;
    }

    /// <summary>Strictly in order: an event that must wait holds back everything behind it.</summary>
    private void PumpMessages()
    {
        for (var handled = 0; handled < NetMostPerFrame && netQueue.TryPeek(out var next); handled++)
        {
            if (next.Message.T == "ev" && EventsWait)
            {
                return;
            }

            netQueue.Dequeue();
            NetHandle(next.Message, next.At);
        }
    }

    private bool EventsWait => dealing || (Now < netHoldUntil && netQueue.Count < NetCatchUp);

    private void KeepAlive(double now)
    {
        if (now - netLastPing > NetPingEvery)
        {
            netLastPing = now;
            net!.Send(new ClientMessage { T = "ping" });
        }

        if (now - netLastHeard > NetSilenceLimit)
        {
            net!.Close(afterSending: false);
            NetLost(ReteaVano.Broken);
        }
    }

    /// <summary>A received message, with the real time at which the pump took it from the link.</summary>
    private readonly record struct NetQueued(ServerMessage Message, double At);
}
