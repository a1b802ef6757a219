using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>An RGBA texture with a framebuffer to draw into it.</summary>
internal sealed unsafe class ColorLayer : IDisposable
{
    private readonly GL gl;

    /// <summary>Leaves its framebuffer bound.</summary>
    /// <param name="blueFirst">
    /// Lets the driver keep the bytes as the canvas and the window do. Software OpenGL then copies instead of converting.
    /// </param>
    /// <param name="smooth">It is stretched when read, where it would otherwise be read pixel for pixel.</param>
    public ColorLayer(GL gl, int width, int height, bool blueFirst = false, bool smooth = false)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        gl.BindTexture(TextureTarget.Texture2D, Texture = gl.GenTexture());
        var (storage, order) = blueFirst ? (InternalFormat.Rgba, PixelFormat.Bgra) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, order, PixelType.UnsignedByte, null);
        gl.SetClampedFilter(smooth ? GLEnum.Linear : GLEnum.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
