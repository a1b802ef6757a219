using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>Small questions to OpenGL, and its calls in our types.</summary>
internal static class GlExtensions
{
    public static void Scissor(this GL gl, Rect pixels) =>
        gl.Scissor((int)pixels.X, (int)pixels.Y, (uint)pixels.Width, (uint)pixels.Height);

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware(this GL gl) =>
        gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
}
