using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>A decoded texture on its way to the graphics card a band of rows at a time, so that a large one holds up no frame.</summary>
internal sealed unsafe class TextureInPieces
{
    private readonly MipChain chain;
    private MipPiece? piece;
    private int row;

    // From the smallest level, once that is sent.
    private Vector3 mean;

    /// <summary>Makes room on the card for every level of the chain, which it takes over.</summary>
    /// <param name="fixedStorage">The driver can make room for all levels in one call.</param>
    public TextureInPieces(GL gl, Texture texture, MipChain chain, bool fixedStorage)
    {
        Texture = texture;
        this.chain = chain;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // The decoded texels keep all four bytes, and the driver takes a normal map's first two from each as they are sent.
        var stored = texture.IsNormalMap ? SizedInternalFormat.RG8 : SizedInternalFormat.Rgba8;
        if (fixedStorage)
        {
            // Level by level, software OpenGL would first make room for the largest alone and then for all of them anew,
            // and keep the first until the texture is drawn: for a foreseen picture, as long as it is tried on.
            gl.TexStorage2D(
                TextureTarget.Texture2D, (uint)chain.LevelCount, stored, (uint)chain.Width, (uint)chain.Height);
            return;
        }
        for (var i = 0; i < chain.LevelCount; i++)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, i, (InternalFormat)stored, (uint)Math.Max(1, chain.Width >> i),
                (uint)Math.Max(1, chain.Height >> i), 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    public Texture Texture { get; }

    public uint Handle { get; }

    /// <summary>Sends about this many bytes more of what is decoded, whole rows, and true once the card has every level.</summary>
    public bool Send(GL gl, int bytes) => Send(gl, bytes, wait: false);

    /// <summary>Sends the rest at once, lets go of the decoded picture and gives the card's texture.</summary>
    public CardTexture Finish(GL gl)
    {
        Send(gl, int.MaxValue, wait: true);
        chain.Dispose();
        return new CardTexture(Handle, mean);
    }

    public void Abandon(GL gl)
    {
        chain.Dispose();
        if (piece is { } taken)
        {
            chain.Sent(taken);
        }
        gl.DeleteTexture(Handle);
    }

    // The rows go up top first, as they are decoded; the shader turns v round to match.
    private bool Send(GL gl, int bytes, bool wait)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        while (bytes > 0 && (piece is not null || TakeNext(wait)))
        {
            var (level, top, bitmap, _) = piece!.Value;
            var rows = Math.Min(bitmap.Height - row, Math.Max(1, bytes / bitmap.RowBytes));
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, level, 0, top + row, (uint)bitmap.Width, (uint)rows, PixelFormat.Rgba,
                PixelType.UnsignedByte, bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, rows * bitmap.RowBytes));
            if (level == chain.LevelCount - 1)
            {
                mean = MeanOf(bitmap);
            }
            bytes -= rows * bitmap.RowBytes;
            row += rows;
            if (row == bitmap.Height)
            {
                chain.Sent(piece.Value);
                (piece, row) = (null, 0);
            }
        }
        return piece is null && chain.IsTaken;
    }

    // As the shader reads a byte of a texel: a float times a float near 1 / 255, not a division.
    private static Vector3 MeanOf(SKBitmap smallest)
    {
        const float PerStep = 1f / byte.MaxValue;
        var texel = smallest.GetPixelSpan();
        return new Vector3(texel[0], texel[1], texel[2]) * PerStep;
    }

    private bool TakeNext(bool wait)
    {
        var taken = chain.TryTake(wait, out var next);
        piece = taken ? next : null;
        return taken;
    }
}
