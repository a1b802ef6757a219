using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>
/// The scene's picture. It is drawn a sheet at a time on a multisampled surface a quarter of its height, and resolved from
/// there into a plain texture: samples for the whole picture would take eight times the texture's memory.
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

    /// <summary>From a row of the picture to the same row on the sheet, for the piece being drawn.</summary>
    private float toSheet;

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

    public int SheetRows => ((Height + Bands - 1) / Bands + 1) & ~1;

    /// <summary>Sends drawing to the surface, for the pieces of one sheet.</summary>
    public void BeginSheet()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampledFramebuffer);
        gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>Has what is drawn next land on the sheet where the piece lies.</summary>
    public void Place(SheetPiece piece)
    {
        toSheet = piece.SheetBottom - piece.Picture.Bottom;
        gl.Viewport(0, (int)toSheet, (uint)Width, (uint)Height);
    }

    /// <summary>Keeps drawing to some pixels of the picture, which lie within the piece placed last.</summary>
    public void Confine(Rect pixels) => gl.Scissor(pixels with { Y = pixels.Y + toSheet });

    /// <summary>Puts the pieces of the sheet just drawn into the picture.</summary>
    public void Resolve(List<SheetPiece> pieces, int sheet)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved.Framebuffer);
        foreach (var (picture, sheetBottom, onWhich) in pieces)
        {
            if (onWhich == sheet)
            {
                var (left, bottom, right, top) = ((int)picture.Left, (int)picture.Bottom, (int)picture.Right, (int)picture.Top);
                var rowOnSheet = (int)sheetBottom;
                gl.BlitFramebuffer(
                    left, rowOnSheet, right, rowOnSheet + top - bottom, left, bottom, right, top,
                    ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            }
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
            RenderbufferTarget.Renderbuffer, SamplesOnOffer(), format, (uint)Width, (uint)SheetRows);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
