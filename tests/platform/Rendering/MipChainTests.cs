using SkiaSharp;

namespace Vano.Platform.Tests;

public sealed class MipChainTests
{
    [Fact]
    public void Each_level_halves_the_last_with_rounded_means_down_to_one_texel()
    {
        // Three by two: the odd column drops out, as OpenGL's halving drops it.
        using var chain = MipChain.Build(Bitmap(3, 2, (x, y) => (byte)(x == 2 ? 9 : 250 + x + (3 * y)), (x, y) => (byte)(x + y)));

        Assert.Equal([(3, 2), (1, 1)], chain.Levels.Select(level => (level.Width, level.Height)));
        // The first channel holds 250, 251, 253 and 254, whose sum overflows a byte; the second 0, 1, 1 and 2.
        Assert.Equal(new SKColor(252, 1, 0, 255), chain.Levels[1].GetPixel(0, 0).WithBlue(0));
    }

    [Fact]
    public void A_tall_strip_halves_only_along_its_length_once_its_width_is_one()
    {
        using var chain = MipChain.Build(Bitmap(2, 8, (_, y) => (byte)(y * 30), (x, _) => (byte)(x * 100)));

        Assert.Equal([(2, 8), (1, 4), (1, 2), (1, 1)], chain.Levels.Select(level => (level.Width, level.Height)));
        Assert.Equal([15, 75, 135, 195], Enumerable.Range(0, 4).Select(y => (int)chain.Levels[1].GetPixel(0, y).Red));
        Assert.Equal(50, chain.Levels[1].GetPixel(0, 0).Green);
        Assert.Equal(105, chain.Levels[3].GetPixel(0, 0).Red);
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
