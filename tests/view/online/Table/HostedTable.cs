namespace Vano.View.Tests;

/// <summary>The game at a server's table, with a <see cref="TableHost"/> for the server and a queue for the link.</summary>
internal sealed class HostedTable : IDisposable
{
    private const int MostBotMoves = 5000;

    private readonly Queue<NetEvent> link = [];
    private readonly PolvekBot bot = new(BotDifficulty.Greu, seed: 1);
    private readonly RoomInfo room;

    /// <summary>Seats the room's players, with the game at its seat or watching, and begins a round.</summary>
    public HostedTable(RoomInfo room, int firstPlayer, int seed = 1)
    {
        this.room = room;
        Server = new TableHost([.. room.Players.Select(player => player.Name)], seed, room.Seconds)
        {
            Send = (seat, e) => Post(e, seat == room.You && !room.Watch),
            SendWatch = e => Post(e, room.Watch),
        };
        Server.StartRound(firstPlayer, time: 0);
        Deliver();
    }

    public GameFixture Game { get; } = new GameFixture().Start();

    public TableHost Server { get; }

    public MasaVano Table => Game.Table;

    /// <summary>A friends' table in its first round, at which the game has the last of the server's seats.</summary>
    public static RoomInfo Room(int seats) => new()
    {
        Code = "ABCDE",
        State = "playing",
        Seconds = 20,
        Round = 1,
        You = seats - 1,
        Players = [.. BotNamePool.All.Take(seats).Select(name => new RoomPlayer { Name = name })],
    };

    /// <summary>Hands the game all that the server has sent. Events wait for the deal, as they do on the link.</summary>
    public void Deliver()
    {
        while (link.TryDequeue(out var e))
        {
            SeatView.ToLocal(e, room.You, room.Players.Length);
            if (e.Kind == NetEventKind.State)
            {
                Load(e.State!);
            }
            else
            {
                Game.Until(() => !Table.dealing);
                Table.game.Apply(e);
            }
        }

        Game.Wait(0.1);
    }

    /// <summary>Has the server play for every seat, the game's included, until something holds or the round is over.</summary>
    public void PlayUntil(Func<PolvekGame, bool> done)
    {
        for (var move = 0; !done(Server.Game) && Server.Game.Phase != PolvekPhase.RoundOver; move++)
        {
            Assert.InRange(move, 0, MostBotMoves);
            Server.BotMove(bot, time: 0);
            Deliver();
        }
    }

    public void PlayToEnd() => PlayUntil(_ => false);

    public void Rejoin()
    {
        link.Enqueue(room.Watch ? Server.WatchSnapshot(time: 0) : Server.Snapshot(room.You, time: 0));
        Deliver();
    }

    public void Dispose() => Game.Dispose();

    private void Post(NetEvent e, bool forGame)
    {
        if (forGame)
        {
            link.Enqueue(e);
        }
    }

    private void Load(StateMessage state)
    {
        (Table.room, MasaVano.watching) = (room, room.Watch);
        Table.BuildTable(room.Players.Length, room);
        Table.game.Remote = request => Server.Request(room.You, request, time: 0);
        Table.hud.HideMenu();
        Table.hud.HideTableSetup();
        Table.hud.HideRoundEnd();
        Table.hud.SetLeaveVisible(true);
        Table.hud.SetWatchMode(room.Watch);
        (Table.dealing, Table.netRoundLive) = (state.RoundStart, true);
        Table.game.LoadState(state);
        if (state.RoundStart)
        {
            Table.AnimateDeal();
        }
        else
        {
            Table.RebuildViews();
            Table.UpdateTurnUI();
        }
    }
}
