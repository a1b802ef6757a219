namespace Vano.Bench;

/// <summary>Sets the game's figures against the floor's. Each is taken in a process of its own.</summary>
internal static class WholeGameBench
{
    private const int Launches = 5;

    private static readonly string[] Scenes = ["table", "deal", "menu", "shop"];

    public static void Run()
    {
        // The floor is taken on both sides of the game and the lower one counts, so a busy spell cannot flatter the ratios.
        var floor = ColdProcess.Measure(FloorBench.Name);
        var frames = ColdProcess.Measure(FrameBench.Name);
        foreach (var (name, again) in ColdProcess.Measure(FloorBench.Name))
        {
            floor[name] = Math.Min(floor[name], again);
        }
        Print(floor);
        Print(frames);
        foreach (var scene in Scenes)
        {
            Figures.Print($"frame_{scene}_x", frames[$"frame_{scene}_ms"] / floor["floor_frame_ms"]);
        }

        MeasureStart();
        var tour = ColdProcess.Measure(TourBench.Name);
        Print(tour);
        Figures.Print("memory_x", tour["memory_mb"] / floor["floor_memory_mb"]);
        var longest = tour.Where(figure => figure.Key.StartsWith(TourBench.LongestPrefix, StringComparison.Ordinal));
        Figures.Print("longest_x", longest.Max(figure => figure.Value) / floor["floor_frame_ms"]);
        Print(ColdProcess.Measure(UpdateBench.Name));
        Print(ColdProcess.Measure(GrowthBench.Name));
        Print(ColdProcess.Measure(OnlineBench.Name));
    }

    private static void Print(Dictionary<string, double> figures)
    {
        foreach (var (name, value) in figures)
        {
            Figures.Print(name, value);
        }
    }

    private static void MeasureStart()
    {
        List<TimeSpan> floor = [], game = [];
        for (var launch = 0; launch < Launches; launch++)
        {
            floor.Add(ColdProcess.Run(typeof(FloorBench).Assembly, [FloorBench.Name], input: "").FirstAnswer);
            game.Add(LaunchGame());
        }
        Figures.Print("floor_start_s", floor.Percentile(50).TotalSeconds);
        Figures.Print("start_s", game.Percentile(50).TotalSeconds);
        Figures.Print("start_x", game.Percentile(50) / floor.Percentile(50));
    }

    // The shipped program, on a new profile. A script's first line is read when the menu's first frame has been shown.
    private static TimeSpan LaunchGame()
    {
        using var data = new ScratchFolder();
        string[] options = ["--size", $"{PixelSize.FullHd}", "--data", data.Path, "--script", "-"];
        return ColdProcess.Run(typeof(GameLoop).Assembly, options, input: "call TestDealt").FirstAnswer;
    }
}
