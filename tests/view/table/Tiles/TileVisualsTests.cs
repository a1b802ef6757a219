/*
 * Checks the shared looks of the tiles and the table: the meshes, the atlas cells, the rounded
 * box, and the materials for faces, backs, felt and wood. TileVisuals keeps these in static state
 * that outlives a single call, so several tests first set a known style and then look at what the
 * next call changes. The StagedTable supplies the scene and the assets, and two tests put a
 * temporary folder in place of the assets.
 */
using Vano.Core.Tests;
using Vano.Platform.Tests;

namespace Vano.View.Tests;

public sealed class TileVisualsTests : IDisposable
{
    private readonly StagedTable table = new();

    public void Dispose() => table.Dispose();

    /// <summary>
    /// The atlas has 14 columns and 4 rows, with V counted from the bottom. A number sits in the
    /// column one below it and the joker in column 13. For 7R the middle of the face lands at U 6.5
    /// / 14 and V (3.5 - 2) / 4 = 0.375.
    /// </summary>
    [Theory]
    [InlineData("7R", 6, 2)]
    [InlineData("13N'", 12, 3)]
    [InlineData("JK'", 13, 0)]
    public void A_face_shows_its_cell_of_the_atlas_upright(string tile, int column, int row)
    {
        var vertices = TileVisuals.GetMesh(Tiles.One(tile)).Vertices.ToArray();
        // The front looks towards negative Z. The limit of -0.1 also takes in slanted vertices of
        // the rounded edge, which must follow the same mapping.
        var face = vertices.Where(vertex => vertex.Normal.Z < -0.1f);

        Assert.All(face, vertex =>
        {
            Assert.Equal((column + 0.5f + vertex.Position.X / 0.03f) / 14f, vertex.Uv.X, 1e-5f);
            Assert.Equal((3.5f - row + vertex.Position.Y / 0.042f) / 4f, vertex.Uv.Y, 1e-5f);
        });
        // Everything on the back half shares one V, and Single fails at a second value. 0.625 is
        // the middle of row 1: (3.5 - 1) / 4.
        Assert.Equal(0.625f, vertices.Where(vertex => vertex.Position.Z > 0f).Select(vertex => vertex.Uv.Y).Distinct().Single());
    }

    [Fact]
    public void Every_view_of_a_face_draws_one_mesh_whichever_thread_built_it_first()
    {
        string[] faces = ["1G", "7R", "13N", "JK"];
        var seen = new Mesh[8][];
        Parallel.For(0, seen.Length, thread =>
        {
            // Even threads build the whole set first and odd ones ask for single faces straight
            // away, so both ways of filling the shared meshes meet.
            if (thread % 2 == 0)
            {
                TileVisuals.BuildEveryMesh();
            }
            seen[thread] = [.. faces.Select(face => TileVisuals.GetMesh(Tiles.One(face))), TileVisuals.BackMesh];
        });

        Assert.All(seen, meshes => Assert.Equal(seen[0], meshes));
        // The last entry is the back mesh, which is left out; all the faces share one shadow
        // caster.
        Assert.Single(seen[0][..^1].Select(mesh => mesh.ShadowCaster).Distinct());
    }

