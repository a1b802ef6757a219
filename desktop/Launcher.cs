using System.Runtime.InteropServices;

namespace Vano.Desktop;

/// <summary>Does what the options ask for: a simulation, a scripted run or a game for a person.</summary>
internal static class Launcher
{
    /// <summary>As much as the main thread has: the game's code never had to mind a smaller stack.</summary>
    private const int MainThreadStack = 8 << 20;

    public static int Run(LaunchOptions options)
    {
        if (options.Simulation is { } simulation)
        {
            simulation.Run(Console.WriteLine, TimeProvider.System);
            return ExitCode.Success;
        }
        Log.Written += Print;
        try
        {
            Play(options);
            return ExitCode.Success;
        }
        catch (Exception exception) when (exception is PlatformException or ScriptException)
        {
            Console.Error.WriteLine(exception.Message);
            return ExitCode.Failure;
        }
    }

    private static void Play(LaunchOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        using var startExceptions = new LoggedExceptions();
        var device = DesktopDevice.Create(options.Headless ? new MemoryClipboard() : new SystemClipboard(), options.InviteLink);
        using var host = new AppHost(device, new Clock(), options.DataFolder, GameLoop.ResourceFolder);
        var game = new MasaVano(host, options.Game);
        using var display = OpenWhileStarting(host, game, options);
        using var speakers = options.Headless ? null : Speakers.Open(host.Mixer);
        var realTime = options.Script is null || options.Game.Server.Length > 0;
        var loop = new GameLoop(host, display, realTime ? new RealTimePace(host.Clock) : new FixedPace());
        if (options.Script is { } script)
        {
            // A script fails on an exception that the game logged while it started, as on any later one.
            startExceptions.ThrowIfAny();
            RunScript(loop, game, script);
        }
        else
        {
            RunUntilClosed(loop);
        }
    }

    /// <summary>
    /// Opens the display while the game starts on another thread, for the size that the window is asked for: the system
    /// takes a tenth of a second to open a window with OpenGL, and the game about as long to set itself up, after which the
    /// textures of its scene start to decode for the window's first frame. The window's real size reaches the game when the
    /// loop attaches it, before the first frame.
    /// </summary>
    private static IDisplay OpenWhileStarting(AppHost host, IGame game, LaunchOptions options)
    {
        var size = options.Size ?? PixelSize.FullHd;
        host.Resize(size.Width, size.Height);
        var starting = new Thread(StartGame, MainThreadStack) { Name = "Start" };
        starting.Start();
        try
        {
            return options.Headless ? new HeadlessDisplay(size) : new GameWindow(options.Size, options.Fullscreen);
        }
        finally
        {
            starting.Join();
        }

        void StartGame()
        {
            host.Start(game);
            if (!options.Headless)
            {
                host.DecodeSceneAhead();
            }
        }
    }

    private static void RunScript(GameLoop loop, IGame game, string script)
    {
        using var lines = OpenScript(script);
        using var driver = new ScriptDriver(loop, game, Console.Out);
        driver.RunFrame();
        driver.Run(lines);

        // Closed while the driver still watches the log, so that a fault in closing fails the run too.
        loop.Host.Dispose();
        driver.FailOnLoggedException();
    }

    private static StreamReader OpenScript(string script)
    {
        try
        {
            return new StreamReader(script == "-" ? Console.OpenStandardInput() : File.OpenRead(script));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ScriptException($"Cannot read the script: {exception.Message}");
        }
    }

    private static void RunUntilClosed(GameLoop loop)
    {
        using var interrupt = CloseOn(PosixSignal.SIGINT, loop);
        using var terminate = CloseOn(PosixSignal.SIGTERM, loop);
        while (!loop.Closed)
        {
            loop.RunFrame();
        }
    }

    /// <summary>Lets a signal end the game the way the close button does, with everything saved.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal, GameLoop loop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal finds the loop closed, and ends a game that hangs.
            context.Cancel = !loop.Closed;
            loop.Close();
        });

    private static void Print(LogEntry entry)
    {
        var line = entry.Level == LogLevel.Info ? entry.Message : $"[{entry.Level}] {entry.Message}";
        Console.Error.WriteLine(entry.Stack.Length > 0 ? line + Environment.NewLine + entry.Stack : line);
    }
}
