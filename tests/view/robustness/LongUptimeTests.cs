namespace Vano.View.Tests;

/// <summary>A game left open for weeks moves as smoothly as a new one, though a float second is coarse by then.</summary>
public sealed class LongUptimeTests : IDisposable
{
    private const int Month = 30 * 86_400;

    private readonly GameFixture game = new GameFixture().Start();

    public LongUptimeTests()
    {
        game.Run("until TestDealt", "wait 1");
        (game.Host.Clock.Time, game.Host.Clock.RealTime) = (Month, Month);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_panel_fades_in_over_its_frames_and_the_wheel_turns_in_every_frame()
    {
        game.Call("TestSettings");
        var fade = Frames(12, () => game.Node("Setari/Panou")!.Alpha).TakeWhile(alpha => alpha < 1f).Prepend(0f).ToList();
        Assert.True(fade.Count > 10, $"alpha {string.Join(" ", fade)}");
        Assert.Equal(fade.Order().Distinct(), fade);
        game.Call("TestSettingsClose");

        game.Run("call TestWheel", "wait 1");
        game.Click("Învârte roata");
        var turns = Frames(60, () => game.Node("Disc")!.Rotation);
        Assert.Equal(turns.Count, turns.Distinct().Count());
    }

    /// <summary>What <paramref name="seen"/> gives after each of that many frames.</summary>
    private List<float> Frames(int count, Func<float> seen)
    {
        List<float> values = [];
        for (var frame = 0; frame < count; frame++)
        {
            game.Driver.RunFrame();
            values.Add(seen());
        }
        return values;
    }
}
