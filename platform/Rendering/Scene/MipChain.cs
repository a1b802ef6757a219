using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// A decoded texture with every smaller level that its mipmaps need, each the mean of two by two texels of the one before.
/// Software OpenGL takes longer to make them than the decoding itself, and on the drawing thread, so the decoder makes them.
/// </summary>
internal sealed class MipChain : IDisposable
{
    private MipChain(List<SKBitmap> levels) => Levels = levels;

    /// <summary>The whole picture first, then each level down to a single texel.</summary>
    public List<SKBitmap> Levels { get; }

    /// <summary>Takes over a bitmap of four bytes a texel, and adds its smaller levels, each byte the rounded mean of four.
    /// Any thread may.</summary>
    public static MipChain Build(SKBitmap whole)
    {
        List<SKBitmap> levels = [whole];
        while (levels[^1] is { } last && (last.Width > 1 || last.Height > 1))
        {
            levels.Add(Halving.Mean(last));
        }
        return new MipChain(levels);
    }

    /// <summary>Decodes a texture with its mipmaps. Any thread may.</summary>
    public static MipChain Decode(Texture texture) => Build(texture.ToBitmap(SKColorType.Rgba8888, SKAlphaType.Unpremul));

    // Apart, as a lambda that captures a parameter costs an allocation in every call of its method, even when it is not made.
    public static Task<MipChain> DecodeElsewhere(Texture texture) => Task.Run(() => Decode(texture));

    /// <summary>Lets go of a decoding that is no longer wanted, once it is done.</summary>
    public static void DisposeWhenDecoded(Task<MipChain> decoding)
    {
        const TaskContinuationOptions WhenDecoded =
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously;
        decoding.ContinueWith(static decoded => decoded.Result.Dispose(), WhenDecoded);
    }

    public void Dispose() => Levels.ForEach(level => level.Dispose());
}
