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

    // Fills a bitmap with a part of the picture, given the size at which it is decoded.
    private readonly Action<SKBitmap, SKSizeI, SKRectI> fill;

    private Texture(string name, int width, int height, Action<SKBitmap, SKSizeI, SKRectI> fill)
    {
        Name = name;
        Width = width;
        Height = height;
        this.fill = fill;
    }

    /// <summary>The file's name without folder or extension, or the name that its maker gave it.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The same picture stored at half its width and height, which a small window decodes in a quarter of the time.</summary>
    internal Texture? Half { get; private init; }

    /// <summary>
    /// A normal map, whose red and green a shader reads as the surface's slopes and whose blue and alpha it never reads: the
    /// graphics card keeps those two alone, in half the room. It must be drawn as nothing else.
    /// </summary>
    public bool IsNormalMap { get; private init; }

    /// <summary>Its decoder reads a part of the picture alone, with room for that part only.</summary>
    internal bool ReadsParts { get; private init; }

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
        return new Texture(name, width, height, (target, _, _) => CopyPixels(pixels, target));
    }

    /// <summary>Takes the bytes of a PNG, JPEG or WebP file; null when they are none of these, or absurdly large.</summary>
    public static Texture? Decode(string name, byte[] file) => FromPacked(name, () => SKData.CreateCopy(file));

    /// <summary>The same for a file on disk, which stays there: it is read again for each decoding.</summary>
    /// <param name="halfPath">A copy of the picture at half its width and height, if there is one.</param>
    internal static Texture? Open(string name, string path, string? halfPath = null) =>
        FromPacked(name, () => SKData.Create(path), halfPath is null ? null : Open(name, halfPath));

    /// <summary>The same picture, as a normal map.</summary>
    internal Texture AsNormalMap() =>
        new(Name, Width, Height, fill) { Half = Half, ReadsParts = ReadsParts, FillsAnySize = FillsAnySize, IsNormalMap = true };

    /// <summary>
    /// The bitmap that <see cref="ToBitmap"/> first decodes into: the part asked for, or else the whole picture unless the
    /// decoder shrinks it.
    /// </summary>
    internal long DecodingBytes(int halvings, SKRectI? part = null)
    {
        var done = FillsAnySize ? halvings : 0;
        var size = part is { } piece ? Enlarged(piece, halvings - done).Size : new SKSizeI(Width >> done, Height >> done);
        return (long)size.Width * size.Height * BytesPerPixel;
    }

    /// <summary>The pixels, top row first, for the caller to dispose of. Any thread may ask; a file is decoded anew.</summary>
    /// <param name="halvings">How many times the sides are to be halved.</param>
    /// <param name="part">
    /// Where it <see cref="ReadsParts"/>, a part to decode alone, in the pixels of the halved picture and on a grid as coarse as
    /// the halvings.
    /// </param>
    internal SKBitmap ToBitmap(SKColorType order, SKAlphaType alpha, int halvings = 0, SKRectI? part = null)
    {
        var done = FillsAnySize ? halvings : 0;
        var size = new SKSizeI(Width >> done, Height >> done);
        var piece = part is { } shown ? Enlarged(shown, halvings - done) : SKRectI.Create(size);
        var bitmap = new SKBitmap(piece.Width, piece.Height, order, alpha);
        fill(bitmap, size, piece);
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
        fill(decoded, new SKSizeI(Width, Height), SKRectI.Create(0, from, Width, to - from));
        // The band shares the decoded pixels, margins and all, which go when it does.
        var band = new SKBitmap();
        decoded.ExtractSubset(band, SKRectI.Create(0, top - from, Width, bottom - top));
        return band;
    }

    private static Texture? FromPacked(string name, Func<SKData?> read, Texture? half = null)
    {
        using var codec = OpenCodec(read);
        return codec?.Info is { Width: <= LongestSide, Height: <= LongestSide } info
            ? new Texture(name, info.Width, info.Height, (target, size, part) => DecodePixels(read, target, size, part))
            {
                FillsAnySize = codec.EncodedFormat == SKEncodedImageFormat.Webp,
                ReadsParts = codec.EncodedFormat == SKEncodedImageFormat.Png,
                Half = half is { } copy && copy.Width == info.Width / 2 && copy.Height == info.Height / 2 ? copy : null,
            }
            : null;
    }

    private static SKCodec? OpenCodec(Func<SKData?> read)
    {
        using var data = read();
        return data is null ? null : SKCodec.Create(data);
    }

    private static SKRectI Enlarged(SKRectI part, int halvings) =>
        new(part.Left << halvings, part.Top << halvings, part.Right << halvings, part.Bottom << halvings);

    private static void DecodePixels(Func<SKData?> read, SKBitmap target, SKSizeI size, SKRectI part)
    {
        using var codec = OpenCodec(read);
        var info = target.Info.WithSize(size);
        var result = codec is null ? SKCodecResult.InvalidInput
            : part.Size == size ? codec.GetPixels(info, target.GetPixels())
            : DecodePart(codec, info, target, part);
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            target.Erase(SKColors.Transparent);
        }
    }

    // A WebP's decoder decodes the part alone. A PNG's reads the rows above the part and lets them go, and those below it not
    // at all.
    private static SKCodecResult DecodePart(SKCodec codec, SKImageInfo info, SKBitmap target, SKRectI part)
    {
        if (codec.EncodedFormat == SKEncodedImageFormat.Webp)
        {
            return codec.GetPixels(target.Info, target.GetPixels(), new SKCodecOptions(part));
        }

        var started = codec.StartIncrementalDecode(info, target.GetPixels(), target.RowBytes, new SKCodecOptions(part));
        var decoded = started == SKCodecResult.Success ? codec.IncrementalDecode() : started;
        // What a cut-off file leaves of a part is not filled in, as it is of a whole picture: the part is then left clear.
        return decoded == SKCodecResult.IncompleteInput ? SKCodecResult.InvalidInput : decoded;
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
