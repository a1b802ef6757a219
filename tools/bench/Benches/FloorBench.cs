/*
 * Opens a window on screen, uploads one white picture of the window's size and draws it again and
 * again, timing each frame from the draw call until Finish returns. Run prepares the program,
 * vertex array and texture once and leaves them bound, and its local Draw relies on that state.
 * The first frame is printed by itself, then the median of the next 200 and the peak memory.
 */
using Silk.NET.OpenGL;

namespace Vano.Bench;

/// <summary>The least that a game could cost here: a bare window that draws one full-window picture and swaps.</summary>
internal static class FloorBench
{
    public const string Name = "floor";

    private const int Frames = 200;

    /// <summary>
    /// Needs no vertex buffer: ids 0, 1 and 2 give uv (0,0), (2,0) and (0,2), hence positions
    /// (-1,-1), (3,-1) and (-1,3). That one triangle covers the whole window, what juts out is
    /// clipped, and uv runs from 0 to 1 over the visible part.
    /// </summary>
    private const string VertexShader = """
        #version 330 core
        out vec2 uv;
        void main()
        {
            uv = 2.0 * vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The sampler is never assigned, so it keeps its default of texture unit 0, the unit that
    /// UploadPicture binds to.
    /// </summary>
    private const string FragmentShader = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 uv;
        out vec4 color;
        void main()
        {
            color = texture(picture, uv);
        }
        """;

    private static readonly PixelSize Size = PixelSize.FullHd;

    public static void Run()
    {
        using var surface = GlSurface.OpenOnScreen(Size);
        // Without this a swap may wait for the screen's refresh, and the figures would show the
        // display's rate instead of the frame's cost.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        surface.Show();
        using var gl = GL.GetApi(GlSurface.FindFunction);
        UseShaders(gl);
        // A core profile refuses to draw without a bound vertex array, even when the shader reads
        // no attributes.
        gl.BindVertexArray(gl.GenVertexArray());
        UploadPicture(gl);

        // Printed at once: the time until a first line appears is the floor's start.
        Figures.Print("floor_first_frame_ms", Figures.Time(Draw).TotalMilliseconds);
        var times = Enumerable.Range(0, Frames).Select(_ => Figures.Time(Draw)).ToList();
        Figures.Print("floor_frame_ms", times.Percentile(50).TotalMilliseconds);
        Figures.Print("floor_memory_mb", Figures.PeakMegabytes());

        void Draw()
        {
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            surface.Swap();
            surface.Finish();
        }
    }

    private static void UseShaders(GL gl)
    {
        var program = gl.CreateProgram();
        (ShaderType, string)[] shaders = [(ShaderType.VertexShader, VertexShader), (ShaderType.FragmentShader, FragmentShader)];
        foreach (var (type, source) in shaders)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
        gl.LinkProgram(program);
        gl.UseProgram(program);
    }

    private static void UploadPicture(GL gl)
    {
        // Four bytes for each pixel, all filled with 255 below: opaque white.
        var pixels = new byte[Size.Width * Size.Height * sizeof(uint)];
        Array.Fill(pixels, byte.MaxValue);
        gl.BindTexture(TextureTarget.Texture2D, gl.GenTexture());
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Size.Width, (uint)Size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // The default minifying filter reads mipmaps. Only level 0 is uploaded, so with that
        // filter the texture would be incomplete and would not show the picture.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
    }
}
