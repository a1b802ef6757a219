/*
 * Runs one named part in this process, or with no argument the whole set, and returns an exit
 * code. ColdProcess starts this same program with a part's name, so the keys below are also what
 * the parent process asks for.
 */
using System.Globalization;
using Vano.Bench;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
Dictionary<string, Action> parts = new()
{
    ["solver"] = SolverBench.Run,
    ["bots"] = BotBench.Run,
    [FloorBench.Name] = FloorBench.Run,
    [FrameBench.Name] = FrameBench.Run,
    [TourBench.Name] = TourBench.Run,
    [UpdateBench.Name] = UpdateBench.Run,
    [GrowthBench.Name] = GrowthBench.Run,
    [OnlineBench.Name] = OnlineBench.Run,
};

switch (args)
{
    // The relaunch passes no argument either; it gets past this case because the launcher has set
    // DISPLAY for it.
    case [] when UnseenWindows.VirtualDisplay() is { } launcher:
        return ColdProcess.RunAgainUnder(launcher);
    case []:
        WholeGameBench.Run();
        SolverBench.Run();
        BotBench.Run();
        return ExitCode.Success;
    case [var name] when parts.TryGetValue(name, out var run):
        NativeHeap.ReturnLargeBlocks();
        UnseenWindows.UseWithoutDisplay();
        run();
        return ExitCode.Success;
    default:
        Console.Error.WriteLine($"Give no argument for every figure, or one of: {string.Join(", ", parts.Keys)}.");
        return ExitCode.BadOption;
}
