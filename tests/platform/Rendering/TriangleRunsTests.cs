/*
 * Checks that TriangleRuns picks index ranges holding every triangle that can show in a part of
 * the picture, without sending much more. For several views, Sent turns the ranges that Choose
 * writes into a set of triangle numbers, and MayShow works out from each triangle's projected
 * corners whether it is needed; the first set must contain the second. A further test looks at the
 * ranges themselves: touching ones must be merged, and pixels off the mesh must give none. Sphere
 * builds both meshes with a fixed winding, which the sign test in MayShow relies on.
 */
namespace Vano.Platform.Tests;

public sealed class TriangleRunsTests
{
    private static readonly Vector2 Size = new(480f, 270f);
    /// <summary>
    /// 720 triangles: 24 in each of the two end stacks and 48 in each of the 14 between, so a share
    /// of 0.4 allows 288 of them.
    /// </summary>
    private static readonly Mesh Ball = Sphere(stacks: 16, slices: 24);

    /// <summary>Upright walls between two cones, which a camera looking straight down sees edge on.</summary>
    private static readonly Mesh Puck = Sphere(stacks: 3, slices: 24);

    public static TheoryData<float, float, float, float> Views => new()
    {
        // pitch, yaw, the item's mirroring along x, its stretch along y
        { 58f, 0f, 1f, 1f },
        { 90f, 0f, 1f, 1f },
        { 20f, 135f, 1f, 1f },
        { 58f, 30f, -1f, 1f },
        { 40f, 70f, 1f, 0.2f },
    };

    /// <summary>
    /// A mirroring of -1 reverses the winding of every triangle in the picture, so there the
    /// triangles to send are those whose outer side faces away from the camera.
    /// </summary>
    [Theory]
    [MemberData(nameof(Views))]
    public void Every_triangle_that_may_show_in_the_pixels_is_sent_and_few_others(
        float pitch, float yaw, float mirror, float stretch)
    {
        var camera = new Camera { ScreenSize = Size, HalfHeight = 1f, Rotation = Rotations.Euler(pitch, yaw, 0f) };
        // Backs off three units against the viewing direction, so the camera looks at the world's
        // origin.
        camera.Position = camera.Rotation.Rotate(Vector3.UnitZ) * -3f;
        // Off the camera's axis, so that where the item lies counts as well as which way it faces.
        var world = Matrix4x4.CreateScale(mirror, stretch, 1f) * Matrix4x4.CreateRotationY(0.3f)
            * Matrix4x4.CreateTranslation(0.7f, -0.4f, 0.2f);
        var toPicture = new Projection(world * camera.WorldToClip, Size);
        AllThatMayShowAndFewOthers(Ball, toPicture, fewOthers: true);
        AllThatMayShowAndFewOthers(Puck, toPicture, fewOthers: false);
    }

    /// <summary>
    /// With fewOthers false the upper bound is the whole mesh, so the check is only that nothing
    /// needed is left out.
    /// </summary>
    private static void AllThatMayShowAndFewOthers(Mesh mesh, Projection toPicture, bool fewOthers)
    {
        var runs = new TriangleRuns(mesh);
        // The parts are cut from where the mesh's bounds land in the picture, so they follow it
        // from view to view: the whole, the left quarter, the top six pixels and a small square
        // from the centre.
        var outline = toPicture.Outline(mesh.Bounds);

        // Each part, with the share of the triangles that may be sent for it: about half of them face away.
        (Rect Part, float Share)[] parts =
        [
            (outline, 0.75f),
            (outline with { Width = outline.Width / 4f }, 0.4f),
            (outline with { Y = outline.Top - 6f, Height = 6f }, 0.7f),
            (outline with { X = outline.Center.X, Y = outline.Center.Y, Width = 5f, Height = 5f }, 0.7f),
        ];

        var triangles = mesh.Triangles.Length / 3;
        foreach (var (part, share) in parts)
        {
            var sent = Sent(runs, toPicture, part);
            var shows = Enumerable.Range(0, triangles).Where(triangle => MayShow(mesh, toPicture, triangle, part)).ToList();

            Assert.All(shows, triangle => Assert.Contains(triangle, sent));
            Assert.InRange(sent.Count, shows.Count, fewOthers ? share * triangles : triangles);
        }
    }

    [Fact]
    public void Neighbouring_runs_are_one_range_and_pixels_beyond_the_mesh_are_none()
    {
        var camera = new Camera { ScreenSize = Size, HalfHeight = 1f };
        var toPicture = new Projection(camera.WorldToClip, Size);
        var runs = new TriangleRuns(Ball);
        // One slot for each run is enough, since merging neighbours can only lower the number of
        // ranges. Choose fills the arrays from the front and returns how many slots count.
        var (firsts, counts) = (new nint[runs.Count], new int[runs.Count]);

        var ranges = runs.Choose(toPicture, toPicture.Outline(Ball.Bounds), firsts, counts);
        // The comparison is strict, so a gap is needed: after a range from 0 with 6 indices, one
        // starting at 6 fails. It also holds the ranges to ascending order.
        for (var range = 1; range < ranges; range++)
        {
            Assert.True(firsts[range] > firsts[range - 1] + counts[range - 1], "Ranges that touch are one range.");
        }

        Assert.Equal(0, runs.Choose(toPicture, new Rect(0f, 0f, 20f, 20f), firsts, counts));
    }

