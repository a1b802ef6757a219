using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vano.Platform;

/// <summary>
/// Lays the interface over the scene. Each keeps its picture in a layer, and paints again only what changed.
/// An OpenGL 3.3 context must be current for every call, and <see cref="Attach"/> must come before the first refresh.
/// </summary>
public sealed unsafe class Compositor : IDisposable
{
    private const uint WindowFramebuffer = 0;

    /// <summary>Copying a further rectangle into the window costs about as much as copying this many pixels more.</summary>
    private const float CopyAllowance = 128f * 128f;

    private static readonly Vector2 BottomRowFirst = new(0f, 1f);
    private static readonly Vector2 TopRowFirst = new(1f, 0f);

    private readonly GL gl;
    private readonly SceneRenderer scene;
    private readonly ShaderProgram copy;
    private readonly uint noVertices;
    private readonly List<Rect> patches = [];
    private readonly List<SKRectI> painted = [];
    private readonly Damage drawn = new(CopyAllowance);
    private readonly Action layOutCanvas;
    private ColorLayer overlay;
    private AppHost host = null!;
    private CanvasLayer canvas = null!;
    private Task? painting;

    /// <summary>Builds the shaders and buffers, which takes a while on software OpenGL and needs no host yet.</summary>
    /// <param name="findFunction">Gives the address of an OpenGL function by its name.</param>
    public Compositor(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        scene = new SceneRenderer(gl);
        copy = new ShaderProgram(gl, "Composite");
        noVertices = gl.GenVertexArray();
        overlay = new ColorLayer(gl, 1, 1);
        IsSoftware = gl.IsSoftware();
        layOutCanvas = () => painting ??= canvas.StartRepaint();
    }

    /// <summary>
    /// The window's rectangles, from its bottom left, that the last <see cref="DrawToWindow"/> drew: near ones joined, as
    /// each costs a copy of its own where the window is shown by copying.
    /// </summary>
    public IReadOnlyList<Rect> Drawn => drawn.Rects;

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>
    /// Makes the layers for a window of this size ahead of the first refresh, which would otherwise wait while software OpenGL
    /// clears their memory, a page at a time as the system hands it over.
    /// </summary>
    public void Prepare(int windowWidth, int windowHeight)
    {
        var picture = Viewport.Fit(windowWidth, windowHeight);
        FollowSize(picture.Width, picture.Height);
        scene.FitLayer(picture.Width, picture.Height);
    }

    /// <summary>Takes the host whose scene and canvas are to be drawn. Once only.</summary>
    public void Attach(AppHost shown)
    {
        host = shown;
        canvas = new CanvasLayer(shown.Canvas);
    }

    /// <summary>Brings both layers up to date; false when they already were.</summary>
    public bool Refresh()
    {
        // The scene's last repaint went to the window straight from its sheet. It goes into the scene's texture now, while
        // the frame is sent, rather than as a pass that the window would have waited for.
        scene.ResolveLeftOver();
        FollowSize(host.Viewport.Width, host.Viewport.Height);
        patches.Clear();
        // New textures are decoded while the canvas is laid out, and software OpenGL paints the scene while Skia paints the
        // canvas: each has cores of its own. A scene that the canvas showed is drawn first, and the canvas laid out while the
        // driver draws one of the scene's sheets: only the layout tells whether the canvas now hides the scene, which at worst
        // was then drawn for nothing. A hidden scene waits for the layout, which may show it again.
        var shown = !canvas.HidesScene;
        scene.DecodeAhead(host.Scene, shown);
        painting = null;
        bool sceneChanged;
        try
        {
            if (shown)
            {
                sceneChanged = scene.Render(host.Scene, overlay.Width, overlay.Height, meanwhile: layOutCanvas);
                layOutCanvas();
            }
            else
            {
                layOutCanvas();
                sceneChanged = !canvas.HidesScene && scene.Render(host.Scene, overlay.Width, overlay.Height);
            }

            // After the scene, which sends its new textures while its maps are drawn: a foreseen one that it shows already
            // goes with them, rather than a piece of it before.
            scene.UploadAhead();
        }
        catch
        {
            painting?.GetAwaiter().GetResult();
            throw;
        }
        // Each band of the canvas goes to the card as soon as it is painted, while the painters get on with the rest.
        while (canvas.TakePainted(painted))
        {
            foreach (var part in painted)
            {
                Upload(part);
            }
        }
        // By index: a list behind an interface would give its enumerator boxed, once a frame.
        var repainted = canvas.Repainted;
        for (var i = 0; i < repainted.Count; i++)
        {
            var area = repainted[i];
            patches.Add(new Rect(area.Left, overlay.Height - area.Bottom, area.Width, area.Height));
        }
        if (sceneChanged)
        {
            patches.AddRange(scene.Repainted);
        }
        return patches.Count > 0;
    }

