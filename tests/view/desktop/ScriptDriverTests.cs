/*
 * Runs script lines against SampleGame and checks the answers they give, the frames they take and
 * the messages of those that fail. Each test starts a fixture of its own, but within a test the
 * clock, the window size and the stored clicks carry over from one Run to the next, so the order
 * of the calls matters.
 */
using SkiaSharp;
using Vano.Desktop;

namespace Vano.View.Tests;

public sealed class ScriptDriverTests : IDisposable
{
    private readonly GameFixture game = new GameFixture { MakeGame = host => new SampleGame(host) }.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Probes_of_the_controller_and_its_hud_take_typed_arguments()
    {
        // A # inside quotes is text and outside them starts a comment; comments and empty lines
        // give no answer. The 1 is read as true, the missing level takes its default, Greu, and 0
        // becomes Usor.
        var answers = game.Run(
            "# a comment", "", "call TestEcho \"a # b\" 1 # another", "call TestEcho \"\" false 0", "call TestPaused");

        Assert.Equal(["a # b|True|Greu", "|False|Usor", "false"], answers);
    }

    [Fact]
    public void Waiting_runs_frames_of_a_sixtieth_of_a_second()
    {
        var first = game.Host.Clock.Frame;
        game.Run("wait 2");
        Assert.Equal(120, game.Host.Clock.Frame - first);

        game.Run("until TestAfter 90.5");
        // The wait ends on the first frame for which the probe is true, so it overshoots by at
        // most one frame, about 0.017 s.
        Assert.InRange(game.Host.Clock.Time, 90.5f, 90.52f);
    }

    [Fact]
    public void Clicks_go_by_text_by_name_and_by_window_pixel_and_their_effect_outlives_a_restart()
    {
        // Three of these count: by text, by name and at pixel 10 10. Pixel 10 1000 lies below the
        // button, and the drag lets go away from it. The press at 10 210 further down makes the
        // fourth.
        game.Run("click \"Press #1\"", "click Corner", "click 10 10", "click 10 1000", "drag 10 10 900 900");
        // The bar above the letterboxed picture is 200 pixels high.
        game.Run("resize 1280 1200", "click 10 190", "press 10 210", "wait 1", "release");
        game.Restart();

        Assert.Equal("4", game.Call("TestClicks"));
    }

    [Fact]
    public void Typed_text_shows_among_the_texts()
    {
        // Ctrl+A selects "old", so the next text replaces it, and Backspace then takes the x. The
        // caption is listed without its colour tags.
        var texts = game.Run("click Field", "type old", "key Ctrl+A", "type \"Ș ăx\"", "key Backspace", "texts");

        Assert.Equal(["Press #1", "Ș ă"], texts);
    }

    [Theory]
    [InlineData("dance", "dance")]
    [InlineData("call Destroy", "no probe")]
    [InlineData("call TestAfter", "seconds")]
    [InlineData("call TestAfter soon", "soon")]
    [InlineData("until TestClicks", "true or false")]
    [InlineData("until TestAfter 4000", "3600 s")]
    [InlineData("click Nothing", "Nothing")]
    [InlineData("type \"open", "quotation")]
    [InlineData("resize 10 10", "960x540")]
    [InlineData("key 0", "no key 0")]
    [InlineData("key 1+A", "no key 1")]
    [InlineData("shot /", "folder")]
    public void A_failing_command_gives_its_line(string command, string reason)
    {
        var failure = Assert.Throws<ScriptException>(() => game.Run("wait 0", command, "click Corner"));

        Assert.StartsWith("line 2: ", failure.Message);
        Assert.Contains(reason, failure.Message);
        Assert.Equal("0", game.Call("TestClicks"));
    }

    [Fact]
    public void An_included_script_runs_with_the_words_of_its_line_and_tells_where_it_failed()
    {
        var file = Path.Combine(game.DataFolder, "part.txt");
        // $1 and $2 stand for the words after the file's name, here "true" and "Corner", so the
        // echo gets them in swapped order.
        File.WriteAllLines(file, ["call TestEcho $2 $1 0 # $3 stays as it is", "click $2"]);

        Assert.Equal(["Corner|True|Usor"], game.Run($"include \"{file}\" true Corner"));
        var failure = Assert.Throws<ScriptException>(() => game.Run("wait 0", $"include \"{file}\" false"));

        Assert.Equal("line 2: line 2: Nothing in view is called '$2'.", failure.Message);
        Assert.Equal("1", game.Call("TestClicks"));
    }

    [Fact]
    public void An_exception_in_a_frame_fails_the_script_but_not_the_game()
    {
        var failure = Assert.Throws<ScriptException>(() => game.Run("call TestFail", "wait 1"));

        Assert.Matches("^line 2: .*broken frame", failure.Message);
        Assert.Equal(["1"], game.Run("click Corner", "call TestClicks"));
    }

    [Fact]
    public void A_pause_reaches_the_game_drops_the_press_and_stops_game_time()
    {
        game.Run("press Corner");
        game.Host.Pause(true);
        // The release finds no press to complete, so no click is counted, and after five seconds
        // of frames the game's clock is still under 1.
        game.Run("release", "wait 5");

        Assert.Equal(["true", "false", "0"], game.Run("call TestPaused", "call TestAfter 1", "call TestClicks"));
    }

    [PictureFact]
    public void Pictures_show_the_interface_over_the_scene_and_follow_every_change()
    {
        var bare = new SKColor(0, 0, 255);
        using var first = game.Shot();
        Assert.Equal((true, bare), (IsHalfRed(first.GetPixel(10, 10)), first.GetPixel(10, 1000)));

        // Positions grow upwards, so this moves the button from rows 0 to 200 down to rows 800 to
        // 1000.
        game.Host.Canvas.Root.Find("Corner")!.Position = new Vector2(0f, -800f);
        using var moved = game.Shot();
        Assert.Equal((bare, true), (moved.GetPixel(10, 10), IsHalfRed(moved.GetPixel(10, 990))));

        game.Run("resize 1280 1200");
        using var boxed = game.Shot();
        Assert.Equal((1280, 1200), (boxed.Width, boxed.Height));
        // Row 199 is the last of the black bar and row 200 the first of the picture, plain blue
        // there since the button has moved.
        Assert.Equal((SKColors.Black, bare), (boxed.GetPixel(10, 199), boxed.GetPixel(10, 200)));
    }

    private static bool IsHalfRed(SKColor color) => color is { Red: > 120 and < 135, Green: 0, Blue: > 120 and < 135 };
}
