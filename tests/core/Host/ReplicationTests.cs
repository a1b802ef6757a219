/*
 * Table connects one TableHost to a PolvekGame replica per seat, keyed by real seat number, plus
 * one for the watcher at -1. A bot moves on a replica, whose Remote callback queues the request as
 * JSON, and Step hands that request to the host. The host's events come back through Deliver,
 * which checks them for secrets, renumbers the seats for the receiver and applies them to its
 * replica. After each step the saved state of each replica must match the host's, and at intervals
 * all replicas are reloaded from snapshots.
 */
namespace Vano.Core.Tests;

/// <summary>Whole rounds between a host and a replica for every seat and a watcher, with everything sent as JSON.</summary>
public class ReplicationTests
{
    private const int Watcher = -1;

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Replicas_follow_the_host_and_learn_no_secret(int seats)
    {
        var table = new Table(seats);
        for (var round = 0; round < 15; round++)
        {
            table.PlayRound(round % seats);
        }

        // Fifteen rounds need not produce these four kinds, so they are not demanded. A kind added
        // to the enum fails here until the rounds produce it or it is listed as rare.
        NetEventKind[] rare = [NetEventKind.Rejected, NetEventKind.RoundRefused, NetEventKind.AtuTaken, NetEventKind.Reshuffle];
        Assert.Empty(Enum.GetValues<NetEventKind>().Except(rare).Except(table.Seen));
    }

    [Theory]
    [InlineData("5G 6G 13N", 3, NetEventKind.AtuTaken)]
    [InlineData("3G 3G' 5A 5A' 8R 8R'", 0, NetEventKind.RoundRefused)]
    public void Rare_endings_reach_the_replicas(string hand, int turns, NetEventKind kind)
    {
        var table = new Table(2);

        table.PlayFrom(new Position(hand) { Phase = PolvekPhase.Draw, Turns = turns });

        Assert.Contains(kind, table.Seen);
    }

    [Fact]
    public void A_round_of_timeouts_runs_through_every_reshuffle()
    {
        var table = new Table(4);

        table.PlayRound(0, everybodyAway: true);

        // Reaching the maximum exactly shows that the forced turns keep the round going until the
        // reshuffles run out.
        Assert.Equal(PolvekRules.MaxReshuffles, table.Seen.Count(kind => kind == NetEventKind.Reshuffle));
    }

    private sealed class Table
    {
        private const int MaxStepsPerRound = 5000;
        private const int StepsBetweenRejoins = 50;

        private readonly TableHost host;
        private readonly Dictionary<int, PolvekGame> replicas;
        private readonly PolvekBot bot = new(BotDifficulty.Greu, 1);
        /// <summary>
        /// The real seat travels with the request because each replica sees its own player as seat
        /// 0.
        /// </summary>
        private readonly Queue<(int Seat, string Request)> requests = [];

        public Table(int seats)
        {
            // The seat count doubles as the seed, so each table size repeats the same rounds.
            // Deliver reads the replicas, so the host must not send anything until the next
            // statement has created them.
            host = new TableHost(Moves.Names[..seats], seed: seats, 30) { Send = Deliver, SendWatch = e => Deliver(Watcher, e) };
            // With four seats the keys run from -1 to 3.
            replicas = Enumerable.Range(Watcher, seats + 1).ToDictionary(
                seat => seat,
                seat => new PolvekGame(Moves.Names[..seats], null, 0) { Remote = r => requests.Enqueue((seat, Json.Write(r))) });
        }

        public List<NetEventKind> Seen { get; } = [];

        private PolvekGame Game => host.Game;

        public void PlayRound(int firstPlayer, bool everybodyAway = false)
        {
            host.StartRound(firstPlayer, 0);
            PlayOut(everybodyAway);
        }

        public void PlayFrom(Position position)
        {
            position.LoadInto(Game);
            // The position went straight into the host's game, so the replicas need snapshots
            // before the first comparison.
            Rejoin();
            PlayOut(everybodyAway: false);
        }

