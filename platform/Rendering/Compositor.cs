using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// Lays the interface over the scene. The result is kept, and blended again only where a layer changed, so a frame costs
/// one full-window copy at most. An OpenGL 3.3 context must be current for every call.
/// </summary>
public sealed unsafe class Compositor : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly AppHost host;
    private readonly GL gl;
    private readonly SceneRenderer scene;
    private readonly CanvasLayer canvas;
    private readonly ShaderProgram blend;
    private readonly uint noVertices;
    private readonly List<Rect> patches = [];
    private ColorLayer overlay;
    private ColorLayer picture;

    /// <param name="findFunction">Gives the address of an OpenGL function by its name.</param>
    public Compositor(AppHost host, Func<string, nint> findFunction)
    {
        this.host = host;
        gl = GL.GetApi(findFunction);
        scene = new SceneRenderer(gl);
        canvas = new CanvasLayer(host.Canvas);
        blend = new ShaderProgram(gl, "Composite");
        noVertices = gl.GenVertexArray();
        overlay = new ColorLayer(gl, 1, 1);
        picture = new ColorLayer(gl, 1, 1);
    }

    /// <summary>Brings the picture up to date; false when it already was.</summary>
    public bool Refresh()
    {
        FollowSize(host.Viewport.Width, host.Viewport.Height);
        patches.Clear();
        var repainted = canvas.Repaint();
        for (var i = 0; i < repainted.Count; i++)
        {
            Upload(repainted[i]);
        }
        if (!canvas.HidesScene && scene.Render(host.Scene, picture.Width, picture.Height))
        {
            patches.AddRange(scene.Repainted);
        }
        if (patches.Count > 0)
        {
            BlendPatches();
        }
        return patches.Count > 0;
    }

    /// <summary>Copies the picture into the window's back buffer, between black bars if it is letterboxed.</summary>
    public void DrawToWindow()
    {
        var place = host.Viewport;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, WindowFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        if (place.Width < place.WindowWidth || place.Height < place.WindowHeight)
        {
            gl.ClearColor(0f, 0f, 0f, 1f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        gl.BlitFramebuffer(
            0, 0, place.Width, place.Height, place.Left, place.Bottom, place.Left + place.Width, place.Bottom + place.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>What the whole window shows, as the bytes of a PNG file.</summary>
    public byte[] TakePicture()
    {
        const int QuickCompression = 3;
        Refresh();
        var place = host.Viewport;
        using var window = new SKBitmap(place.WindowWidth, place.WindowHeight, SKColorType.Rgba8888, SKAlphaType.Opaque);
        window.Erase(SKColors.Black);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        for (var row = 0; row < place.Height; row++)
        {
            var target = window.GetAddress(place.Left, place.WindowHeight - 1 - place.Bottom - row);
            gl.ReadPixels(0, row, (uint)place.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)target);
        }
        using var pixels = window.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        picture.Dispose();
        overlay.Dispose();
        gl.DeleteVertexArray(noVertices);
        blend.Dispose();
        canvas.Dispose();
        scene.Dispose();
        gl.Dispose();
    }

    // Both layers repaint themselves whole after a resize, which fills the new textures.
    private void FollowSize(int width, int height)
    {
        if (picture.Width != width || picture.Height != height)
        {
            overlay.Dispose();
            picture.Dispose();
            overlay = new ColorLayer(gl, width, height, blueFirst: true);
            picture = new ColorLayer(gl, width, height, blueFirst: true);
        }
    }

    private void Upload(SKRectI area)
    {
        var first = (void*)canvas.Bitmap.GetAddress(area.Left, area.Top);
        gl.BindTexture(TextureTarget.Texture2D, overlay.Texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, overlay.Width);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height,
            PixelFormat.Bgra, PixelType.UnsignedByte, first);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        patches.Add(new Rect(area.Left, overlay.Height - area.Bottom, area.Width, area.Height));
    }

    private void BlendPatches()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture.Framebuffer);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        blend.Use();
        blend.Set("lastRow", picture.Height - 1);
        BindLayer("overlay", 1, overlay.Texture);
        BindLayer("scene", 0, scene.Texture);
        gl.BindVertexArray(noVertices);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var patch in patches)
        {
            gl.Scissor((int)patch.X, (int)patch.Y, (uint)patch.Width, (uint)patch.Height);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    private void BindLayer(string name, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        blend.Set(name, unit);
    }
}
