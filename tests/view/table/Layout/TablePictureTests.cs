/*
 * Photographs a staged table and compares pictures byte by byte or samples the colour at chosen
 * points. Most tests set up a StagedTable, fit a camera to a small window, place tile views and
 * take shots through the game fixture. Where a test asks whether partial repainting is right, it
 * changes the camera's background, which forces a full repaint, and compares the two shots. The
 * felt materials and the tile meshes are changed in place, so the tests that swap their parts also
 * put them back. Each shot is a bitmap that the caller disposes of.
 */
using SkiaSharp;

namespace Vano.View.Tests;

public sealed class TablePictureTests
{
    [PictureFact]
    public void Tiles_in_flight_leave_no_trace_and_land_lit_on_the_felt()
    {
        // The three moves start from different places, and the blank one lands face down on the
        // discard slot whose colour is read at the end.
        using var table = new StagedTable();
        var layout = TwoSeatsInASmallWindow(table);
        var blank = table.View(null, layout.WallSlot(0));
        blank.MoveTo(layout.DiscardSlot(9, 10, faceDown: true));
        table.View("7R", layout.WallSlot(1)).MoveTo(layout.RackSlot(0, 0, 12));
        table.View("JK", layout.HeldPose(table.Camera, new Vector2(700f, 400f))).MoveTo(layout.RackSlot(1, 0, 3));
        // The shots are thrown away, since only the drawing matters: eight frames 0.06 seconds
        // apart catch the tiles at different points of their flight, and whatever a frame fails to
        // clean up would still be in the next picture.
        for (var frame = 0; frame < 8; frame++)
        {
            table.Game.Shot().Dispose();
            table.Game.Wait(0.06);
        }

        // This picture has been built up over the frames before it, while the next one is painted
        // in one go. The comparison counts bytes, not pixels, and lets a byte be off by 1 without
        // counting it.
        using var patched = table.Game.Shot();
        table.Camera.Background = Color.Black; // Out of view, but it has the whole picture painted anew.
        using var whole = table.Game.Shot();

        // Where two surfaces meet exactly, the order of drawing may decide a pixel; the band that one is drawn in, its rounding.
        Assert.InRange(patched.Bytes.Zip(whole.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 1), 0, 20);
        // The tile's place is taken from its own position and turned into a screen point, so the
        // sample follows the tile and not a fixed pixel.
        var tile = ColorAt(whole, table.Game.PointOf(blank.Position));
        var felt = ColorAt(whole, table.Game.PointOf(new Vector3(0.2f, 0f, -0.25f)));
        Assert.True(tile is { Red: > 200, Green: > 190, Blue: > 160 }, $"A blank tile is ivory, not {tile}");
        Assert.True(felt.Green > 2 * felt.Red, $"The felt is green, not {felt}");
    }

    [PictureFact]
    public void A_repaint_looks_the_same_in_its_own_frame_as_in_the_next_between_bars_either_way()
    {
        // One window is 1.375 times as wide as high and the other nearly 3 times, so that the bars
        // fall on different sides of the picture.
        foreach (var window in new[] { "1100 800", "1600 540" })
        {
            using var table = new StagedTable();
            table.Game.Run($"resize {window}");
            var layout = table.Layout(seats: 2);
            layout.UpdateCamera(table.Camera);
            table.Game.Shot().Dispose();
            table.View("7R", layout.DiscardSlot(4, 10, faceDown: false));

            // The new tile makes the first shot repaint. Nothing changes before the second, which
            // must therefore give back exactly the same bytes, with no tolerance.
            using var painted = table.Game.Shot();
            using var kept = table.Game.Shot();

            Assert.Equal(painted.Bytes, kept.Bytes);
        }
    }

    [PictureFact]
    public void A_table_that_the_interface_stops_hiding_shows_as_it_is_in_that_very_frame()
    {
        using var table = new StagedTable();
        var layout = TwoSeatsInASmallWindow(table);
        var tile = table.View("7R", layout.RackSlot(0, 0, 3));
        table.Game.Shot().Dispose();
        // Anchors from zero to one stretch the cover over the whole canvas. A shot is taken with
        // it in place, so that the table has been hidden for a frame before the tile moves.
        var cover = new RectNode("Cover", table.Game.Host.Canvas.Root) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        cover.Add(new ImageGraphic());
        table.Game.Shot().Dispose();

        // The tile jumps while it is covered and the cover goes before the next frame, so a
        // picture kept from before the cover would show the tile in slot 3 instead of 9.
        tile.SnapTo(layout.RackSlot(0, 0, 9));
        cover.Active = false;
        using var uncovered = table.Game.Shot();
        table.Camera.Background = Color.Black; // Out of view, but it has the whole picture painted anew.
        using var whole = table.Game.Shot();

        Assert.InRange(uncovered.Bytes.Zip(whole.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 1), 0, 20);
    }

