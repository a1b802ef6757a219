namespace Vano.Platform.Tests;

public sealed class SheetPackingTests
{
    private static readonly Vector2 Sheet = new(960f, 136f);

    public static TheoryData<Rect[], int> Repaints => new()
    {
        { [new(0f, 0f, 960f, 540f)], 4 },
        { [new(10f, 301f, 300f, 90f), new(500f, 33f, 200f, 101f), new(40f, 120f, 200f, 15f)], 1 },
        { [new(0f, 0f, 900f, 100f), new(100f, 200f, 900f, 100f)], 2 },
        // Patches in the same columns lie side by side, and one that the row has no room for begins another above it.
        { [new(300f, 0f, 400f, 100f), new(301f, 301f, 400f, 99f), new(1f, 500f, 350f, 20f), new(0f, 600f, 500f, 4f)], 1 },
        // A patch taller than the sheet is cut into strips, and narrow strips lie side by side.
        { [new(3f, 7f, 51f, 300f)], 1 },
        { [], 0 },
    };

    [Theory]
    [MemberData(nameof(Repaints))]
    public void Every_pixel_is_drawn_once_apart_from_other_pieces_on_a_column_and_a_row_of_the_same_parity(Rect[] patches, int sheets)
    {
        var packing = new SheetPacking();

        packing.Pack([.. patches], Sheet);

        Assert.Equal(sheets, packing.Sheets);
        var drawn = new Dictionary<Vector2, Vector2>();
        foreach (var (picture, corner, sheet) in packing.Pieces)
        {
            Assert.InRange(corner.X, 0f, Sheet.X - picture.Width);
            Assert.InRange(corner.Y, 0f, Sheet.Y - picture.Height);
            Assert.Equal(Vector2.Zero, Parity(corner - picture.Min));
            foreach (var pixel in PixelsOf(picture))
            {
                var onSheet = pixel - picture.Min + corner + new Vector2(0f, sheet * Sheet.Y);
                Assert.True(drawn.TryAdd(onSheet, pixel), $"{pixel} lands on {onSheet}, which another pixel has taken.");
            }
        }
        Assert.Equal(patches.SelectMany(PixelsOf).ToHashSet(), drawn.Values.ToHashSet());
        var onSheets = packing.Pieces.Select(piece => (piece.Sheet, Place: new Rect(piece.SheetCorner, piece.Picture.Size))).ToList();
        Assert.All(onSheets, one => Assert.DoesNotContain(onSheets, other =>
            other != one && other.Sheet == one.Sheet && Widened(other.Place).Overlaps(one.Place)));
        Assert.Equal(patches.Sum(patch => patch.Area), drawn.Count);
    }

    // Drawing on the sheet may spill a pixel past a piece's edge.
    private static Rect Widened(Rect rect) => Rect.FromCorners(rect.Min - Vector2.One, rect.Max + Vector2.One);

    private static Vector2 Parity(Vector2 pixels) => new(pixels.X % 2f, pixels.Y % 2f);

    private static IEnumerable<Vector2> PixelsOf(Rect rect) =>
        from x in Enumerable.Range((int)rect.Left, (int)rect.Width)
        from y in Enumerable.Range((int)rect.Bottom, (int)rect.Height)
        select new Vector2(x, y);
}
