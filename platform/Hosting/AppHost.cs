using System.Diagnostics;

namespace Vano.Platform;

/// <summary>Everything that the platform offers a game, and the frames that drive it. It needs no window and no OpenGL.</summary>
public sealed class AppHost : IDisposable
{
    private static AppHost? current;

    private readonly DataFolder dataFolder;
    private IGame? game;

    /// <exception cref="PlatformException">Another game is using the data folder.</exception>
    public AppHost(Device device, Clock clock, string dataPath, string resourcePath)
    {
        dataFolder = Platform.DataFolder.Claim(dataPath);
        Device = device;
        Clock = clock;
        Preferences = new Preferences(dataFolder.Path);
        Assets = new Assets(resourcePath);
        Tasks = new TaskRunner(clock);
        Canvas = new Canvas(clock);
        Scene = new Scene();
        Input = new InputRouter(Canvas, device.Clipboard) { Scene = Scene };
        current = this;
    }

    /// <summary>The host that is running, for static code that has no other way to reach it.</summary>
    public static AppHost Current => current ?? throw new InvalidOperationException("No host is running.");

    /// <summary>Real seconds since the process began, which unlike the clock's also pass within a frame.</summary>
    public static double SecondsSinceLaunch
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return (DateTime.Now - process.StartTime).TotalSeconds;
        }
    }

    public Clock Clock { get; }

    public TaskRunner Tasks { get; }

    public Canvas Canvas { get; }

    public Scene Scene { get; }

    public InputRouter Input { get; }

    public Assets Assets { get; }

    public Mixer Mixer { get; } = new();

    public Preferences Preferences { get; }

    public Http Http { get; } = new();

    public Device Device { get; }

    /// <summary>Unseeded numbers, for sounds and effects. The game's logic keeps seeded generators of its own.</summary>
    public Random Random { get; } = new();

    /// <summary>The full path of the folder that holds this player's files.</summary>
    public string DataFolder => dataFolder.Path;

    /// <summary>Where the game's picture lies in the window.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>The picture's size in pixels, without the bars of a letterbox.</summary>
    public Vector2 ScreenSize => new(Viewport.Width, Viewport.Height);

    /// <summary>Takes the window's size in pixels. Call it before <see cref="Start"/>, and whenever the size changes.</summary>
    public void Resize(int windowWidth, int windowHeight)
    {
        Viewport = Viewport.Fit(windowWidth, windowHeight);
        Canvas.Resize(Viewport.Width, Viewport.Height);
        Scene.Camera.ScreenSize = ScreenSize;
    }

    public void Start(IGame game)
    {
        this.game = game;
        Log.Guard(game.Start);
    }

    /// <summary>
    /// Has the textures of the scene as <see cref="Start"/> left it decoded on other threads, for a display that is about to
    /// draw its first picture, such as a window that is still opening.
    /// </summary>
    public void DecodeSceneAhead() => Scene.ForeseeAll();

    /// <summary>Runs one frame's work, without drawing. An exception in one stage is logged and the next still runs.</summary>
    public void RunFrame(double elapsedSeconds)
    {
        Clock.Advance(elapsedSeconds);
        Log.Guard(static game => game?.Update(), game);
        Tasks.Update();
        if (!Clock.Paused)
        {
            Scene.Update(Clock.Step);
            Log.Guard(static canvas => canvas.Update(), Canvas);
        }
    }

    /// <summary>Stops game time or lets it run again. Frames go on meanwhile, so the network stays pumped.</summary>
    public void Pause(bool paused)
    {
        if (paused == Clock.Paused)
        {
            return;
        }
        Clock.Paused = paused;
        Input.CancelGesture();
        Log.Guard(() => game?.Pause(paused));
        Preferences.Save();
    }

    /// <summary>Destroys the game, ends its tasks and transfers, and saves the preferences. Harmless when repeated.</summary>
    public void Dispose()
    {
        Log.Guard(() => game?.Destroy());
        game = null;
        Tasks.StopAll();
        Http.Dispose();
        Preferences.Save();
        dataFolder.Dispose();
        if (current == this)
        {
            current = null;
        }
    }
}
