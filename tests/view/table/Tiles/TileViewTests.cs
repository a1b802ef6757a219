/*
 * Checks a single tile's view on a staged table: its glides, its size, its colour marks, its back
 * and the pointer events it passes on. Time moves only when a test calls Scene.Update, so a glide
 * can be stopped at an exact moment. The views come from the StagedTable, which each test gets
 * anew and disposes.
 */
using Vano.Core.Tests;
using static Vano.View.Tests.StagedTable;

namespace Vano.View.Tests;

public sealed class TileViewTests : IDisposable
{
    private readonly StagedTable table = new();

    public void Dispose() => table.Dispose();

    /// <summary>
    /// The two shorter rows fit 0.16 + 0.55 × distance: 0.2 gives 0.27 seconds. The same line would
    /// give 0.71 for a distance of 1, but 0.5 is expected, so long glides are capped. The lift is
    /// the height halfway.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.1875f, 0f)]
    [InlineData(0.2f, 0.27f, 0.04f)]
    [InlineData(1f, 0.5f, 0.05f)]
    public void A_longer_glide_takes_longer_and_arcs_higher(float distance, float seconds, float lift)
    {
        var view = table.View("5R");
        view.MoveTo(FlatAt(distance));

        table.Scene.Update(seconds / 2f);
        AssertNear(new Vector3(distance / 2f, lift, 0f), view.Position);

        // Sent there again, it keeps its pace.
        view.MoveTo(FlatAt(distance));
        // Only the second half of the time is left. A glide begun anew by the repeated MoveTo
        // would not have arrived yet.
        table.Scene.Update(seconds / 2f);
        AssertNear(FlatAt(distance).Position, view.Position);
    }

    [Fact]
    public void A_held_tile_stays_put_and_glides_home_when_it_is_let_go()
    {
        var view = table.View("5R");
        view.MoveTo(FlatAt(0.3f));
        view.Hold(FlatAt(-0.2f));
        // One second is more than the longest glide takes, so a glide that went on under the hold
        // would have carried the tile to 0.3.
        table.Scene.Update(1f);
        AssertNear(FlatAt(-0.2f).Position, view.Position);

        view.MoveTo(FlatAt(0.3f));
        Assert.False(view.Held);
        // MoveTo ends the hold but does not move the tile itself. It sets off from where it was
        // held at the next update.
        AssertNear(FlatAt(-0.2f).Position, view.Position);
        table.Scene.Update(1f);

        AssertNear(view.Target, view.Position);
    }

    [Fact]
    public void A_tile_takes_its_size_from_where_it_lies()
    {
        var layout = table.Layout(scale: 1.12f);
        TileView.RackScale = 1.12f;

        // Only the player's own rack, seat 0, is enlarged. Wall and discard tiles shrink to 0.892
        // along one axis, which is X in the wall and Y among the discards.
        AssertNear(new Vector3(1.12f), ScaleAt(layout.RackSlot(0, 0, 0)));
        Assert.All([1, 2, 3], seat => AssertNear(Vector3.One, ScaleAt(layout.RackSlot(seat, 0, 0))));
        AssertNear(new Vector3(0.892f, 1f, 1f), ScaleAt(layout.WallSlot(0)));
        AssertNear(new Vector3(1f, 0.892f, 1f), ScaleAt(layout.DiscardSlot(0, 1, false)));
    }

    [Fact]
    public void A_hint_outshines_a_lock_and_showing_a_tile_clears_both()
    {
        var view = table.View("JK");
        view.SetHint(true);
        var hint = view.ColorOverride;
        view.SetLocked(true);
        // The lock is remembered under the hint without showing. Once the hint goes, a colour
        // other than the hint's must appear, and that is the lock's.
        Assert.Equal(hint, view.ColorOverride);

        view.SetHint(false);
        Assert.NotEqual(hint, Assert.NotNull(view.ColorOverride));

        view.Show(Tiles.One("5R"));
        // Taking the hint off again would bring a remembered lock back into view, so null here
        // shows that Show dropped the lock as well.
        view.SetHint(false);
        Assert.Null(view.ColorOverride);
    }

    [Fact]
    public void A_new_back_reaches_the_face_down_tiles_alone()
    {
        var (hidden, open) = (table.View(null), table.View("5R"));
        Assert.Same(TileVisuals.BlankMesh, hidden.Mesh);

        // SetBackStyle changes the shared back, and RefreshHidden then hands it to the views under
        // the root. The hidden tile goes from the blank mesh to the back mesh, and the open one
        // keeps its name and material.
        TileVisuals.SetBackStyle("spate_romburi", Color.White);
        TileView.RefreshHidden(table.Scene.Root);

        Assert.Equal((TileVisuals.BackMesh, TileVisuals.BackMaterial), (hidden.Mesh, hidden.Material));
        Assert.Equal(("Piesa 5R", TileVisuals.TileMaterial), (open.Name, open.Material));
    }

    [Fact]
    public void The_pointer_reaches_the_owner_through_the_top_tile_of_a_stack()
    {
        var layout = table.Layout();
        // The camera has to be placed first, since PointOf below turns a place on the table into a
        // screen point through it.
        layout.UpdateCamera(table.Camera);
        var owner = new Owner();
        table.View("1R", layout.WallSlot(1), owner);
        var point = table.Game.PointOf(table.View("2R", layout.WallSlot(0), owner).Position);

        table.Game.Hand.Click(point);
        table.Game.Hand.Press(point);
        table.Game.Hand.Glide(point + new Vector2(200f));
        table.Game.Hand.Release();

        // Distinct drops the repeated drags and the second down and up, so the list gives the
        // order in which each kind was first heard. Any event on the 1R would add an entry and
        // fail the test.
        Assert.Equal(["down 2R", "up 2R", "click 2R", "begin 2R", "drag 2R", "end 2R"], owner.Heard.Distinct());
    }

    private static Pose FlatAt(float x) => new(new Vector3(x, 0f, 0f), MasaLayout.FaceUp);

    private Vector3 ScaleAt(Pose pose) => table.View("5R", pose).LocalScale;

    /// <summary>
    /// Writes down each pointer event with the tile it came from, in the order of arrival.
    /// </summary>
    private sealed class Owner : ITileInput
    {
        public List<string> Heard { get; } = [];

        public void OnTileClick(TileView view, PointerEvent e) => Heard.Add($"click {view.Tile}");

        public void OnTileBeginDrag(TileView view, PointerEvent e) => Heard.Add($"begin {view.Tile}");

        public void OnTileDrag(TileView view, PointerEvent e) => Heard.Add($"drag {view.Tile}");

        public void OnTileEndDrag(TileView view, PointerEvent e) => Heard.Add($"end {view.Tile}");

        public void OnTileDown(TileView view, PointerEvent e) => Heard.Add($"down {view.Tile}");

        public void OnTileUp(TileView view, PointerEvent e) => Heard.Add($"up {view.Tile}");
    }
}
