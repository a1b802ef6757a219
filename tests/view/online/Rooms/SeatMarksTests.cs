/*
 * Checks how a seat's avatar, ring, name and marks are placed and shown, by building a real
 * SeatMarks under a parent node. Seat makes both for a given look, Show fills them from a
 * FriendsSeat, and LineUp or LineUpCentred then places the marks that Show turned on. The tests
 * find the resulting nodes by name under the parent and read their Active flag and their position.
 */
using static Vano.View.Kit;

namespace Vano.View.Tests;

/// <summary>A seated player's face and marks, as the waiting room's rows and the countdown's tray show them.</summary>
public sealed class SeatMarksTests
{
    private static readonly SeatMarksLook RowLook = new(
        Anchor.Left, Face: new(40f, 0f), FaceRadius: 25f, InitialSize: 26, RingRadius: 28f, RingStroke: 3f, RingAlpha: 0.4f,
        MarkSize: 38f, MarkY: 0f, NameSize: 27, NameLeast: 20, TextAlign.MiddleLeft, NameAt: Vector2.Zero,
        NameBox: new(330f, 50f));

    /// <summary>
    /// Values not named here, such as MarkSize and RingStroke, come from RowLook, so a change there
    /// reaches this look too.
    /// </summary>
    private static readonly SeatMarksLook TrayLook = RowLook with
    {
        Anchor = Anchor.Top,
        Face = new(0f, -54f),
        FaceRadius = 42f,
        RingRadius = 46f,
        MarkY = -150f,
    };

    /// <summary>
    /// The order matters: it matches medal, verified, level, host in the Active check and the first
    /// four numbers of the expected strings.
    /// </summary>
    private static readonly string[] MarkNames = ["Medalie", "Cont verificat", "Insigna nivel", "Casuta gazdei"];

    /// <summary>
    /// The expected string holds the x of the four marks, then what LineUp returns, the place after
    /// the last shown mark. With no medal and no verified mark, those two sit at 82 without using
    /// it up, the level takes 82, the host 82 + 42 = 124, and the end is 166.
    /// </summary>
    [Theory]
    [InlineData(1, true, 7, true, "82 124 166 208 250")] // every mark, one pitch apart
    [InlineData(0, false, 7, true, "82 82 82 124 166")]  // the missing ones take no room
    [InlineData(11, false, 0, false, "82 124 124 124 124")]
    [InlineData(0, false, 0, false, "82 82 82 82 82")]
    public void Marks_close_up_over_the_missing_ones_and_the_row_says_where_they_end(
        int medal, bool verified, int level, bool host, string expected)
    {
        using var alone = new HudAlone();
        var (parent, marks) = Seat(alone, RowLook);

        marks.Show(new FriendsSeat { Name = "Ana", Medal = medal, Verified = verified, Level = level, Host = host });
        var end = marks.LineUp(82f);

        var shown = ShownMarks(parent);
        Assert.Equal([medal > 0, verified, level > 0, host], shown.Select(mark => mark.Active));
        Assert.Equal(expected, string.Join(' ', [.. shown.Select(mark => mark.Position.X), end]));
    }

    [Fact]
    public void Centred_marks_stand_evenly_about_the_middle()
    {
        using var alone = new HudAlone();
        var (parent, marks) = Seat(alone, TrayLook);

        marks.Show(new FriendsSeat { Name = "Ana", Vip = true, Level = 3, Host = true });
        marks.LineUpCentred();

        // ScreenRect is in screen units, so dividing by the canvas scale brings the distances back
        // to layout units, where one pitch is 42. Medal and Verified are left unset, so the third
        // shown mark comes from Vip.
        var (middle, scale) = (parent.ScreenRect.Center.X, alone.Game.Host.Canvas.Scale);
        var shown = ShownMarks(parent).Where(mark => mark.Active);
        Assert.Equal([-42f, 0f, 42f], shown.Select(mark => MathF.Round((mark.ScreenRect.Center.X - middle) / scale)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_frame_rings_the_avatar_whichever_edge_they_stand_on(bool row)
    {
        using var alone = new HudAlone();
        var (parent, marks) = Seat(alone, row ? RowLook : TrayLook);
        marks.Show(new FriendsSeat { Name = "Ana" });

        var (face, ring) = (parent.Find("Avatar")!.ScreenRect, parent.Find("Rama avatar")!.ScreenRect);
        Assert.True(Vector2.Distance(face.Center, ring.Center) < 0.01f, $"{face} inside {ring}");
        Assert.True(ring.Width > face.Width);
    }

    [Fact]
    public void A_free_seat_hides_the_face_the_marks_and_the_name_and_a_player_brings_them_back()
    {
        using var alone = new HudAlone();
        var (parent, marks) = Seat(alone, RowLook);
        var player = new FriendsSeat { Name = "Ana", Medal = 2, Verified = true, Level = 4, Host = true };
        marks.Show(player);

        marks.Hide();
        Assert.All(Named(parent, ["Avatar", "Rama avatar", "Nume", .. MarkNames]), node => Assert.False(node.Active, node.Name));

        // The same object is shown again, so a Show that skipped an unchanged player would fail
        // here.
        marks.Show(player);
        Assert.All(Named(parent, ["Avatar", "Rama avatar", "Nume", .. MarkNames]), node => Assert.True(node.Active, node.Name));
    }

    private static (RectNode Parent, SeatMarks Marks) Seat(HudAlone alone, SeatMarksLook look)
    {
        var parent = Place(NewRect("Loc", alone.Canvas), Anchor.Center, Vector2.Zero, new(780f, 196f));
        return (parent, new SeatMarks(parent, alone.Hud.Avatars, 0, look));
    }

    private static RectNode[] ShownMarks(RectNode parent) => Named(parent, MarkNames);

    private static RectNode[] Named(RectNode parent, string[] names) => [.. names.Select(name => parent.Find(name)!)];
}
