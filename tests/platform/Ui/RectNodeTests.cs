/*
 * Checks the tree of nodes: how rectangles follow from anchors, offsets, scale and rotation, how
 * siblings are ordered, when behaviours run, and what a search of the canvas finds. The tests
 * build small trees under the fixture's Canvas and compare screen positions worked out by hand,
 * with y growing upwards. Geometry is read straight after a change, while behaviours need
 * RunFrames.
 */
namespace Vano.Platform.Tests;

public class RectNodeTests : UiFixture
{
    /// <summary>
    /// The mean is geometric, measured against 1920 by 1080: factors of 2 and 1 give the square
    /// root of 2, not 1.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(960, 540, 0.5f)]
    [InlineData(3840, 1080, 1.41421f)]
    public void The_canvas_scale_is_the_mean_of_both_directions(int width, int height, float scale)
    {
        Canvas.Resize(width, height);

        Assert.Equal(scale, Canvas.Scale, 0.0001f);
        AssertNear(Vector2.Zero, Canvas.Root.ScreenRect.Min);
        AssertNear(new(width, height), Canvas.Root.ScreenRect.Max);
    }

    [Fact]
    public void Offsets_position_and_size_are_views_of_one_state()
    {
        var parent = Box(100, 100, 400, 300);
        var strip = new RectNode("Strip", parent) { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1) };

        strip.OffsetMin = new(30, -92);
        strip.OffsetMax = new(-30, -34);

        // The strip hangs from its parent's top edge and stretches with its width, so Size holds
        // the difference from the anchors: -60 means 60 narrower than the parent.
        Assert.Equal((new Vector2(0, -34), new Vector2(-60, 58)), (strip.Position, strip.Size));
        // x is 100 + 30, y is 400 - 92, and the width is 400 - 60.
        Assert.Equal(new Rect(130, 308, 340, 58), strip.ScreenRect);

        parent.Size = new(1000, 500);
        Assert.Equal(new Rect(130, 508, 940, 58), strip.ScreenRect);

        // A new parent keeps the offsets and not the place on screen, so the strip now hangs from
        // the top of the canvas.
        strip.SetParent(Canvas.Root);
        Assert.Equal(new Rect(30, 988, 1860, 58), strip.ScreenRect);
    }

    [Fact]
    public void Scale_and_rotation_reach_children_and_hit_tests()
    {
        var parent = Box(500, 500, 100, 100);
        var child = Solid(50, 0, 20, 10, parent);
        parent.Scale = new(2);
        parent.Rotation = 90;

        AssertNear(Vector2.Zero, child.FromScreen(new(500, 600)));
        // The point (10, 5) in the child is (60, 5) in the parent, doubled to (120, 10) and turned
        // to (-10, 120), then added to (500, 500).
        AssertNear(new(10, 5), child.FromScreen(new(490, 620)));
        Assert.Same(child, Canvas.HitTest(new(490, 620)));
        // The child would be here if the parent's scale and rotation were ignored.
        Assert.Null(Canvas.HitTest(new(560, 505)));
    }

    /// <summary>
    /// The index counts after the removal: taking out a leaves bcd, and inserting at 2 gives bcad.
    /// An index past the end puts the node last.
    /// </summary>
    [Theory]
    [InlineData("a", 2, "bcad")]
    [InlineData("d", 1, "adbc")]
    [InlineData("b", 99, "acdb")]
    public void Setting_a_sibling_index_removes_then_inserts(string name, int index, string order)
    {
        "abcd".ToList().ForEach(letter => _ = new RectNode($"{letter}", Canvas.Root));

        Canvas.Root.Find(name)!.SiblingIndex = index;

        Assert.Equal(order, string.Concat(Canvas.Root.Children.Select(child => child.Name)));
    }

    [Fact]
    public void Behaviours_run_only_while_they_are_shown_and_survive_each_other()
    {
        var screen = Box(0, 0, 10, 10);
        // It throws in each update, on the parent of the node being counted, and must not stop the
        // other one.
        screen.Add(new Counter { Fails = true });
        var counter = Box(0, 0, 10, 10, screen).Add(new Counter());

        RunFrames(2);
        screen.Active = false;
        RunFrames(5);
        screen.Active = true;
        RunFrames(1);
        screen.Destroy();
        RunFrames(5);

        // Two frames before hiding and one after make 3. Deactivating and destroying the screen
        // each count as one hide.
        Assert.Equal((3, 2), (counter.Frames, counter.Hides));
    }

    [Fact]
    public void Searching_sees_only_what_is_in_view()
    {
        var list = List();
        Box(0, 900, 200, 40, list.Content).Add(new TextGraphic { Text = "<color=#FF0000>Sus</color>" });
        Box(0, 0, 200, 40, list.Content).Add(new TextGraphic { Text = "Jos" });
        Box(0, 0, 200, 40).Add(new TextGraphic { Text = "Ascuns" }).Node.Active = false;
        Box(0, 0, 200, 40).Add(new TextGraphic { Text = "Stins" }).Node.Alpha = 0;
        Box(600, 0, 200, 40).Add(new TextGraphic { Text = "Sus" }).Node.Name = "Deasupra";

        Assert.Equal(["Sus", "Sus"], Canvas.VisibleTexts());
        // Both texts match, and the point is the centre of the later one, outside the list. A
        // node's name finds it as well as its text does.
        Assert.Equal(new Vector2(700, 20), Canvas.FindPoint("Sus"));
        Assert.Equal(new Vector2(700, 20), Canvas.FindPoint("Deasupra"));
        Assert.Null(Canvas.FindPoint("Jos"));

        // 1 is the far end of the list, which brings the bottom row into view and takes the top
        // one out.
        list.ScrollTo(1);
        Assert.Equal(["Jos", "Sus"], Canvas.VisibleTexts());
    }

    private sealed class Counter : RectBehaviour
    {
        public bool Fails { get; init; }

        public int Frames { get; private set; }

        public int Hides { get; private set; }

        /// <summary>
        /// The throw comes before the assignment, so a failing counter's Frames stays at 0.
        /// </summary>
        public override void Update(Clock clock) => Frames += Fails ? throw new InvalidOperationException("On purpose.") : 1;

        public override void OnHidden() => Hides++;
    }

    /// <summary>
    /// At 0.86 the backdrop need not be fully opaque to count as covering. "Da" lies above it and
    /// is found in all four cases.
    /// </summary>
    [Theory]
    [InlineData(0.86f, 400f, false, false)]
    [InlineData(0f, 400f, false, true)] // a clear touch area
    [InlineData(1f, 100f, false, true)] // half of the label still shows
    [InlineData(1f, 400f, true, true)] // a passing banner
    public void A_search_leaves_out_what_a_backdrop_covers(float opacity, float width, bool ignoresPointer, bool found)
    {
        Box(0, 0, 200, 40).Add(new TextGraphic { Text = "Meniu" });
        var dialog = Box(0, 0, width, 400);
        (dialog.Name, dialog.IgnoresPointer) = ("Dialog", ignoresPointer);
        Solid(0, 0, width, 400, dialog).Graphic!.Alpha = opacity;
        Box(0, 0, 50, 40, dialog).Add(new TextGraphic { Text = "Da" });

        Assert.Equal(found ? ["Meniu", "Da"] : ["Da"], Canvas.VisibleTexts());
        Assert.Equal(found, Canvas.FindPoint("Meniu") is not null);
        Assert.NotNull(Canvas.FindPoint("Dialog"));
    }
}
