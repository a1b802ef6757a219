namespace Vano.Bench;

/// <summary>The real game on a new profile, with four seats and the same deals in every run.</summary>
internal sealed class BenchGame : IDisposable
{
    private const int Seed = 7;
    private const int MeldsLateInRound = 10;
    private const int NoPilot = -1;
    private const float SecondsToSettle = 3f;

    /// <summary>The menu is at its dearest in the winter holidays, when it snows.</summary>
    private static readonly DateTime Winter = new(2026, 12, 20, 12, 0, 0, DateTimeKind.Utc);

    private readonly ScratchFolder data = new();
    private readonly IDisplay display;
    private readonly AppHost host;

    /// <param name="server">The game server's address; none by default.</param>
    public BenchGame(IDisplay display, IPace pace, string server = "")
    {
        this.display = display;
        var device = DesktopDevice.Create(new MemoryClipboard(), launchLink: "");
        host = new AppHost(device, new Clock { UtcNow = Winter }, data.Path, GameLoop.ResourceFolder);
        Loop = new GameLoop(host, display, pace);
        Table = new MasaVano(host, new GameOptions { Seed = Seed, AllLevels = true, Server = server });
        Driver = new ScriptDriver(Loop, Table, TextWriter.Null);
        Driver.Start();
    }

    public GameLoop Loop { get; }

    public MasaVano Table { get; }

    public ScriptDriver Driver { get; }

    public void StartTable() => Table.TestStart(TableSeats.Most, (int)BotDifficulty.Mediu);

    public void LetPilotPlay() => Table.TestPilot((int)BotDifficulty.Mediu);

    /// <summary>Plays on until the table is full of melds and the player's time is running, and lets the tiles settle.</summary>
    public void PlayToLateTurn()
    {
        var usual = Loop.Pace;
        Loop.Pace = new FixedPace();
        LetPilotPlay();
        while (!ReachesLateTurn())
        {
            Table.TestNewRound();
        }
        Table.TestPilot(NoPilot);
        Loop.Pace = usual;
        Driver.Wait(SecondsToSettle);
    }

    public void Dispose()
    {
        Driver.Dispose();
        host.Dispose();
        display.Dispose();
        data.Dispose();
    }

    private bool ReachesLateTurn()
    {
        Driver.Until(() => Table.TestRoundOver() || (Table.TestMyTurn() && Table.game.TableMelds.Count >= MeldsLateInRound));
        return !Table.TestRoundOver();
    }
}
