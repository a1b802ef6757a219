/*
 * Exercises the interface kit on a bare canvas from HudAlone, without the rest of a started game.
 * Tests build a control with the Kit helpers, drive it through the simulated hand and clock, and
 * then read back its geometry, colour or enabled state. Several checks depend on elapsed game
 * time, because presses, avatar requests and effects change over frames, so the waits are part of
 * what is tested. The picture tests also cover what is drawn when a resource is absent.
 */
using Vano.Platform.Tests;
using static Vano.View.Kit;

namespace Vano.View.Tests;

public class KitTests
{
    [Fact]
    public void A_button_sinks_while_held_and_rests_when_it_comes_back()
    {
        using var alone = new HudAlone();
        var button = Place(MakeButton(alone.Canvas, "Apasă", 24, onClick: null), Anchor.Center, default, new(300f, 70f));
        alone.Game.Hold(button.Rect.ScreenRect.Center, 0.5);
        // After half a second of holding, the face has settled with its lower edge at 1.5; at rest
        // that edge stands at ButtonFx.Depth.
        Assert.Equal(1.5f, button.Content.OffsetMin.Y, 0.01f);

        // The hand has not let go here, so it is switching the button off and on that must bring
        // the face back up, not a release.
        button.Rect.Active = false;
        button.Rect.Active = true;
        alone.Game.Wait(0.1);
        Assert.Equal(ButtonFx.Depth, button.Content.OffsetMin.Y);
    }

