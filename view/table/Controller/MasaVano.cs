using System.Globalization;

namespace Vano.View;

/// <summary>
/// The table controller ("masa" is the table): the game's main entry and the owner of everything that lives as long as it does.
/// Each feature adds its own fields and operations in a file of its own.
/// </summary>
public sealed partial class MasaVano(AppHost host, GameOptions options) : IGame
{
    /// <summary>Seats at the table, 2 to 4.</summary>
    public int numarJucatori = options.Seats;

    /// <summary>The level of the table and of its bots.</summary>
    public BotDifficulty dificultateBoti = options.Level;

    /// <summary>The random generator's seed; 0 takes one from the system.</summary>
    public int seedFix = options.Seed;

    /// <summary>The base of the bots' thinking pause, in seconds.</summary>
    public float pauzaBoti = options.BotPause;

    /// <summary>The controller sets up the light, and fits the camera to the screen.</summary>
    public bool aranjeazaCameraSiLumina = true;

    /// <summary>Every table level is open, whatever the player's own.</summary>
    public bool toateNiveleleDeschise = options.AllLevels;

    /// <summary>The game server's WebSocket address; empty when there is no server.</summary>
    public string adresaServer = options.Server;

    /// <summary>Where a suspended player writes to.</summary>
    public string adresaSuport = options.SupportMail;

    internal HudVano hud = null!;
    internal SetariJoc setari = null!;

    /// <summary>Replaced wholesale by the server's copy or another account's, so read it afresh and never keep it.</summary>
    internal PlayerProfile profil = null!;

    private readonly AppHost host = host;
    private readonly PreferenceStore store = new(host.Preferences);
    private readonly Camera cam = host.Scene.Camera;
    private SeededRandom rng = null!;
    private SunetVano sound = null!;

    /// <summary>Game time, in seconds.</summary>
    private double Now => host.Clock.Time;

    /// <summary>Real time, in seconds: it runs on through stalls and while the window is minimised.</summary>
    private double RealNow => host.Clock.RealTime;

    public void Start()
    {
        StartErrors();
        rng = new SeededRandom(seedFix != 0 ? seedFix : Environment.TickCount);
        watching = false;
        TableStage.Prepare(host.Scene, host.Assets, aranjeazaCameraSiLumina);
        LoadSettings();
        sound = new SunetVano(host.Mixer, host.Assets, host.Random);
        ApplySoundSettings();
        hud = BuildHud();
        WireHud();
        LoadProfile();
        LoadGoodNews();
        RefreshProfileDot();
        ApplyStyles();
        ForgetInterruptedRound();
        ScheduleBonusReminder();
        BuildTable(numarJucatori, null);
        ShowMenu();
        StartTask(BotLoop());
        StartTask(WaitForAdmin());
        StartTask(WarmUpDeals());
        OfferSavedTable();
        LogStartUpTime();
    }

    public void Pause(bool paused)
    {
        PauseAdminWait(paused);
        if (paused)
        {
            ScheduleBonusReminder();
        }
    }

    public void Destroy()
    {
        CloseConnections();
        errorLog?.Dispose();
    }

    private static void LogStartUpTime()
    {
        var seconds = AppHost.SecondsSinceLaunch.ToString("F1", CultureInfo.InvariantCulture);
        Log.Info($"Vano: meniul a aparut la {seconds} s de la pornirea jocului");
    }

    // Once the menu's first frame has been shown, which it would otherwise hold up. Every way into play shows tiles, so their
    // pictures go to the card while the menu shows, a piece a frame, rather than in the frame that first shows a deal.
    private IEnumerable<Wait> WarmUpDeals()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        DealWarmUp.Start();
        host.Scene.Foresee(TileVisuals.TileMaterial.Surface);
        host.Scene.Foresee(TileVisuals.BackMaterial.Surface);
    }

    private WaitingTask StartTask(IEnumerable<Wait> steps) => host.Tasks.Start(steps);

    private void LoadProfile()
    {
        profil = ProfilLocal.Load(store, NoteProfileKeptAside);
        if (string.IsNullOrWhiteSpace(profil.Name))
        {
            profil.EnsureName(rng);
            SaveProfile();
        }
    }

    private void SaveProfile() => ProfilLocal.Save(store, profil);

    /// <summary>A round that an earlier run left unfinished costs nothing.</summary>
    private void ForgetInterruptedRound()
    {
        if (profil.RoundInProgress)
        {
            profil.RoundInProgress = false;
            SaveProfile();
        }
    }
}
