/*
 * Turns the messages of the games' links into changes on the tables, and hands out new tables to
 * tests. Take parses a text, notes its type and calls Handle under Gate; Handle picks one private
 * method by the message's type. Step, driven from outside by a clock, and Lost, called when a link
 * ends, take the same lock. OpenHouse, Joins and Open do not lock by themselves, so their callers
 * hold Gate. An ended table stays in ByCode, which is why every lookup by code also tests Ended.
 */
using System.Collections.Concurrent;

namespace Vano.Peer;

/// <summary>Every table that the peer holds, by code, and what each game's messages do to them.</summary>
internal sealed class PeerTables(PeerSwitches switches)
{
    /// <summary>
    /// 32 signs, without the look-alikes I, O, 0 and 1. NewCode draws five of them, so there are
    /// 32^5 = 33,554,432 codes.
    /// </summary>
    private const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const float FriendsCountdown = 1.5f;

    /// <summary>
    /// The fixed seed gives the same run of codes whenever tables are made in the same order.
    /// Random is not made for several threads, so NewCode locks on it.
    /// </summary>
    private readonly Random random = new(1);
    /// <summary>
    /// Counted by requests that do not hold Gate, hence the Interlocked and Volatile calls around
    /// it.
    /// </summary>
    private int refused;

    public ConcurrentDictionary<string, PeerTable> ByCode { get; } = new();

    /// <summary>The one lock of the tables: one call at a time, as the table host wants.</summary>
    public object Gate { get; } = new();

    /// <summary>Every join asked for, with the code and the inviter that it named.</summary>
    public List<(string Code, string Via)> Joins { get; } = [];

    /// <summary>
    /// Values is a copy, so tables may be added while a caller loops. The filter runs as the loop
    /// goes, so a table that ends before its turn is skipped.
    /// </summary>
    public IEnumerable<PeerTable> Open => ByCode.Values.Where(t => !t.Ended);

    /// <summary>Whether the account of that id and key is saved; the accounts' part of the peer knows.</summary>
    public Func<string, string, bool> IsRegistered { get; init; } = (_, _) => false;

    /// <summary>Pays a round played out at a table to the accounts that sat at it; the accounts' part of the peer does.</summary>
    public Action<PaidRound> Pays { get; init; } = _ => { };

    public PeerEvening Evening { get; } = new();

    /// <summary>
    /// With the "EveningSync" switch, a sync answer tells the account the evening tournament as the server would: its state,
    /// the sign-ups, and whether the account's game sits at a table of the evening.
    /// </summary>
    public SyncResponse WithEvening(string id, SyncResponse answer)
    {
        // A failed answer goes back untouched, as does every answer while the switch is off.
        if (answer.Ok && switches.On("EveningSync"))
        {
            lock (Gate)
            {
                // A seat can still hold a link that has closed, so only an open link counts as
                // sitting. Its Pid is the one that Take last read from that link.
                var sat = Open.Any(t => t.Evening && t.Players.Any(p => p.Link is { Closed: false } link && link.Pid == id));
                Evening.Tell(id, sat, answer);
            }
        }

        return answer;
    }

    /// <summary>The types of the messages that the games sent, oldest first.</summary>
    public ConcurrentQueue<string> Heard { get; } = new();

    /// <summary>How many links the "Refuse" switch has turned away.</summary>
    public int Refused => Volatile.Read(ref refused);

    public void CountRefusal() => Interlocked.Increment(ref refused);

    /// <summary>Handles one text that a game sent.</summary>
    public void Take(PeerLink link, string text)
    {
        // Text that does not parse, or that has no type, stops here and never reaches Heard.
        if (Json.Read<ClientMessage>(text) is not { T.Length: > 0 } m)
        {
            return;
        }

        // Types that Handle does not know are noted too. The queue is concurrent, so this needs no
        // Gate.
        Heard.Enqueue(m.T);
        // A message without an id leaves the link with the identity that an earlier one gave it.
        if (m.Pid.Length > 0)
        {
            (link.Registered, link.Pid, link.Key) = (IsRegistered(m.Pid, m.Key), m.Pid, m.Key);
        }

        lock (Gate)
        {
            Handle(link, m);
        }
    }

