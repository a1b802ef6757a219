using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>
/// Draws a scene into a smooth-edged layer of its own. The layer is kept between frames, and only the patches in which
/// something changed are painted again: with a still camera, that is what keeps software OpenGL fast enough.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private const int MeshCapacity = 128;

    private readonly GL gl;
    private readonly RepaintPlan plan = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly SceneTextures textures;
    private readonly ShadowMap shadowMap;
    private readonly ShadeMap shadeMap;
    private readonly SurfacePainter painter;
    private SceneLayer? layer;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        meshes = new(MeshCapacity, mesh => new GpuMesh(gl, mesh), copy => copy.Dispose());
        textures = new SceneTextures(gl);
        shadowMap = new ShadowMap(gl);
        shadeMap = new ShadeMap(gl);
        painter = new SurfacePainter(gl, textures, shadowMap, shadeMap);
    }

    /// <summary>The framebuffer that holds the picture after <see cref="Render"/>.</summary>
    public uint Framebuffer => layer?.Framebuffer ?? 0;

    /// <summary>The same picture as an opaque RGBA texture, bottom row first.</summary>
    public uint Texture => layer?.Texture ?? 0;

    /// <summary>The rectangles that the last <see cref="Render"/> painted, in pixels from the bottom left.</summary>
    public IReadOnlyList<Rect> Repainted => plan.ScreenDamage.Rects;

    /// <summary>Brings the picture up to date; false when it already was, and OpenGL was left untouched.</summary>
    public bool Render(Scene scene, int width, int height)
    {
        if (!plan.Update(scene, new Vector2(width, height)))
        {
            return false;
        }

        if (layer is null || layer.Width != width || layer.Height != height)
        {
            layer?.Dispose();
            layer = new SceneLayer(gl, width, height);
        }

        EnterState();
        shadowMap.Repaint(plan.ShadowDamage.Rects, plan.Items, plan.Sun, meshes);
        shadeMap.Repaint(plan.ShadeDamage.Rects, plan.Blots, plan.ShadeSize);
        layer.BeginDrawing();
        PaintPatches(scene);
        LeaveState();
        layer.Resolve(plan.ScreenDamage.Rects);
        ReleaseUnused(scene);
        return true;
    }

    public void Dispose()
    {
        layer?.Dispose();
        painter.Dispose();
        shadowMap.Dispose();
        shadeMap.Dispose();
        textures.Dispose();
        meshes.Dispose();
    }

    private void PaintPatches(Scene scene)
    {
        var background = scene.Camera.Background;
        gl.ClearColor(background.R, background.G, background.B, 1f);
        painter.BeginFrame(scene, plan.Screen, plan.Sun);
        foreach (var patch in plan.ScreenDamage.Rects)
        {
            gl.Scissor((int)patch.X, (int)patch.Y, (uint)patch.Width, (uint)patch.Height);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            foreach (var item in plan.Items)
            {
                if (plan.Screen.Cover(item.Bounds).Overlaps(patch))
                {
                    painter.Prepare(item);
                    meshes[item.Mesh].Draw();
                }
            }
        }

        painter.EndFrame();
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
        if (meshes.IsCrowded)
        {
            meshes.KeepOnly(plan.Items.Select(item => item.Mesh));
        }
    }
}
