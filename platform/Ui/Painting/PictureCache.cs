using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// Decoded pictures for the interface, each no larger than it is shown. Those unused for longest go when too much is kept;
/// an image that was handed out keeps its pixels for as long as it lives.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private const int MostBytes = 16 << 20;

    /// <summary>Room for every core with most screens, and for five of the large pictures whose decoders cannot shrink them.</summary>
    private const int MostDecodingAtOnce = 24 << 20;

    private readonly OrderedDictionary<ReducedPicture, SKBitmap> byLastUse = [];
    private readonly List<ReducedPicture> missing = [];
    private int bytes;

    /// <summary>Notes a picture that is about to be opened, so that <see cref="DecodeWanted"/> can get it ready.</summary>
    public void Want(ReducedPicture picture)
    {
        if (!byLastUse.ContainsKey(picture) && !missing.Contains(picture))
        {
            missing.Add(picture);
        }
    }

    /// <summary>Decodes side by side: a screen or a row of a list brings many new pictures in one frame.</summary>
    public void DecodeWanted()
    {
        if (missing.Count == 0)
        {
            return;
        }
        var decoded = DecodeAll(missing);
        for (var i = 0; i < decoded.Length; i++)
        {
            byLastUse.Add(missing[i], decoded[i]);
            bytes += decoded[i].ByteCount;
        }
        missing.Clear();
    }

    /// <summary>A picture that was wanted, for the caller to dispose of.</summary>
    public SKImage Open(ReducedPicture picture)
    {
        byLastUse.Remove(picture, out var bitmap);
        byLastUse.Add(picture, bitmap!);
        return SKImage.FromBitmap(bitmap);
    }

    public void Trim() => TrimTo(MostBytes);

    public void Dispose() => TrimTo(0);

    private static SKBitmap[] DecodeAll(List<ReducedPicture> pictures)
    {
        var decoded = new SKBitmap[pictures.Count];
        var budget = new DecodingBudget(MostDecodingAtOnce);
        Parallel.For(0, decoded.Length, i =>
        {
            var bytes = pictures[i].DecodingBytes;
            budget.Take(bytes);
            try
            {
                decoded[i] = pictures[i].Decode();
            }
            finally
            {
                budget.Give(bytes);
            }
        });
        return decoded;
    }

    private void TrimTo(int limit)
    {
        while (bytes > limit)
        {
            using var oldest = byLastUse.GetAt(0).Value;
            byLastUse.RemoveAt(0);
            bytes -= oldest.ByteCount;
        }
    }
}
