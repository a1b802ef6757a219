using SkiaSharp;

namespace Vano.Platform.Tests;

public sealed class MipChainTests
{
    [Fact]
    public void Each_level_halves_the_last_with_rounded_means_down_to_one_texel()
    {
        // Three by two: the odd column drops out, as OpenGL's halving drops it.
        using var chain = MipChain.Build(Bitmap(3, 2, (x, y) => (byte)(x == 2 ? 9 : 250 + x + (3 * y)), (x, y) => (byte)(x + y)));
        var levels = Levels(chain);

        Assert.Equal([(3, 2), (1, 1)], levels.Select(level => (level.Width, level.Height)));
        Assert.Equal(2, chain.LevelCount);
        // The first channel holds 250, 251, 253 and 254, whose sum overflows a byte; the second 0, 1, 1 and 2.
        Assert.Equal(new SKColor(252, 1, 0, 255), levels[1].GetPixel(0, 0).WithBlue(0));
    }

    [Fact]
    public void A_tall_strip_halves_only_along_its_length_once_its_width_is_one()
    {
        using var chain = MipChain.Build(Bitmap(2, 8, (_, y) => (byte)(y * 30), (x, _) => (byte)(x * 100)));
        var levels = Levels(chain);

        Assert.Equal([(2, 8), (1, 4), (1, 2), (1, 1)], levels.Select(level => (level.Width, level.Height)));
        Assert.Equal([15, 75, 135, 195], Enumerable.Range(0, 4).Select(y => (int)levels[1].GetPixel(0, y).Red));
        Assert.Equal(50, levels[1].GetPixel(0, 0).Green);
        Assert.Equal(105, levels[3].GetPixel(0, 0).Red);
    }

    [Fact]
    public async Task A_picture_decoded_in_bands_goes_to_the_card_as_the_whole_would_texel_for_texel()
    {
        // Lossy, so that each row's colours are blended with its neighbours'; an odd height, so that the last band has fewer
        // rows, which run out before the level that is gathered; and a number of rows asked for that becomes eight.
        using var picture = Bitmap(64, 51, (x, y) => (byte)((x * 37) ^ (y * 91)), (x, y) => (byte)((x * y) + (y * 13)));
        using var encoded = SKImage.FromBitmap(picture).Encode(SKEncodedImageFormat.Webp, 70);
        var texture = Texture.Decode("Bands", encoded.ToArray())!;
        using var whole = MipChain.Decode(texture);
        using var banded = await MipChain.DecodeInBands(texture, rowsPerBand: 13);

        var expected = Levels(whole);
        List<(int Level, int Top, int Rows, byte[] Pixels)> pieces = [];
        while (banded.TryTake(wait: true, out var piece))
        {
            pieces.Add((piece.Level, piece.Top, piece.Rows.Height, piece.Rows.GetPixelSpan().ToArray()));
            banded.Sent(piece);
        }

        Assert.Equal(
            [(0, 8), (8, 8), (16, 8), (24, 8), (32, 8), (40, 8), (48, 3)],
            pieces.Where(each => each.Level == 0).Select(each => (each.Top, each.Rows)).Order());
        Assert.Equal(expected.Count, banded.LevelCount);
        Assert.Equal(
            expected.Select(level => level.GetPixelSpan().ToArray()),
            pieces.GroupBy(each => each.Level).OrderBy(level => level.Key)
                .Select(level => level.OrderBy(each => each.Top).SelectMany(each => each.Pixels).ToArray()));
    }

    private static List<SKBitmap> Levels(MipChain chain)
    {
        List<SKBitmap> levels = [];
        while (chain.TryTake(wait: true, out var piece))
        {
            levels.Add(piece.Rows);
        }
        return levels;
    }

    private static SKBitmap Bitmap(int width, int height, Func<int, int, byte> red, Func<int, int, byte> green)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                bitmap.SetPixel(x, y, new SKColor(red(x, y), green(x, y), 7, 255));
            }
        }
        return bitmap;
    }
}