    /// <summary>
    /// Ranges are in indices, three to a triangle, so index / 3 gives the number that MayShow
    /// takes.
    /// </summary>
    private static HashSet<int> Sent(TriangleRuns runs, Projection toPicture, Rect part)
    {
        var (firsts, counts) = (new nint[runs.Count], new int[runs.Count]);
        var ranges = runs.Choose(toPicture, part, firsts, counts);
        var sent = new HashSet<int>();
        for (var range = 0; range < ranges; range++)
        {
            // Must hold before the loop below, whose steps of three would otherwise straddle two
            // triangles.
            Assert.True(firsts[range] % 3 == 0 && counts[range] % 3 == 0, "A range holds whole triangles.");
            for (var index = (int)firsts[range]; index < firsts[range] + counts[range]; index += 3)
            {
                Assert.True(sent.Add(index / 3), "No triangle is sent twice.");
            }
        }

        return sent;
    }

    // The renderer culls a triangle whose corners run counter-clockwise in the picture; one seen all but edge on may go
    // either way once the driver has rounded its corners.
    private static bool MayShow(Mesh mesh, Projection toPicture, int triangle, Rect part)
    {
        var corners = Enumerable.Range(0, 3)
            .Select(corner => toPicture.ToPixels(mesh.Vertices[mesh.Triangles[triangle * 3 + corner]].Position)).ToArray();
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        // Twice the signed area, with y pointing up: negative when a, b, c run clockwise. Corners
        // (0,0), (0,10), (10,0) give 0 * 0 - 10 * 10 = -100, which shows.
        var turn = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        // Squared, to be in the same unit as the area. The tolerance thus scales with the
        // triangle: with a longest side of 10 pixels, a counter-clockwise turn below 1 still
        // counts, which is a height under 0.1 pixel.
        var longest = MathF.Max((b - a).LengthSquared(), MathF.Max((c - b).LengthSquared(), (a - c).LengthSquared()));
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        // Compares the triangle's bounding box with the part, edges included, so a triangle that
        // only comes near a corner of the part is demanded too.
        return turn < 0.01f * longest && max.X >= part.Left && min.X <= part.Right && max.Y >= part.Bottom && min.Y <= part.Top;
    }

    // Stacks of slices, each triangle facing outwards, as the scene's meshes are wound.
    private static Mesh Sphere(int stacks, int slices)
    {
        var vertices = new List<Vertex>();
        // One ring more than there are stacks. The first and last rings shrink to the poles, at y
        // = 1 and y = -1. With three stacks the middle rings lie at y = 0.5 and -0.5 with equal
        // radius, which makes the Puck's walls upright.
        for (var stack = 0; stack <= stacks; stack++)
        {
            for (var slice = 0; slice < slices; slice++)
            {
                var (up, around) = (MathF.PI * stack / stacks, 2f * MathF.PI * slice / slices);
                var point = new Vector3(MathF.Sin(up) * MathF.Cos(around), MathF.Cos(up), MathF.Sin(up) * MathF.Sin(around));
                vertices.Add(new Vertex(point, point, default));
            }
        }

        var triangles = new List<int>();
        for (var stack = 0; stack < stacks; stack++)
        {
            for (var slice = 0; slice < slices; slice++)
            {
                // The remainder joins the last slice to the first, as a ring has no doubled vertex
                // at its seam: of 24 slices, slice 23 takes slice 0 as its neighbour.
                var (a, b) = (stack * slices + slice, stack * slices + (slice + 1) % slices);
                var (c, d) = (a + slices, b + slices);
                // In the top stack a and b are both the pole, so this triangle would have no area;
                // the same goes for c and d in the bottom stack.
                if (stack > 0)
                {
                    AddFacingOut(a, b, c);
                }

                if (stack < stacks - 1)
                {
                    AddFacingOut(b, d, c);
                }
            }
        }

        return new Mesh("ball", [.. vertices], [.. triangles]);

        void AddFacingOut(int a, int b, int c)
        {
            var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            // The mesh surrounds the origin, so the sum of the corners points outwards. If the
            // normal points against it, swapping two corners turns the triangle round.
            triangles.AddRange(Vector3.Dot(Vector3.Cross(q - p, r - p), p + q + r) > 0f ? [a, b, c] : [a, c, b]);
        }
    }
}
