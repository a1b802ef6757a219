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
    private readonly Process process;

    public GameProcess(string server, int seed)
    {
        var game = Repository.PathOf("artifacts/bin/Vano.Desktop/release/Vano.Desktop.dll");
        string[] options =
        [
            game, "--headless", "--server", server, "--data", data.Path, "--seed", $"{seed}", "--bot-pause", "0.05",
            "--script", "-",
        ];
        process = Process.Start(new ProcessStartInfo("dotnet", options)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        process.ErrorDataReceived += (_, line) => Errors += line.Data + "\n";
        process.BeginErrorReadLine();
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

    public void Dispose()
    {
        try
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(10000))
            {
                process.Kill(entireProcessTree: true);
            }
        }
        finally
        {
            process.Dispose();
            data.Dispose();
        }
    }
}
