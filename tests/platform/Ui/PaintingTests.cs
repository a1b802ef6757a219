/*
 * Checks what the Layer paints by changing nodes, repainting and reading the bitmap. Some tests
 * compare a partial repaint with a full one from PaintAnew, while others compare single pixels
 * with values worked out by hand. Pixel repaints before it reads, so a test that uses it need not
 * do so, and it counts y from the bottom as the nodes do, while the bitmap counts from the top.
 * CrowdThePictures pushes earlier pictures out of the cache for the tests of what happens after
 * that.
 */
using SkiaSharp;

namespace Vano.Platform.Tests;

public sealed class PaintingTests : PaintingFixture
{
    [Fact]
    public void Repainting_only_the_damage_gives_the_same_picture_as_repainting_all()
    {
        var list = List();
        list.Node.ClipSoftness = 14;
        var card = Box(20, 720, 300, 260, list.Content).Add(new Rounded(40) { Color = Red }).Node;
        var photo = Box(-20, -20, 120, 120, card).Add(new RawImageGraphic { Texture = Halves() });
        var glow = Box(300, 200, 200, 80).Add(new Rounded(20, feather: 16) { Color = Blue });
        var label = Box(280, 180, 100, 60).Add(new TextGraphic { Text = "Țară, joc", FontSize = 40, Color = Color.Black });
        // The changes add up, so their order matters: the photo moves to the glow before the card
        // is destroyed, and so outlives it.
        Action[] changes =
        [
            () => card.Clip = Clip.Shape,
            () => list.Offset = 33.3f,
            () => Box(20, 20, 8, 8).Add(new Rounded(4) { Color = Blue }), // On the card's corner, which hides nothing.
            () => label.Text = "Î",
            () => label.Shadow = new(Red, new(9, -9)),
            () => label.Node.MoveToBack(),
            () => glow.Node.Rotation = 30,
            () => card.Size = new(60, 260),
            () => list.Node.Alpha = 0.5f,
            () => photo.Uv = new(0, 0, 1, 0.5f),
            () => list.Node.ClipSoftness = 0,
            () => photo.Node.SetParent(glow.Node),
            () => glow.Enabled = false,
            () => card.Destroy(),
            () => Canvas.Resize(1280, 720),
        ];
        Layer.Repaint();

        Assert.All(changes, change =>
        {
            change();
            // A change that reports no damage fails here, before the pictures are compared.
            Assert.NotEmpty(Layer.Repaint());
            var patched = Layer.Bitmap.Bytes;
            // The next change then starts from a fully painted picture, so small differences do
            // not pile up from one step to the next.
            PaintAnew();
            // A curve moves by up to a quarter of a pixel where a damaged area cuts through it.
            Assert.InRange(patched.Zip(Layer.Bitmap.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 64);
        });
    }

    [Fact]
    public void A_small_change_repaints_a_small_area_and_rest_costs_nothing()
    {
        var backdrop = Solid(0, 0, 1920, 1080);
        var label = Box(100, 100, 200, 40).Add(new TextGraphic { Text = "10" });
        var list = List();
        Layer.Repaint();

        label.Text = "11";
        // The label's box covers 8000 pixels, so a limit of 1000 demands that the damage follows
        // the changed glyphs and not the box.
        Assert.InRange(Assert.Single(Layer.Repaint()).Area(), 1, 1000);
        Assert.True(Layer.HidesScene);

        // A frame is run before measuring, so that what the first one allocates is not counted.
        RunFrames(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        (label.Text, label.Color, list.Node.Position, backdrop.Active) = ("11", Color.White, Vector2.Zero, true);
        RunFrames(1);
        var repainted = Layer.Repaint().Count;
        // The count is read while the arguments are built, before Assert.Equal runs and may
        // allocate. Setting properties to the values they already have must neither allocate nor
        // cause damage.
        Assert.Equal((allocated, 0), (GC.GetAllocatedBytesForCurrentThread(), repainted));

        // The backdrop fills the screen, but once it is translucent the scene behind it shows and
        // has to be drawn.
        backdrop.Alpha = 0.9f;
        Layer.Repaint();
        Assert.False(Layer.HidesScene);
    }

    [Theory]
    [InlineData(600f, 500f)] // Painted on other threads, and handed over a band of rows at a time.
    [InlineData(60f, 50f)]
    public void What_a_repaint_hands_over_covers_every_repainted_pixel(float width, float height)
    {
        var boxes = new[] { Solid(100, 100, width, height), Solid(400, 300, width, height), Solid(1500, 900, 60, 50) };
        Layer.Repaint();
        // A move damages both the old place and the new one. At the larger size the first two
        // boxes also overlap.
        Array.ForEach(boxes, box => box.Position += new Vector2(3, 1));

        var areas = Layer.StartRepaint();
        var (parts, handedOver) = (new List<SKRectI>(), new List<SKRectI>());
        while (Layer.TakePainted(parts))
        {
            // While painting still runs, TakePainted may not return true with nothing to show for
            // it, or this loop would spin.
            Assert.True(areas.IsCompleted || parts.Count > 0);
            // Copied out at once, because the same list is passed to the next call.
            handedOver.AddRange(parts);
        }

        Assert.True(areas.IsCompletedSuccessfully);
        // The areas may overlap, and the parts of each go over as often as it does.
        var covered = new bool[Layer.Bitmap.Width * Layer.Bitmap.Height];
        Assert.All(handedOver, part => Each(part, pixel => covered[pixel] = true));
        Assert.All(handedOver, part => Assert.Contains(Layer.Repainted, area => area.Contains(part)));
        Assert.All(Layer.Repainted, area => Each(area, pixel => Assert.True(covered[pixel])));
        // Together with the checks above, equal sums show that no part is handed over twice for
        // one area, which coverage alone would not reveal.
        Assert.Equal(Layer.Repainted.Sum(area => area.Area()), handedOver.Sum(part => part.Area()));
        Assert.False(Layer.TakePainted(parts));

        // Right and Bottom are exclusive, as in Skia's rectangles. Pixels are numbered row by row,
        // which is the index into covered.
        void Each(SKRectI area, Action<int> pixel)
        {
            for (var row = area.Top; row < area.Bottom; row++)
            {
                for (var column = area.Left; column < area.Right; column++)
                {
                    pixel(row * Layer.Bitmap.Width + column);
                }
            }
        }
    }

    [Fact]
    public void Groups_multiply_alpha_and_clips_cut_by_shape_and_fade()
    {
        var list = List();
        list.Node.Graphic!.Color = Color.Clear;
        list.Node.ClipSoftness = 20;
        list.Content.Alpha = 0.5f;
        // The content's top 300 are in view, so the disc's centre is at (200, 100) on screen, with
        // a radius of 200.
        var disc = Box(0, 600, 400, 400, list.Content).Add(new Rounded(200)).Node;
        disc.Clip = Clip.HiddenShape;
        Solid(0, 0, 400, 400, disc).Alpha = 0.8f;

        // 255 * 0.5 * 0.8 = 102. At y 290 the middle of the pixel is 9.5 into the fade of 20,
        // which leaves about 48, and at y 4 it is 4.5 in, which leaves about 23. The last point is
        // some 240 from the disc's centre, and so outside it.
        Assert.Equal(102, Pixel(200, 150).Alpha);
        Assert.InRange(Pixel(200, 290).Alpha, 45, 55);
        Assert.InRange(Pixel(200, 4).Alpha, 18, 28);
        Assert.Equal(0, Pixel(20, 260).Alpha);
    }

    /// <summary>
    /// The samples lie at 1/8, 3/8, 5/8 and 7/8 of the height. In the last case they read the
    /// texture at 0.75, 1.25, 1.75 and 2.25, which wrap round to 0.75, 0.25, 0.75 and 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, "red red blue blue")]
    [InlineData(0f, 0.5f, "red red red red")]
    [InlineData(0.5f, 2f, "blue red blue red")]
    public void A_raw_image_counts_from_the_bottom_left_and_repeats(float bottom, float height, string upwards)
    {
        Box(0, 0, 80, 80).Add(new RawImageGraphic { Texture = Halves(), Uv = new(0, bottom, 1, height) });

        Assert.Equal(upwards.Split(' ').Select(Named), [Pixel(40, 10), Pixel(40, 30), Pixel(40, 50), Pixel(40, 70)]);
    }

    [Fact]
    public void Images_are_sliced_tinted_and_kept_in_shape()
    {
        var frame = new Sprite(Halves(), new Border(8));
        Box(0, 0, 200, 200).Add(new ImageGraphic { Sprite = frame, FillCenter = false, BorderPixelsPerUnit = 2 });
        Box(300, 0, 200, 100).Add(new ImageGraphic { Sprite = new(Halves()), KeepAspect = true, Color = Red });

        // A border of 8 at 2 pixels per unit is 4 wide, so row 3 is red and row 4 belongs to the
        // centre that is left out.
        Assert.Equal([SKColors.Red, SKColors.Empty, SKColors.Blue], [Pixel(100, 3), Pixel(100, 4), Pixel(198, 190)]);
        // The square sprite keeps to 100 by 100 and ends at x 400. Tinting multiplies, so blue
        // times red gives black.
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Empty], [Pixel(399, 20), Pixel(399, 80), Pixel(401, 20)]);
    }

