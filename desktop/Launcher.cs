using System.Runtime.InteropServices;

namespace Vano.Desktop;

/// <summary>Does what the options ask for: a simulation, a scripted run or a game for a person.</summary>
internal static class Launcher
{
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
        var size = options.Size ?? PixelSize.FullHd;
        using IDisplay display = options.Headless ? new HeadlessDisplay(size) : new GameWindow(options.Size, options.Fullscreen);
        var device = DesktopDevice.Create(options.Headless ? new MemoryClipboard() : new SystemClipboard(), options.InviteLink);
        using var host = new AppHost(device, new Clock(), options.DataFolder, GameLoop.ResourceFolder);
        using var speakers = options.Headless ? null : Speakers.Open(host.Mixer);
        var realTime = options.Script is null || options.Game.Server.Length > 0;
        var loop = new GameLoop(host, display, realTime ? new RealTimePace(host.Clock) : new FixedPace());
        var game = new MasaVano(host, options.Game);
        if (options.Script is { } script)
        {
            RunScript(loop, game, script);
        }
        else
        {
            RunUntilClosed(loop, game);
        }
    }

    private static void RunScript(GameLoop loop, IGame game, string script)
    {
        using var lines = OpenScript(script);
        using var driver = new ScriptDriver(loop, game, Console.Out);
        driver.Start();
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

    private static void RunUntilClosed(GameLoop loop, IGame game)
    {
        using var interrupt = CloseOn(PosixSignal.SIGINT, loop);
        using var terminate = CloseOn(PosixSignal.SIGTERM, loop);
        loop.Host.Start(game);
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
