/*
 * Checks the table's geometry: where the stock, racks, discard row and melds lie, how they squeeze
 * when crowded, and how the camera fits them to the window. Most tests build a MasaLayout through
 * the shared StagedTable and compare poses or mesh sizes with fixed numbers. Those that depend on
 * the window first set the camera's ScreenSize and then call UpdateCamera, which fits the layout
 * and reports whether it rebuilt the table. Crowded melds are judged by placing tile views at the
 * computed poses and measuring what shows on the screen or whether tiles cut into each other.
 */
using static Vano.View.Tests.StagedTable;

namespace Vano.View.Tests;

public sealed class MasaLayoutTests : IDisposable
{
    // The widest number, of two figures, ends 100 texels into a face 120 wide.
    private const float NumberWidth = 100f / 120f;

    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so no case sees
    /// another's table or camera.
    /// </summary>
    private readonly StagedTable table = new();

    public void Dispose() => table.Dispose();

    /// <summary>
    /// Each further seat takes 14 tiles, or two stacks of seven, off the stock: 70, 56, 42. The
    /// width shrinks by 0.05752 and the centre moves left by half of that, so the left edge stays
    /// at -0.40338. With two seats the next player sits opposite, otherwise at the side.
    /// </summary>
    [Theory]
    [InlineData(2, 70, 0.33236f, -0.2372f, 0f, 0.4f)]
    [InlineData(3, 56, 0.27484f, -0.26596f, -0.6f, 0f)]
    [InlineData(4, 42, 0.21732f, -0.29472f, -0.6f, 0f)]
    public void The_seat_count_shapes_the_stock_and_seats_the_next_player(
        int seats, int atuSlot, float stockWidth, float stockX, float nextX, float nextZ)
    {
        var layout = table.Layout(seats);
        var stock = table.Node("Zona gramada");

        Assert.Equal(atuSlot, layout.AtuSlotIndex);
        Assert.Equal(stockWidth, stock.Mesh!.Bounds.Size.X, 1e-5f);
        AssertNear(new Vector3(stockX, 0f, -0.25f), stock.Position);
        AssertNear(new Vector3(nextX, 0f, nextZ), layout.Seats[1].Position);
    }

    [Fact]
    public void The_wall_counts_down_each_stack_and_passes_under_the_atu()
    {
        var layout = table.Layout(2);

        AssertNear(new Vector3(-0.381f, 0.0339f, -0.25f), layout.WallSlot(0).Position);
        // Stacks hold levels 6 down to 0, so slot 69 is the bottom of the tenth stack, index 9.
        // The atu takes the top of the next stack and slot 70 lies right under it, at level 5. Set
        // aside, the atu goes to the place of slot 69.
        Assert.Equal(layout.SpreadSlot(9, 0, false), layout.WallSlot(69));
        Assert.Equal(layout.SpreadSlot(10, 6, true), layout.AtuSlot(aside: false));
        Assert.Equal(layout.SpreadSlot(10, 5, false), layout.WallSlot(70));
        Assert.Equal(layout.SpreadSlot(10, 0, false), layout.WallSlot(99));
        Assert.Equal(layout.SpreadSlot(9, 0, true), layout.AtuSlot(aside: true));
    }

    /// <summary>
    /// Each plank rests on the one below: the base is 0.01 high and centred at 0.005, the filling
    /// spans 0.01 to 0.03264, the step begins there and ends at 0.04064, where the top edge begins.
    /// In depth, the filling and the step both end at 0.088.
    /// </summary>
    [Theory]
    [InlineData("Baza", 0.005f, 0.0465f, 0.01f, 0.093f)]
    [InlineData("Umplutura", 0.021320887f, 0.0586645f, 0.022641776f, 0.058671f)]
    [InlineData("Treapta", 0.036641777f, 0.06358504f, 0.008f, 0.048829917f)]
    [InlineData("Margine sus", 0.04314178f, 0.041670084f, 0.005f, 0.005f)]
    public void A_racks_planks_fit_together(string name, float y, float z, float height, float depth)
    {
        var plank = table.Layout().Seats[0].Descendants().Single(node => node.Name == name);

        AssertNear(new Vector3(0f, y, z), plank.LocalPosition);
        AssertNear(new Vector3(0.6f, height, depth), plank.Mesh!.Bounds.Size);
    }

