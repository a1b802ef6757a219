using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>A decoded texture on its way to the graphics card a band of rows at a time, so that a large one holds up no frame.</summary>
internal sealed unsafe class TextureInPieces
{
    private readonly MipChain chain;
    private int level;
    private int row;

    /// <summary>Makes room on the card for every level of the chain, which it takes over.</summary>
    /// <param name="fixedStorage">The driver can make room for all levels in one call.</param>
    public TextureInPieces(GL gl, Texture texture, MipChain chain, bool fixedStorage)
    {
        Texture = texture;
        this.chain = chain;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (fixedStorage)
        {
            var whole = chain.Levels[0];
            // Level by level, software OpenGL would first make room for the largest alone and then for all of them anew,
            // and keep the first until the texture is drawn: for a foreseen picture, as long as it is tried on.
            gl.TexStorage2D(
                TextureTarget.Texture2D, (uint)chain.Levels.Count, SizedInternalFormat.Rgba8, (uint)whole.Width,
                (uint)whole.Height);
            return;
        }
        for (var i = 0; i < chain.Levels.Count; i++)
        {
            var bitmap = chain.Levels[i];
            gl.TexImage2D(
                TextureTarget.Texture2D, i, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    public Texture Texture { get; }

    public uint Handle { get; }

    /// <summary>Sends about this many bytes more, whole rows, and true once the card has every level.</summary>
    // The rows go up top first, as they are decoded; the shader turns v round to match.
    public bool Send(GL gl, int bytes)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        while (level < chain.Levels.Count && bytes > 0)
        {
            var bitmap = chain.Levels[level];
            var rows = Math.Min(bitmap.Height - row, Math.Max(1, bytes / bitmap.RowBytes));
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, level, 0, row, (uint)bitmap.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte,
                bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, rows * bitmap.RowBytes));
            bytes -= rows * bitmap.RowBytes;
            row += rows;
            if (row == bitmap.Height)
            {
                (level, row) = (level + 1, 0);
            }
        }
        return level == chain.Levels.Count;
    }

    /// <summary>Sends the rest at once, lets go of the decoded picture and gives the card's texture.</summary>
    public uint Finish(GL gl)
    {
        Send(gl, int.MaxValue);
        chain.Dispose();
        return Handle;
    }

    public void Abandon(GL gl)
    {
        chain.Dispose();
        gl.DeleteTexture(Handle);
    }
}