    [Fact]
    public void Copies_made_side_by_side_for_a_whole_screen_paint_as_those_made_one_at_a_time()
    {
        var frame = new Sprite(Halves(), new Border(8));
        var cells = Enumerable.Range(0, 40).Select(i => Box(100 * (i % 10), 120 * (i / 10), 90, 110)).ToList();
        foreach (var cell in cells)
        {
            Box(0, 0, 90, 60, cell).Add(new ImageGraphic { Sprite = frame, FillCenter = false });
            Box(10, 70, 70, 30, cell).Add(new Rounded(10, feather: 6) { Color = Blue });
        }
        Layer.Repaint();
        var together = Layer.Bitmap.Bytes;

        // Everything is hidden and painted away first, so that the cells come back through forty
        // repaints of their own. The result must match to the byte, without the tolerance that the
        // damage test allows.
        cells.ForEach(cell => cell.Active = false);
        Layer.Repaint();
        foreach (var cell in cells)
        {
            cell.Active = true;
            Layer.Repaint();
        }
        Assert.Equal(together, Layer.Bitmap.Bytes);
    }

    [Fact]
    public void A_large_picture_shrinks_to_its_average()
    {
        // About ten columns fall on one pixel, so the average of white and black is near 127.
        // Sampling just one or two of them would give stripes instead.
        var stripes = Texture.Paint("Stripes", 512, 512, (x, _) => x % 2 == 0 ? Color.White : Color.Black);
        Box(0, 0, 50, 50).Add(new RawImageGraphic { Texture = stripes });

        Assert.All(Enumerable.Range(0, 50), x => Assert.InRange(Pixel(x, 25).Red, 120, 135));
    }

