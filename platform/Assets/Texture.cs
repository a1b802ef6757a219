using SkiaSharp;

namespace Vano.Platform;

/// <summary>A picture that never changes. One from a file is kept packed, and decoded by whoever draws it.</summary>
public sealed class Texture
{
    private const int BytesPerPixel = 4;
    private const int LongestSide = 8192;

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

    /// <summary>Its decoder reads a part of the picture alone, with room for that part only.</summary>
    internal bool ReadsParts { get; private init; }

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

    // The rows above the part are read and let go, and those below it not read at all.
    private static SKCodecResult DecodePart(SKCodec codec, SKImageInfo info, SKBitmap target, SKRectI part)
    {
        var started = codec.StartIncrementalDecode(info, target.GetPixels(), target.RowBytes, new SKCodecOptions(part));
        return started == SKCodecResult.Success ? codec.IncrementalDecode() : started;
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
