namespace Vano.Platform.Tests;

public sealed class KeptPictureTests : PaintingFixture
{
    private readonly ScrollView list;
    private readonly RectNode[] rows;

    /// <summary>A list of nine rows, which keep their pictures, over a gradient.</summary>
    public KeptPictureTests()
    {
        list = List();
        list.Node.ClipSoftness = 14;
        Box(0, 0, 400, 300, Canvas.Root).Add(new Rounded(0) { Color = Blue, Bottom = Red }).Node.MoveToBack();
        list.Node.Graphic!.Color = Color.Clear;
        rows = [.. Enumerable.Range(0, 9).Select(Row)];
    }

    [Fact]
    public void Kept_rows_are_painted_again_wherever_they_move_change_or_leave()
    {
        var label = (TextGraphic)rows[1].Children[1].Graphic!;
        Action[] changes =
        [
            () => list.Offset = 40,
            () => list.Offset = 95.5f,
            () => label.Text = "Alt rând",
            () => Box(-30, 40, 20, 20, rows[2]).Add(new Rounded(4) { Color = Blue }),
            () => list.Content.Alpha = 0.6f,
            () => list.Content.Alpha = 1,
            () => list.Offset = 600,
            () => rows[8].Children[0].SetParent(rows[7]),
            () => rows[7].KeepsPicture = false,
            () => rows[6].Active = false,
            () => rows[7].Children[^1].SetParent(Canvas.Root),
            () => list.Offset = 0,
        ];
        Layer.Repaint();

        Assert.All(changes, change =>
        {
            change();
            Layer.Repaint();
            var patched = Layer.Bitmap.Bytes;
            PaintAnew();
            Assert.Equal(0, Differing(patched, Layer.Bitmap.Bytes));
        });
    }

    [Fact]
    public void A_kept_picture_looks_as_its_rect_painted_straight_into_the_layer()
    {
        // Far out of its row, to the left and above, and cut off by nothing.
        Box(-60, 90, 50, 50, rows[0]).Add(new Rounded(25, feather: 8) { Color = Red.WithAlpha(0.8f) });
        list.Offset = 17;
        PaintAnew();
        var kept = Layer.Bitmap.Bytes;

        Array.ForEach(rows, row => row.KeepsPicture = false);
        PaintAnew();

        // The row's shapes are blended into its picture and then into the Layer, which rounds a few levels differently.
        Assert.Equal(0, Differing(kept, Layer.Bitmap.Bytes));
    }

    [Fact]
    public void A_row_that_only_moves_keeps_its_picture()
    {
        Layer.Repaint();
        var sizes = Layer.KeptPictures.ToDictionary(picture => picture.Node, picture => picture.Size);

        // The list snaps to whole pixels, so a scroll by a fraction of one moves the rows by one pixel or none, to odd and even ones.
        Assert.All(Enumerable.Range(1, 12), step =>
        {
            list.Offset = step * 0.4f;
            Layer.Repaint();
            Assert.All(Layer.KeptPictures, picture => Assert.Equal(sizes[picture.Node], picture.Size));
        });
    }

    private static int Differing(byte[] one, byte[] other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Count(d => d > 4);

    private RectNode Row(int index)
    {
        var row = Box(10, 890 - 110 * index, 380, 100, list.Content);
        row.KeepsPicture = true;
        row.Add(new Rounded(16) { Color = Color.White.WithAlpha(0.1f) });
        Box(10, 20, 60, 60, row).Add(new Rounded(30, feather: 6) { Color = Red.WithAlpha(0.7f) });
        Box(80, 20, 280, 60, row).Add(new TextGraphic { Text = "Rândul " + index, FontSize = 30 });
        return row;
    }
}