    /// <summary>Draws into the window's back buffer, between black bars if the picture is letterboxed.</summary>
    /// <param name="changesOnly">The buffer still holds the picture as it was before the last <see cref="Refresh"/>.</param>
    public void DrawToWindow(bool changesOnly)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        if (changesOnly)
        {
            DrawPatches();
        }
        else
        {
            DrawEverything();
        }
    }

    /// <summary>What the whole window shows, as the bytes of a PNG file.</summary>
    public byte[] TakePicture()
    {
        const int QuickCompression = 3;
        Refresh();
        var (width, height) = (host.Viewport.WindowWidth, host.Viewport.WindowHeight);
        using var target = new ColorLayer(gl, width, height, blueFirst: true);
        DrawEverything();
        using var window = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
        {
            var first = (void*)window.GetAddress(0, height - 1 - row);
            gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
        using var pixels = window.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        overlay.Dispose();
        gl.DeleteVertexArray(noVertices);
        copy.Dispose();
        canvas?.Dispose();
        scene.Dispose();
        gl.Dispose();
    }

    // The canvas repaints itself whole after a resize, which fills the new texture.
    private void FollowSize(int width, int height)
    {
        if (overlay.Width != width || overlay.Height != height)
        {
            overlay.Dispose();
            overlay = new ColorLayer(gl, width, height, blueFirst: true);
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
    }

    private void DrawEverything()
    {
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        patches.Clear();
        patches.Add(new Rect(Vector2.Zero, host.ScreenSize));
        DrawPatches();
    }

    private void DrawPatches()
    {
        var place = host.Viewport;
        gl.Viewport(place.Left, place.Bottom, (uint)place.Width, (uint)place.Height);
        drawn.Reset(new Vector2(place.WindowWidth, place.WindowHeight));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(noVertices);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        // Patch by patch, or the interface would be laid on twice where two of them overlap.
        foreach (var patch in patches)
        {
            var inWindow = patch with { X = patch.X + place.Left, Y = patch.Y + place.Bottom };
            drawn.Add(inWindow);
            gl.Scissor(inWindow);
            var onCanvas = (patch with { Y = overlay.Height - patch.Top }).ToPixels();
            if (!canvas.IsOpaqueIn(onCanvas))
            {
                if (!scene.IsFresh(patch))
                {
                    DrawLayer(scene.Texture, BottomRowFirst);
                }

                scene.DrawFresh(patch, new Vector2(place.Left, place.Bottom));
                gl.Enable(EnableCap.Blend);
            }
            // Laying on nothing would change no pixel, and blending is the slow part of the copy.
            if (!canvas.IsBlankIn(onCanvas))
            {
                DrawLayer(overlay.Texture, TopRowFirst);
            }
            gl.Disable(EnableCap.Blend);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawLayer(uint texture, Vector2 rows)
    {
        copy.Use();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        copy.Set("rows", rows);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, GlExtensions.RectangleCorners);
    }
}
