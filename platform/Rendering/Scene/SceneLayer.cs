using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>
/// The scene's picture. It is drawn a band at a time on a multisampled surface, and resolved from there into a plain texture:
/// samples for the whole picture would take eight times the texture's memory.
/// </summary>
internal sealed class SceneLayer : IDisposable
{
    private const int Bands = 4;
    private const int WantedSamples = 4;

    private readonly GL gl;
    private readonly ColorLayer resolved;
    private readonly uint sampledFramebuffer;
    private readonly uint sampledColor;
    private readonly uint sampledDepth;

    /// <summary>The picture's row that the surface's lowest stands for.</summary>
    private int bandBottom;

    public SceneLayer(GL gl, int width, int height)
    {
        this.gl = gl;
        // A graphics card may refuse to resolve into any format but that of the samples.
        resolved = new ColorLayer(gl, width, height, blueFirst: gl.IsSoftware());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampledFramebuffer = gl.GenFramebuffer());
        sampledColor = AttachSamples(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        sampledDepth = AttachSamples(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public int Width => resolved.Width;

    public int Height => resolved.Height;

    public uint Texture => resolved.Texture;

    public int BandHeight => (Height + Bands - 1) / Bands;

    /// <summary>Sends drawing to the band that begins at a row of the picture.</summary>
    public void BeginBand(int bottom)
    {
        bandBottom = bottom;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampledFramebuffer);
        gl.Viewport(0, -bottom, (uint)Width, (uint)Height);
        gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>Keeps drawing to some pixels of the picture, which lie within the band.</summary>
    public void Confine(Rect pixels) => gl.Scissor(pixels with { Y = pixels.Y - bandBottom });

    /// <summary>Puts what was drawn in some patches of the band into the picture.</summary>
    public void Resolve(List<Rect> patches)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved.Framebuffer);
        foreach (var patch in patches)
        {
            var (left, bottom, right, top) = ((int)patch.Left, (int)patch.Bottom, (int)patch.Right, (int)patch.Top);
            gl.BlitFramebuffer(
                left, bottom - bandBottom, right, top - bandBottom, left, bottom, right, top,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(sampledFramebuffer);
        gl.DeleteRenderbuffer(sampledColor);
        gl.DeleteRenderbuffer(sampledDepth);
        resolved.Dispose();
    }

    // Asking for more than the driver has would leave the picture black. Zero gives a plain surface, with hard edges.
    private uint SamplesOnOffer() => gl.GetInteger(GLEnum.MaxSamples) >= WantedSamples ? WantedSamples : 0u;

    private uint AttachSamples(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, SamplesOnOffer(), format, (uint)Width, (uint)BandHeight);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
