using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>
/// The scene's picture. It is drawn a sheet at a time on a multisampled surface a quarter of its height, and resolved from
/// there into a plain texture: samples for the whole picture would take eight times the texture's memory. The last sheet's
/// pieces go to the window straight from the surface, and into the texture early in the next frame, while the drawing
/// threads have little else to do: software OpenGL draws one pass at a time, and a resolve between the sheet and the window
/// would be one more pass for the window to wait for.
/// </summary>
internal sealed class SceneLayer : IDisposable
{
    private const int Bands = 4;
    private const int WantedSamples = 4;

    private readonly GL gl;
    private readonly ShaderProgram resolve;
    private readonly ColorLayer resolved;
    private readonly uint sampledFramebuffer;
    private readonly uint sampledColor;
    private readonly uint sampledDepth;
    private readonly uint noVertices;
    private readonly int samples;
    private readonly List<SheetPiece> fresh = [];

    /// <summary>From a pixel of the picture to the same pixel on the sheet, for the piece being drawn.</summary>
    private Vector2 toSheet;

    /// <param name="resolveFor">The shader that takes the mean of each pixel's samples, for a number of samples.</param>
    public SceneLayer(GL gl, int width, int height, Func<int, ShaderProgram> resolveFor)
    {
        this.gl = gl;
        resolved = new ColorLayer(gl, width, height, blueFirst: gl.IsSoftware());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampledFramebuffer = gl.GenFramebuffer());
        (sampledColor, samples) = AttachColorSamples();
        resolve = resolveFor(samples);
        sampledDepth = AttachDepthSamples();
        gl.ReadyClearsInPart(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        noVertices = gl.GenVertexArray();
    }

    public int Width => resolved.Width;

    public int Height => resolved.Height;

    public uint Texture => resolved.Texture;

    public Vector2 SheetSize => new(Width, SheetRows);

    private int SheetRows => ((Height + Bands - 1) / Bands + 1) & ~1;

    /// <summary>Sends drawing to the surface, for the pieces of one sheet.</summary>
    public void BeginSheet()
    {
        ResolveLeftOver();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampledFramebuffer);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
    }

    /// <summary>Has what is drawn next land on the sheet where the piece lies.</summary>
    public void Place(SheetPiece piece)
    {
        toSheet = piece.SheetCorner - piece.Picture.Min;
        gl.Viewport((int)toSheet.X, (int)toSheet.Y, (uint)Width, (uint)Height);
    }

    /// <summary>Keeps drawing to some pixels of the picture, which lie within the piece placed last.</summary>
    public void Confine(Rect pixels) => gl.Scissor(new Rect(pixels.Min + toSheet, pixels.Size));

    /// <summary>
    /// Takes the pieces of the sheet just drawn as the picture's. Until <see cref="ResolveLeftOver"/>, or the next sheet, puts
    /// them into the texture, <see cref="DrawFresh"/> draws them from the sheet.
    /// </summary>
    public void EndSheet(List<SheetPiece> pieces, int sheet)
    {
        foreach (var piece in pieces)
        {
            if (piece.Sheet == sheet)
            {
                fresh.Add(piece);
            }
        }
    }

    /// <summary>
    /// Puts the pieces of the last sheet into the texture, in one pass: software OpenGL would give a copy of each piece a pass
    /// of its own, and waits for every pass to be drawn.
    /// </summary>
    public void ResolveLeftOver()
    {
        if (fresh.Count == 0)
        {
            return;
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved.Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        BeginResolving();
        foreach (var piece in fresh)
        {
            DrawResolved(piece, piece.Picture, Vector2.Zero);
        }

        EndResolving();
        fresh.Clear();
    }

    /// <summary>Whether the last sheet holds all these pixels of the picture, and the texture need not be read there.</summary>
    public bool IsFresh(Rect pixels)
    {
        // A patch taller than the sheet was cut into strips of its whole width, and any of them may lie on an earlier sheet.
        var rows = 0f;
        foreach (var piece in fresh)
        {
            var strip = piece.Picture;
            if (strip.Left == pixels.Left && strip.Right == pixels.Right && strip.Bottom >= pixels.Bottom
                && strip.Top <= pixels.Top)
            {
                rows += strip.Height;
            }
        }

        return rows >= pixels.Height;
    }

    /// <summary>
    /// Draws what the last sheet holds of some pixels of the picture, the same as the texture will hold once they are resolved,
    /// into the framebuffer bound, whose viewport is the picture's. Drawn over the texture's, that gives the picture as it is.
    /// </summary>
    /// <param name="pixels">Whole pixels of the picture.</param>
    /// <param name="pictureCorner">Where the picture's bottom left pixel lies in the framebuffer.</param>
    public void DrawFresh(Rect pixels, Vector2 pictureCorner)
    {
        var begun = false;
        foreach (var piece in fresh)
        {
            var part = piece.Picture.Intersect(pixels);
            if (part.Width > 0f && part.Height > 0f)
            {
                if (!begun)
                {
                    BeginResolving();
                    begun = true;
                }

                DrawResolved(piece, part, pictureCorner);
            }
        }

        if (begun)
        {
            EndResolving();
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(sampledFramebuffer);
        gl.DeleteTexture(sampledColor);
        gl.DeleteRenderbuffer(sampledDepth);
        gl.DeleteVertexArray(noVertices);
        resolved.Dispose();
    }

    private void BeginResolving()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, sampledColor);
        gl.BindVertexArray(noVertices);
        resolve.Use();
        resolve.Set("sheet", 0);
        resolve.Set("pictureSize", new Vector2(Width, Height));
    }

    private void DrawResolved(SheetPiece piece, Rect pixels, Vector2 pictureCorner)
    {
        var fromTarget = piece.SheetCorner - piece.Picture.Min - pictureCorner;
        resolve.Set("toSheet", (int)fromTarget.X, (int)fromTarget.Y);
        resolve.Set("piece", pixels);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, GlExtensions.RectangleCorners);
    }

    private void EndResolving() => gl.BindTexture(TextureTarget.Texture2DMultisample, 0);

    // Asking for more than the driver has would leave the picture black. One sample gives hard edges.
    private uint SamplesOnOffer() =>
        Math.Min(gl.GetInteger(GLEnum.MaxSamples), gl.GetInteger(GLEnum.MaxColorTextureSamples)) >= WantedSamples
            ? WantedSamples
            : 1u;

    private (uint Texture, int Samples) AttachColorSamples()
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(
            TextureTarget.Texture2DMultisample, SamplesOnOffer(), InternalFormat.Rgba8, (uint)Width, (uint)SheetRows, true);
        gl.GetTexLevelParameter(TextureTarget.Texture2DMultisample, 0, GLEnum.TextureSamples, out int taken);
        gl.BindTexture(TextureTarget.Texture2DMultisample, 0);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, texture, 0);
        return (texture, taken);
    }

    // As many samples as the colours have, or the surface would be incomplete.
    private uint AttachDepthSamples()
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.DepthComponent24, (uint)Width, (uint)SheetRows);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
