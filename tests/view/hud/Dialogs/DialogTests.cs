/*
 * Shows toasts and yes-or-no questions on a HUD of its own and checks their timing, their size and
 * which clicks and keys they take. Game time moves only as the tests wait, so the waits decide
 * what is open at each check. Several tests open a question just to learn where "Da" lies, hide
 * it, and then aim at that spot.
 */
namespace Vano.View.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly HudAlone alone = new();

    private GameFixture Game => alone.Game;

    private HudVano Hud => alone.Hud;

    private RectNode Toast => alone.Canvas.Find("Anunt")!;

    [Theory]
    [InlineData(45, 3.4)]
    [InlineData(100, 5.325)]
    [InlineData(200, 6.2)]
    public void A_longer_toast_stays_longer(int characters, double seconds)
    {
        // The toast must be up 0.1 s before the given time and gone 0.1 s after it. Going from 45
        // to 100 characters adds 1.925 s, but from 100 to 200 only 0.875 s, so the growth levels
        // off.
        Hud.ShowToast("TITLU", new string('a', characters));
        Game.Wait(seconds - 0.1);
        Assert.True(Toast.Active);
        Game.Wait(0.2);
        Assert.False(Toast.Active);
    }

    [Fact]
    public void Toasts_wait_their_turn_and_each_takes_its_own_size()
    {
        Hud.ShowToast("LUNG", string.Join(' ', Enumerable.Repeat("cuvinte", 16)), delay: 1f);
        // This one has no delay, yet it must not overtake the first, which is still waiting at 0.9
        // s.
        Hud.ShowToast("SCURT", "gata");
        Game.Wait(0.9);
        Assert.False(Toast.Active);

        var text = Toast.Find("Text")!.Get<VanoText>()!;
        Game.Wait(1);
        Assert.Equal((116f, 22, -18f, true), (Toast.Height, text.ShownFontSize, Toast.Position.Y, text.Fits));

        // By 7.9 s the second toast is up. It reuses the same label, so the variable found earlier
        // now reads "gata", in a lower box and a larger font.
        Game.Wait(6);
        Assert.Equal(("gata", 88f, 25), (text.Text, Toast.Height, text.ShownFontSize));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Danger_and_mirror_each_swap_the_answers(bool danger, bool mirror, bool yesOnTheLeft)
    {
        // "Da" is on the left when exactly one of danger and mirror is set; both together cancel
        // out.
        Hud.ShowConfirm("Sigur?", "", "Da", "Nu", onYes: null, danger, mirror);
        Game.Wait(0.3);
        Assert.Equal(yesOnTheLeft, Game.Driver.Locate("Da").X < Game.Driver.Locate("Nu").X);
    }

    [Fact]
    public void Only_the_open_question_is_answered_and_its_answer_may_ask_the_next()
    {
        List<string> answers = [];
        Hud.ShowConfirm("Prima", "", "Da", "Nu", () => answers.Add("replaced"));
        // The second question replaces the first, whose answer must never run. Its "Nu" opens a
        // third from inside the handler, so closing the answered question must not close the new
        // one.
        Hud.ShowConfirm("A doua", "", "Da", "Nu", () => answers.Add("yes"), onNo: () =>
            Hud.ShowConfirm("A treia", "", "Da", "Nu", () => answers.Add("dropped")));
        Game.Wait(0.3);
        Game.Click("Nu");
        Game.Wait(0.3);
        Assert.Contains("A treia", Game.Texts);

        // Hiding drops the third question, so the accept that follows has nothing to answer and
        // the list stays empty.
        Hud.HideConfirm();
        Hud.AcceptConfirm();
        Assert.Empty(answers);
    }

    [Theory]
    [InlineData(0.1, 0f, false)] // the second click of a double-click on the button that asked
    [InlineData(0.1, 40f, true)] // a quick click elsewhere on the answer
    [InlineData(0.6, 0f, true)]  // a later one on that same place
    public void A_question_is_not_answered_by_the_second_click_of_the_double_click_that_asked_it(
        double gap, float aside, bool answered)
    {
        Hud.ShowConfirm("Cumperi?", "", "Da", "Nu", onYes: null);
        Game.Wait(0.3);
        var yes = Game.Driver.Locate("Da");
        Hud.HideConfirm();
        var bought = false;
        var buy = Kit.MakeButton(alone.Canvas, "Cumpără", 20, () => Hud.ShowConfirm("Cumperi?", "", "Da", "Nu", () => bought = true));
        // The button is 200 by 60 and set back by half of that, so its centre lies just where "Da"
        // will appear. It goes to the back so that the question covers it.
        Kit.Place(buy, Anchor.BottomLeft, yes - new Vector2(100f, 30f), new(200f, 60f));
        buy.Rect.MoveToBack();

        Game.Hand.Click(yes);
        Game.Wait(gap);
        Game.Hand.Click(yes + new Vector2(aside, 0f));
        Assert.Equal((answered, !answered), (bought, Hud.ConfirmOpen));
    }

    [Fact]
    public void A_question_that_comes_a_frame_after_a_click_is_not_taken_as_asked_by_it_after_a_month_open()
    {
        Hud.ShowConfirm("Cumperi?", "", "Da", "Nu", onYes: null);
        Game.Wait(0.3);
        var yes = Game.Driver.Locate("Da");
        Hud.HideConfirm();
        Game.Host.Clock.RealTime = 30 * 86_400; // where a float second is a quarter, longer than a frame

        var bought = false;
        // This click asks nothing, as no button lies there. The question comes one frame later by
        // itself, so a click on the same spot 0.1 s after must count as an answer and not as the
        // second half of a double-click.
        Game.Hand.Click(yes);
        Game.Driver.RunFrame();
        Hud.ShowConfirm("Cumperi?", "", "Da", "Nu", () => bought = true);
        Game.Wait(0.1);
        Game.Hand.Click(yes);
        Assert.True(bought);
    }

    [Theory]
    [InlineData(false)] // over the question under the finger
    [InlineData(true)]  // once that question had closed on its own
    public void A_question_asked_during_a_press_is_not_answered_by_its_release(bool closedFirst)
    {
        List<string> answers = [];
        Hud.ShowConfirm("Prima", "", "Da", "Nu", () => answers.Add("first"));
        Game.Wait(0.3);
        // The finger stays down on the first "Da" while the second question puts its own "Da" in
        // the same place. The release must answer neither of them.
        Game.Hand.Press(Game.Driver.Locate("Da"));
        if (closedFirst)
        {
            Hud.HideConfirm();
            Game.Wait(0.1);
        }

        Hud.ShowConfirm("A doua", "", "Da", "Nu", () => answers.Add("second"));
        Game.Wait(0.3);
        Game.Hand.Release();
        Assert.Equal((0, true), (answers.Count, Hud.ConfirmOpen));
    }

    [Fact]
    public void A_backdrop_stops_a_click_and_a_toast_does_not()
    {
        var clicks = 0;
        var behind = Kit.MakeButton(alone.Canvas, "Sub", 20, () => clicks++);
        Kit.Place(behind, Anchor.Top, new(0f, -30f), new(200f, 60f));
        behind.Rect.MoveToBack();
        Hud.ShowToast("TITLU", "text");
        Game.Wait(1);
        Game.Hand.Click(behind.Rect.ScreenRect.Center);

        // There is no wait after this, so the backdrop has to catch clicks from the moment the
        // question opens. The one click counted is the earlier one, made with the toast up.
        Hud.ShowConfirm("Sigur?", "", "Da", "Nu", onYes: null);
        Game.Hand.Click(behind.Rect.ScreenRect.Center);
        Assert.Equal((1, true), (clicks, Hud.ConfirmOpen));
    }

    [Fact]
    public void A_question_that_opens_while_the_player_types_keeps_the_keys_from_the_field_behind_it()
    {
        List<string> sent = [];
        var field = Kit.MakeInput(alone.Canvas, "scrie clubului…", 200, typed =>
        {
            // Text is recorded only when Kit reports a submission, so an empty list means that
            // none got through, whether or not this callback ran.
            if (Kit.Input_Submitted())
            {
                sent.Add(typed);
            }
        });
        Kit.Place(field.Node, Anchor.Top, new(0f, -200f), new(600f, 64f));
        field.Node.MoveToBack();
        Game.Hand.Click(field.Node.ScreenRect.Center);
        Game.Hand.Type("salut");

        Hud.ShowConfirm("Turneul de seară începe!", "Intri la masă acum?", "Intru la masă", "Nu acum", onYes: null);
        // Neither the letters nor Enter may reach the field, and Enter may not answer the question
        // either: the text stays "salut" and the question stays open.
        Game.Hand.Type(" tuturor");
        Game.Hand.Tap(Key.Enter);
        Assert.Equal(("salut", 0, true), (field.Text, sent.Count, Hud.ConfirmOpen));

        Game.Wait(0.3);
        Game.Click("Nu acum");
        // Once the question is answered the field works again, and sends the text it held before.
        Game.Hand.Click(field.Node.ScreenRect.Center);
        Game.Hand.Tap(Key.Enter);
        Assert.Equal(["salut"], sent);
    }

    [Fact]
    public void The_safe_area_moves_screens_in_and_back_and_lowers_the_toast()
    {
        var dialog = alone.Canvas.Find("Confirmare")!;
        // The left inset of 0.15 is held to 0.12 and taken from both sides, which leaves 1920 ×
        // 0.76 = 1459.2. The top inset of 0.05 is 54 of 1080, and lowers the toast from -18 to
        // -72. "Cartonase" keeps its full width.
        ZonaSigura.Test(left: 0.15f, right: -1f, bottom: 0f, top: 0.05f);
        Hud.ShowToast("TITLU", "text");
        Game.Wait(1);
        Assert.Equal(1920f * (1f - 2f * 0.12f), dialog.Width, 0.1f);
        Assert.Equal(-18f - 54f, Toast.Position.Y, 0.1f);
        Assert.Equal(1920f, alone.Canvas.Find("Cartonase")!.Width);

        // The test insets are set through static calls and not on this HUD, so they are turned off
        // here, and the dialog must grow back to full size.
        ZonaSigura.TestOff();
        Game.Wait(0.1);
        Assert.Equal(new Vector2(1920f, 1080f), dialog.Rect.Size);
    }

    public void Dispose() => alone.Dispose();
}
