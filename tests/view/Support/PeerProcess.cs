using System.Diagnostics;

namespace Vano.View.Tests;

/// <summary>
/// The test peer (tests/peer) as a process of its own on a free loopback port: the game reaches it over real sockets, and
/// the test turns its switches and reads what it holds under "/ws/test/".
/// </summary>
public sealed class PeerProcess : IDisposable
{
    private const string Ready = "listening on ";
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(20) };

    private readonly Process process;

    public PeerProcess()
    {
        var peer = Path.Join(AppContext.BaseDirectory, "Vano.Peer.dll");
        var start = new ProcessStartInfo("dotnet", [peer, "--port", "0"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => Errors += line.Data + "\n";
        process.BeginErrorReadLine();
        var first = process.StandardOutput.ReadLine() ?? "";
        Assert.True(first.StartsWith(Ready, StringComparison.Ordinal), $"the peer did not start: {first}\n{Errors}");
        Address = first[Ready.Length..];
    }

    /// <summary>What the game takes as its server's address: ws://127.0.0.1:N/ws.</summary>
    public string Address { get; }

    /// <summary>What the peer wrote to its standard error.</summary>
    public string Errors { get; private set; } = "";

    /// <summary>The peer's services' base, http://127.0.0.1:N/ws.</summary>
    public string HttpBase => "http" + Address[2..];

    /// <summary>Sets one of the peer's switches, such as "Busy".</summary>
    public void Switch(string name, object value) =>
        Control($"switch?name={Uri.EscapeDataString(name)}&value={Uri.EscapeDataString(Convert.ToString(value) ?? "")}");

    /// <summary>Posts a command under "/ws/test/" and answers the peer's reply body.</summary>
    public string Control(string command, string body = "")
    {
        using var content = new StringContent(body);
        using var reply = Client.PostAsync($"{HttpBase}/test/{command}", content).GetAwaiter().GetResult();
        var text = reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        Assert.True(reply.IsSuccessStatusCode, $"the peer refused {command}: {(int)reply.StatusCode} {text}");
        return text;
    }

    public void Dispose()
    {
        try
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(5000))
            {
                process.Kill(entireProcessTree: true);
            }
        }
        finally
        {
            process.Dispose();
        }
    }
}
