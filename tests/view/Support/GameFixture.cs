using System.Diagnostics;
using SkiaSharp;
using Vano.Desktop;
using Vano.Platform.Tests;

// The running host, the language and the log are one to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vano.View.Tests;

/// <summary>
/// The whole game, headless, on a data folder of its own and a manual clock: <c>using var game = new GameFixture().Start();</c>.
/// An exception in the game's log fails the test. OpenGL is touched only by a picture.
/// </summary>
public sealed class GameFixture : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LogRecorder log = new();
    private readonly StringWriter answers = new();
    private GameLoop? loop;
    private IGame game = null!;

    public GameOptions Options { get; set; } = new() { Seed = 1 };

    /// <summary>The device's preferred languages.</summary>
    public string Languages { get; set; } = "ro-RO";

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>The local time at the next start. While the game runs, set <c>Host.Clock.LocalNow</c>.</summary>
    public DateTime Date { get; set; } = new(2026, 3, 11, 12, 0, 0);

    public string LaunchLink { get; set; } = "";

    internal PixelSize Size { get; set; } = PixelSize.FullHd;

    public string ResourceFolder { get; set; } = GameLoop.ResourceFolder;

    /// <summary>Null gives frames of 1/60 s without waiting, or real time when there is a server.</summary>
    internal IPace? Pace { get; set; }

    /// <summary>Makes something other than the table controller, to try a screen or a widget by itself.</summary>
    public Func<AppHost, IGame>? MakeGame { get; set; }

    public string DataFolder => folder.Path;

    public FakeServices Services { get; } = new();

    /// <summary>Null, as on a desktop, unless a test brings its own.</summary>
    public INotifications? Notifications { get; set; }

    /// <inheritdoc cref="Notifications"/>
    public IPushMessaging? Push { get; set; }

    /// <summary>The names of the sounds played so far.</summary>
    public List<string> Sounds { get; } = [];

    public IReadOnlyList<LogEntry> Logged => log.Entries;

    internal ScriptDriver Driver { get; private set; } = null!;

    public AppHost Host => Driver.Host;

    /// <summary>The mouse and the keyboard, in screen points.</summary>
    internal Hand Hand => Driver.Hand;

    public MasaVano Table => (MasaVano)game;

    /// <summary>Every text in view, without tags.</summary>
    public IReadOnlyList<string> Texts => [.. Host.Canvas.VisibleTexts()];

    /// <param name="prepare">Runs just before the game starts, for example to store a profile in the preferences.</param>
    public GameFixture Start(Action<AppHost>? prepare = null)
    {
        var host = new AppHost(MakeDevice(), new Clock { TimeZone = TimeZone, LocalNow = Date }, DataFolder, ResourceFolder);
        host.Mixer.Played += playback => Sounds.Add(playback.Sound.Name);
        var pace = Pace ?? (Options.Server.Length > 0 ? new RealTimePace() : new FixedPace());
        loop = new GameLoop(host, new HeadlessDisplay(Size), pace);
        prepare?.Invoke(host);
        game = MakeGame?.Invoke(host) ?? new MasaVano(host, Options);
        Driver = new ScriptDriver(loop, game, answers);
        Driver.Start();
        return this;
    }

    /// <summary>Starts as a player whose profile is stored already.</summary>
    public GameFixture StartAs(PlayerProfile player) =>
        Start(host => ProfilLocal.Save(new PreferenceStore(host.Preferences), player));

    /// <summary>Closes the game as a player would, and keeps its data folder.</summary>
    public void Close()
    {
        if (loop is null)
        {
            return;
        }
        Date = loop.Host.Clock.LocalNow;
        loop.Host.Dispose();
        loop.Display.Dispose();
        loop = null;
        Driver?.Dispose();
        Driver?.FailOnLoggedException();
    }

    /// <summary>Closes the game and starts it again on the same data folder, so much later.</summary>
    public void Restart(TimeSpan later = default)
    {
        Close();
        Date += later;
        Start();
    }

    /// <summary>Runs lines of a script and gives the lines that they printed.</summary>
    public string[] Run(params string[] lines)
    {
        answers.GetStringBuilder().Clear();
        Driver.Run(new StringReader(string.Join('\n', lines)));
        return answers.ToString().Split(Environment.NewLine)[..^1];
    }

    /// <summary>Calls a probe; the answer is empty when it has none.</summary>
    public string Call(string probe, params object[] arguments) =>
        Driver.Call(probe, [.. arguments.Select(ScriptWords.Format)]) ?? "";

    public void Wait(double seconds) => Driver.Wait(seconds);

    /// <summary>
    /// Runs frames until the condition holds. A game that runs ahead of real time gives the peer the limit in real seconds
    /// as well, so that a loaded machine, which slows the peer more than the game's clock, does not fail it early.
    /// </summary>
    public void Until(Func<bool> condition, float limitSeconds = 600f)
    {
        if (Pace is not HurriedPace)
        {
            Driver.Until(condition, limitSeconds);
            return;
        }

        var watch = Stopwatch.StartNew();
        var end = Host.Clock.RealTime + limitSeconds;
        while (!condition())
        {
            if (Host.Clock.RealTime > end && watch.Elapsed.TotalSeconds > limitSeconds)
            {
                throw new ScriptException($"Still not true after {limitSeconds} s.");
            }

            Driver.RunFrame();
        }
    }

    public void Click(string textOrName) => Hand.Click(Driver.Locate(textOrName));

    /// <summary>Presses and stays still; go on with <c>Hand.Glide</c> and <c>Hand.Release</c>.</summary>
    public void Hold(Vector2 point, double seconds)
    {
        Hand.Press(point);
        Wait(seconds);
    }

    /// <summary>The screen point at which a place in the scene shows.</summary>
    public Vector2 PointOf(Vector3 place) => Host.Scene.Camera.WorldToScreen(place);

    /// <summary>Draws a picture only to see that nothing goes wrong in it. Without OpenGL that is left out.</summary>
    public void DrawIfPossible()
    {
        if (PictureFactAttribute.CanDraw)
        {
            Shot().Dispose();
        }
    }

    /// <summary>What the window shows now. A test that asks is a <see cref="PictureFactAttribute"/>.</summary>
    public SKBitmap Shot()
    {
        var file = Path.Join(DataFolder, "pictures", "shot.png");
        Run($"shot \"{file}\"");
        return SKBitmap.Decode(file);
    }

    public void Dispose()
    {
        using (folder)
        using (log)
        {
            Close();
        }
    }

    private Device MakeDevice() => new()
    {
        Clipboard = Services,
        ShareSheet = Services,
        Browser = Services,
        Vibrator = Services,
        Notifications = Notifications,
        Push = Push,
        Languages = Languages,
        LaunchLink = LaunchLink,
    };
}
