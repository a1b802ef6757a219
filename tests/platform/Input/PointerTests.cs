/*
 * Sends pointer gestures through the fixture's Input and compares what was heard, in order, as one
 * string. Buttons write their name to a shared list, while the Tile, set as the scene below the
 * interface, writes the name of the event it gets. So the list tells both who took a gesture and
 * how it was split into events. ClickAt empties the list first; Click and Drag on their own let it
 * grow.
 */
namespace Vano.Platform.Tests;

public class PointerTests : UiFixture
{
    private readonly List<string> heard = [];

    public PointerTests() => Input.Scene = new Tile(heard);

    /// <summary>
    /// A move of 10 still counts as a click and 11 begins a drag. At 500 the release is at x = 550,
    /// over the button, which must hear nothing because the press was elsewhere.
    /// </summary>
    [Theory]
    [InlineData(10, "down up click")]
    [InlineData(11, "down begin drag up end")]
    [InlineData(500, "down begin drag up end")]
    public void A_whole_gesture_goes_to_what_was_pressed(float distance, string expected)
    {
        Solid(400, 0, 400, 400).Add(new Button(() => heard.Add("button")));

        Drag(new(50, 50), new(50 + distance, 50));

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Losing_focus_ends_the_gesture_without_a_click()
    {
        Input.PointerDown(new(50, 50));
        Input.CancelGesture();
        // The gesture has ended already with its up, so this release adds nothing.
        Input.PointerUp(new(50, 50));
        Input.PointerDown(new(50, 50));
        Input.PointerMove(new(90, 50));
        // Cut short during a drag, a gesture closes with both up and end.
        Input.CancelGesture();

        Assert.Equal("down up down begin drag up end", string.Join(' ', heard));
    }

    [Fact]
    public void The_topmost_target_wins_and_the_event_rises_to_the_nearest_handler()
    {
        var panel = Named(Solid(0, 0, 400, 400), "panel");
        var button = Named(Box(0, 0, 200, 100, panel), "button");
        // This node has no handler of its own, so a click on it rises to its parent, the button.
        Solid(0, 0, 200, 100, button);
        var scrim = Solid(100, 0, 50, 400).Graphic!;
        // Fully transparent, the scrim still takes the clicks over x from 100 to 150; with no
        // handler above it they are lost, hence the empty string.
        scrim.Color = Color.Clear;

        Assert.Equal(["button", "", "panel"], [ClickAt(50, 50), ClickAt(120, 50), ClickAt(300, 50)]);

        scrim.Node.IgnoresPointer = true;
        Assert.Equal("button", ClickAt(120, 50));

        // A button that is switched off still swallows the click instead of letting the panel have
        // it.
        button.Get<Button>()!.Interactable = false;
        Assert.Equal("", ClickAt(120, 50));

        // With the panel and its children gone and the scrim ignored, the click falls through to
        // the Tile.
        panel.Active = false;
        Assert.Equal("down up click", ClickAt(120, 50));
    }

    [Theory]
    [InlineData(true, 0.1, 0f, "close")]               // the first click closes its button: the second goes nowhere
    [InlineData(true, 0.5, 0f, "close panel")]         // too late to be a double click
    [InlineData(true, 0.1, 20f, "close panel")]        // too far
    [InlineData(false, 0.1, 0f, "stay stay")]          // a button that stays takes both
    public void The_second_click_of_a_double_click_goes_only_to_what_the_first_clicked(
        bool closes, double gap, float aside, string expected)
    {
        // The panel lies under the button and would take a second click once the button has
        // closed.
        Named(Solid(0, 0, 400, 400), "panel");
        var button = Solid(0, 0, 200, 100);
        button.Add(new Button(() =>
        {
            heard.Add(closes ? "close" : "stay");
            button.Active = !closes;
        }));

        Click(50, 50);
        Canvas.Clock.Advance(gap);
        Click(50 + aside, 50);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// The disc has radius 50 around (50, 50). The point (95, 95) is about 64 away, inside the
    /// rectangle but outside the shape, while (50, 95) is 45 away and inside both.
    /// </summary>
    [Theory]
    [InlineData(Clip.None, 150, 150, true)]
    [InlineData(Clip.Rect, 150, 150, false)]
    [InlineData(Clip.Rect, 95, 95, true)]
    [InlineData(Clip.Shape, 95, 95, false)]
    [InlineData(Clip.HiddenShape, 50, 95, true)]
    public void Clips_cut_off_clicks_too(Clip clip, float x, float y, bool hits)
    {
        // The disc takes no clicks itself, so a hit can come only from the node inside it, which
        // reaches out to 200.
        var disc = Box(0, 0, 100, 100).Add(new Rounded(50) { ClickTarget = false }).Node;
        disc.Clip = clip;
        Named(Solid(0, 0, 200, 200, disc), "inner");

        Assert.Equal(hits, ClickAt(x, y) == "inner");
    }

    [Fact]
    public void A_button_clicks_only_when_released_over_it_and_darkens_while_held()
    {
        var node = Named(Solid(0, 0, 200, 100), "button");
        node.Get<Button>()!.TargetGraphic = node.Graphic;

        Drag(new(20, 20), new(180, 80));
        // Read right after the release, before the frames below give the tint time to return to
        // white.
        Assert.True(node.Graphic!.Tint.R < 1f);
        // Released at x = 300, past the button's edge at 200, so no second click is heard.
        Drag(new(20, 20), new(300, 80));
        RunFrames(10);

        Assert.Equal(["button"], heard);
        Assert.Equal(Color.White, node.Graphic.Tint);
    }

    [Fact]
    public void Dragging_from_a_button_in_a_list_scrolls_and_cancels_the_click()
    {
        var list = List();
        Named(Solid(0, 700, 400, 300, list.Content), "row");

        // Five units stay below the drag threshold and still click the row; the sixty that follow
        // scroll by their full length, threshold included.
        Drag(new(50, 100), new(50, 105));
        Drag(new(50, 100), new(50, 160));

        Assert.Equal(["row"], heard);
        Assert.Equal(60, list.Offset);
    }

    private RectNode Named(RectNode node, string name) => node.Add(new Button(() => heard.Add(name))).Node;

    /// <summary>A click a second after the last, so that no two make a double click.</summary>
    private string ClickAt(float x, float y)
    {
        heard.Clear();
        Canvas.Clock.Advance(1);
        Click(x, y);
        return string.Join(' ', heard);
    }

    /// <summary>Lies under the whole screen.</summary>
    private sealed class Tile(List<string> heard) : IScenePicker, IPointerHandler
    {
        /// <summary>
        /// Takes any point, so whatever the interface lets through is heard here.
        /// </summary>
        public IPointerHandler? Pick(Vector2 screenPoint) => this;

        public void OnPointerDown(PointerEvent e) => heard.Add("down");

        public void OnPointerUp(PointerEvent e) => heard.Add("up");

        public void OnClick(PointerEvent e) => heard.Add("click");

        public void OnBeginDrag(PointerEvent e) => heard.Add("begin");

        public void OnDrag(PointerEvent e) => heard.Add("drag");

        public void OnEndDrag(PointerEvent e) => heard.Add("end");
    }
}