    [Fact]
    public void A_table_built_anew_shows_the_same_meshes_so_that_its_picture_stands()
    {
        static Mesh[] MeshesOf(MasaLayout layout) =>
            [.. layout.Root.Descendants().Select(node => node.Mesh).OfType<Mesh>()];

        var first = MeshesOf(table.Layout());
        var again = MeshesOf(table.Layout());

        Assert.Equal(46, first.Length);
        // Compares by identity: a second build must hand out the very same mesh objects in the
        // same order, not equal copies.
        Assert.All(first.Zip(again), pair => Assert.Same(pair.First, pair.Second));
    }

    [Fact]
    public void A_crowded_own_rack_stops_growing_and_overlaps_its_tiles()
    {
        var layout = table.Layout(scale: 1.24f);
        layout.SetMyRackSlots(26);

        var step = layout.RackSlot(0, 1, 1).Position - layout.RackSlot(0, 1, 0).Position;

        // A plank is 0.6 wide unscaled, so this scale means the rack has stopped at a width of
        // 0.84.
        Assert.Equal(0.84f / 0.6f, layout.Seats[0].Children[0].LocalScale.X, 1e-5f);
        Assert.Equal(0.02416f * 1.24f, step.X, 1e-5f);
        // A tile's front is its local -Z, so each tile sits a hair in front of the one before it
        // where they overlap.
        Assert.Equal(-0.00015f, Vector3.Dot(step, RackBuilder.Tilt.Rotate(Vector3.UnitZ)), 1e-6f);
        // Crowding the player's own rack leaves the spacing on another seat's rack alone.
        Assert.Equal(0.0306f, Vector3.Distance(layout.RackSlot(2, 0, 0).Position, layout.RackSlot(2, 0, 1).Position), 1e-6f);
    }

    [Fact]
    public void A_long_discard_row_leans_to_stay_inside_its_strip()
    {
        var layout = table.Layout();
        // With three tiles nothing is squeezed, and neighbours lie 0.030036 apart. The last
        // argument turns the tile in slot 2 face down but makes no difference in slot 0.
        AssertNear(new Vector3(-0.369268f, 0.0027f, -0.172f), layout.DiscardSlot(0, 3, false).Position);
        AssertNear(new Vector3(-0.309196f, 0.0027f, -0.172f), layout.DiscardSlot(2, 3, false).Position);
        Assert.Equal(layout.DiscardSlot(0, 3, false), layout.DiscardSlot(0, 3, true));
        Assert.Equal(-1f, Facing(layout.DiscardSlot(2, 3, true)).Y, 1e-5f);

        var last = table.View("1R", layout.DiscardSlot(49, 50, false));

        Assert.Equal(1f, Facing(layout.DiscardSlot(1, 50, false)).Y, 1e-5f);
        // The point is the right edge of the tile's back, from half its width and half its depth.
        // Of fifty tiles the last leans, and this edge must end at 0.388, just above the felt,
        // while an early tile still lies flat.
        AssertNear(new Vector3(0.388f, 0.0002f, -0.172f), last.ToWorld(new Vector3(0.015f, 0f, 0.0025f)));
        Assert.True(Facing(last.Pose).X > 0.1f);
    }

