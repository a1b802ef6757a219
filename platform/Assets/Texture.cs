using SkiaSharp;

namespace Vano.Platform;

/// <summary>A picture that never changes. One from a file is decoded only when it is first drawn.</summary>
public sealed class Texture
{
    private const int BytesPerPixel = 4;
    private const int LongestSide = 8192;

    private readonly Func<byte[]> readPixels;
    private SKImage? image;
    private bool? isOpaque;

    private Texture(string name, int width, int height, Func<byte[]> readPixels)
    {
        Name = name;
        Width = width;
        Height = height;
        this.readPixels = readPixels;
    }

    /// <summary>The file's name without folder or extension, or the name that its maker gave it.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The picture with premultiplied alpha, kept from its first use on.</summary>
    internal SKImage Image => image ??= Premultiply();

    internal bool IsOpaque => isOpaque ??= ComputeIsOpaque();

    /// <summary>Paints a texture pixel by pixel; <paramref name="colorAt"/> takes x and y from the bottom left.</summary>
    public static Texture Paint(string name, int width, int height, Func<int, int, Color> colorAt)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        var next = 0;
        for (var y = height - 1; y >= 0; y--)
        {
            for (var x = 0; x < width; x++)
            {
                var color = colorAt(x, y);
                pixels[next++] = Color.ToByte(color.R);
                pixels[next++] = Color.ToByte(color.G);
                pixels[next++] = Color.ToByte(color.B);
                pixels[next++] = Color.ToByte(color.A);
            }
        }
        return new Texture(name, width, height, () => pixels);
    }

    /// <summary>Takes the bytes of a PNG, JPEG or WebP file; null when they are none of these, or absurdly large.</summary>
    public static Texture? Decode(string name, byte[] file)
    {
        using var codec = OpenCodec(file);
        return codec?.Info is { Width: <= LongestSide, Height: <= LongestSide } info
            ? new Texture(name, info.Width, info.Height, () => DecodePixels(file))
            : null;
    }

    /// <summary>RGBA bytes with straight alpha, top row first. A file is decoded anew for each call.</summary>
    internal byte[] ReadPixels() => readPixels();

    private static SKImageInfo StraightRgba(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKCodec? OpenCodec(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return SKCodec.Create(data);
    }

    private static byte[] DecodePixels(byte[] file)
    {
        using var codec = OpenCodec(file)!;
        var info = StraightRgba(codec.Info.Width, codec.Info.Height);
        var pixels = new byte[info.BytesSize];
        codec.GetPixels(info, pixels);
        return pixels;
    }

    private bool ComputeIsOpaque()
    {
        using var pixels = Image.PeekPixels();
        return pixels.ComputeIsOpaque();
    }

    private unsafe SKImage Premultiply()
    {
        var straight = StraightRgba(Width, Height);
        using var bitmap = new SKBitmap(Width, Height, CanvasLayer.PixelFormat, SKAlphaType.Premul);
        fixed (byte* pixels = ReadPixels())
        {
            using var source = new SKPixmap(straight, (nint)pixels);
            source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
