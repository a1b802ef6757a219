/*
 * Records the frames of four scenes in one running game and prints the median, the 95th percentile
 * and the count for each. The scenes follow on from one another: the shop is closed before the
 * table starts, and the resting table is reached by playing on from the recorded deal. Waits and
 * play between scenes stay outside Record, so they do not enter the figures.
 */
namespace Vano.Bench;

/// <summary>What a drawn frame costs in the menu, in the shop, during the first deal and at a resting table.</summary>
internal static class FrameBench
{
    public const string Name = "frames";

    private const float WatchedSeconds = 8f;
    private const int ScrollFrames = 360;

    public static void Run()
    {
        // Serves the game as both display and pace. BenchGame disposes its display, so the window
        // has no using of its own.
        var window = new MeteredWindow();
        using var game = new BenchGame(window, window);
        var (driver, table) = (game.Driver, game.Table);
        driver.Wait(1);
        Print("menu", window.Record(() => driver.Wait(WatchedSeconds)));

        table.TestShop();
        table.TestShopTab((int)ShopCategory.Frame);
        driver.Wait(1);
        Print("shop", window.Record(() => ScrollDownAndUp(game)));
        table.TestShopClose();

        game.StartTable();
        Print("deal", window.Record(() => driver.Until(table.TestDealt)));

        game.PlayToLateTurn();
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var resting = window.Record(() => driver.Wait(WatchedSeconds));
        // Read before anything is printed, so that the strings made for printing are not counted.
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        Print("table", resting);
        Figures.Print("alloc_bytes", allocated / (double)resting.Count);
    }

    private static void ScrollDownAndUp(BenchGame game)
    {
        for (var frame = 1; frame <= ScrollFrames; frame++)
        {
            // Rises from near 0 to 1 and falls back: frame 90 gives 0.5, frame 180 gives 1 and
            // frame 360 gives 0.
            game.Table.TestShopScroll(1f - Math.Abs(2f * frame / ScrollFrames - 1f));
            game.Driver.RunFrame();
        }
    }

    private static void Print(string scene, List<TimeSpan> frames)
    {
        Figures.Print($"frame_{scene}_ms", frames.Percentile(50).TotalMilliseconds);
        Figures.Print($"frame_{scene}_p95_ms", frames.Percentile(95).TotalMilliseconds);
        Figures.Print($"frame_{scene}_count", frames.Count);
    }
}
