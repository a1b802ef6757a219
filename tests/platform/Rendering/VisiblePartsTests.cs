/*
 * Checks how VisibleParts cuts away the parts of items that lie hidden under items handed to it
 * earlier. Begin sets the projection and the patch of screen, then Of is called for each item from
 * the highest down, as each answer depends on the items before it. One test casts a ray through
 * every pixel to find the item really seen there and demands that its parts cover the pixel; the
 * other works out the exact strip left of a level block under another.
 */
namespace Vano.Platform.Tests;

public sealed class VisiblePartsTests
{
    private static readonly Vector2 Size = new(480f, 270f);
    private static readonly Box Unit = Box.Centered(Vector3.One);

    /// <summary>
    /// Needs no triangles here: the rays are tested against Unit, and each item gets its size from
    /// the scale in its world matrix.
    /// </summary>
    private static readonly Mesh Block =
        new("block", [new(Unit.Min, default, default), new(Unit.Max, default, default)], []) { Core = Unit };

    [Fact]
    public void Most_of_what_is_hidden_is_cut_away_and_nothing_that_shows()
    {
        var camera = new Camera { ScreenSize = Size, HalfHeight = 1f, Rotation = Rotations.Euler(60f, 0f, 0f) };
        camera.Position = camera.Rotation.Rotate(Vector3.UnitZ) * -3f;
        // The order matters twice: Of must meet the covering items first, and the search below
        // takes the first item hit as the one seen. Items 2 and 3 are a stack, so item 3 is mostly
        // hidden.
        DrawItem[] highestFirst =
        [
            Item(new(0.8f, 0.5f, 0f), new(0.6f, 0.6f, 0.1f), Rotations.Euler(40f, 0f, 0f)),
            Item(new(0f, 0.4f, 0.3f), new(0.6f, 0.1f, 0.6f), Rotations.Euler(0f, 30f, 0f)),
            Item(new(-0.8f, 0.15f, 0f), new(0.8f, 0.1f, 1.2f), Quaternion.Identity),
            Item(new(-0.8f, 0.05f, 0f), new(0.8f, 0.1f, 1.2f), Quaternion.Identity),
            Item(new(0f, -0.05f, 0f), new(3f, 0.1f, 2f), Quaternion.Identity),
        ];
        var screen = new Projection(camera.WorldToClip, Size);
        var visible = new VisibleParts();
        visible.Begin(screen, new Rect(Vector2.Zero, Size));

        var around = new Rect[highestFirst.Length];
        var parts = highestFirst.Select((item, i) =>
        {
            var found = visible.Of(item).ToArray();
            // Read straight after Of, since it tells of the item last asked for.
            around[i] = visible.Around;
            return found;
        }).ToArray();

        foreach (var pixel in EveryPixel())
        {
            var ray = camera.ScreenToRay(pixel);
            // Gives -1 where the ray meets no item; such pixels demand nothing.
            var seen = Array.FindIndex(highestFirst, item => IsHit(item, ray));
            Assert.True(seen < 0 || parts[seen].Any(part => part.Contains(pixel)), $"Item {seen} is missing at {pixel}.");
        }
        var lowerOfStack = parts[3].Sum(part => part.Area);
        // The lower bound keeps the visible front from being cut away as well.
        Assert.InRange(lowerOfStack / screen.Cover(highestFirst[3].Bounds).Area, 0.01f, 0.2f);

        // An item that nothing cut is one part, all of it that the patch holds; a cut one's parts lie within that.
        Assert.Equal([screen.Cover(highestFirst[0].Bounds)], parts[0]);
        Assert.Equal(around[0], parts[0][0]);
        Assert.All(parts[3], part => Assert.Equal(part, part.Intersect(around[3])));
    }

    [Fact]
    public void Of_a_level_piece_under_another_only_the_band_below_the_upper_ones_front_is_left()
    {
        var camera = new Camera { ScreenSize = Size, HalfHeight = 1f, Rotation = Rotations.Euler(55f, 0f, 0f) };
        camera.Position = camera.Rotation.Rotate(Vector3.UnitZ) * -3f;
        var (upper, lower) = (Item(new(0f, 0.15f, 0f), new(0.8f, 0.1f, 1.2f), Quaternion.Identity),
            Item(new(0f, 0.05f, 0f), new(0.8f, 0.1f, 1.2f), Quaternion.Identity));
        var screen = new Projection(camera.WorldToClip, Size);
        var visible = new VisibleParts();
        visible.Begin(screen, new Rect(Vector2.Zero, Size));

        // The answer is not needed, but the call is: it makes the upper block hide what comes
        // after it.
        visible.Of(upper);
        var parts = visible.Of(lower).ToArray();

        var (below, above) = (screen.Outline(lower.Bounds), screen.Outline(upper.Bounds));
        // Both blocks have the same width and depth and differ only by 0.1 in height, so the strip
        // runs from the lower one's bottom edge to the upper one's, over the full width.
        Assert.Equal([Rect.FromCorners(below.Min, new Vector2(below.Right, above.Bottom)).RoundedOutwards()], parts);
    }

    private static DrawItem Item(Vector3 place, Vector3 size, Quaternion turn) => new(
        Block, new Surface(),
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(place),
        Color.White, UvTransform.Tiled(1f), CastsShadow: false);

    private static IEnumerable<Vector2> EveryPixel() =>
        from x in Enumerable.Range(0, (int)Size.X)
        from y in Enumerable.Range(0, (int)Size.Y)
        select new Vector2(x + 0.5f, y + 0.5f);

    /// <summary>
    /// Takes the ray into the item's own space, where the turned and stretched block is simply
    /// Unit. The direction is transformed without the translation, which would bend it.
    /// </summary>
    private static bool IsHit(DrawItem item, Ray ray)
    {
        Matrix4x4.Invert(item.World, out var toLocal);
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return local.DistanceToBox(Unit) is not null;
    }
}
