/*
 * Plays rounds 1 to 100 in one game and prints the heap's size after round 100 less its size after
 * round 5, so that what the first rounds load is not taken for growth.
 */
namespace Vano.Bench;

/// <summary>How much the managed heap grows over a long evening, with some frames of every round drawn.</summary>
internal static class GrowthBench
{
    public const string Name = "growth";

    private const int FirstRound = 5;
    private const int LastRound = 100;
    private const int RoundsAtTable = 5;
    private const float SecondsOfEndPanel = 3f;

    public static void Run()
    {
        using var game = new BenchGame(new MeteredWindow(), new FixedPace());
        game.Table.pauzaBoti = 0f;
        var early = HeapAfter(game, 1, FirstRound);
        var late = HeapAfter(game, FirstRound + 1, LastRound);
        Figures.Print("growth_mb", (late - early) / Figures.BytesPerMegabyte);
    }

    private static long HeapAfter(BenchGame game, int firstRound, int lastRound)
    {
        for (var round = firstRound; round <= lastRound; round++)
        {
            // Rounds 1, 6, 11 and so on start a table afresh; the four after each go on at the
            // same one.
            Action deal = round % RoundsAtTable == 1 ? game.StartTable : game.Table.TestNewRound;
            deal();
            game.LetPilotPlay();
            game.Driver.Until(game.Table.TestRoundOver);
            game.Driver.Wait(SecondsOfEndPanel);
        }
        // Collects first, so that only what is still reachable counts.
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