    [Theory]
    [InlineData(1f, 0.0)]    // just under the top edge: the face sinks away from the pointer within a frame
    [InlineData(4f, 0.15)]   // and from a slower press a little further down
    [InlineData(35f, 0.15)]  // the middle
    [InlineData(67f, 0.15)]  // the lip under the face, onto which the face comes down
    public void A_press_anywhere_on_a_button_clicks_it_though_its_face_sinks(float belowTop, double held)
    {
        using var alone = new HudAlone();
        var clicks = 0;
        var button = Place(MakeButton(alone.Canvas, "Apasă", 24, () => clicks++), Anchor.Center, default, new(300f, 70f));
        var area = button.Rect.ScreenRect;
        // The distance is subtracted because y grows upward. On this button, 70 high, 67 below the
        // top is 3 above the bottom edge.
        alone.Game.Hold(new(area.Center.X, area.Top - belowTop), held);
        alone.Game.Hand.Release();
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The 279 and 280 rows pin the width limit from both sides, and the 400 row shows that width
    /// is not enough when the button is inactive.
    /// </summary>
    [Theory]
    [InlineData(279f, true, false)]
    [InlineData(280f, true, true)]
    [InlineData(400f, false, false)]
    public void Only_a_wide_active_primary_button_has_a_sheen(float width, bool active, bool sheen)
    {
        using var alone = new HudAlone();
        var button = Place(MakeButton(alone.Canvas, "", 24, onClick: null), Anchor.Center, default, new(width, 70f));
        StylePrimary(button, active);
        alone.Game.Wait(0.1);
        // The pattern is false both for a missing holder and for one that is switched off, so
        // either counts as having no sheen.
        Assert.Equal(sheen, button.Fx.SheenHolder is { Active: true });
    }

    [Fact]
    public void A_countdown_ring_runs_out_clockwise_towards_the_top()
    {
        // The radius 99 exceeds half the side of the square, yet the expected points are those of
        // a circle of radius 50. The last quarter of the path starts at the middle left and ends
        // exactly at the top, so what remains of the ring shrinks towards the top.
        var quarter = RoundedPath.Tail(RoundedPath.Around(new Rect(-50f, -50f, 100f, 100f), radius: 99f), 0.25f);
        Assert.True(Vector2.Distance(new(-50f, 0f), quarter[0].Position) < 0.1f);
        Assert.Equal(new Vector2(0f, 50f), quarter[^1].Position);
    }

    [Fact]
    public void A_private_avatar_is_asked_for_once_and_fills_every_photo_that_still_waits()
    {
        using var alone = new HudAlone();
        var (avatars, id) = (alone.Hud.Avatars, Shop.All.First(item => item.Private).Id);
        var asked = 0;
        // The callback only counts and delivers nothing, so the request stays unanswered until the
        // test supplies the picture itself.
        alone.Hud.OnNeedAvatar = _ => asked++;
        var initial = Label(alone.Canvas, "Initiala", Fonts.Bold, 20, TextAlign.Center, Color.White);
        var (waiting, changed) = (AvatarPictures.AvatarPhoto(alone.Canvas), AvatarPictures.AvatarPhoto(alone.Canvas));
        avatars.ShowAvatar(waiting, initial, id);
        avatars.ShowAvatar(changed, initial, id);
        // This photo now shows another avatar, so the private picture that arrives later must not
        // fill it.
        avatars.ShowAvatar(changed, initial, "avatar_initiala");
        Assert.Equal(1, asked);

        // After 31 seconds without an answer, showing the same avatar asks again, which makes the
        // count 2. Within that time the second photo had shared the first request.
        alone.Game.Wait(31);
        avatars.ShowAvatar(waiting, initial, id);
        avatars.SetPrivateAvatar(id, Texture.Paint(id, 1, 1, (_, _) => Color.White));
        // In order: two requests, the waiting photo filled, the reused photo left alone, and the
        // initial hidden behind the picture.
        Assert.Equal((2, true, false, false), (asked, waiting.Enabled, changed.Enabled, initial.Enabled));
    }

    [Fact]
    public void A_drawn_frame_shrinks_to_fit_and_a_plain_ring_undoes_that()
    {
        using var alone = new HudAlone();
        var ring = Place(Shape(alone.Canvas, "Inel", Color.White, 43f, 3f), Anchor.TopLeft, new(40f, -40f), new(86f));
        var before = ring.Node.ScreenRect;
        ApplyFrame(ring, 20, Theme.Gold, fit: 112f);
        Assert.Equal(112f, ring.Node.Children[0].ScreenRect.Width, 0.01f);

        // Without a fit and with 81, the ring must return to its earlier rectangle and take the
        // given colour, with the drawn child switched off; otherwise the shrinking for the
        // previous frame would remain.
        ApplyFrame(ring, 81, Theme.Gold);
        Assert.Equal((before, Theme.Gold, false), (ring.Node.ScreenRect, ring.Color, ring.Node.Children[0].Active));
    }

    [Fact]
    public void Missing_pictures_fall_back_and_never_draw_as_squares()
    {
        using var nothing = new TempFolder();
        // An empty resource folder means no picture can be found. The badge image is then disabled
        // while its number still shows, and the ring takes a colour of its own instead of the gold
        // passed in.
        using var alone = new HudAlone(nothing.Path);
        var (badge, number) = MakeLevelBadge(alone.Canvas, 20);
        SetLevelBadge(badge, number, 15);
        Assert.Equal((false, "15"), (badge.Enabled, number.Text));

        var ring = Shape(alone.Canvas, "Inel", Color.White, 43f, 3f);
        ApplyFrame(ring, 20, Theme.Gold);
        Assert.Equal(Color.FromBytes(220, 150, 100), ring.Color);
    }

    /// <summary>
    /// Codes without a medal, such as 4 and -1, give an empty name and do not throw.
    /// </summary>
    [Theory]
    [InlineData(2, "medalia de argint a săptămânii")]
    [InlineData(13, "medalia de bronz a lunii")]
    [InlineData(4, "")]
    [InlineData(-1, "")]
    public void A_medal_is_named_by_its_code(int code, string name) => Assert.Equal(name, MedalName(code));

    [Fact]
    public void Effects_share_a_bounded_pool_and_give_it_back()
    {
        using var alone = new HudAlone();
        var effects = alone.Hud.Effects;
        // The effects are started in order with no wait between them, so the counts add up: effect
        // 1 takes 22, effect 2 takes 34 more, and so on to 187. The second effect 6 would add 51
        // and reach 238, but the pool stops at 220, and the last effect adds nothing.
        int[] live = [.. new[] { 0, 7, 1, 2, 3, 4, 5, 6, 2, 6, 1 }.Select(Play)];
        Assert.Equal([0, 0, 22, 56, 72, 84, 102, 153, 187, 220, 220], live);

        alone.Game.Wait(2.5);
        Assert.Equal(0, effects.LiveCount);

        int Play(int effect)
        {
            alone.Hud.TestEffect(effect);
            return effects.LiveCount;
        }
    }
}
