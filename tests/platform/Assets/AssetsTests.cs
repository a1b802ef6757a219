/*
 * Checks Assets, and the ReducedPicture made from its textures, against real files. A test writes
 * pictures, sounds or text below a temporary resources folder, then asks for them by a path
 * relative to that folder and without extension. The test framework builds a new instance for each
 * test, so the constructor gives each one an empty Art folder and a loader that has nothing loaded
 * yet, and Dispose lets go of the folder. The picture tests go one step further: they load a
 * texture, reduce it and compare the decoded pixels.
 */
using SkiaSharp;

namespace Vano.Platform.Tests;

public sealed class AssetsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Assets assets;

    public AssetsTests()
    {
        Directory.CreateDirectory(folder["resources/Art"]);
        assets = new Assets(folder["resources"]);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Files_load_once_by_path_without_extension()
    {
        // Row 0 is white and row 1 a translucent red, yet the bytes expected below begin with the
        // red: a texture counts its rows from the bottom, a bitmap from the top. The alpha of 0.2
        // becomes 51 of 255.
        var painted = Texture.Paint("p", 1, 2, (_, y) => y == 0 ? Color.White : new Color(1f, 0f, 0f, 0.2f));
        // Premultiplied, the red is held as 51 rather than 255. The load has to bring back the
        // full 255 beside an alpha of 51, so a colour multiplied twice or left multiplied would
        // show.
        using var premultiplied = painted.ToBitmap(SKColorType.Bgra8888, SKAlphaType.Premul);
        using var png = premultiplied.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(folder["resources/Art/picture.png"], png.ToArray());
        // WriteAllText adds no byte order mark of its own, so the text carries one; the loaded
        // text must come without it.
        File.WriteAllText(folder["resources/Art/note.txt"], "\uFEFFăîș");

        var texture = assets.LoadTexture("Art/picture")!;

        using var straight = texture.ToBitmap(SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Assert.Equal([255, 0, 0, 51, 255, 255, 255, 255], straight.Bytes);
        // The second load must give the very same object, not an equal one.
        Assert.Same(texture, assets.LoadTexture("Art/picture"));
        Assert.Equal("ăîș", assets.LoadText("Art/note"));
        Assert.Equal(["Art/note", "Art/picture"], assets.List("Art"));
    }

    /// <summary>
    /// The picture is red with sides of 4 and its copy blue. A copy with sides of 2 is a true half,
    /// so it serves one halving or more, while no halving still needs the red. A copy with sides of
    /// 3 is not half of 4 and is passed over.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "red")]
    [InlineData(2, 1, "blue")]
    [InlineData(2, 2, "blue")]
    [InlineData(3, 1, "red")]
    public void A_halved_picture_is_decoded_from_its_half_size_copy_when_it_has_one(int copySide, int halvings, string from)
    {
        WritePng("resources/Art/picture.png", 4, SKColors.Red);
        Directory.CreateDirectory(folder["resources/Art/Jumatate"]);
        WritePng("resources/Art/Jumatate/picture.png", copySide, SKColors.Blue);

        var texture = assets.LoadTexture("Art/picture")!;
        using var decoded = new ReducedPicture(texture, halvings).Decode();

        Assert.Equal((4 >> halvings, 4 >> halvings), (decoded.Width, decoded.Height));
        Assert.Equal(from == "red" ? SKColors.Red : SKColors.Blue, decoded.GetPixel(0, 0));
        // The copy in the subfolder must not show up as a picture of its own.
        Assert.Equal(["Art/picture"], assets.List("Art"));
    }

    /// <summary>
    /// The last case lies against the left edge and ends one texel short of the height (150 + 41 =
    /// 191 of 192), so the part meets the picture's bounds.
    /// </summary>
    [Theory]
    [InlineData(1f, 100f, 40f)]
    [InlineData(0.5f, 202f, 118f)]
    [InlineData(0.25f, 0f, 150f)]
    public void A_small_part_of_a_picture_is_decoded_alone_with_the_pixels_of_the_whole(float scale, float left, float top)
    {
        // Every pixel differs from its neighbours, as in an atlas's print, so that a part off by one would show.
        using var atlas = new SKBitmap(384, 192);
        for (var y = 0; y < atlas.Height; y++)
        {
            for (var x = 0; x < atlas.Width; x++)
            {
                // The casts keep the low eight bits, so the values wrap: x = 40 gives 280, stored
                // as 24.
                atlas.SetPixel(x, y, new SKColor((byte)(x * 7), (byte)(y * 13), (byte)((x * y) + 5), (byte)(128 + (x ^ y))));
            }
        }
        using (var png = atlas.Encode(SKEncodedImageFormat.Png, 100))
        {
            File.WriteAllBytes(folder["resources/Art/atlas.png"], png.ToArray());
        }
        var texture = assets.LoadTexture("Art/atlas")!;

        var shown = SKRect.Create(left, top, 30f, 41f);
        var picture = ReducedPicture.For(texture, scale, shown);
        // The same reduction without a part gives the reference to compare with.
        var wholePicture = picture with { Part = null };
        using var whole = wholePicture.Decode();
        using var part = picture.Decode();

        var area = picture.Part!.Value;
        // A part is worth decoding alone only when it is small: here at most a quarter of the
        // whole's pixels.
        Assert.True(area.Width * area.Height * 4 <= whole.Width * whole.Height);
        // With a pixel to spare all round within the picture, for the filter that reads beyond what is shown.
        var spared = SKRectI.Inflate(SKRectI.Ceiling(wholePicture.FromTexture.MapRect(shown)), 1, 1);
        // The spare pixel is asked for only where the picture has one: a rectangle that starts at
        // 0 grows to -1 and is cut back by the intersection.
        Assert.True(area.Contains(SKRectI.Intersect(spared, SKRectI.Create(whole.Width, whole.Height))));
        Assert.Equal(area.Size, new SKSizeI(part.Width, part.Height));
        for (var y = 0; y < part.Height; y++)
        {
            for (var x = 0; x < part.Width; x++)
            {
                Assert.Equal(whole.GetPixel(area.Left + x, area.Top + y), part.GetPixel(x, y));
            }
        }
        // When all of the texture is shown there is no part, and the whole is decoded.
        Assert.Null(ReducedPicture.For(texture, scale, SKRect.Create(texture.Width, texture.Height)).Part);
    }

    [Fact]
    public void A_part_of_a_cut_off_picture_is_left_clear_rather_than_half_decoded()
    {
        using var atlas = new SKBitmap(256, 256);
        atlas.Erase(SKColors.Red);
        using (var png = atlas.Encode(SKEncodedImageFormat.Png, 100))
        {
            var bytes = png.ToArray();
            // The first third keeps the header, so the texture still loads with its size, and the
            // loss comes out only when the pixels are decoded.
            File.WriteAllBytes(folder["resources/Art/atlas.png"], bytes[..(bytes.Length / 3)]);
        }
        var texture = assets.LoadTexture("Art/atlas")!;
        // Its rows run from those that the file still holds to those that it has lost.
        var picture = ReducedPicture.For(texture, 1f, SKRect.Create(0f, 0f, 40f, 250f));
        Assert.NotNull(picture.Part);

        using var part = picture.Decode();

        // Even the rows that the file still holds must come out clear.
        Assert.All(part.Pixels, pixel => Assert.Equal(0, pixel.Alpha));
    }

    [Fact]
    public void A_wave_file_is_mixed_down_to_one_channel()
    {
        // Two stereo samples at 8000 Hz, behind a chunk of odd length.
        File.WriteAllBytes(folder["resources/Art/beep.wav"],
        [
            .. "RIFF\0\0\0\0WAVEnote"u8, 1, 0, 0, 0, 7, 0,
            .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0x40, 0x1F, 0, 0, 0, 0x7D, 0, 0, 4, 0, 16, 0,
            .. "data"u8, 8, 0, 0, 0, 0, 0x40, 0, 0, 0, 0x80, 0, 0x80,
        ]);

        var sound = assets.LoadSound("Art/beep")!;

        Assert.Equal(("beep", 8000), (sound.Name, sound.SampleRate));
        // A pair becomes its mean: 0.5 and 0 give 0.25. Two samples of -32768 give -32768 again,
        // though their sum does not fit a short.
        Assert.Equal([(short)(0.25f * Sound.FullScale), short.MinValue], sound.Samples.ToArray());
    }

    [Fact]
    public void What_is_missing_or_damaged_is_null()
    {
        File.WriteAllText(folder["resources/Art/bad.png"], "not a picture");
        File.WriteAllText(folder["resources/Art/bad.wav"], "RIFF");

        Assert.Null(assets.LoadSprite("Art/bad"));
        Assert.Null(assets.LoadSound("Art/bad"));
        // Only a png and a wav bear this name, so for text it counts as missing.
        Assert.Null(assets.LoadText("Art/bad"));
        Assert.Empty(assets.List("Nowhere"));
    }

    /// <summary>
    /// The folder that the path leads to must exist already, since writing the file does not create
    /// it.
    /// </summary>
    private void WritePng(string path, int side, SKColor color)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(color);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(folder[path], png.ToArray());
    }

    [Fact]
    public void No_path_leaves_the_folder()
    {
        // The file does exist beside the resources folder, so a null below means that the path was
        // refused and not that nothing was there.
        File.WriteAllText(folder["secret.txt"], "secret");

        Assert.All(["../secret", "Art/../../secret", "..\\secret", folder["secret"]], path => Assert.Null(assets.LoadText(path)));
        Assert.Empty(assets.List(".."));
    }
}
