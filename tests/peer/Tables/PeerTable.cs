using System.Diagnostics;

namespace Vano.Peer;

/// <summary>
/// One table at the peer, on the real <see cref="TableHost"/>: its seats and watchers, its rooms, and its rounds. Every
/// member is called under the table's lock; <see cref="Step"/> is the table's clock, called every few milliseconds.
/// </summary>
internal sealed class PeerTable
{
    /// <summary>The time the game takes to show a deal, which the first turn's clock does not count.</summary>
    public const double DealSeconds = 4;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly PolvekBot bot = new(BotDifficulty.Mediu, seed: 7);
    private readonly PeerSwitches switches;
    private TableHost? host;
    private double startsAt = double.MaxValue;
    private bool roundCounted = true;
    private int firstPlayer;
    private int deals;
    private double lastBotMoveAt;
    private int[] jokersReplaced = [];
    private int[] biggestRowTake = [];

    public PeerTable(string code, int seats, PeerSwitches switches)
    {
        (Code, Seats, this.switches) = (code, Math.Clamp(seats, 2, 4), switches);
    }

    public string Code { get; }

    public int Seats { get; }

    public string State { get; private set; } = "lobby";

    public int Round { get; private set; }

    public bool Bots { get; init; }

    public bool Public { get; init; }

    /// <summary>A table that the peer keeps open and fills with its own players.</summary>
    public bool House { get; init; }

    public int Level { get; init; }

    public int Seconds { get; init; } = 20;

    public int Arena { get; init; }

    public bool Evening { get; init; }

    public bool ArenaDone { get; private set; }

    public string ArenaWinner { get; private set; } = "";

    public int Host { get; set; }

    public bool Ended { get; private set; }

    /// <summary>Pays each round that is played out, to the accounts that sat at it.</summary>
    public Action<PaidRound> Pays { get; init; } = _ => { };

    public List<PeerSeat> Players { get; } = [];

    public List<PeerLink> Watchers { get; } = [];

    /// <summary>Links waiting for a seat until the round in play ends.</summary>
    public List<(PeerLink Link, ClientMessage Ask)> Queue { get; } = [];

    public PolvekGame? Game => host?.Game;

    private double Now => clock.Elapsed.TotalSeconds;

    private int ArenaFee => Arena > 0 && !Evening ? 200 : 0;

    private int ArenaPrize => Arena > 0 ? 600 : 0;

    public RoomInfo RoomFor(PeerSeat? seat, bool watch = false, bool queued = false) => new()
    {
        Code = Code,
        Token = seat?.Token ?? "",
        State = State,
        You = seat is null ? -1 : Players.IndexOf(seat),
        Host = Host,
        Seats = Seats,
        Seconds = Seconds,
        Round = Round,
        Bots = Bots,
        Public = Public,
        Arena = Arena,
        ArenaFee = ArenaFee,
        ArenaPrize = ArenaPrize,
        Evening = Evening,
        ArenaDone = ArenaDone,
        ArenaWinner = ArenaWinner,
        Seeking = 1,
        Watch = watch,
        Queued = queued,
        Level = Level,
        Countdown = startsAt == double.MaxValue ? 0f : (float)Math.Max(0, startsAt - Now),
        Players = [.. Players.Select(p => p.ToPlayer())],
    };

    /// <summary>The count before a deal stops, and the table waits again: a leave left nobody to play against.</summary>
    public void StopCountDown() => startsAt = double.MaxValue;

    /// <summary>Tells every person and watcher how the table now stands.</summary>
    public void SendRooms()
    {
        foreach (var seat in Players.Where(p => p.Link is { Closed: false }))
        {
            seat.Link!.Send(new ServerMessage { T = "room", Room = RoomFor(seat) });
        }
        foreach (var watcher in Watchers)
        {
            watcher.Send(new ServerMessage { T = "room", Room = RoomFor(null, watch: true) });
        }
    }

    public void CountDown(double seconds)
    {
        startsAt = Now + seconds;
        SendRooms();
    }

    /// <summary>Everything that a seat needs to take its place again in the middle of a round.</summary>
    public void SendSnapshot(PeerSeat seat)
    {
        if (host is not null && State == "playing")
        {
            seat.Link?.Send(Event(host.Snapshot(Players.IndexOf(seat), Now)));
        }
    }

    public void SendWatchSnapshot(PeerLink watcher)
    {
        if (host is not null && State == "playing")
        {
            watcher.Send(Event(host.WatchSnapshot(Now)));
        }
    }

    public void Request(PeerSeat seat, GameRequest? request)
    {
        if (host is null || State != "playing")
        {
            seat.Link?.Send(Event(new NetEvent { Kind = NetEventKind.Rejected, Text = "Nu e nicio rundă în joc." }));
            return;
        }

        host.Request(Players.IndexOf(seat), request, Now);
        AfterMoves();
    }

    /// <summary>The table's clock: deals when the count is over, and plays for bots, absent people and late turns.</summary>
    public void Step()
    {
        if (Ended)
        {
            return;
        }
        if (Now >= startsAt)
        {
            StartRound();
            return;
        }
        if (host is null || State != "playing")
        {
            return;
        }

        var seat = Players[host.Game.CurrentPlayerIndex];
        var absent = !seat.Connected || seat.Left;
        if (seat.Bot || (absent && !Bots) || switches.On("ServerPlays"))
        {
            // "BotEveryMs" spaces the bots' turns, so that a watcher sees a round go by rather than end at once.
            if ((Now - lastBotMoveAt) * 1000 < switches.Number("BotEveryMs"))
            {
                return;
            }

            lastBotMoveAt = Now;
            while (host.BotMove(bot, Now))
            {
            }
        }
        else if (!(Bots && absent))
        {
            // A table of the peer's bots waits for its one person; any other plays a turn that ran out.
            host.Tick(Now);
        }
        AfterMoves();
    }

