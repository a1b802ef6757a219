using System.Collections.Concurrent;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>Rows of one level of a texture, from <paramref name="Top"/> down.</summary>
/// <param name="IsBand">The whole picture's rows of a band: once they are sent, the next band may be decoded.</param>
internal readonly record struct MipPiece(int Level, int Top, SKBitmap Rows, bool IsBand);

/// <summary>
/// A decoded texture with every smaller level that its mipmaps need, each the mean of two by two texels of the one before, in
/// pieces that are taken in turn, sent to the card and let go. Software OpenGL takes longer to make the levels than the decoding
/// itself, and on the drawing thread, so the decoder makes them.
/// </summary>
internal sealed class MipChain : IDisposable
{
    /// <summary>About what a band holds: its decoder starts afresh for each, at about half the price of the whole picture.</summary>
    private const int BandBytes = 2 << 20;

    /// <summary>The most bands that are decoded, one after another, and not yet on the card.</summary>
    private const int BandsAhead = 2;

    /// <summary>
    /// The levels that each band halves into on its own, as its rows are a multiple of two to this power: the next is gathered
    /// from all the bands, and makes the rest as a whole picture's chain does.
    /// </summary>
    private const int LevelsInBands = 3;

    private readonly BlockingCollection<MipPiece> ready = new();
    private readonly SemaphoreSlim room = new(BandsAhead);
    private readonly CancellationTokenSource letGo = new();
    private readonly Lock gate = new();
    private bool disposed;

    private MipChain(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>The whole picture and each level down to a single texel.</summary>
    public int LevelCount => 1 + BitOperations.Log2((uint)Math.Max(Width, Height));

    /// <summary>Every piece has been taken.</summary>
    public bool IsTaken => ready.IsCompleted;

    /// <summary>Takes over a bitmap of four bytes a texel, and adds its smaller levels, each byte the rounded mean of four.
    /// Any thread may.</summary>
    public static MipChain Build(SKBitmap whole)
    {
        var chain = new MipChain(whole.Width, whole.Height);
        chain.AddLevels(whole, level: 0);
        return chain;
    }

    /// <summary>Decodes a texture with its mipmaps. Any thread may.</summary>
    public static MipChain Decode(Texture texture) => Build(texture.ToBitmap(SKColorType.Rgba8888, SKAlphaType.Unpremul));

    // Apart, as a lambda that captures a parameter costs an allocation in every call of its method, even when it is not made.
    public static Task<MipChain> DecodeElsewhere(Texture texture) => Task.Run(() => Decode(texture));

    /// <summary>
    /// Decodes a texture on another thread a band of rows after another, a little ahead of what is sent, where its decoder can, so
    /// that the card's room for it and the whole decoded picture are not held side by side. Done once the first piece is ready.
    /// </summary>
    public static Task<MipChain> DecodeInBands(Texture texture) => DecodeInBands(texture, BandBytes / Math.Max(texture.Width * 4, 1));

    /// <param name="rowsPerBand">Rounded down to a multiple of two to the power of <see cref="LevelsInBands"/>.</param>
    public static Task<MipChain> DecodeInBands(Texture texture, int rowsPerBand)
    {
        const int Multiple = 1 << LevelsInBands;
        var rows = Math.Max(Multiple, rowsPerBand / Multiple * Multiple);
        if (!texture.DecodesBands || texture.Height <= rows)
        {
            return DecodeElsewhere(texture);
        }
        var chain = new MipChain(texture.Width, texture.Height);
        var firstReady = new TaskCompletionSource<MipChain>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ = Task.Run(() => chain.DecodeBands(texture, rows, firstReady));
        return firstReady.Task;
    }

    /// <summary>Lets go of a decoding that is no longer wanted, once it is done.</summary>
    public static void DisposeWhenDecoded(Task<MipChain> decoding)
    {
        const TaskContinuationOptions WhenDecoded =
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously;
        decoding.ContinueWith(static decoded => decoded.Result.Dispose(), WhenDecoded);
    }

    /// <summary>The next piece; false once all are taken, or, unless told to wait for it, while it is still being decoded.</summary>
    public bool TryTake(bool wait, out MipPiece piece) =>
        wait ? ready.TryTake(out piece, Timeout.Infinite) : ready.TryTake(out piece);

    /// <summary>Lets go of a piece that is on the card, which makes room for the next band.</summary>
    public void Sent(MipPiece piece)
    {
        piece.Rows.Dispose();
        if (piece.IsBand)
        {
            room.Release();
        }
    }

    /// <summary>Lets go of what is decoded and not taken, and of what is still being decoded once it is done.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            while (ready.TryTake(out var piece))
            {
                piece.Rows.Dispose();
            }
        }
        letGo.Cancel();
    }

    private async Task DecodeBands(Texture texture, int rows, TaskCompletionSource<MipChain> firstReady)
    {
        var gathered = new SKBitmap(
            Math.Max(1, Width >> LevelsInBands), Height >> LevelsInBands, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        try
        {
            for (var top = 0; top < Height; top += rows)
            {
                await room.WaitAsync(letGo.Token).ConfigureAwait(false);
                DecodeBand(texture, top, Math.Min(Height, top + rows), gathered);
                firstReady.TrySetResult(this);
            }
            AddLevels(gathered, LevelsInBands);
        }
        catch (OperationCanceledException)
        {
            gathered.Dispose();
        }
        finally
        {
            ready.CompleteAdding();
            firstReady.TrySetResult(this);
        }
    }

    // The last band of a picture whose height is no such multiple runs out of rows a level or two sooner than the rest.
    private void DecodeBand(Texture texture, int top, int bottom, SKBitmap gathered)
    {
        var rows = texture.BandToBitmap(SKColorType.Rgba8888, SKAlphaType.Unpremul, top, bottom);
        for (var level = 0; ; level++, top /= 2)
        {
            var next = rows.Height > 1 ? Halving.Mean(rows) : null;
            Add(new MipPiece(level, top, rows, IsBand: level == 0));
            if (next is null)
            {
                break;
            }
            if (level + 1 == LevelsInBands)
            {
                using (next)
                {
                    next.GetPixelSpan().CopyTo(gathered.GetPixelSpan()[(top / 2 * gathered.RowBytes)..]);
                }
                break;
            }
            rows = next;
        }
    }

    // Each level is halved before it is offered, as the card may take it and let it go at once.
    private void AddLevels(SKBitmap first, int level)
    {
        for (var bitmap = first; ; level++)
        {
            var next = bitmap.Width > 1 || bitmap.Height > 1 ? Halving.Mean(bitmap) : null;
            Add(new MipPiece(level, 0, bitmap, IsBand: false));
            if (next is null)
            {
                break;
            }
            bitmap = next;
        }
        ready.CompleteAdding();
    }

    private void Add(MipPiece piece)
    {
        lock (gate)
        {
            if (disposed)
            {
                piece.Rows.Dispose();
                return;
            }
            ready.Add(piece);
        }
    }
}