    [PictureFact]
    public void A_felt_whose_picture_was_sent_ahead_looks_as_one_sent_when_it_is_worn()
    {
        // The three differ only in how much of the picture was sent before it was worn: nothing, a
        // part, or all of it with frames to spare. A seam between the early and the late part
        // would show in the middle one.
        using var atOnce = WornFelt(framesAhead: null);
        using var halfway = WornFelt(framesAhead: 5); // a megabyte a frame, of some eleven
        using var ahead = WornFelt(framesAhead: 20);

        Assert.Equal(atOnce.Bytes, halfway.Bytes);
        Assert.Equal(atOnce.Bytes, ahead.Bytes);
    }

    [PictureFact]
    public void A_worn_felt_under_a_grain_of_one_colour_looks_as_it_does_under_none()
    {
        var orange = new Color(0.8f, 0.45f, 0.2f);
        // A null strength keeps the felt's own, so this felt does go through the grain, while a
        // strength of 0 switches it off in the other.
        using var grained = WornFelt(framesAhead: null, grain: (orange, Strength: null));
        using var bare = WornFelt(framesAhead: null, grain: (orange, Strength: 0f));

        // The grain is divided by its mean colour, which a grain of one colour is all over.
        Assert.InRange(grained.Bytes.Zip(bare.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 1), 0, 20);
    }

    [PictureFact]
    public void A_held_tile_is_readable_all_along_the_rack()
    {
        using var table = new StagedTable();
        var layout = TwoSeatsInASmallWindow(table);
        // The points run from 40 to 920 across a window 960 wide, all at a height of 110, so that
        // one picture checks the whole width.
        var points = Enumerable.Range(1, 23).Select(i => new Vector2(40f * i, 110f)).ToList();
        points.ForEach(point => table.View("8N", layout.HeldPose(table.Camera, point)));

        using var picture = table.Game.Shot();

        // The tile's dark figure must show just above the pointer: among the 16 pixels upwards
        // from each point, the darkest has a red of at most 90, where a bare ivory face would stay
        // far above that.
        Assert.All(points, point =>
            Assert.InRange(Enumerable.Range(0, 16).Min(up => ColorAt(picture, point + new Vector2(0f, up)).Red), 0, 90));
    }

    [PictureFact]
    public void A_shadow_falls_away_from_the_lamp_and_only_a_lying_tile_darkens_the_felt_around_it()
    {
        using var table = new StagedTable();
        var layout = TwoSeatsInASmallWindow(table);
        // The empty table is photographed before any tile is added, because the light left at a
        // place is measured against it.
        using var bare = table.Game.Shot();
        var lying = table.View("7R", layout.DiscardSlot(9, 10, faceDown: false));
        var held = table.View("8N", layout.HeldPose(table.Camera, new Vector2(700f, 400f)));
        // The ray runs from the held tile along the sunlight until it meets the felt at height 0,
        // which is where the shadow must fall. The value is read without a null check, so the tile
        // has to be above the felt with the sun pointing down.
        var sunlight = new Ray(held.Position, table.Game.Host.Scene.Lighting.SunDirection);

        using var picture = table.Game.Shot();

        Assert.InRange(LightLeft(sunlight.At(sunlight.DistanceToPlane(Vector3.Zero, Vector3.UnitY)!.Value)), 0.4f, 0.75f);
        Assert.InRange(LightLeft(lying.Position - new Vector3(0.0155f, 0f, 0f)), 0.6f, 0.97f);
        // Straight below the held tile the felt must be exactly as bright as before, which shows
        // both that the shadow is thrown aside and that a lifted tile adds no darkening of its
        // own.
        Assert.Equal(1f, LightLeft(held.Position with { Y = 0f }));

        // The result is 1 where nothing changed and smaller where it is darker: a green of 60 over
        // a bare 100 gives 0.6. Both pictures come from the same camera, so a place falls on the
        // same pixel in each.
        float LightLeft(Vector3 place) =>
            (float)ColorAt(picture, table.Game.PointOf(place)).Green / ColorAt(bare, table.Game.PointOf(place)).Green;
    }