    [Fact]
    public void A_picture_that_was_kept_small_is_sharp_when_it_grows_and_outlives_the_cache()
    {
        var stripes = Texture.Paint("Stripes", 1024, 1024, (x, _) => x % 2 == 0 ? Red : Blue);
        var picture = Box(0, 0, 100, 100).Add(new RawImageGraphic { Texture = stripes }).Node;
        Layer.Repaint();
        // At 1024 pixels one column of the texture covers one pixel, so a copy enlarged from the
        // small size would blur the stripes.
        picture.SetOffsets(Vector2.Zero, new(1024));
        Layer.Repaint();

        CrowdThePictures();
        (picture.Rotation, picture.Position) = (180, new(1024));

        // The half turn about the bottom left corner, moved to (1024, 1024), covers the same
        // square in reverse. Pixel 500 shows column 523, which is odd and so blue; unturned it
        // would be red.
        Assert.Equal([SKColors.Blue, SKColors.Red], [Pixel(500, 500), Pixel(501, 500)]);
    }

    [Theory]
    [InlineData("size")]
    [InlineData("colour")]
    [InlineData("piece")]
    [InlineData("turn")]
    public void A_copied_picture_that_the_cache_let_go_is_decoded_again_when_its_copy_no_longer_serves(string change)
    {
        var checks = Texture.Paint("Checks", 256, 256, (x, y) => (x / 8 + y / 8) % 2 == 0 ? Red : Blue);
        var picture = Box(10, 10, 200, 200).Add(new RawImageGraphic { Texture = checks });
        Layer.Repaint();
        // The checks are copied, and their decoded picture goes from the cache as newer ones fill it.
        CrowdThePictures();

        // Each case changes one thing that the copy was made for, so the copy cannot be used again
        // and the picture itself is needed. The half turn is moved so that it still covers 10 to
        // 210.
        switch (change)
        {
            case "size":
                picture.Node.Size = new(150, 180);
                break;
            case "colour":
                picture.Color = new(0.5f, 1, 0.5f);
                break;
            case "piece":
                picture.Uv = new(0.25f, 0, 0.5f, 1);
                break;
            default:
                (picture.Node.Rotation, picture.Node.Position) = (180, new(210, 210));
                break;
        }
        Layer.Repaint();
        var repainted = Layer.Bitmap.Bytes;

        PaintAnew();
        Assert.Equal(Layer.Bitmap.Bytes, repainted);
    }

