using System.Globalization;

namespace Vano.View.Tests;

/// <summary>
/// The server that random play meets online, a test peer of the session's own, and the people at it: the player's account,
/// saved there some of the time, a friend who writes and gives, and now and then a second game, another player's, who comes
/// to the player's waiting room and asks the player to one of theirs. The second game and the peer keep real time, so a
/// seed plays the same way only as far as their answers come in the same frames. Most seeds' server is far away: the table
/// link's messages take a latency of their own each way, and the services answer later still, as a busy server's do.
/// </summary>
internal sealed class OnlineWorld : IDisposable
{
    private const string Friend = "prietena";
    private const string FriendName = "Ana Maria";
    private const string Stranger = "strainul";
    private const int ActionsBetweenStirs = 30;

    /// <summary>How far the server is, each way: a near one, a poor mobile link's, and what a service adds to its answer.</summary>
    private const int NearestMs = 50;
    private const int FarthestMs = 600;
    private const int MostServiceMs = 700;

    private static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(3);

    /// <summary>
    /// How much of the game's time a sync may take at a server at hand; a far one's takes up to three of its round trips more
    /// (one on its way, another for what was queued meanwhile, and the answer's news), in frames up to four times as fast.
    /// </summary>
    private const float SyncTime = 20f;
    private const int SyncRoundTrips = 3;
    private const int MostSyncsForRounds = 3;
    private const float MostSpeed = 4;

    private static readonly string[] Lines = ["salut!", "mai joci?", "<b>hei</b>", "😀", new('x', 200)];

    private readonly PeerProcess peer = new();
    private readonly Random random;
    private readonly Reach reach;
    private readonly int seed;
    private readonly Lock mateGate = new();
    private readonly CancellationTokenSource stopping = new();
    private GameProcess? mate;
    private Task? mateFrames;
    private bool mateHosts;

    /// <summary>The player's table that the second game went to.</summary>
    private string mateAt = "";
    private DateTime today;

    public OnlineWorld(int seed, Random random, Reach reach)
    {
        (this.seed, this.random, this.reach) = (seed, random, reach);
        Saved = random.Next(3) > 0;
        WithMate = Saved && random.Next(3) == 0;
        (LatencyMs, ServicesMs) = Latencies(seed);
        peer.Switch("LatencyMs", LatencyMs);
        peer.Switch("ApiLatencyMs", ServicesMs);
    }

    /// <summary>How long each of the table link's messages takes, each way; 0 for a server at hand.</summary>
    public int LatencyMs { get; }

    /// <summary>How long a service's request takes to be heard, and its answer to come back.</summary>
    public int ServicesMs { get; }

    private float SyncLimit => SyncTime + (MostSpeed * SyncRoundTrips * 2 * ServicesMs / 1000f);

    /// <summary>Where the server is, for a failure's message.</summary>
    public string Distance => LatencyMs == 0 ? "at hand" : $"{LatencyMs} ms away, its services {ServicesMs} ms";

    public string Address => peer.Address;

    /// <summary>Whether the player's account is saved at the server, so that it can have friends.</summary>
    public bool Saved { get; }

    public bool WithMate { get; }

    /// <summary>What the peer and the second game wrote to their error streams, for a failure's message.</summary>
    public string Errors => $"{peer.Errors}{mate?.Errors}";

    /// <summary>What the server holds of the player's table, and where the other game is, for a failure's message.</summary>
    public string TableAtServer(GameFixture game)
    {
        if (game.Table is not { room: { Code.Length: > 0 } room } table)
        {
            return "";
        }

        var code = room.Code;
        var hands = Enumerable.Range(0, room.Seats).Select(seat => peer.Control($"tables/hand?code={code}&seat={seat}"));
        var other = mate is null ? "" : Mate(mate => $"; the other game: {mate.Answer("TestNetState")}");
        return $"\nthe server's table {code} ({(room.Bots ? "bots" : room.Public ? "public" : "friends")}): "
            + $"{peer.Control($"tables/state?code={code}")}, the player's hand {peer.Control($"tables/hand?code={code}")}"
            + $" where the game holds {game.Call("TestNetHand")}, the seats' hands of {string.Join(" / ", hands.Select(Count))}"
            + $"; the game has seat {table.game.CurrentPlayerIndex} in its {table.game.Phase}{other}";

        static int Count(string hand) => hand.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
    }