        private void PlayOut(bool everybodyAway)
        {
            for (var step = 1; Game.Phase != PolvekPhase.RoundOver; step++)
            {
                Assert.True(step < MaxStepsPerRound, "The round is stuck.");
                if (everybodyAway)
                {
                    // The clock stays at 0 and no deadline passes; force is what makes the host
                    // play the turn.
                    host.Tick(0, force: true);
                }
                else
                {
                    Step();
                }

                Assert.All(replicas, pair => AssertInStep(pair.Key, pair.Value));
                if (step % StepsBetweenRejoins == 0)
                {
                    // The following steps then show that a replica rebuilt in mid-round keeps up
                    // as well as one that saw all the events.
                    Rejoin();
                }
            }
        }

        // The last seat is the server's bot; the others play on their own replicas.
        private void Step()
        {
            // The server's bot acts on the host directly, so this branch queues no request.
            if (Game.CurrentPlayerIndex == Game.Players.Count - 1)
            {
                host.BotMove(bot, 0);
                return;
            }

            var replica = replicas[Game.CurrentPlayerIndex];
            bot.PlayDrawPhase(replica);
            bot.PlayStep(replica);
            // The two bot calls must produce exactly one request between them: Dequeue throws on
            // none, and a second would be left for the next step under the wrong turn.
            var (seat, request) = requests.Dequeue();
            host.Request(seat, Json.Read<GameRequest>(request), 0);
            // The host answers within the Request call, so the replica must have stopped waiting
            // by the time it returns.
            Assert.False(replica.AwaitingServer);
        }

        private void Rejoin()
        {
            foreach (var seat in replicas.Keys)
            {
                Deliver(seat, seat == Watcher ? host.WatchSnapshot(0) : host.Snapshot(seat, 0));
            }
        }

        private void Deliver(int seat, NetEvent sent)
        {
            // The round trip gives each receiver its own copy. ToLocal changes the event in place,
            // and without the copy it would renumber the seats for the other receivers too.
            var e = Json.Read<NetEvent>(Json.Write(sent))!;
            Assert.NotEqual(NetEventKind.Rejected, e.Kind);
            // This has to come before ToLocal, because the checks compare real seat numbers.
            AssertNoSecrets(seat, e);
            // One seat's events are enough; recording all of them would count a reshuffle once per
            // receiver.
            if (seat == 0)
            {
                Seen.Add(e.Kind);
            }

            // The watcher's -1 is raised to 0, so it shares seat 0's numbering.
            SeatView.ToLocal(e, Math.Max(0, seat), Game.Players.Count);
            replicas[seat].Apply(e);
        }

        private void AssertNoSecrets(int seat, NetEvent e)
        {
            if (e.Kind == NetEventKind.Draw)
            {
                // The drawer must get a tile id and everyone else a negative number; the equality
                // checks both directions.
                Assert.Equal(e.P == seat, e.A >= 0);
            }

            if (e.State is { } state && Game.Phase != PolvekPhase.RoundOver)
            {
                Assert.Empty(state.AllHands);
                Assert.Equal(seat == Watcher ? [] : Game.Players[seat].Hand.Ids(), state.Hand);
                // The holder may be named to the holder alone; other receivers must see -1.
                Assert.Contains(state.AtuHolder, new[] { -1, seat });
            }

            if (Game.Phase != PolvekPhase.RoundOver)
            {
                // The host's game has already changed when the event goes out, so tiles just laid
                // count as public here.
                Assert.Subset(Game.TableMelds.SelectMany(meld => meld.Tiles).Ids().ToHashSet(), e.Tiles.ToHashSet());
            }
        }

        private void AssertInStep(int seat, PolvekGame replica)
        {
            var expected = seat == Watcher ? Game.SaveWatchState() : Game.SaveState(seat);
            // A replica saves its state as seat 0, which is why the host's state is converted to
            // the same numbering before the two are compared.
            var actual = seat == Watcher ? replica.SaveWatchState() : replica.SaveState(0);
            SeatView.ToLocal(expected, Math.Max(0, seat));
            if (Game.RefusedBy >= 0)
            {
                // A refusal ends the round without showing the hands.
                expected.AllHands = actual.AllHands = [];
            }

            Assert.Equal(Json.Write(expected), Json.Write(actual));
        }
    }
}