    /// <summary>The game's link went down without a goodbye.</summary>
    public void Lost(PeerLink link)
    {
        lock (Gate)
        {
            // A link that never came to a table has nothing to clear up.
            if (link.Table is not { } table)
            {
                return;
            }

            table.Watchers.Remove(link);
            table.Queue.RemoveAll(q => q.Link == link);
            // The seat and its Link stay as they are, so that Rejoin can find the seat by its
            // token. After a rejoin the seat holds the newer link, and the end of the old one
            // sends nothing.
            if (link.Seat is { } seat && seat.Link == link)
            {
                table.SendRooms();
            }
        }
    }

    public void Step()
    {
        lock (Gate)
        {
            foreach (var table in Open)
            {
                table.Step();
            }
        }
    }

    /// <summary>A public table of the peer's own players, listed for the lobby and, once it plays, for watching.</summary>
    public PeerTable OpenHouse(int seats, int level, bool playing)
    {
        // The caller holds Gate. A table that is not to play at once becomes a House: it waits in
        // the lobby until JoinListed seats a person.
        var table = new PeerTable(NewCode(), seats, switches)
        {
            Pays = Pays,
            Public = true,
            House = !playing,
            Level = level,
            Seconds = 15,
        };
        foreach (var name in BotNamePool.All.Take(table.Seats))
        {
            table.Players.Add(new PeerSeat(name, bot: true));
        }
        ByCode[table.Code] = table;
        if (playing)
        {
            table.StartRound();
        }
        return table;
    }

    private void Handle(PeerLink link, ClientMessage m)
    {
        // A type without a case is ignored, and so are "req", "look" and "react" from a link that
        // lacks a seat or a table.
        switch (m.T)
        {
            case "ping":
                link.Send(new ServerMessage { T = "pong" });
                break;
            case "create":
                Create(link, m);
                break;
            case "join":
                Join(link, m);
                break;
            case "bots" or "quick":
                Quick(link, m);
                break;
            case "watch":
                Watch(link, m);
                break;
            case "rejoin":
                Rejoin(link, m);
                break;
            case "leave":
                Leave(link);
                break;
            case "start":
                Start(link);
                break;
            case "req" when link is { Seat: { } seat, Table: { } table }:
                table.Request(seat, m.R);
                break;
            case "look" when link is { Seat: { } seat, Table: { } table }:
                seat.Wear(m);
                table.SendRooms();
                break;
            case "react" when link is { Seat: { } seat, Table: { } table } && !table.Bots:
                // The others get the sender's place in Players, not a name. The loop passes over
                // the sender and seats without a link, and watchers are not told.
                var from = table.Players.IndexOf(seat);
                foreach (var other in table.Players.Where(p => p != seat && p.Link is not null))
                {
                    other.Link!.Send(new ServerMessage { T = "react", Seat = from, N = m.N });
                }
                break;
        }
    }

    private void Create(PeerLink link, ClientMessage m)
    {
        // A turn lasts at least 5 seconds: 2 becomes 5, while 30 stays 30.
        var table = new PeerTable(NewCode(), m.Seats, switches) { Pays = Pays, Seconds = Math.Max(5, m.Seconds) };
        Sit(link, table, Person(m));
        ByCode[table.Code] = table;
        table.SendRooms();
    }

    private void Join(PeerLink link, ClientMessage m)
    {
        // Noted before the checks, so refused joins are listed as well.
        Joins.Add((m.Code, m.Via));
        // Tables of bots and public ones get the same answer as an unknown code; public ones are
        // entered through JoinListed instead.
        if (!ByCode.TryGetValue(m.Code, out var table) || table.Ended || table.Bots || table.Public)
        {
            link.Send(new ServerMessage { T = "error", Text = "Nu există nicio masă cu codul " + m.Code + "." });
        }
        else if (table.Players.Count >= table.Seats)
        {
            link.Send(new ServerMessage { T = "error", Text = "Masa e plină." });
        }
        else if (table.State == "playing")
        {
            link.Send(new ServerMessage { T = "error", Text = "Masa e în mijlocul unei runde." });
        }
        else
        {
            Sit(link, table, Person(m));
            table.SendRooms();
        }
    }

