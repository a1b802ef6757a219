using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// A vertical gradient as a picture one pixel wide. Skia fills a row of that with one colour, many times faster than it works
/// out a true gradient pixel by pixel.
/// </summary>
internal static class VerticalRamp
{
    private const int Steps = 256;
    private const int BytesPerPixel = 4;

    /// <summary>More than a screen has colours of boxes, and fewer than a fade runs through.</summary>
    private const int MostKept = 128;

    /// <summary>The pictures of the colours met, which a screen's many boxes of the same look share.</summary>
    private static readonly Dictionary<(SKColor, SKColor, SKColor), SKImage> Kept = [];

    /// <summary>Runs from y = 0 down to <paramref name="height"/>.</summary>
    public static SKShader Create(SKColor top, SKColor middle, SKColor bottom, float height)
    {
        var matrix = SKMatrix.CreateScale(1f, height / Steps);
        lock (Kept)
        {
            if (!Kept.TryGetValue((top, middle, bottom), out var image))
            {
                if (Kept.Count == MostKept)
                {
                    // The shaders made from them keep what they need.
                    Array.ForEach([.. Kept.Values], each => each.Dispose());
                    Kept.Clear();
                }
                image = Kept[(top, middle, bottom)] = Paint(top, middle, bottom);
            }
            return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, matrix);
        }
    }

    private static SKImage Paint(SKColor top, SKColor middle, SKColor bottom)
    {
        using var bitmap = new SKBitmap(1, Steps, CanvasLayer.PixelFormat, SKAlphaType.Premul);
        var bytes = bitmap.GetPixelSpan();
        for (var i = 0; i < Steps; i++)
        {
            var t = 2f * i / (Steps - 1) - 1f;
            var color = Vector4.Lerp(Channels(middle), Channels(t < 0f ? top : bottom), Math.Abs(t));
            var premultiplied = color with { W = 1f } * color.W;
            bytes[i * BytesPerPixel] = Color.ToByte(premultiplied.X);
            bytes[i * BytesPerPixel + 1] = Color.ToByte(premultiplied.Y);
            bytes[i * BytesPerPixel + 2] = Color.ToByte(premultiplied.Z);
            bytes[i * BytesPerPixel + 3] = Color.ToByte(premultiplied.W);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static Vector4 Channels(SKColor color) =>
        new Vector4(color.Blue, color.Green, color.Red, color.Alpha) / byte.MaxValue;
}
