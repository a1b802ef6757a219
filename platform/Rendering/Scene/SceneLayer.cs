using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>The scene's picture: a multisampled surface to draw on, and the plain texture that it is resolved into.</summary>
internal sealed class SceneLayer : IDisposable
{
    private const int WantedSamples = 4;

    private readonly GL gl;
    private readonly ColorLayer resolved;
    private readonly uint sampledFramebuffer;
    private readonly uint sampledColor;
    private readonly uint sampledDepth;

    public SceneLayer(GL gl, int width, int height)
    {
        this.gl = gl;
        resolved = new ColorLayer(gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampledFramebuffer = gl.GenFramebuffer());
        sampledColor = AttachSamples(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        sampledDepth = AttachSamples(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public int Width => resolved.Width;

    public int Height => resolved.Height;

    public uint Framebuffer => resolved.Framebuffer;

    public uint Texture => resolved.Texture;

    public void BeginDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampledFramebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Resolve(List<Rect> patches)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        foreach (var patch in patches)
        {
            var (left, bottom, right, top) = ((int)patch.Left, (int)patch.Bottom, (int)patch.Right, (int)patch.Top);
            gl.BlitFramebuffer(
                left, bottom, right, top, left, bottom, right, top,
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
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, SamplesOnOffer(), format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