    /// <summary>A public table, a tournament's, the evening's, a listed one, or a table of the peer's bots.</summary>
    private void Quick(PeerLink link, ClientMessage m)
    {
        // The kind is both the end of the switch's name and the type of the message sent. With
        // both switches set, "error" wins.
        foreach (var kind in (ReadOnlySpan<string>)["error", "closed"])
        {
            if (switches.Text("Quick" + kind) is { Length: > 0 } refusal)
            {
                link.Send(new ServerMessage { T = kind, Text = refusal });
                return;
            }
        }
        // A code means a seat at a listed table, so no new table is made.
        if (m.Code.Length > 0)
        {
            JoinListed(link, m);
            return;
        }

        var bots = m.T == "bots";
        // The wanted level is held to 0..2, so 7 becomes 2. Any Arena above zero gives the arena's
        // rounds, and exactly 2 also marks the table as the evening's.
        var table = new PeerTable(NewCode(), m.Seats, switches)
        {
            Pays = Pays,
            Bots = bots,
            Public = !bots,
            Level = Math.Clamp(m.Table, 0, 2),
            Arena = m.Arena > 0 ? Economy.ArenaRounds : 0,
            Evening = m.Arena == 2,
            Seconds = bots ? 20 : 15,
        };
        // The person sits last, so that the game turns the seats round.
        for (var seat = 0; seat < table.Seats - 1; seat++)
        {
            // A missing or empty name falls back to the seat's number: four seats and the one name
            // "Ana" give Ana, Bot 2 and Bot 3.
            table.Players.Add(new PeerSeat(m.Bots.ElementAtOrDefault(seat) is { Length: > 0 } name ? name : $"Bot {seat + 1}", true)
            {
                Avatar = m.BotAvatars.ElementAtOrDefault(seat) ?? "",
                Level = m.BotLevels.ElementAtOrDefault(seat),
            });
        }
        var person = Sit(link, table, Person(m));
        // The person was added after the bots, so at a table of four the host is place 3.
        table.Host = table.Players.IndexOf(person);
        ByCode[table.Code] = table;
        if (bots)
        {
            table.StartRound();
        }
        else
        {
            // The switch is in milliseconds and the countdown in seconds: 500 gives 0.5. Zero or
            // less gives 2 seconds.
            table.CountDown(switches.Number("PublicStartMs") is > 0 and var ms ? ms / 1000.0 : 2);
        }
    }

    private void JoinListed(PeerLink link, ClientMessage m)
    {
        // A person takes over a bot's seat here, so the table must have such a seat and at least
        // one held seat left.
        if (!ByCode.TryGetValue(m.Code, out var table) || table.Ended || !table.Public || table.BotSeat() is not { } seat
            || table.HeldSeatsLeft() <= 0)
        {
            link.Send(new ServerMessage { T = "error", Text = "Masa nu mai are locuri." });
            return;
        }

        // Set before the queue is used, since Lost and Leave reach the queue through link.Table.
        link.Table = table;
        if (table.State == "playing")
        {
            // A running round is not disturbed: the link waits with its message, which carries the
            // name and looks, and no seat changes yet.
            table.Queue.Add((link, m));
            link.Send(new ServerMessage { T = "room", Room = table.RoomFor(null, queued: true) });
            return;
        }

        (seat.Name, seat.Level) = (m.Name, m.Level);
        seat.Wear(m);
        // The bot's own seat object goes to the person, so the count and order of Players stay the
        // same, unlike with Sit, which adds a seat.
        seat.SeatFrom(link, table);
        table.SendRooms();
        // A House has no countdown from its making, whereas Quick starts one for its public
        // tables.
        if (table.House && table.State == "lobby")
        {
            table.CountDown(1);
        }
    }

    private void Watch(PeerLink link, ClientMessage m)
    {
        if (!ByCode.TryGetValue(m.Code, out var table) || table.Ended || table.State != "playing")
        {
            link.Send(new ServerMessage { T = "error", Text = "Masa nu se poate privi acum." });
            return;
        }

        (link.Table, link.Watcher) = (table, true);
        table.Watchers.Add(link);
        link.Send(new ServerMessage { T = "room", Room = table.RoomFor(null, watch: true) });
        table.SendWatchSnapshot(link);
    }