    [Fact]
    public void Melds_wrap_into_rows_and_squeeze_when_they_do_not_fit()
    {
        // Melds of three go two to a row, so tile 3 starts the second meld beside the first and
        // tile 6 starts a new row 0.044 nearer the player. The eight-tile meld is squeezed into
        // one row, and the six rows of the third column lean to end at -0.11. An empty column
        // gives an empty list.
        var columns = table.Layout().MeldColumns([[3, 3, 3], [8], [4, 4, 4, 4, 4, 4], []]);

        Assert.Equal([9, 8, 24, 0], columns.Select(column => column.Count));
        AssertNear(new Vector3(-0.29544f, 0.0027f, 0.066f), columns[0][3].Position);
        AssertNear(new Vector3(-0.38062f, 0.0027f, 0.022f), columns[0][6].Position);
        Assert.InRange(columns[1][^1].Position.X, -0.02f, -0.018f);
        Assert.Equal(1f, Facing(columns[2][0]).Y, 1e-5f);
        Assert.True(Facing(columns[2][^1]).Z < -0.1f);
        Assert.Equal(-0.11f, columns[2][^1].Position.Z, 0.001f);
    }

    [Theory]
    [InlineData(960, 540, 1f)]
    [InlineData(960, 540, 1.24f)] // the largest tiles
    [InlineData(1280, 720, 1f)]
    [InlineData(1080, 1350, 1f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(2560, 1080, 1f)]
    public void A_meld_too_long_for_its_row_goes_on_in_the_next_so_that_every_tile_shows_its_number(
        int width, int height, float scale)
    {
        var layout = FittedLayout(width, height, scale);

        var columns = layout.MeldColumns([[13, 3, 4], [13, 3], [8, 4], [4, 3, 3]]);

        var views = columns.ConvertAll(column => column.ConvertAll(pose => table.View("10R", pose)));
        // Only neighbours in the same row are compared, so the pair on either side of a row break
        // is left out.
        var neighbours = views.SelectMany(column => column.Zip(column.Skip(1))).Where(pair => pair.First.Position.Z == pair.Second.Position.Z);
        Assert.All(neighbours, pair =>
            Assert.True(ShareInView(pair.First, pair.Second) >= NumberWidth, $"{pair.First.Pose} hides its number"));
        var run = columns[0][..13];
        var wrap = run.FindIndex(pose => pose.Position.Z != run[0].Position.Z);
        // The run of 13 breaks after six or seven tiles and goes on under its own first tile. The
        // run of eight in the third column must still stay in one row.
        Assert.InRange(wrap, 6, 7);
        Assert.All(run[wrap..], pose => Assert.Equal(run[wrap].Position.Z, pose.Position.Z));
        Assert.Equal(run[0].Position.X, run[wrap].Position.X, 1e-6f);
        Assert.All(columns[2][..8], pose => Assert.Equal(columns[2][0].Position.Z, pose.Position.Z));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1080, 1350)]
    public void Rows_that_crowd_a_column_lean_clear_of_the_raised_tiles_of_a_squeezed_meld_behind_them(int width, int height)
    {
        var layout = FittedLayout(width, height, scale: 1f);

        var columns = layout.MeldColumns([[8, 4, 4, 4, 4, 4], [13, 4, 4, 4, 4], [], []]);

        foreach (var column in columns)
        {
            var views = column.ConvertAll(pose => table.View("10R", pose));
            // Each tile is tested against each other one in its column, in both directions,
            // because Dips looks only at the underside of its first argument.
            Assert.All(views, below => Assert.DoesNotContain(views, above => above != below && Dips(below, into: above)));
        }
    }

