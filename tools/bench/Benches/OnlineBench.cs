using System.Diagnostics;

namespace Vano.Bench;

/// <summary>
/// Play at a server's table, at the test server: the main thread's work in a frame that reads 64 table events as the link
/// received them and hands them over, and what a resting online table's frame allocates.
/// </summary>
internal static class OnlineBench
{
    public const string Name = "online";

    private const int PumpFrames = 100;
    private const int QueuedEvents = 64;
    private const float RestingSeconds = 4f;
    private const int TurnSeconds = 20;

    public static void Run()
    {
        using var peer = new PeerServer();
        using var game = new BenchGame(new HeadlessDisplay(PixelSize.FullHd), new RealTimePace(), peer.Address);
        var (driver, table) = (game.Driver, game.Table);
        table.TestStart(2, (int)BotDifficulty.Mediu);
        driver.Until(table.TestBotsOnServer);
        driver.Until(() => table.TestMyTurn());
        driver.Wait(1);

        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var framesBefore = game.Loop.Host.Clock.Frame;
        driver.Wait(RestingSeconds);
        var frames = game.Loop.Host.Clock.Frame - framesBefore;
        Figures.Print("online_alloc_bytes", (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / (double)frames);

        var times = Enumerable.Range(0, PumpFrames).Select(_ =>
        {
            table.TestNetReceiveTurns(QueuedEvents, TurnSeconds);
            return Figures.Time(table.Update);
        }).ToList();
        Figures.Print("net_pump_ms", times.Percentile(50).TotalMilliseconds);
    }

    /// <summary>The test server, a process of its own on a free loopback port.</summary>
    private sealed class PeerServer : IDisposable
    {
        private const string Ready = "listening on ";
        private readonly Process process;

        public PeerServer()
        {
            var start = new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "Vano.Peer.dll"), "--port", "0"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            process = Process.Start(start)!;
            var first = process.StandardOutput.ReadLine() ?? "";
            Address = first.StartsWith(Ready, StringComparison.Ordinal)
                ? first[Ready.Length..]
                : throw new InvalidOperationException("the test server did not start: " + first);
        }

        public string Address { get; }

        public void Dispose()
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(5000))
            {
                process.Kill(entireProcessTree: true);
            }
            process.Dispose();
        }
    }
}
