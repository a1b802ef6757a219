/*
 * Compiles two embedded GLSL sources into one OpenGL program and sets its uniforms by name. The
 * constructor attaches both stages before it links, and throws with the driver's log if a stage or
 * the link is refused. Call Use before Set, since glUniform writes to whichever program is
 * current, not to this handle.
 */
using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>A pair of embedded shaders, compiled and linked, with their uniforms by name.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>Builds "name.vert" and "name.frag", each with the given macros defined.</summary>
    public ShaderProgram(GL gl, string name, params IEnumerable<string> macros)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line before any other code, so the macros follow it and the
        // embedded files must not carry a version line. The macro "A 1" becomes the line "#define
        // A 1".
        var header = "#version 330 core\n" + string.Concat(macros.Select(macro => $"#define {macro}\n"));
        Attach(ShaderType.VertexShader, name + ".vert", header);
        Attach(ShaderType.FragmentShader, name + ".frag", header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw Refused(name, gl.GetProgramInfoLog(handle));
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, int x, int y) => gl.Uniform2(Locate(name), x, y);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Rect value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Width, value.Height);

    /// <summary>
    /// Sent untransposed: the matrix lies in memory row by row and OpenGL reads columns, so v * M
    /// here is M * v in the shader.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private static PlatformException Refused(string shader, string reason) =>
        new($"The graphics driver cannot build the shader {shader} ({reason.Trim().ReplaceLineEndings(" ")}).");

    /// <summary>
    /// Asks the driver once per name. An unknown or unused uniform gives -1, which is kept too, and
    /// glUniform silently ignores it.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw Refused(file, gl.GetShaderInfoLog(shader));
        }

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion while it is attached; it goes when the program does.
        gl.DeleteShader(shader);
    }
}
