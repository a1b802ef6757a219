using Vano.Platform.Tests;
using System.Diagnostics;

namespace Vano.View.Tests;

/// <summary>
/// The game as a process of its own, headless, driven line by line through its script driver on standard input, so that
/// two games can share a table at the test peer as two players' computers would.
/// </summary>
public sealed class GameProcess : IDisposable
{
    private readonly TempFolder data = new();
    private readonly string[] options;
    private Process process;

    public GameProcess(string server, int seed)
    {
        var game = Repository.PathOf("artifacts/bin/Vano.Desktop/release/Vano.Desktop.dll");
        options =
        [
            game, "--headless", "--server", server, "--data", data.Path, "--seed", $"{seed}", "--bot-pause", "0.05",
            "--script", "-",
        ];
        process = Launch();
    }

    /// <summary>What the game logged.</summary>
    public string Errors { get; private set; } = "";

    /// <summary>Runs script lines; a probe's answer is read with <see cref="Answer"/>.</summary>
    public void Run(params string[] lines)
    {
        foreach (var line in lines)
        {
            process.StandardInput.WriteLine(line);
        }
        process.StandardInput.Flush();
    }

    /// <summary>Calls a probe and reads its answer, once the lines before it have run.</summary>
    public string Answer(string probe)
    {
        Run($"call {probe}");
        return process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the game ended: " + Errors);
    }

    /// <summary>Every text in view, a line each.</summary>
    public string[] Texts()
    {
        Run("texts");
        return Printed();
    }

    /// <summary>What the lines run so far printed and was not read yet, once they have all run.</summary>
    public string[] Printed()
    {
        const string End = "echo";
        Run("call TestEcho");
        var lines = new List<string>();
        while ((process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the game ended: " + Errors)) is var line
            && line != End)
        {
            lines.Add(line);
        }

        return [.. lines];
    }

    /// <summary>Closes the game as a player would and starts it again on the same data folder.</summary>
    public void Restart()
    {
        try
        {
            End();
        }
        finally
        {
            process.Dispose();
        }

        process = Launch();
    }

    public void Dispose()
    {
        try
        {
            End();
        }
        finally
        {
            process.Dispose();
            data.Dispose();
        }
    }

    private Process Launch()
    {
        var started = Process.Start(new ProcessStartInfo("dotnet", options)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        started.ErrorDataReceived += (_, line) => Errors += line.Data + "\n";
        started.BeginErrorReadLine();
        return started;
    }

    private void End()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(10000))
        {
            process.Kill(entireProcessTree: true);
        }
    }
}
