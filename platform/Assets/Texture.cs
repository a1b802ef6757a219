using SkiaSharp;

namespace Vano.Platform;

/// <summary>A picture that never changes. One from a file is kept packed, and decoded by whoever draws it.</summary>
public sealed class Texture
{
    private const int BytesPerPixel = 4;
    private const int LongestSide = 8192;

    /// <summary>
    /// The rows more on each side of a band that its decoder is given: it blends each row's colours with the rows beside it,
    /// and at the edges of what it decodes with the edge row itself.
    /// </summary>
    private const int BandMargin = 2;

    private readonly Action<SKBitmap> fill;
    private readonly Func<SKData?>? read;

    private Texture(string name, int width, int height, Action<SKBitmap> fill, Func<SKData?>? read = null)
    {
        Name = name;
        Width = width;
        Height = height;
        this.fill = fill;
        this.read = read;
    }

    /// <summary>The file's name without folder or extension, or the name that its maker gave it.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The same picture stored at half its width and height, which a small window decodes in a quarter of the time.</summary>
    internal Texture? Half { get; private init; }

    /// <summary>Its decoder can decode a band of rows alone (<see cref="BandToBitmap"/>), for about half the whole's price.</summary>
    internal bool DecodesBands => FillsAnySize;

    /// <summary>Its decoder shrinks the picture as it goes, with no need of room for the whole.</summary>
    private bool FillsAnySize { get; init; }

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
        return new Texture(name, width, height, target => CopyPixels(pixels, target));
    }

    /// <summary>Takes the bytes of a PNG, JPEG or WebP file; null when they are none of these, or absurdly large.</summary>
    public static Texture? Decode(string name, byte[] file) => FromPacked(name, () => SKData.CreateCopy(file));

    /// <summary>The same for a file on disk, which stays there: it is read again for each decoding.</summary>
    /// <param name="halfPath">A copy of the picture at half its width and height, if there is one.</param>
    internal static Texture? Open(string name, string path, string? halfPath = null) =>
        FromPacked(name, () => SKData.Create(path), halfPath is null ? null : Open(name, halfPath));

    /// <summary>The bitmap that <see cref="ToBitmap"/> first decodes into: the whole picture, unless the decoder shrinks it.</summary>
    internal long DecodingBytes(int halvings)
    {
        var done = FillsAnySize ? halvings : 0;
        return (long)(Width >> done) * (Height >> done) * BytesPerPixel;
    }

    /// <summary>The pixels, top row first, for the caller to dispose of. Any thread may ask; a file is decoded anew.</summary>
    /// <param name="halvings">How many times the sides are to be halved.</param>
    internal SKBitmap ToBitmap(SKColorType order, SKAlphaType alpha, int halvings = 0)
    {
        var done = FillsAnySize ? halvings : 0;
        var bitmap = new SKBitmap(Width >> done, Height >> done, order, alpha);
        fill(bitmap);
        for (; done < halvings; done++)
        {
            using var larger = bitmap;
            bitmap = Halving.Halve(larger);
        }
        return bitmap;
    }

    /// <summary>
    /// Rows <paramref name="top"/>, which is even, to <paramref name="bottom"/> of the whole picture, as <see cref="ToBitmap"/>
    /// decodes them, for the caller to dispose of. Any thread may, of a texture that <see cref="DecodesBands"/>.
    /// </summary>
    internal SKBitmap BandToBitmap(SKColorType order, SKAlphaType alpha, int top, int bottom)
    {
        var (from, to) = (Math.Max(0, top - BandMargin), Math.Min(Height, bottom + BandMargin));
        using var decoded = new SKBitmap(Width, to - from, order, alpha);
        DecodePixels(read!, decoded, SKRectI.Create(0, from, Width, to - from));
        // The band shares the decoded pixels, margins and all, which go when it does.
        var band = new SKBitmap();
        decoded.ExtractSubset(band, SKRectI.Create(0, top - from, Width, bottom - top));
        return band;
    }

    private static Texture? FromPacked(string name, Func<SKData?> read, Texture? half = null)
    {
        using var codec = OpenCodec(read);
        return codec?.Info is { Width: <= LongestSide, Height: <= LongestSide } info
            ? new Texture(name, info.Width, info.Height, target => DecodePixels(read, target), read)
            {
                FillsAnySize = codec.EncodedFormat == SKEncodedImageFormat.Webp,
                Half = half is { } copy && copy.Width == info.Width / 2 && copy.Height == info.Height / 2 ? copy : null,
            }
            : null;
    }

    private static SKCodec? OpenCodec(Func<SKData?> read)
    {
        using var data = read();
        return data is null ? null : SKCodec.Create(data);
    }

    /// <param name="rows">The rows of the picture that the target is to hold, if not all.</param>
    private static void DecodePixels(Func<SKData?> read, SKBitmap target, SKRectI? rows = null)
    {
        using var codec = OpenCodec(read);
        var options = rows is { } subset ? new SKCodecOptions(subset) : SKCodecOptions.Default;
        if (codec?.GetPixels(target.Info, target.GetPixels(), options) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            target.Erase(SKColors.Transparent);
        }
    }

    private static unsafe void CopyPixels(byte[] straightRgba, SKBitmap target)
    {
        fixed (byte* pixels = straightRgba)
        {
            var info = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var source = new SKPixmap(info, (nint)pixels);
            source.ReadPixels(target.Info, target.GetPixels(), target.RowBytes);
        }
    }
}
