using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>
/// Draws a scene into a smooth-edged layer of its own. The layer is kept between frames, and only the patches in which
/// something changed are painted again: with a still camera, that is what keeps software OpenGL fast enough.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private const int MeshCapacity = 128;

    /// <summary>
    /// A draw that reads the sheet waits until the driver has drawn all of it, and the driver draws nothing of a pass before
    /// it is sent off: so a sheet that sends many triangles is sent off this many at a time, and drawn while the rest is
    /// sent. The median deal frame's sheet sends fewer, and goes whole: a pass of its own costs more than it gains there.
    /// </summary>
    private const int TrianglesPerFlush = 8000;

    private readonly GL gl;
    private readonly RepaintPlan plan = new();
    private readonly VisibleParts visible = new();
    private readonly SheetPacking packing = new();
    private readonly ShapeRuns shapes = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly SceneTextures textures;
    private readonly ShadowMap shadowMap;
    private readonly ShadeMap shadeMap;
    private readonly SurfacePainter painter;
    private readonly Dictionary<int, ShaderProgram> resolves = [];
    private SceneLayer? layer;
    private int sentSinceFlush;
    private int sentInFrame;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        meshes = new(MeshCapacity, mesh => new GpuMesh(gl, mesh, shapes.Of(mesh)), copy => copy.Dispose());
        textures = new SceneTextures(gl);
        shadowMap = new ShadowMap(gl);
        shadeMap = new ShadeMap(gl);
        painter = new SurfacePainter(gl, textures, shadowMap, shadeMap);
    }

    /// <summary>
    /// The picture as an opaque texture, bottom row first, but for what <see cref="DrawFresh"/> draws until
    /// <see cref="ResolveLeftOver"/>.
    /// </summary>
    public uint Texture => layer?.Texture ?? 0;

    /// <summary>The rectangles that the last <see cref="Render"/> painted, in pixels from the bottom left.</summary>
    public IReadOnlyList<Rect> Repainted => plan.ScreenDamage.Rects;

    /// <summary>
    /// Has the textures that the scene foresees, and if it is shown those that the next <see cref="Render"/> will need, decoded
    /// meanwhile on other threads.
    /// </summary>
    public void DecodeAhead(Scene scene, bool shown) => textures.DecodeAhead(scene, shown);

    /// <summary>Puts what the last <see cref="Render"/> painted into the <see cref="Texture"/>, unless it is there.</summary>
    public void ResolveLeftOver() => layer?.ResolveLeftOver();

    /// <summary>Whether the last <see cref="Render"/> painted all these pixels, which the texture may yet lack.</summary>
    public bool IsFresh(Rect pixels) => layer?.IsFresh(pixels) == true;

    /// <summary>Draws what the last <see cref="Render"/> painted of these pixels, the picture filling the viewport.</summary>
    public void DrawFresh(Rect pixels, Vector2 pictureCorner) => layer?.DrawFresh(pixels, pictureCorner);

    /// <summary>Sends a little of what the scene foresees to the card, whether or not the scene is shown.</summary>
    public void UploadAhead() => textures.UploadAhead();

    /// <summary>Brings the picture up to date; false when it already was, and OpenGL was left untouched.</summary>
    /// <param name="meanwhile">
    /// Work of the processor's own, done while the driver draws: after the sheet by which the picture has sent as many
    /// triangles as go off at once, or else after the last.
    /// </param>
    public bool Render(Scene scene, int width, int height, Action? meanwhile = null)
    {
        if (!plan.Update(scene, new Vector2(width, height)))
        {
            return false;
        }

        FitLayer(width, height);
        EnterState();
        try
        {
            // Software OpenGL draws a pass while the next is being sent, and no further ahead. The shadow map is the slower
            // of the two maps to draw, so it goes second: it is then drawn while the picture's own pass is sent, instead of
            // holding that pass up. New textures go to the card meanwhile.
            shadeMap.Repaint(plan.ShadeDamage.Rects, plan.Blots, plan.ShadeSize);
            shadowMap.Repaint(plan.ShadowDamage.Rects, plan.Items, plan.Sun, meshes);
            textures.UploadNew(plan.Items);
            PaintPicture(scene, layer, meanwhile);
        }
        finally
        {
            // The other work may throw; what is drawn next must not find the scene's state.
            LeaveState();
        }

        ReleaseUnused(scene);
        return true;
    }

    /// <summary>Makes the picture's layer for this size, unless it has it.</summary>
    [MemberNotNull(nameof(layer))]
    public void FitLayer(int width, int height)
    {
        if (layer is null || layer.Width != width || layer.Height != height)
        {
            layer?.Dispose();
            layer = new SceneLayer(gl, width, height, ResolveFor);
        }
    }

    public void Dispose()
    {
        layer?.Dispose();
        foreach (var resolve in resolves.Values)
        {
            resolve.Dispose();
        }

        painter.Dispose();
        shadowMap.Dispose();
        shadeMap.Dispose();
        textures.Dispose();
        meshes.Dispose();
    }

    // Built for a number of samples, the shader's loop is unrolled: about a fifth quicker on software OpenGL.
    private ShaderProgram ResolveFor(int samples) =>
        resolves.TryGetValue(samples, out var built)
            ? built
            : resolves[samples] = new ShaderProgram(gl, "Resolve", $"SAMPLES {samples}");

    private void PaintPicture(Scene scene, SceneLayer target, Action? meanwhile)
    {
        var background = scene.Camera.Background;
        gl.ClearColor(background.R, background.G, background.B, 1f);
        painter.BeginFrame(scene, plan.Screen, plan.Sun);
        packing.Pack(plan.ScreenDamage.Rects, target.SheetSize);
        sentInFrame = 0;
        for (var sheet = 0; sheet < packing.Sheets; sheet++)
        {
            target.BeginSheet();
            sentSinceFlush = 0;
            EnableClipPlanes(true);
            TakeUpMaps();
            foreach (var piece in packing.Pieces)
            {
                if (piece.Sheet == sheet)
                {
                    target.Place(piece);
                    PaintPatch(target, piece.Picture);
                }
            }

            EnableClipPlanes(false);
            target.EndSheet(packing.Pieces, sheet);
            painter.Interrupted();
            // By then the driver has much to draw, and the work, with whatever it starts on other cores, no longer runs beside
            // most of the sending, nor beside the drawing of a first sheet that sent little. The first lesson's and a new
            // felt's longest frames took 2 to 4 ms less so than with the work after the first sheet, or after the first sheet
            // that went off in parts.
            if (meanwhile is not null && (sentInFrame >= TrianglesPerFlush || sheet == packing.Sheets - 1))
            {
                gl.Flush();
                meanwhile();
                meanwhile = null;
            }
        }

        painter.EndFrame();
    }

    /// <summary>
    /// Has the driver take up both maps before anything is drawn on the sheet, with the fewest items whose shaders read them:
    /// a piece of furniture's reads both, a piece's only the shadow map and the ground's only the shade map.
    /// </summary>
    private void TakeUpMaps()
    {
        var furniture = plan.Items.FindIndex(static item => SoftShade.FootingOf(item) == Footing.Furniture);
        if (furniture >= 0)
        {
            TakeUpMapsWith(furniture);
            return;
        }

        TakeUpMapsWith(plan.Items.FindIndex(static item => SoftShade.FootingOf(item) == Footing.Piece));
        TakeUpMapsWith(plan.Items.FindIndex(static item => SoftShade.FootingOf(item) == Footing.Ground));
    }

    private void TakeUpMapsWith(int index)
    {
        if (index >= 0)
        {
            painter.TakeUpMaps(plan.Items[index], meshes[plan.Items[index].Mesh]);
        }
    }

    /// <remarks>
    /// Software OpenGL keeps a copy of its whole drawing state, some 64 KB, for every draw after a new scissor, so the patch
    /// has the one scissor that its clearing needs, and the lit shader's clip planes confine each part of an item.
    /// </remarks>
    private void PaintPatch(SceneLayer target, Rect patch)
    {
        target.Confine(patch);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        visible.Begin(plan.Screen, patch);
        foreach (var item in plan.Items)
        {
            if (visible.Of(item) is not { Count: > 0 } parts)
            {
                continue;
            }

            painter.Prepare(item);
            var toPicture = new Projection(item.World * plan.Screen.WorldToClip, plan.Screen.Size);
            foreach (var part in parts)
            {
                painter.Confine(part, visible.Around);
                var sent = meshes[item.Mesh].Draw(toPicture, part);
                (sentSinceFlush, sentInFrame) = (sentSinceFlush + sent, sentInFrame + sent);
            }

            if (sentSinceFlush >= TrianglesPerFlush)
            {
                gl.Flush();
                sentSinceFlush = 0;
            }
        }
    }

    // Only the lit shader gives the planes their distances, so they are on only while it draws.
    private void EnableClipPlanes(bool enabled)
    {
        for (var plane = EnableCap.ClipDistance0; plane <= EnableCap.ClipDistance3; plane++)
        {
            if (enabled)
            {
                gl.Enable(plane);
            }
            else
            {
                gl.Disable(plane);
            }
        }
    }

    private void EnterState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
    }

    private void LeaveState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(0);
    }

    private void ReleaseUnused(Scene scene)
    {
        textures.Trim(plan.Items, scene.Lighting);
        painter.LetGoOfUnneeded(plan.Items);
        if (meshes.IsCrowded)
        {
            var inUse = plan.Items.SelectMany(item => new[] { item.Mesh, item.Mesh.ShadowCaster }).OfType<Mesh>().ToHashSet();
            meshes.KeepOnly(inUse);
            shapes.KeepOnly(inUse);
        }
    }
}
