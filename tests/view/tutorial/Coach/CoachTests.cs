/*
 * Checks the coach's moving pointer and his speech bubble on a HUD without a running table. The
 * positions are read from the laid-out nodes in screen units, after the fixture's clock has moved
 * on.
 */
namespace Vano.View.Tests;

public sealed class CoachTests : IDisposable
{
    private readonly HudAlone alone = new();

    public void Dispose() => alone.Dispose();

    [Fact]
    public void The_drag_dot_travels_on_while_the_pointer_is_aimed_anew_and_restarts_after_another_kind()
    {
        var (from, to) = (new Vector2(200f, 200f), new Vector2(1200f, 700f));
        for (var i = 0; i < 15; i++)
        {
            // Aimed anew every 0.1 seconds for 1.5 seconds. If each call restarted the journey,
            // the dot would never get near its end.
            alone.Hud.SetCoachPointer(from, to, drag: true);
            alone.Game.Wait(0.1);
        }
        Assert.InRange(DotDistanceTo(to), 0f, 1f);

        // A button pointer in between ends the drag, so the same drag afterwards begins at its
        // start again.
        alone.Hud.SetCoachButtonPointer(MoveButton.Arrange);
        alone.Hud.SetCoachPointer(from, to, drag: true);
        alone.Game.Wait(0.1);
        Assert.InRange(DotDistanceTo(from), 0f, 1f);
    }

    /// <summary>
    /// The outer rows show the limits of 860 and 1260, and the middle one a width that lies between
    /// them.
    /// </summary>
    [Theory]
    [InlineData(300f, 860f)]
    [InlineData(1100f, 1040f)]
    [InlineData(1900f, 1260f)]
    public void The_bubble_follows_the_width_of_the_table_within_limits(float table, float bubble)
    {
        alone.Hud.ShowCoach(new CoachInfo("Titlu", "Text", Button: null, Step: 1, Steps: 2, Avatar: ""));
        alone.Hud.SetCoachPlace(new(960f, 500f), table);

        Assert.Equal(bubble, alone.Game.Node("Antrenor/Balon")!.Width, tolerance: 0.1f);
    }

    private float DotDistanceTo(Vector2 point) =>
        Vector2.Distance(point, alone.Game.Node("Aratator/Punct")!.ScreenRect.Center);
}