    [PictureFact]
    public void Tiles_cast_the_shadows_of_their_whole_shape()
    {
        using var table = new StagedTable();
        var layout = TwoSeatsInASmallWindow(table);
        // The null stands for a tile without a face, which is laid face down among the discards
        // below.
        string?[] faces = ["1R", "2R", "3R", "JK", null, "9A", "9N", "9G"];
        var views = faces.Select((face, i) => table.View(face, layout.RackSlot(0, i % 2, i))).ToList();
        views.AddRange(faces.Select((face, i) => table.View(face, layout.DiscardSlot(i, faces.Length, faceDown: face is null))));
        views.Add(table.View("8N", layout.HeldPose(table.Camera, new Vector2(700f, 400f))));
        using var cast = table.Game.Shot();

        // Views can share a mesh, so each is taken once; otherwise its caster would be saved and
        // put back several times over.
        var meshes = views.Select(view => view.Mesh!).Distinct().ToList();
        var casters = meshes.ConvertAll(mesh => mesh.ShadowCaster);
        Assert.All(casters, caster => Assert.NotNull(caster));
        try
        {
            // With no caster of its own, a mesh throws the shadow of its full shape, which is what
            // the simpler casters are measured against.
            meshes.ForEach(mesh => mesh.ShadowCaster = null);
            table.Camera.Background = Color.Black; // Out of view, but it has the whole picture and its shadows painted anew.
            using var whole = table.Game.Shot();

            // Only where a shadow's edge crosses a texel of the map that the rounder corner covers and the simpler one not.
            var differences = cast.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).ToList();
            Assert.InRange(differences.Count(difference => difference > 8), 0, 60);
            Assert.InRange(differences.Max(), 0, 40);
        }
        finally
        {
            // The casters belong to the meshes and not to this table, so they go back even when an
            // assertion fails.
            meshes.Zip(casters).ToList().ForEach(pair => pair.First.ShadowCaster = pair.Second);
        }
    }

    [PictureFact]
    public void The_plain_felt_looks_the_same_when_it_is_worn_again_long_after_a_patterned_one()
    {
        using var table = new StagedTable();
        var layout = TwoSeatsInASmallWindow(table);
        var (rest, aside) = (layout.DiscardSlot(4, 10, faceDown: false), layout.DiscardSlot(5, 10, faceDown: false));
        var tile = table.View("7R", rest);
        // Both calls work on the same table, one after the other, and each leaves the plain
        // surfaces in place, so the second starts from where the first did.
        using var soon = PlainFeltAfter(frames: 2);
        using var late = PlainFeltAfter(frames: 70); // long enough for the plain felt's shader to be let go

        Assert.Equal(soon.Bytes, late.Bytes);

        SKBitmap PlainFeltAfter(int frames)
        {
            var felts = new[] { TileVisuals.FeltMaterial, TileVisuals.FeltMarkMaterial, TileVisuals.FeltLineMaterial };
            // The surfaces are kept before the patterned picture replaces them, and these very
            // objects are put back later, not newly made ones.
            var plain = Array.ConvertAll(felts, felt => felt.Surface);
            var area = MasaLayout.VisibleTable(table.Camera);
            TileVisuals.SetFeltPicture(table.Assets.LoadTexture("Vano/Postavuri/postav_jade_zen"), area, lightMarks: false);
            var file = Path.Join(table.Game.DataFolder, "pictures", "meanwhile.png");
            for (var frame = 0; frame < frames; frame++)
            {
                // The tile goes to and fro so that each frame has something to paint. Every shot
                // goes to the same file, as only the drawing counts.
                tile.SnapTo(frame % 2 == 0 ? aside : rest);
                table.Game.Run($"shot \"{file}\"");
            }

            // The tile ends at rest whatever the number of frames, so the two pictures can differ
            // only in the felt.
            tile.SnapTo(rest);
            felts.Zip(plain).ToList().ForEach(pair => pair.First.Surface = pair.Second);
            return table.Game.Shot();
        }
    }

    [PictureFact]
    public void Normal_maps_kept_in_half_the_room_shade_the_table_as_whole_ones_do()
    {
        using var table = new StagedTable();
        table.View("7R", TwoSeatsInASmallWindow(table).RackSlot(0, 0, 3));
        table.Camera.Background = Color.Black; // Out of view, but it has the whole picture painted anew.
        using var halved = table.Game.Shot();
        // Nodes can share a material, so the duplicates go; each surface is then kept at the same
        // index as its material, which the pairing in the finally block relies on.
        var materials = table.Scene.Root.Descendants().Select(node => node.Material).OfType<Material>().Distinct().ToList();
        var kept = materials.ConvertAll(material => material.Surface);
        try
        {
            // Both a surface and its finer detail can carry a normal map. The count guards the
            // comparison below, which would pass for nothing if the table had no such maps to
            // replace.
            var normalMaps = kept.SelectMany(surface => new[] { surface.NormalMap, surface.Detail?.NormalMap }).OfType<Texture>();
            // The felt's, the table's wood and the racks'.
            Assert.Equal(3, normalMaps.Where(map => map.IsNormalMap).Distinct().Count());
            materials.ForEach(material => material.Surface = Whole(material.Surface));
            // The background was already black, so it takes another colour to have the picture
            // painted anew.
            table.Camera.Background = Color.White;
            using var whole = table.Game.Shot();

            Assert.Equal(halved.Bytes, whole.Bytes);
        }
        finally
        {
            materials.Zip(kept).ToList().ForEach(pair => pair.First.Surface = pair.Second);
        }

        // The copy made by "with" leaves the kept surface untouched, so that it can be put back as
        // it was.
        Surface Whole(Surface surface) => surface with
        {
            NormalMap = AsPicture(surface.NormalMap),
            Detail = surface.Detail is { } detail ? detail with { NormalMap = AsPicture(detail.NormalMap) } : null,
        };

        // Loading the same image by its name gives a plain texture, without the treatment that
        // normal maps get.
        Texture? AsPicture(Texture? normalMap) => normalMap is null ? null : table.Assets.LoadTexture($"Vano/{normalMap.Name}");
    }

    private static MasaLayout TwoSeatsInASmallWindow(StagedTable table)
    {
        // The resize comes first, so that the layout and the camera are made for this window; the
        // fixed points used by the tests, such as (700, 400), lie inside it.
        table.Game.Run("resize 960 540");
        var layout = table.Layout(seats: 2);
        layout.UpdateCamera(table.Camera);
        return layout;
    }

    /// <param name="grain">A grain of one colour in place of the felt's, at its own strength unless one is given.</param>
    private static SKBitmap WornFelt(int? framesAhead, (Color Color, float? Strength)? grain = null)
    {
        // Each call builds its own table and window, so the returned pictures can be compared byte
        // for byte.
        using var table = new StagedTable();
        var layout = TwoSeatsInASmallWindow(table);
        var picture = table.Assets.LoadTexture("Vano/Postavuri/postav_jade_zen");
        table.Game.Shot().Dispose();
        if (framesAhead is { } frames)
        {
            // The frames drawn after this call are what gives the texture time to be sent. Without
            // a frame count the step is left out, and the texture is first needed when the felt
            // wears it.
            table.Scene.Foresee(picture);
            for (var frame = 0; frame < frames; frame++)
            {
                table.Game.Shot().Dispose();
            }
        }

        TileVisuals.SetFeltPicture(picture, MasaLayout.VisibleTable(table.Camera), lightMarks: false);
        layout.AlignMarkings();
        // The pattern fails on null, so without a grain the felt keeps its own. The swap comes
        // after the picture is set, because it builds on the surface that the felt then has.
        if (grain is var (color, strength))
        {
            var felt = TileVisuals.FeltMaterial;
            var detail = felt.Surface.Detail!;
            felt.Surface = felt.Surface with
            {
                Detail = detail with
                {
                    Texture = Texture.Paint("Grain", 4, 4, (_, _) => color),
                    Strength = strength ?? detail.Strength,
                },
            };
        }

        return table.Game.Shot();
    }

    /// <summary>
    /// Points count upwards from the bottom while bitmap rows count down from the top: in a picture
    /// 540 high, a point at Y 110 reads row 430. Y must be at least 1, since 0 would give row 540,
    /// one past the last.
    /// </summary>
    private static SKColor ColorAt(SKBitmap picture, Vector2 point) =>
        picture.GetPixel((int)point.X, picture.Height - (int)point.Y);
}