    [Fact]
    public void A_rounded_box_has_a_gradient_and_its_outline_lies_inside_it()
    {
        Box(0, 0, 100, 100).Add(new Rounded(30) { Color = Red, Bottom = Blue.WithAlpha(0.5f) });
        Box(200, 0, 100, 100).Add(new Rounded(30, stroke: 4));

        // Color is at the top and Bottom at the foot, where half of 255 gives an alpha of about
        // 128.
        Assert.True(Pixel(50, 99) is { Red: > 250, Blue: < 5 } && Pixel(50, 0) is { Red: < 5, Alpha: > 125 and < 132 });
        // The corner's circle is centred at (30, 30), and this pixel is about 35 away, beyond the
        // radius of 30.
        Assert.Equal(0, Pixel(5, 5).Alpha);
        Assert.Equal([0, 255, 255, 0], [Pixel(199, 50).Alpha, Pixel(200, 50).Alpha, Pixel(203, 50).Alpha, Pixel(204, 50).Alpha]);
    }

    [Fact]
    public void Boxes_of_one_gradient_and_of_different_heights_each_run_through_all_of_it()
    {
        Box(0, 0, 100, 100).Add(new Rounded(10) { Color = Red, Bottom = Blue });
        Box(200, 0, 100, 400).Add(new Rounded(10) { Color = Red, Bottom = Blue });

        // The two boxes share their colours but not their height, so a ramp reused from one for
        // the other would end at the wrong place.
        Assert.All([Pixel(50, 99), Pixel(250, 399)], top => Assert.True(top is { Red: > 245, Blue: < 10 }));
        Assert.All([Pixel(50, 0), Pixel(250, 0)], bottom => Assert.True(bottom is { Red: < 10, Blue: > 245 }));
        // The taller one's upper half keeps the colour of its top, where a ramp as short as the other's would have ended.
        Assert.True(Pixel(250, 300) is { Red: > 245, Blue: < 10 });
    }

    [Theory]
    [InlineData(100f, 200f, false)]
    [InlineData(100.3f, 200.6f, false)]
    [InlineData(100f, 200f, true)] // Cut by a rounded shape, in which the rows are drawn rather than written.
    public void A_large_gradient_is_filled_as_Skia_shades_it(float x, float y, bool inShape)
    {
        var (top, bottom) = (new Color(0.12f, 0.15f, 0.28f), new Color(0.05f, 0.06f, 0.11f));
        var shape = Box(x, y, 1200, 800);
        if (inShape)
        {
            shape.Add(new Rounded(30) { Color = Color.Clear });
            shape.Clip = Clip.Shape;
        }
        // Inside the shape the position is relative to it, so zero puts the box at the same place
        // on screen as x and y do without it.
        Box(inShape ? 0f : x, inShape ? 0f : y, 1200, 800, inShape ? shape : null).Add(new Rounded(30) { Color = top, Bottom = bottom });
        Layer.Repaint();

        using var expected = new SKBitmap(Layer.Bitmap.Info);
        using (var canvas = new SKCanvas(expected))
        {
            const float Height = 800f;
            using var ramp = VerticalRamp.Create(top.ToSkia(), top.ToSkia(), bottom.ToSkia(), Height);
            // The top colour is given twice, so the upper half is plain and the blend fills the
            // lower half.
            using var paint = new SKPaint { Shader = ramp, IsAntialias = true };
            // Skia's y runs downwards, so the box's top edge is the height of the bitmap less y
            // and the box's own height.
            canvas.Translate(x, Layer.Bitmap.Height - y - Height);
            canvas.DrawRoundRect(SKRect.Create(1200, Height), 30, 30, paint);
        }
        // Inside its rounded edges, which differ a little where a band of the repaint cuts a curve.
        var (wanted, painted, width) = (expected.Pixels, Layer.Bitmap.Pixels, Layer.Bitmap.Width);
        var first = (int)(Layer.Bitmap.Height - y - 800);
        // The margin of 32 clears the radius of 30 with room for the fraction that the cast cuts
        // off. All that is left inside must match exactly.
        var inside = Enumerable.Range(first + 32, 736).SelectMany(row => Enumerable.Range(row * width + (int)x + 32, 1136)).ToList();
        Assert.Equal(inside.Select(i => wanted[i]), inside.Select(i => painted[i]));
    }

