/*
 * Computes each flake's place from the time alone, using traits drawn once in BuildFlake, so no
 * position is carried between frames and hiding the snow needs no reset. MenuScreen creates it in
 * the first winter season and calls AnimateSnow while Root is active.
 */
namespace Vano.View;

/// <summary>The snow that falls behind the main menu during the winter holidays.</summary>
internal sealed class MenuSnow
{
    private const int FlakeCount = 44;
    private const int LastJanuaryDay = 7;

    /// <summary>How much further than the screen's height a flake falls, so that it comes and goes unseen.</summary>
    private const float Overscan = 40f;

    private readonly Flake[] flakes;

    public MenuSnow(RectNode content)
    {
        Root = Stretch(NewRect("Ninsoare", content));
        // The snow is created after the menu's other parts and would otherwise be drawn over them.
        Root.MoveToBack();
        flakes = [.. Enumerable.Range(0, FlakeCount).Select(BuildFlake)];
    }

    public RectNode Root { get; }

    public static bool FallsOn(DateTime day) => day is { Month: 12 } or { Month: 1, Day: <= LastJanuaryDay };

    public void AnimateSnow(double time, Vector2 canvasSize)
    {
        var height = canvasSize.Y + Overscan;
        for (var i = 0; i < flakes.Length; i++)
        {
            var flake = flakes[i];
            // On a canvas 1080 high the path is 1120. A flake with Start 0.5 and Speed 50 has at
            // 12 s covered 1160, which wraps to 40, so it stands at 560 - 40 = 520.
            var fallen = Maths.Repeat(flake.Start * height + flake.Speed * time, height);
            var x = canvasSize.X * flake.Across + flake.Sway * MathF.Sin(Maths.Repeat(flake.SwayRate * time + i, MathF.Tau));
            flake.Node.Position = new(x, height / 2f - fallen);
        }
    }

    private Flake BuildFlake(int i)
    {
        var size = Noise(i, 1) * 8f + 5f;
        var shape = Shape(Root, "Fulg", White.WithAlpha(Noise(i, 5) * 0.48f + 0.22f), size / 2f);
        return new Flake(
            Place(shape.Node, Anchor.Center, Vector2.Zero, new(size)),
            Start: Noise(i, 4),
            Speed: Noise(i, 2) * 44f + 26f,
            Across: Noise(i, 3) - 0.5f,
            Sway: Noise(i, 7) * 26f + 14f,
            SwayRate: Noise(i, 6) + 0.5f);
    }

    private readonly record struct Flake(RectNode Node, float Start, float Speed, float Across, float Sway, float SwayRate);
}