    public void StartRound()
    {
        startsAt = double.MaxValue;
        foreach (var (link, ask) in Queue.ToList())
        {
            SeatQueued(link, ask);
        }
        Queue.Clear();
        (State, roundCounted) = ("playing", false);
        Round++;
        Players.ForEach(p => p.Ready = false);
        SendRooms();
        Deal(firstPlayer++ % Players.Count);
    }

    /// <summary>A seat that the peer's bots hold until a person takes it.</summary>
    public PeerSeat? BotSeat() => Players.FirstOrDefault(p => p.Bot);

    /// <summary>The bots' seats not yet promised to a game that waits for the round to end.</summary>
    public int HeldSeatsLeft() => Players.Count(p => p.Bot) - Queue.Count;

    public void End(string why)
    {
        Ended = true;
        foreach (var link in Players.Select(p => p.Link).OfType<PeerLink>().Concat(Watchers))
        {
            link.Send(new ServerMessage { T = "closed", Text = why });
            link.CloseAfterSending();
        }
    }

    /// <param name="first">The seat that begins.</param>
    private void Deal(int first)
    {
        // Every deal is shuffled anew, a refused one's again too; a test may ask for the next deal's seed, to have a round it
        // knows. The seed comes from the table's code and the count of deals alone, so that a run deals as the last one did.
        deals++;
        var seed = int.TryParse(switches.Take("DealSeed"), out var asked)
            ? asked
            : Code.Aggregate(deals, (hash, letter) => unchecked(hash * 31 + letter));
        host = new TableHost([.. Players.Select(p => p.Name)], seed, Seconds)
        {
            Send = (seat, e) => Players[seat].Link?.Send(Event(e)),
            SendWatch = e => Watchers.ForEach(w => w.Send(Event(e))),
        };
        CountMoves(host.Game);
        host.StartRound(first, Now);
        host.Delay(DealSeconds);
    }

    /// <summary>What a round counts of each seat's moves besides its score: jokers taken back, its longest take.</summary>
    private void CountMoves(PolvekGame game)
    {
        (jokersReplaced, biggestRowTake) = (new int[Players.Count], new int[Players.Count]);
        game.JokerReplaced += (seat, _, _, _) => jokersReplaced[seat]++;
        game.RowTaken += (seat, _, tiles) => biggestRowTake[seat] = Math.Max(biggestRowTake[seat], tiles.Count);
    }

    private void AfterMoves()
    {
        if (host is null || roundCounted || host.Game.Phase != PolvekPhase.RoundOver)
        {
            return;
        }

        if (host.Game.RefusedBy >= 0)
        {
            // A refused hand counts for nothing: it is dealt again at once, with no break between rounds, and the same seat
            // begins.
            Deal(host.Game.RoundFirstPlayer);
            return;
        }

        roundCounted = true;
        var score = PolvekRoundScore.Compute(host.Game);
        foreach (var (seat, player) in Players.Index())
        {
            player.Total += score.Total[seat];
        }
        Pays(new PaidRound(Staked, Rating.BotRating[TableLevel], [.. Players.Select((p, seat) => PaidSeat(p, seat, score))]));
        State = "between";
        if (Arena > 0 && Round >= Economy.ArenaRounds)
        {
            ArenaDone = true;
            var best = Players.Max(p => p.Total);
            ArenaWinner = switches.Text("ArenaWinner") is { Length: > 0 } named ? named
                : string.Join(", ", Players.Where(p => p.Total == best).Select(p => p.Name));
        }

        if (Public && !ArenaDone)
        {
            CountDown(switches.Number("BetweenMs") is > 0 and var ms ? ms / 1000.0 : 8);
        }
        else
        {
            SendRooms();
        }
    }

    /// <summary>A table of the server's bots, or a public one: its rounds are played for chips at its level, and rated.</summary>
    private bool Staked => Bots || Public;

    private int TableLevel => Math.Clamp(Level, 0, Rating.BotRating.Length - 1);

    /// <summary>The round as the seat's game sums it up at its end, from what the table saw.</summary>
    private PaidSeat PaidSeat(PeerSeat player, int seat, PolvekRoundScore score)
    {
        var game = host!.Game;
        var stats = RoundStats.OfSeat(game, score, seat, closed: game.WinnerIndex == seat)
            .AtTable(Staked, TableLevel, jokersReplaced[seat], biggestRowTake[seat]);
        (stats.XpBoost, stats.ChipsBoost) = (EventBoost("EventXp"), EventBoost("EventChips"));
        return new PaidSeat(player.Account.Id, player.Account.Key, player.Bot, Paid: !player.Bot && !player.Left, stats);
    }

    /// <summary>A multiplier of the server's event while it runs, as its sync answers tell it; else 1.</summary>
    private int EventBoost(string name) => switches.Number("EventLeft") > 0 ? Math.Max(1, switches.Number(name)) : 1;

    private void SeatQueued(PeerLink link, ClientMessage ask)
    {
        if (link.Closed || BotSeat() is not { } seat)
        {
            return;
        }

        (seat.Name, seat.Level) = (ask.Name, ask.Level);
        seat.Wear(ask);
        seat.SeatFrom(link, this);
    }

    private static ServerMessage Event(NetEvent e) => new() { T = "ev", E = e };
}