    [Theory]
    [InlineData(2000, 1000, 0.502f, 1.372f)]
    [InlineData(1920, 1080, 0.439f, 1.3f)]
    public void The_camera_fits_the_table_between_the_bars(int width, int height, float halfWidth, float tableWidth)
    {
        var layout = table.Layout();
        table.Camera.ScreenSize = new Vector2(width, height);
        // The geometric mean of both ratios to 1920 by 1080, so it is 1 at that size and about
        // 0.982 at 2000 by 1000. There the rack must sit about 86.4 pixels above the bottom and
        // the column headers about 98.2 below the top.
        var canvasScale = MathF.Sqrt(width / 1920f * height / 1080f);

        Assert.True(layout.UpdateCamera(table.Camera));

        Assert.Equal(halfWidth, layout.MeldHalfWidth, 0.001f);
        Assert.Equal(tableWidth, table.Node("Masa").Mesh!.Bounds.Size.X + 0.016f, 0.001f);
        Assert.Equal(88f * canvasScale, table.Camera.WorldToScreen(layout.Seats[0].Position).Y, 0.1f);
        Assert.Equal(height - 100f * canvasScale, table.Camera.WorldToScreen(layout.ColumnHeader(0)).Y, 0.1f);
    }

    [Fact]
    public void Unsafe_edges_move_the_play_area_inwards()
    {
        var layout = table.Layout();
        table.Camera.ScreenSize = new Vector2(2400f, 1000f);
        layout.UpdateCamera(table.Camera);
        ZonaSigura.Test(left: 0.1f, right: 0f, bottom: 0.05f, top: 0f);
        var rebuilt = layout.UpdateCamera(table.Camera);
        // The test edges are static state, so they are switched off before the first assertion; a
        // failure would otherwise leave them on for later tests.
        ZonaSigura.TestOff();

        Assert.True(rebuilt);
        // The left edge takes a tenth of 2400, or 240 pixels. The bottom takes 50, and with the
        // bar's 88 scaled by about 1.076 the rack lands near 145.
        Assert.InRange(table.Camera.WorldToScreen(layout.ColumnsBottom(-1f)).X, 240f, 280f);
        Assert.InRange(table.Camera.WorldToScreen(layout.Seats[0].Position).Y, 140f, 150f);
    }

    [Fact]
    public void Only_a_real_change_rebuilds_the_table()
    {
        var layout = table.Layout();
        layout.UpdateCamera(table.Camera);

        // A scale of 0.5 changes nothing. The change to 1.24 can't be carried out without a
        // camera, so that call returns false, and the change waits for the next call that has one.
        layout.SetMyScale(0.5f);
        Assert.False(layout.UpdateCamera(table.Camera));
        layout.SetMyScale(1.24f);
        Assert.False(layout.UpdateCamera(null));
        Assert.True(layout.UpdateCamera(table.Camera));

        Assert.Equal(-0.142f, table.Node("Zona sir aruncat").Position.Z, 1e-5f);
    }

    [Fact]
    public void The_felts_picture_follows_a_refit_that_rebuilds_nothing()
    {
        var layout = table.Layout();
        table.Camera.ScreenSize = new Vector2(1200f, 1000f);
        layout.UpdateCamera(table.Camera);
        TileVisuals.SetFeltPicture(table.Assets.LoadTexture("Vano/Postavuri/postav_jade_zen"), Rect.Unit, lightMarks: false);

        // Only the window's shape changes here. The call returns false, yet the markings' texture
        // offsets must follow the new fit.
        table.Camera.ScreenSize = new Vector2(1000f, 1000f);
        Assert.False(layout.UpdateCamera(table.Camera));

        // Each marking shows the part of the picture that lies at its own place on the screen.
        var marking = table.Node("Coloana 3");
        var onScreen = table.Camera.WorldToScreen(marking.Position) / table.Camera.ScreenSize;
        AssertNear(new Vector3(onScreen, 0f), new Vector3(marking.UvOverride!.Value.Offset, 0f));
    }

