using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// Decoded pictures for the interface, each no larger than it is shown. Those unused for longest go when too much is kept, and
/// those of a screen left a while ago go beyond a little; an image that was handed out keeps its pixels for as long as it lives.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private const int MostBytes = 16 << 20;

    /// <summary>What is kept of pictures that have not been opened for a while: enough to come back to a small screen.</summary>
    private const int MostBytesIdle = 4 << 20;

    /// <summary>
    /// Some three seconds of a canvas that changes in every frame: about as long as a list takes to be scrolled through and
    /// back, and short enough that a screen left for the next does not keep its pictures beside the next one's.
    /// </summary>
    private const int IdleTrims = 180;

    /// <summary>
    /// Room for every core with most screens, and for five of the large pictures whose decoders cannot shrink them.
    /// </summary>
    private const int MostDecodingAtOnce = 24 << 20;

    private readonly OrderedDictionary<ReducedPicture, Kept> byLastUse = [];
    private readonly List<(ReducedPicture Picture, Task<SKBitmap> Decoding)> missing = [];
    private readonly DecodingBudget budget = new(MostDecodingAtOnce);
    private int bytes;
    private int trims;

    /// <summary>The bytes of the decoded pictures that are kept.</summary>
    public int KeptBytes => bytes;

    /// <summary>
    /// Starts to decode a picture that is about to be opened, on another core, while the caller lays out the rest of the screen:
    /// a screen or a row of a list brings many new pictures in one frame. <see cref="DecodeWanted"/> waits for them.
    /// </summary>
    public void Want(ReducedPicture picture)
    {
        if (!byLastUse.ContainsKey(picture) && !missing.Exists(each => each.Picture == picture))
        {
            missing.Add((picture, Task.Run(() => Decode(picture))));
        }
    }

    /// <summary>Has every wanted picture ready to be opened.</summary>
    public void DecodeWanted()
    {
        foreach (var (picture, decoding) in missing)
        {
            var decoded = decoding.GetAwaiter().GetResult();
            byLastUse.Add(picture, new Kept(decoded, trims));
            bytes += decoded.ByteCount;
        }
        missing.Clear();
    }

    /// <summary>A picture that was wanted, for the caller to dispose of.</summary>
    public SKImage Open(ReducedPicture picture)
    {
        byLastUse.Remove(picture, out var kept);
        byLastUse.Add(picture, kept with { LastUse = trims });
        return SKImage.FromBitmap(kept.Bitmap);
    }

    /// <summary>Lets go of what is kept beyond the limits. Called once for each change of the canvas.</summary>
    public void Trim()
    {
        trims++;
        TrimTo(MostBytes, usedSince: trims);
        TrimTo(MostBytesIdle, usedSince: trims - IdleTrims);
    }

    public void Dispose()
    {
        DecodeWanted();
        TrimTo(0, usedSince: int.MaxValue);
    }

    private SKBitmap Decode(ReducedPicture picture)
    {
        var bytes = picture.DecodingBytes;
        budget.Take(bytes);
        try
        {
            return picture.Decode();
        }
        finally
        {
            budget.Give(bytes);
        }
    }

    /// <summary>Lets the pictures used longest ago go, while there are more bytes than the limit and they were last opened
    /// before the given trim.</summary>
    private void TrimTo(int limit, int usedSince)
    {
        while (bytes > limit && byLastUse.GetAt(0).Value.LastUse < usedSince)
        {
            using var oldest = byLastUse.GetAt(0).Value.Bitmap;
            byLastUse.RemoveAt(0);
            bytes -= oldest.ByteCount;
        }
    }

    /// <param name="LastUse">The number of trims before the picture was last opened.</param>
    private readonly record struct Kept(SKBitmap Bitmap, int LastUse);
}