    [Fact]
    public void Triangles_blend_their_vertex_colours_and_fade_with_their_group()
    {
        Box(0, 0, 100, 100).Add(new Wedge()).Node.Alpha = 0.5f;

        // Halfway up, red and blue mix about evenly. GetPixel returns colour without alpha
        // multiplied in, so the group's fade shows in Alpha and not in Red.
        Assert.InRange(Pixel(10, 49).Red, 120, 135);
        Assert.InRange(Pixel(10, 49).Alpha, 126, 129);
        Assert.InRange(Pixel(1, 95).Blue, 235, 255);
        Assert.Equal(0, Pixel(80, 80).Alpha);
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 0, 2)]
    [InlineData(TextAlign.Center, 1, 1)]
    [InlineData(TextAlign.MiddleRight, 2, 1)]
    [InlineData(TextAlign.BottomCenter, 1, 0)]
    public void Text_stands_where_it_is_aligned(TextAlign align, int column, int row)
    {
        // One H at size 50 fits within a third of the box, so its ink falls in a single cell of a
        // 3 by 3 grid, with row 0 at the bottom.
        Box(0, 0, 300, 300).Add(new TextGraphic { Text = "<color=#FF0000>H</color>", FontSize = 50, Align = align });

        // Softened edge pixels are not pure red and drop out.
        var ink = Enumerable.Range(0, 300 * 300).Where(i => Pixel(i % 300, i / 300) == SKColors.Red);

        Assert.Equal([(column, row)], ink.Select(i => (i % 300 / 100, i / 300 / 100)).Distinct());
    }

    [Fact]
    public void Truncation_leaves_out_the_lines_that_do_not_fit()
    {
        var label = Box(0, 100, 100, 60).Add(new TextGraphic { Text = "H\nH", FontSize = 40 });
        // The box ends at y 100, so ink at 90 can come only from the second line running over its
        // lower edge.
        bool InkBelow() => Enumerable.Range(0, 40).Any(x => Pixel(x, 90).Alpha > 0);

        Assert.True(InkBelow());
        label.Truncate = true;
        Assert.False(InkBelow());
    }

    /// <summary>Red below, blue above.</summary>
    private static Texture Halves() => Texture.Paint("Halves", 32, 32, (_, y) => y < 16 ? Red : Blue);

    private static SKColor Named(string color) => color == "red" ? SKColors.Red : SKColors.Blue;

    private SKColor Pixel(int x, int y)
    {
        Layer.Repaint();
        return Layer.Bitmap.GetPixel(x, Layer.Bitmap.Height - 1 - y);
    }

    /// <summary>Shows more new pictures than the cache keeps, so that those decoded before them go.</summary>
    private void CrowdThePictures()
    {
        for (var crowd = 0; crowd < 5; crowd++)
        {
            // They stand to the right of x 1100, clear of the pictures whose pixels the tests
            // compare.
            Box(1100, 0, 800, 800).Add(new RawImageGraphic { Texture = Texture.Paint("Crowd", 1024, 1024, (_, _) => Red) });
        }
        Layer.Repaint();
    }

    /// <summary>
    /// A right triangle, red along its base and blue at its top left corner. Its slanted side runs
    /// from bottom right to top left, so (80, 80) lies outside.
    /// </summary>
    private sealed class Wedge : MeshGraphic
    {
        protected override void FillMesh(TriangleList mesh)
        {
            mesh.AddVertex(Node.Rect.Min, Red);
            mesh.AddVertex(new(Node.Rect.Right, Node.Rect.Bottom), Red);
            mesh.AddVertex(new(Node.Rect.Left, Node.Rect.Top), Blue);
            mesh.AddTriangle(0, 1, 2);
        }
    }
}
