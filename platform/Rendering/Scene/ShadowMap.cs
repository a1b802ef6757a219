using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>How far the sun's rays get before they meet something, kept from frame to frame and mended in patches.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    // Pushes the casters a little away from the sun, so that a lit surface does not shade itself.
    private const float SlopeBias = 1.2f;
    private const float ConstantBias = 8f;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint framebuffer;
    private readonly uint depth;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Shadow");
        gl.BindTexture(TextureTarget.Texture2D, depth = gl.GenTexture());
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Shadows.MapSize, Shadows.MapSize, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetClampedFilter(GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.ReadyClearsInPart(ClearBufferMask.DepthBufferBit);
    }

    /// <remarks>
    /// Each caster that reaches a patch is drawn once, within the one rectangle round all of them. Beyond the patches it only
    /// meets its own depth again, which the depth test leaves as it was, so the map comes out as if it had been painted patch
    /// by patch. Software OpenGL keeps a copy of its whole drawing state, some 64 KB, for every draw after a new scissor, so a
    /// scissor for each caster would cost that much of a frame's memory for each.
    /// </remarks>
    public void Repaint(List<Rect> patches, List<DrawItem> items, Projection sun, GpuCache<Mesh, GpuMesh> meshes)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Shadows.MapSize, Shadows.MapSize);
        if (patches.Count == 0)
        {
            return;
        }

        var around = patches[0];
        foreach (var patch in patches)
        {
            gl.Scissor(patch);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            around = around.Union(patch);
        }

        gl.Scissor(around);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);
        program.Use();
        foreach (var item in items)
        {
            if (item.CastsShadow && Reaches(sun.Cover(item.Bounds), patches))
            {
                var toMap = new Projection(item.World * sun.WorldToClip, sun.Size);
                program.Set("modelToClip", toMap.WorldToClip);
                meshes[item.Mesh.ShadowCaster ?? item.Mesh].Draw(toMap, around);
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private static bool Reaches(Rect cover, List<Rect> patches)
    {
        foreach (var patch in patches)
        {
            if (cover.Overlaps(patch))
            {
                return true;
            }
        }

        return false;
    }

    public void Bind(int unit) => gl.BindToUnit(unit, depth);

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(depth);
    }
}