    [Theory]
    [InlineData(0.0035f, 0.0011f, 5, 3, 216, 380)]
    [InlineData(1f, 1f, 2, 2, 84, 140)] // too round to fit
    [InlineData(0f, 0f, 0, 0, 40, 60)]  // not round at all
    public void A_rounded_box_keeps_its_size_and_faces_outwards(
        float radius, float bevel, int cornerSegments, int bevelSegments, int vertices, int triangles)
    {
        var mesh = RoundedBoxMesh.BuildPlank(TileVisuals.Size, radius, bevel, cornerSegments, bevelSegments);

        Assert.Equal((vertices, triangles * 3), (mesh.Vertices.Length, mesh.Triangles.Length));
        StagedTable.AssertNear(TileVisuals.Size, mesh.Bounds.Size);
        // The box lies around the origin and is convex, so the normal of a triangle wound outwards
        // points the same way as its corner. The small negative limit allows for rounding.
        Assert.All(mesh.Triangles.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3), corners =>
            Assert.True(Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > -1e-12f));
        // The flat face is covered once, without a gap or an overlap.
        var face = mesh.Vertices.ToArray().Where(vertex => vertex.Normal.Z == -1f).Select(vertex => vertex.Position).ToList();
        // A triangle belongs to the flat face only if all three corners have a normal of exactly
        // -Z, which leaves out the bevel. A gap would make the summed area smaller than the
        // outline's, and an overlap larger.
        var faceTriangles = mesh.Triangles.ToArray().Chunk(3).Where(corners => corners.All(i => mesh.Vertices[i].Normal.Z == -1f));
        var covered = faceTriangles.Sum(corners =>
            Vector3.Cross(mesh.Vertices[corners[1]].Position - mesh.Vertices[corners[0]].Position,
                mesh.Vertices[corners[2]].Position - mesh.Vertices[corners[0]].Position).Length() / 2f);
        Assert.Equal(OutlineArea(face), covered, OutlineArea(face) * 1e-4f);
    }

    /// <summary>
    /// Sorts the points by their angle around the middle and sums the triangles between the middle
    /// and each pair of neighbours, the last being paired with the first. This needs a convex
    /// outline. For a unit square the four cross products are 0.5 each, and half their sum is 1.
    /// </summary>
    private static float OutlineArea(List<Vector3> points)
    {
        var middle = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count;
        var around = points.OrderBy(point => MathF.Atan2(point.Y - middle.Y, point.X - middle.X)).ToList();
        return MathF.Abs(around.Select((point, i) => Vector3.Cross(point - middle, around[(i + 1) % around.Count] - middle).Z).Sum()) / 2f;
    }

    [Theory]
    [InlineData("piese_crem", "FetePiese_crem")]
    [InlineData("piese_fildes", "FetePiese")]
    [InlineData("piese_necunoscute", "FetePiese")]
    [InlineData("", "FetePiese")]
    public void A_face_style_without_a_picture_gives_the_default(string id, string atlas)
    {
        // Another style is put on first, so that the default has to be set by the call under test
        // and cannot be left over from before.
        TileVisuals.SetTileStyle("piese_jad");
        TileVisuals.SetTileStyle(id);

        Assert.Equal(atlas, TileVisuals.TileMaterial.Surface.Texture!.Name);
    }

    [Fact]
    public void Only_another_back_picture_counts_as_a_change()
    {
        // Each answer depends on the back worn before it. The unknown id falls back to the simple
        // back, which is a change after the stripes; the simple back and null that follow
        // therefore change nothing.
        string[] worn = ["spate_simplu", "spate_stea", "spate_stea", "spate_dungi", "spate_necunoscut", "spate_simplu", null!];

        Assert.False(TileVisuals.BackOn);
        Assert.Equal([true, true, false, true, true, false, false], worn.Select(id => TileVisuals.SetBackStyle(id, Color.Black)));
        Assert.True(TileVisuals.BackOn);
        Assert.Equal("Spate_simplu", TileVisuals.BackMaterial.Surface.Texture!.Name);
    }

    [Fact]
    public void A_felt_colour_waits_under_a_picture()
    {
        var red = new Color(0.5f, 0f, 0f);
        TileVisuals.SetFeltPicture(table.Assets.LoadTexture("Vano/Postavuri/postav_jade_zen"), Rect.Unit, lightMarks: true);
        TileVisuals.SetFelt(red);
        // Under a picture the material stays white, so the picture is not tinted. The red is only
        // remembered, and it comes back once the picture is taken away.
        Assert.Equal(Color.White, TileVisuals.FeltMaterial.Surface.Color);
        Assert.True(TileVisuals.FeltMarkMaterial.Surface.Color.B > 1f);

        TileVisuals.SetFeltPicture(null, default, lightMarks: false);

        Assert.Null(TileVisuals.FeltPictureArea);
        Assert.Equal(red, TileVisuals.FeltMaterial.Surface.Color);
        Assert.Equal("Postav_albedo", TileVisuals.FeltMaterial.Surface.Texture!.Name);
        // Marks and lines are derived from the felt colour: a red of 0.5 gives 0.43 for the marks,
        // 0.86 times as much, and 0.75 for the lines, 1.5 times as much.
        Assert.Equal(new Color(0.43f, 0f, 0f), TileVisuals.FeltMarkMaterial.Surface.Color);
        Assert.Equal(new Color(0.75f, 0f, 0f), TileVisuals.FeltLineMaterial.Surface.Color);
    }

    [Fact]
    public void Without_any_art_the_table_is_built_in_plain_colours_and_the_racks_stay_brown()
    {
        using var empty = new TempFolder();
        TableStage.Prepare(table.Scene, new Assets(empty.Path), arrangeLight: true);
        table.Layout();
        table.View("5R");

        // Without a wood picture even a white tint leaves the wood brown, as the colour checked
        // next shows.
        TileVisuals.SetRackTint(Color.White);

        Assert.Equal(new Color(0.62f, 0.5f, 0.38f), TileVisuals.WoodMaterial.Surface.Color);
        Assert.Equal(0.5f, table.Scene.Lighting.ReflectionIntensity);
        Assert.Contains(table.Game.Logged, entry => entry.Message == "Lipsește Vano/TablaLemn_albedo.");
        // Single also demands that the missing faces are the only error; the missing wood picture
        // is looked for among entries of any level.
        Assert.Contains("Vano/FetePiese", table.Game.Logged.Single(entry => entry.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void A_saved_material_replaces_the_built_one()
    {
        using var resources = new TempFolder();
        Directory.CreateDirectory(resources[TileVisuals.MaterialFolder]);
        // Green and blue are left out of the file and come back as 1.
        File.WriteAllText(resources[TileVisuals.MaterialFolder + "LemnMasa.txt"], """{"Red": 0.25, "Smoothness": 0.125}""");
        TileVisuals.Use(new Assets(resources.Path));

        var saved = TileVisuals.MaterialsForAssets().Single(entry => entry.AssetName == "LemnMasa").Material.Surface;

        Assert.Equal((new Color(0.25f, 1f, 1f), 0.125f), (saved.Color, saved.Smoothness));
    }
}