    private void Rejoin(PeerLink link, ClientMessage m)
    {
        // This refusal leaves the link open, while the one for a lost seat below also closes it.
        if (switches.Text("RejoinError") is { Length: > 0 } refusal)
        {
            link.Send(new ServerMessage { T = "error", Text = refusal });
            return;
        }

        var table = ByCode.GetValueOrDefault(m.Code);
        // An unknown code gives a null table and so a null seat; the check below covers both.
        var seat = table?.Players.FirstOrDefault(p => !p.Bot && p.Token == m.Token);
        if (table is null || table.Ended || seat is null || seat.Left)
        {
            link.Send(new ServerMessage { T = "closed", Text = "Masa nu te mai așteaptă." });
            link.CloseAfterSending();
            return;
        }

        // The old link is cut and the new one put in its place under Gate. When Lost then handles
        // the old link, it sees that the seat has another.
        seat.Link?.Abort();
        (seat.Link, link.Seat, link.Table) = (link, seat, table);
        table.SendRooms();
        table.SendSnapshot(seat);
    }

    private void Leave(PeerLink link)
    {
        link.CloseAfterSending();
        if (link.Table is not { } table)
        {
            return;
        }

        // Watchers and those in the queue are done after this, as they have no seat to give up.
        table.Watchers.Remove(link);
        table.Queue.RemoveAll(q => q.Link == link);
        if (link.Seat is not { } seat)
        {
            return;
        }

        // Cleared first, so that the check for remaining people at the end no longer counts this
        // seat.
        seat.Link = null;
        if (table.Bots)
        {
            table.End("");
        }
        else if (table.State == "playing")
        {
            // In a round the seat stays in Players, so the places of the others do not shift. Left
            // makes Rejoin refuse it from now on.
            seat.Left = true;
        }
        else
        {
            table.Players.Remove(seat);
            // Removing a seat moves the later ones down, so the host becomes the first person
            // left. With none, FindIndex gives -1 and the host is 0.
            table.Host = Math.Max(0, table.Players.FindIndex(p => !p.Bot));
            if (table.Players.Count < 2)
            {
                table.StopCountDown();
            }
        }

        // True for an empty list too, so the last person to leave a friends' table ends it. A link
        // that dropped without a goodbye is still set on its seat and keeps the table open.
        if (table.Players.All(p => p.Bot || p.Left || p.Link is null) && !table.House)
        {
            table.End("Masa s-a închis.");
        }
        else
        {
            table.SendRooms();
        }
    }

    private static void Start(PeerLink link)
    {
        if (link is not { Seat: { } seat, Table: { } table } || table.State == "playing")
        {
            return;
        }

        if (table.Public)
        {
            // Bots count as ready, so one person among bots starts the round at once, without
            // waiting for the countdown.
            seat.Ready = true;
            if (table.Players.All(p => p.Bot || p.Ready))
            {
                table.StartRound();
            }
        }
        else if (table.Players.IndexOf(seat) == table.Host && (table.Bots || table.Players.Count >= 2))
        {
            // Only the host gets this far. A friends' table also needs two players, and counts
            // down first.
            if (table.Bots)
            {
                table.StartRound();
            }
            else
            {
                table.CountDown(FriendsCountdown);
            }
        }
    }

    private static PeerSeat Person(ClientMessage m)
    {
        var seat = new PeerSeat(m.Name.Length > 0 ? m.Name : "Jucător", bot: false) { Level = m.Level };
        seat.Wear(m);
        return seat;
    }

    private static PeerSeat Sit(PeerLink link, PeerTable table, PeerSeat seat)
    {
        // Adds the seat at the end, which Quick relies on to have the person last.
        table.Players.Add(seat);
        seat.SeatFrom(link, table);
        return seat;
    }

    private string NewCode()
    {
        lock (random)
        {
            string code;
            do
            {
                // Draws again while the code is taken. Ended tables keep theirs, so an old code
                // never leads to a newer table.
                code = string.Concat(Enumerable.Range(0, 5).Select(_ => CodeLetters[random.Next(CodeLetters.Length)]));
            }
            while (ByCode.ContainsKey(code));
            return code;
        }
    }
}
