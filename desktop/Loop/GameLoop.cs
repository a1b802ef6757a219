namespace Vano.Desktop;

/// <summary>Joins a host to a display and a pace: a frame waits for its turn, takes input, updates and draws.</summary>
internal sealed class GameLoop
{
    /// <summary>About a second: the check walks the C heap's lists of free blocks.</summary>
    private const int FramesBetweenHeapChecks = 60;

    private readonly YoungGeneration youngGeneration = new();
    private volatile bool closed;
    private int frames;

    public GameLoop(AppHost host, IDisplay display, IPace pace)
    {
        Host = host;
        Display = display;
        Pace = pace;
        display.Attach(host, Close);
    }

    /// <summary>The resources that the build copies beside the program.</summary>
    public static string ResourceFolder => Path.Join(AppContext.BaseDirectory, "resources");

    public AppHost Host { get; }

    public IDisplay Display { get; }

    public IPace Pace { get; set; }

    public bool Closed => closed;

    /// <summary>Asks for the end of the game. Any thread may.</summary>
    public void Close() => closed = true;

    public void RunFrame()
    {
        // While the frame waits for its turn, if it waits at all.
        youngGeneration.Tend();
        if (++frames % FramesBetweenHeapChecks == 0)
        {
            NativeHeap.ReturnSpare();
        }
        var elapsed = Pace.WaitForFrame();
        Display.PumpInput();
        Host.RunFrame(elapsed);
        if (Pace.ShowsFrame && !Host.Clock.Paused)
        {
            Log.Guard(static display => display.Present(), Display);
        }
    }
}
