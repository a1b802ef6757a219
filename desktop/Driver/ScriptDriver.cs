namespace Vano.Desktop;

/// <summary>Drives a game from outside, through its probes and its real input. An exception in the log fails the run.</summary>
internal sealed class ScriptDriver : IDisposable
{
    private const float LongestWaitSeconds = 3600f;

    private readonly GameLoop loop;
    private readonly IGame game;
    private readonly ScriptCommands commands;
    private readonly LoggedExceptions loggedExceptions = new();

    public ScriptDriver(GameLoop loop, IGame game, TextWriter answers)
    {
        this.loop = loop;
        this.game = game;
        commands = new ScriptCommands(this, answers);
        Hand = new Hand(Host.Input, RunFrame);
    }

    public AppHost Host => loop.Host;

    public Hand Hand { get; }

    /// <summary>Starts the game and runs its first frame.</summary>
    public void Start()
    {
        Host.Start(game);
        RunFrame();
    }

    /// <exception cref="ScriptException">With the number of the line that failed.</exception>
    public void Run(TextReader script)
    {
        for (var number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                commands.Run(ScriptWords.Split(line));
                FailOnLoggedException();
            }
            catch (Exception exception)
                when (exception is ScriptException or PlatformException or IOException or UnauthorizedAccessException)
            {
                throw new ScriptException($"line {number}: {exception.Message}");
            }
        }
    }

    /// <summary>Runs another script, with its words in place of $1, $2 and so on.</summary>
    public void Include(string file, string[] words) => Run(new StringReader(string.Join('\n', Included(file, words))));

    /// <summary>The lines of a script that another includes, with the including line's words in place of $1 to $9.</summary>
    public static IEnumerable<string> Included(string file, string[] words) =>
        File.ReadLines(file).Select(line => Enumerable.Range(1, Math.Min(words.Length, 9)).Reverse()
            .Aggregate(line, (text, n) => text.Replace("$" + n, words[n - 1], StringComparison.Ordinal)));

    public void RunFrame()
    {
        if (loop.Closed)
        {
            throw new ScriptException("The window was closed.");
        }
        loop.RunFrame();
        FailOnLoggedException();
    }

    public void Wait(double seconds)
    {
        // Half a frame of slack keeps rounding from adding a frame.
        var end = Host.Clock.RealTime + seconds - IPace.FrameSeconds / 2;
        while (Host.Clock.RealTime < end)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames until the condition holds, and fails when it has not within the limit.</summary>
    public void Until(Func<bool> condition, float limitSeconds = LongestWaitSeconds)
    {
        var end = Host.Clock.RealTime + limitSeconds;
        while (!condition())
        {
            if (Host.Clock.RealTime > end)
            {
                throw new ScriptException($"Still not true after {limitSeconds} s.");
            }
            RunFrame();
        }
    }

    /// <summary>Runs frames until a probe answers true.</summary>
    public void Until(string name, params string[] arguments)
    {
        var probe = Probe.Find(game, name, arguments);
        if (!probe.IsQuestion)
        {
            throw new ScriptException($"{name} does not answer true or false.");
        }
        Until(() => probe.Invoke() is true);
    }

    /// <summary>Calls a probe and gives its answer as text; null when it has none.</summary>
    public string? Call(string name, params string[] arguments)
    {
        var probe = Probe.Find(game, name, arguments);
        var answer = probe.Invoke();
        FailOnLoggedException();
        return probe.HasAnswer ? ScriptWords.Format(answer) : null;
    }

    /// <summary>The screen point of the topmost visible label with this text, or object with this name.</summary>
    public Vector2 Locate(string textOrName) =>
        Host.Canvas.FindPoint(textOrName) ?? throw new ScriptException($"Nothing in view is called '{textOrName}'.");

    public void Resize(PixelSize size)
    {
        if (!size.IsAllowed)
        {
            throw new ScriptException($"A window measures {PixelSize.Smallest} to {PixelSize.Largest}.");
        }
        loop.Display.Resize(size);
        RunFrame();
    }

    /// <summary>Saves the picture as a PNG, making its folder if need be.</summary>
    public void Shot(string file)
    {
        if (Path.GetFileName(file).Length == 0)
        {
            throw new ScriptException($"A shot is saved in a file, and '{file}' names a folder.");
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, loop.Display.TakePicture());
    }

    /// <summary>Throws, once, if the game has logged an exception.</summary>
    public void FailOnLoggedException() => loggedExceptions.ThrowIfAny();

    public void Dispose() => loggedExceptions.Dispose();
}
