using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// A vertical gradient as a picture one pixel wide. Skia fills a row of that with one colour, many times faster than it works
/// out a true gradient pixel by pixel.
/// </summary>
internal static class VerticalRamp
{
    private const int Steps = 256;

    /// <summary>Runs from y = 0 down to <paramref name="height"/>.</summary>
    public static SKShader Create(SKColor top, SKColor middle, SKColor bottom, float height)
    {
        using var bitmap = new SKBitmap(1, Steps, CanvasLayer.PixelFormat, SKAlphaType.Premul);
        var bytes = bitmap.GetPixelSpan();
        for (var i = 0; i < Steps; i++)
        {
            var t = 2f * i / (Steps - 1) - 1f;
            var color = Vector4.Lerp(Channels(middle), Channels(t < 0f ? top : bottom), Math.Abs(t));
            var premultiplied = color with { W = 1f } * color.W;
            for (var channel = 0; channel < bitmap.BytesPerPixel; channel++)
            {
                bytes[i * bitmap.BytesPerPixel + channel] = Color.ToByte(premultiplied[channel]);
            }
        }
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateScale(1f, height / Steps));
    }

    private static Vector4 Channels(SKColor color) =>
        new Vector4(color.Blue, color.Green, color.Red, color.Alpha) / byte.MaxValue;
}
