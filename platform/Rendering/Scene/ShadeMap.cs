using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>
/// A small picture, laid over the screen, of the light that soft shade leaves: red for the sun on the ground, green for the
/// room's light there, blue for the room's light on furniture. One look-up in it does what dozens in a shadow map would.
/// </summary>
internal sealed class ShadeMap : IDisposable
{
    /// <summary>The floats in each member of a <see cref="Blot"/>.</summary>
    private static readonly int[] BlotLayout = [4, 3, 3, 3, 3];

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint vertexArray;
    private readonly uint blotBuffer;
    private ColorLayer? layer;

    public ShadeMap(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Shade");
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, blotBuffer = gl.GenBuffer());
        gl.DescribeRecords(BlotLayout, perInstance: true);
    }

    public void Repaint(List<Rect> patches, List<Blot> blots, Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, LayerOf((int)size.X, (int)size.Y).Framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.ClearColor(1f, 1f, 1f, 1f);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, blotBuffer);
        gl.BufferData<Blot>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(blots), BufferUsageARB.StreamDraw);
        program.Use();
        program.Set("mapSize", size);
        foreach (var patch in patches)
        {
            gl.Scissor(patch);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, GlExtensions.RectangleCorners, (uint)blots.Count);
        }

        gl.Disable(EnableCap.Blend);
    }

    public void Bind(int unit) => gl.BindToUnit(unit, layer?.Texture ?? 0);

    public void Dispose()
    {
        layer?.Dispose();
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(blotBuffer);
    }

    private ColorLayer LayerOf(int width, int height)
    {
        if (layer is null || layer.Width != width || layer.Height != height)
        {
            layer?.Dispose();
            layer = new ColorLayer(gl, width, height, smooth: true);
            gl.ReadyClearsInPart(ClearBufferMask.ColorBufferBit);
        }

        return layer;
    }
}