    /// <summary>
    /// The pairs close in on each limit: the near one lies between z -0.212 and -0.21, the far one
    /// between -0.142 and -0.14, and the left end between x -0.452 and -0.445.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.21f, true)]
    [InlineData(0f, -0.212f, false)]
    [InlineData(0f, -0.142f, true)]
    [InlineData(0f, -0.14f, false)]
    [InlineData(-0.445f, -0.172f, true)]
    [InlineData(-0.452f, -0.172f, false)]
    public void The_strip_reaches_half_way_to_its_neighbours(float x, float z, bool over)
    {
        var layout = table.Layout();
        layout.UpdateCamera(table.Camera);

        Assert.Equal(over, layout.IsOverDiscardStrip(table.Camera, table.Camera.WorldToScreen(new Vector3(x, 0f, z))));
    }

    [Fact]
    public void A_held_tile_hovers_under_the_pointer_and_faces_the_camera()
    {
        var layout = table.Layout();
        layout.UpdateCamera(table.Camera);
        var pointer = new Vector2(300f, 700f);

        var held = layout.HeldPose(table.Camera, pointer);

        Assert.Equal(0.1f, held.Position.Y, 1e-5f);
        Assert.True(Vector2.Distance(pointer, table.Camera.WorldToScreen(held.Position)) < 0.1f);
        AssertNear(-table.Camera.Forward, Facing(held));
    }

    /// <summary>
    /// The front of a tile is its local -Z, so Y is 1 for a tile flat and face up, and -1 for one
    /// face down.
    /// </summary>
    private static Vector3 Facing(Pose pose) => pose.Rotation.Rotate(-Vector3.UnitZ);

    /// <summary>
    /// The size has to be set before UpdateCamera, and that call has to come before MeldColumns,
    /// because the fit decides how wide the columns are.
    /// </summary>
    private MasaLayout FittedLayout(int width, int height, float scale)
    {
        var layout = table.Layout(seats: 4, scale);
        table.Camera.ScreenSize = new Vector2(width, height);
        layout.UpdateCamera(table.Camera);
        return layout;
    }

    /// <summary>How much of a tile's face, from its left edge, shows on the screen beside the next tile, which may lie on it.</summary>
    private float ShareInView(TileView tile, TileView next)
    {
        var (left, right) = (ScreenX(tile, -1f, -1f), ScreenX(tile, 1f, -1f));
        // The nearer of the next tile's front and back left edges marks where the cover begins,
        // since a leaning tile may reach further with either. With edges at 100 and 160 and the
        // next tile at 150, the share is 50/60, exactly NumberWidth.
        return (MathF.Min(ScreenX(next, -1f, -1f), ScreenX(next, -1f, 1f)) - left) / (right - left);
    }

    /// <summary>A point on a tile's edge, half way up: side -1 is the left edge, +1 the right; face -1 is the front, +1 the back.</summary>
    private float ScreenX(TileView tile, float side, float face) =>
        table.Camera.WorldToScreen(tile.ToWorld(new Vector3(side * TileVisuals.Width, 0f, face * TileVisuals.Depth) / 2f)).X;

    /// <summary>Whether any of a grid of points on a tile's underside lies inside another tile.</summary>
    private static bool Dips(TileView tile, TileView into)
    {
        const int Steps = 8;
        const float Tolerance = 1e-4f;
        // Half the tile's size, shrunk a little so that tiles which merely touch do not count as
        // cutting into each other.
        var half = TileVisuals.Size / 2f - new Vector3(Tolerance);
        for (var point = 0; point <= (Steps + 1) * (Steps + 1); point++)
        {
            var (across, along) = ((float)(point / (Steps + 1)) / Steps, (float)(point % (Steps + 1)) / Steps);
            var underside = new Vector3((across - 0.5f) * TileVisuals.Width, (along - 0.5f) * TileVisuals.Height, TileVisuals.Depth / 2f);
            // In the other tile's own space its centre is the origin, so after Abs one comparison
            // per axis covers both sides.
            var inside = Vector3.Abs(into.ToLocal(tile.ToWorld(underside)));
            if (inside.X < half.X && inside.Y < half.Y && inside.Z < half.Z)
            {
                return true;
            }
        }

        return false;
    }
}
