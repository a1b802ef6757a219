namespace Vano.Bench;

/// <summary>A frame's work at the table short of painting: the game, the layout, and finding what has changed.</summary>
internal static class UpdateBench
{
    public const string Name = "update";

    private const int Frames = 600;

    public static void Run()
    {
        using var game = new BenchGame(new HeadlessDisplay(PixelSize.FullHd), new FixedPace());
        game.StartTable();
        game.PlayToLateTurn();
        var host = game.Loop.Host;
        using var list = new DrawList(host.Canvas);
        var (damage, plan) = (new Damage(), new RepaintPlan());
        var times = Enumerable.Range(0, Frames).Select(_ => Figures.Time(Update)).ToList();
        Figures.Print("update_ms", times.Percentile(50).TotalMilliseconds);

        void Update()
        {
            game.Driver.RunFrame();
            damage.Reset(host.ScreenSize);
            list.Build(damage);
            plan.Update(host.Scene, host.ScreenSize);
        }
    }
}
