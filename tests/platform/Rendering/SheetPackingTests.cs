namespace Vano.Platform.Tests;

public sealed class SheetPackingTests
{
    private const float Rows = 136f;

    public static TheoryData<Rect[], int> Repaints => new()
    {
        { [new(0f, 0f, 960f, 540f)], 4 },
        { [new(10f, 301f, 300f, 90f), new(500f, 33f, 200f, 101f), new(40f, 120f, 200f, 15f)], 1 },
        { [new(0f, 0f, 900f, 100f), new(100f, 200f, 900f, 100f)], 2 },
        { [new(3f, 7f, 51f, 300f)], 3 },
        { [], 0 },
    };

    [Theory]
    [MemberData(nameof(Repaints))]
    public void Every_pixel_is_drawn_once_in_its_own_column_on_a_row_of_the_same_parity(Rect[] patches, int sheets)
    {
        var packing = new SheetPacking();

        packing.Pack([.. patches], Rows);

        Assert.Equal(sheets, packing.Sheets);
        var drawn = new Dictionary<Vector2, Vector2>();
        foreach (var (picture, sheetBottom, sheet) in packing.Pieces)
        {
            Assert.InRange(sheetBottom, 0f, Rows - picture.Height);
            Assert.Equal(0f, (sheetBottom - picture.Bottom) % 2f);
            foreach (var pixel in PixelsOf(picture))
            {
                var onSheet = new Vector2(pixel.X, pixel.Y - picture.Bottom + sheetBottom + sheet * Rows);
                Assert.True(drawn.TryAdd(onSheet, pixel), $"{pixel} lands on {onSheet}, which another pixel has taken.");
            }
        }
        Assert.Equal(patches.SelectMany(PixelsOf).ToHashSet(), drawn.Values.ToHashSet());
        Assert.Equal(patches.Sum(patch => patch.Area), drawn.Count);
    }

    private static IEnumerable<Vector2> PixelsOf(Rect rect) =>
        from x in Enumerable.Range((int)rect.Left, (int)rect.Width)
        from y in Enumerable.Range((int)rect.Bottom, (int)rect.Height)
        select new Vector2(x, y);
}
