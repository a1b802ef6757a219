namespace Vano.Core;

/// <summary>
/// The authoritative side of one online table: it judges the seats' requests, tells each seat what it may see and plays out
/// turns that run over. Its owner brings the connections, the bots and the time, in seconds, and makes one call at a time.
/// </summary>
public sealed partial class TableHost
{
    /// <summary>Time allowed past the deadline, for a move that is still on its way.</summary>
    public const double GraceSeconds = 2.0;

    private const double NoDeadline = double.MaxValue;

    private readonly SeededRandom rng;
    private readonly int[] idleTurns;
    private bool actedThisTurn;
    private double deadline = NoDeadline;
    private double now;

    public TableHost(IReadOnlyList<string> names, int seed, float turnSeconds)
    {
        rng = new SeededRandom(seed);
        TurnSeconds = turnSeconds;
        Game = new PolvekGame(names, isBot: null, rng.Next());
        idleTurns = new int[names.Count];
        Subscribe();
    }

    public PolvekGame Game { get; }

    /// <summary>Delivers an event to one seat.</summary>
    public Action<int, NetEvent>? Send { get; set; }

    /// <summary>Delivers an event to all watchers.</summary>
    public Action<NetEvent>? SendWatch { get; set; }

    public float TurnSeconds { get; set; }

    private bool RoundOver => Game.Phase == PolvekPhase.RoundOver;

    /// <summary>The turns that the seat has let run out untouched since its last accepted request.</summary>
    public int IdleTurns(int seat) => idleTurns[seat];

    public float SecondsLeft(double time) => RoundOver ? 0 : (float)Math.Max(0, deadline - time);

    /// <summary>Deals, and sends everybody an opening state followed by the first turn.</summary>
    public void StartRound(int firstPlayer, double time)
    {
        now = time;
        pending.Clear();
        Game.StartRound(firstPlayer);
        var opening = TakePending();
        foreach (var seat in Game.Players.Select(player => player.Index))
        {
            SendOpening(e => Send?.Invoke(seat, e), Game.SaveState(seat), opening);
        }

        SendOpening(e => SendWatch?.Invoke(e), Game.SaveWatchState(), opening);
    }

    /// <summary>The state for a seat that joins or returns in the middle of a round.</summary>
    public NetEvent Snapshot(int seat, double time) => StateEvent(Game.SaveState(seat), SecondsLeft(time));

    public NetEvent WatchSnapshot(double time) => StateEvent(Game.SaveWatchState(), SecondsLeft(time));

    /// <summary>Plays out a turn whose time is up, or any turn when forced. Returns the seat played for, or -1.</summary>
    public int Tick(double time, bool force = false)
    {
        now = time;
        if (RoundOver || (!force && time < deadline + GraceSeconds))
        {
            return -1;
        }

        var seat = Game.CurrentPlayerIndex;
        if (!force && !actedThisTurn)
        {
            idleTurns[seat]++;
        }

        Game.AutoPlayTurn(rng, keep: null);
        Flush();
        return seat;
    }

    /// <summary>Lets a bot make one move for the current seat. True while it keeps the turn and must be called again.</summary>
    public bool BotMove(PolvekBot? bot, double time)
    {
        now = time;
        if (RoundOver || bot is null)
        {
            return false;
        }

        var seat = Game.CurrentPlayerIndex;
        var goesOn = true;
        if (Game.Phase == PolvekPhase.Draw)
        {
            bot.PlayDrawPhase(Game);
        }
        else
        {
            goesOn = bot.PlayStep(Game);
        }

        Flush();
        return goesOn && HoldsTurn(seat);
    }

    /// <summary>Pushes the running turn's deadline back.</summary>
    public void Delay(double seconds)
    {
        if (seconds > 0 && deadline != NoDeadline)
        {
            deadline += seconds;
        }
    }

    private static NetEvent StateEvent(StateMessage state, float turnSeconds)
    {
        state.TurnSeconds = turnSeconds;
        return new NetEvent { Kind = NetEventKind.State, State = state };
    }

    private bool HoldsTurn(int seat) => !RoundOver && Game.CurrentPlayerIndex == seat;

    private void RestartClock(bool acted)
    {
        actedThisTurn = acted;
        deadline = now + TurnSeconds;
    }

    private void SendOpening(Action<NetEvent> deliver, StateMessage state, List<NetEvent> opening)
    {
        state.RoundStart = true;
        deliver(StateEvent(state, TurnSeconds));
        opening.ForEach(e => deliver(e.Clone()));
    }
}