    /// <summary>Makes the player's account at the server, when it is to be a saved one, and the people it knows there.</summary>
    public PlayerProfile Welcome(PlayerProfile player)
    {
        if (!Saved)
        {
            return player;
        }

        (player.Key, player.Name, player.User) = ($"key-{player.Id}", "Ilinca", $"ilinca{seed}");
        peer.Player(player.Id, player.Name);
        peer.Control($"services/saved?id={player.Id}&key={player.Key}&user={player.User}");
        peer.Control(
            "social/player",
            $$"""{"Id":"{{Friend}}","Key":"key-{{Friend}}","Name":"{{FriendName}}","Registered":true,"Chips":100000}""");
        peer.Player(Stranger, "Radu Străinu");
        if (random.Next(4) > 0)
        {
            peer.Befriend((Friend, FriendName), (player.Id, player.Name));
        }
        if (WithMate)
        {
            MeetMate(player);
        }
        reach.Count(WithMate ? "online: a saved account with a second game" : "online: a saved account");
        return player;
    }

    /// <summary>The server's day follows the device's as days go by, but not back when the device's clock is set back.</summary>
    public void DayIs(DateTime local)
    {
        if (local.Date > today)
        {
            today = local.Date;
            peer.Switch("Today", today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Before each of the player's actions: the others do something now and then.</summary>
    public void Tick(GameFixture game)
    {
        if (random.Next(ActionsBetweenStirs) == 0)
        {
            Stir(game);
        }
        if (mate is null)
        {
            return;
        }
        if (mateFrames is { IsFaulted: true } stopped)
        {
            throw new InvalidOperationException("The other game stopped.", stopped.Exception);
        }

        var waiting = game.Table.room is { Bots: false, Public: false, State: "lobby" } room ? room.Code : "";
        if (waiting.Length > 0 && waiting != mateAt && random.Next(10) == 0)
        {
            Mate(mate => mate.Run("call TestNetLeave", "wait 0.5", $"call TestNetJoin {waiting}"));
            (mateAt, mateHosts) = (waiting, false);
            reach.Count("online: the other player came to the waiting room");
        }
    }

    /// <summary>
    /// A tile let go over the row or a meld stays where it was let go until the server's answer moves it, or sends it back:
    /// the answer is given the real time that it takes over loopback.
    /// </summary>
    public void UntilAnswered(GameFixture game)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var answerTime = AnswerTime + TimeSpan.FromMilliseconds(2 * LatencyMs);
        while (game.Table.tilesRoot.Children.OfType<TileView>().Any(view => view.Held) && watch.Elapsed < answerTime)
        {
            game.Driver.RunFrame();
        }
        Assert.False(
            game.Table.tilesRoot.Children.OfType<TileView>().Any(view => view.Held),
            $"A tile let go is held still: {game.Call("TestNetState")}, awaiting the server {game.Table.game.AwaitingServer}, "
            + $"{game.Table.game.Phase}, seat {game.Table.game.CurrentPlayerIndex}, the server heard last "
            + $"{string.Join(' ', peer.Control("tables/heard").Split(' ').TakeLast(12))}: {string.Join(" | ", game.Texts)}");
    }

    /// <summary>
    /// Whether a table at the server leaves the tiles alone for now: it plays on a link that is up, with nothing heard that
    /// waits to be shown and no move of the player's unanswered. A link that is rejoined brings the whole round anew.
    /// </summary>
    public bool Settled(GameFixture game) =>
        game.Table.room is null
        || (game.Table.TestNetPlaying() && game.Table.TestNetQueued() == 0 && !game.Table.game.AwaitingServer);

    /// <summary>Synchronises now, so that what the others gave is the device's before a restart, not news after it.</summary>
    public void TakeNews(GameFixture game)
    {
        game.Call("TestSync");
        game.UntilSynced(peer, SyncLimit);
    }

    /// <summary>Once the restarted game has synchronised, the server holds what the device holds.</summary>
    /// <remarks>
    /// The server pays the rounds played out at its tables, and plays on for a seat that the restart left behind: a round
    /// paid since the last sync comes with the next, as one paid while that sync was on its way comes with the one after.
    /// </remarks>
    public void AssertServerHolds(GameFixture game)
    {
        PlayerProfile held;
        var syncs = 0;
        do
        {
            TakeNews(game);
            held = peer.CopyOf(game.Table.profil.Id) ?? throw new InvalidOperationException("The server holds no profile.");
        }
        while (held.StatRounds > game.Table.profil.StatRounds && ++syncs < MostSyncsForRounds);

        Assert.Equal(Invariants.Belongings(game.Table.profil), Invariants.Belongings(held));
        reach.Count("check: the server holds the profile");
    }

    public void Dispose()
    {
        stopping.Cancel();
        Record.Exception(() => mateFrames?.Wait());
        mate?.Dispose();
        peer.Dispose();
    }

    /// <summary>
    /// Two seeds in three play at a far server, each at a latency of its own, unless VANO_LATENCY_MS sets one for every seed
    /// (0 for a server at hand). The draw has a generator of its own, so that a seed plays as it did at a server at hand.
    /// </summary>
    private static (int Link, int Services) Latencies(int seed)
    {
        var far = new Random(~seed);
        var link = Environment.GetEnvironmentVariable("VANO_LATENCY_MS") is { Length: > 0 } text
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : far.Next(3) > 0 ? far.Next(NearestMs, FarthestMs + 1) : 0;
        return (link, link == 0 ? 0 : link + far.Next(MostServiceMs + 1));
    }

    private void MeetMate(PlayerProfile player)
    {
        mate = new GameProcess(peer.Address, seed + 1);
        mate.Answer("TestName");
        mate.Run("wait 1", "call TestAccountOpen", $"call TestAccountForm mate{seed} parola1 parola1", "wait 1");
        mate.Run("call TestAccountClose");
        mate.Run("call TestSync", "wait 1", "call TestSocialDo list -", "wait 0.5");
        var mateName = mate.Answer("TestName");
        mate.Run($"call TestSocialDo add \"{player.Name}\"", "wait 0.5", "call TestPilot 2");
        mate.Answer("TestNetInRoom");
        peer.Ask(player.Id, "accept", mateName);
        mateFrames = Task.Run(RunMatesFrames);
    }

    /// <summary>
    /// The other game lives in real time beside the player's, as another person's would: its turns come, at any table that it
    /// shares with the player, while the player waits as much as while the player acts. It runs only while told to, so it is
    /// told to wait a little, again and again.
    /// </summary>
    private void RunMatesFrames()
    {
        while (!stopping.IsCancellationRequested)
        {
            Mate(mate => mate.Run("wait 0.1"));
            Mate(mate => mate.Answer("TestNetInRoom"));
        }
    }

    private T Mate<T>(Func<GameProcess, T> ask)
    {
        lock (mateGate)
        {
            return ask(mate!);
        }
    }

    private void Mate(Action<GameProcess> tell) => Mate(mate =>
    {
        tell(mate);
        return true;
    });

    /// <summary>The friend writes or gives, a stranger asks to be a friend, or the other player does something.</summary>
    private void Stir(GameFixture game)
    {
        if (!Saved)
        {
            return;
        }

        var me = game.Table.profil;
        switch (random.Next(8))
        {
            case 0:
                peer.Ask(Friend, "chat", me.Name, random.GetItems(Lines, 1)[0]);
                reach.Count("online: the friend wrote");
                break;
            case 1:
                peer.Ask(Friend, "gift", me.Name, amount: 100);
                reach.Count("online: the friend gave");
                break;
            case 2:
                peer.Ask(Stranger, "add", me.Name);
                break;
            case 3 or 4 when mate is not null:
                StirMate(game);
                break;
        }
    }

    /// <summary>The other player opens a table and asks the player to it, starts it once the player came, or leaves.</summary>
    private void StirMate(GameFixture game)
    {
        var seated = Mate(mate => mate.Answer("TestNetInRoom")) == "true";
        if (!seated)
        {
            var name = game.Table.profil.Name;
            Mate(mate => mate.Run("call TestNetCreate 2 25", "wait 1", $"call TestSocialDo invite \"{name}\""));
            (mateAt, mateHosts) = ("", true);
            reach.Count("online: the other player asked the player to a table");
        }
        else if (mateHosts && Mate(mate => mate.Answer("TestNetFull")) == "true")
        {
            Mate(mate => mate.Run("call TestNetStart"));
            reach.Count("online: the other player started the table");
        }
        else if (random.Next(3) == 0)
        {
            Mate(mate => mate.Run("call TestNetLeave"));
            (mateAt, mateHosts) = ("", false);
        }
    }
}
