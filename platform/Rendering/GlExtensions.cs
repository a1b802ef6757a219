using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>Small questions to OpenGL, and its calls in our types.</summary>
internal static class GlExtensions
{
    /// <summary>The vertices of a triangle strip that a shader turns into a rectangle.</summary>
    public const uint RectangleCorners = 4;

    /// <param name="sampler">Overrules the texture's own filtering; 0 for none.</param>
    public static void BindToUnit(this GL gl, int unit, uint texture, uint sampler = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindSampler((uint)unit, sampler);
    }

    /// <summary>Has the bound texture read through a filter, without mipmaps, and stretched beyond its edges.</summary>
    public static void SetClampedFilter(this GL gl, GLEnum filter)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>Says that the bound buffer holds records of floats, with one shader input for each of their members.</summary>
    /// <param name="floats">How many each member has.</param>
    /// <param name="perInstance">A record describes a whole instance, where it would otherwise be one vertex.</param>
    public static unsafe void DescribeRecords(this GL gl, int[] floats, bool perInstance = false)
    {
        var stride = (uint)floats.Sum() * sizeof(float);
        var offset = 0;
        for (var input = 0u; input < floats.Length; input++)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input, floats[input], VertexAttribPointerType.Float, false, stride, (void*)offset);
            gl.VertexAttribDivisor(input, perInstance ? 1u : 0u);
            offset += floats[input] * sizeof(float);
        }
    }

    /// <summary>
    /// Clears a pixel of the bound framebuffer. Software OpenGL clears a part of a picture by drawing over it, with a shader
    /// that it builds for each kind of picture the first time, some 5 ms: a surface that is cleared in parts has that done as
    /// it is made, rather than in the first frame that changes a part of it.
    /// </summary>
    public static void ReadyClearsInPart(this GL gl, ClearBufferMask buffers)
    {
        var scissored = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 1, 1);
        gl.Clear(buffers);
        if (!scissored)
        {
            gl.Disable(EnableCap.ScissorTest);
        }
    }

    public static void Scissor(this GL gl, Rect pixels) =>
        gl.Scissor((int)pixels.X, (int)pixels.Y, (uint)pixels.Width, (uint)pixels.Height);

    /// <summary>Whether a texture's levels can be made all at once, for good: OpenGL 4.2 can, and most 3.3 drivers.</summary>
    public static bool HasFixedTextureStorage(this GL gl) =>
        gl.IsExtensionPresent("ARB_texture_storage")
        || (gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion)) is ( > 4, _) or (4, >= 2);

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware(this GL gl) =>
        gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
}
