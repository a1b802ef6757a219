/*
 * Drives sliders, scrolling lists and scrollbars through simulated pointer and wheel input, then
 * checks the values they settle on. Screen y grows upwards, so dragging up raises a list's offset.
 * The list's content is 1000 high in a view of 300, which leaves offsets from 0 to 700. Motion
 * after a release advances only with RunFrames.
 */
namespace Vano.Platform.Tests;

public class ControlTests : UiFixture
{
    [Fact]
    public void A_slider_follows_the_pointer_and_can_be_set_silently()
    {
        var track = Solid(100, 0, 200, 40);
        var fill = new RectNode("Fill", track);
        var slider = track.Add(new Slider(fill, new RectNode("Handle", track) { Size = new(20) }));
        var reported = new List<float>();
        slider.Changed += reported.Add;

        slider.SetSilently(0.5f);
        Drag(new(205, 20), new(209, 20)); // By the handle, off its centre, and less far than other drags need.
        Drag(new(150, 20), new(900, 500));

        // The handle's centre is at 200, and grabbing it at 205 keeps that distance: 4 of 200
        // pixels add 0.02. Pressing the bare track at 150 jumps to 0.25, and 900 is clamped to 1.
        // The silent 0.5 is not reported.
        Assert.Equal([0.52f, 0.25f, 1f], reported);
        Assert.Equal(200, fill.Width);
    }

    [Fact]
    public void A_flung_list_coasts_to_rest_and_a_held_one_stays()
    {
        var list = List();

        Drag(new(10, 10), new(10, 22), new(10, 34), new(10, 46));
        RunFrames(300);
        var rest = list.Offset;
        RunFrames(1);
        // The drag itself moves 36 pixels at most, so 100 or more shows coasting, and less than
        // 700 that friction, not the end, stopped it.
        Assert.InRange(rest, 100, 699);
        Assert.Equal(rest, list.Offset);

        list.ScrollTo(0);
        // Holding still for forty moves uses up the speed, so the release adds nothing to the 100
        // dragged.
        Drag([new(10, 10), .. Enumerable.Repeat(new Vector2(10, 110), 40)]);
        RunFrames(60);
        Assert.Equal(100, list.Offset, 0.5f);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, -110, -40)]
    public void Only_an_elastic_list_gives_past_its_end_and_it_comes_back(bool elastic, float least, float most)
    {
        var list = List();
        list.Elastic = elastic;

        Drag(new(10, 250), new(10, 50));
        Assert.InRange(list.Offset, least, most);

        RunFrames(120);
        Assert.Equal(0, list.Offset, 0.001f);
    }

    [Fact]
    public void The_wheel_scrolls_within_bounds_unless_scrolling_is_off()
    {
        var list = List();
        var overRow = Solid(0, 900, 400, 100, list.Content).ScreenRect.Center;

        Input.Wheel(overRow, -2);
        Assert.Equal(90, list.Offset);
        Input.Wheel(overRow, -100);
        Assert.Equal(700, list.Offset);

        list.Scrollable = false;
        Input.Wheel(overRow, 3);
        Drag(new(10, 250), new(10, 50));
        Assert.Equal(700, list.Offset);
    }

    [Fact]
    public void A_scrollbar_mirrors_and_drives_its_list_and_hides_when_all_fits()
    {
        var list = List();
        var track = Solid(500, 0, 20, 200);
        var handle = new RectNode("Handle", track);
        list.Scrollbar = track.Add(new Scrollbar(handle));

        RunFrames(1);
        AssertNear(new(500, 140), handle.ScreenRect.Min);

        Drag(new(510, 190), new(510, 120));
        // The handle is 200 * 300 / 1000 = 60 high, which leaves 140 to travel; 70 is half of
        // that, and half of 700 is 350.
        Assert.Equal(350, list.Offset, 0.01f);

        list.Content.Size = new(400, 250);
        RunFrames(1);
        Assert.Equal((false, 0f), (track.Active, list.Offset));
    }
}
