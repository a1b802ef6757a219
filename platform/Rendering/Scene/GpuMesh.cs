using Silk.NET.OpenGL;

namespace Vano.Platform;

/// <summary>A mesh in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The floats in each member of a <see cref="Vertex"/>.</summary>
    private static readonly int[] VertexLayout = [3, 3, 2];

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly TriangleRuns runs;

    /// <param name="runs">The runs of the mesh's triangles, or of another's of the same shape.</param>
    public GpuMesh(GL gl, Mesh mesh, TriangleRuns runs)
    {
        this.gl = gl;
        this.runs = runs;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Triangles, BufferUsageARB.StaticDraw);
        gl.DescribeRecords(VertexLayout);
    }

    /// <summary>
    /// Draws the triangles that may touch some pixels of a picture, leaving out most of those that the clip planes, the
    /// scissor or the culling of faces turned away would take away.
    /// </summary>
    /// <param name="toPicture">From the mesh to the picture, through an orthographic projection: the camera's or the sun's.</param>
    /// <returns>The number of triangles sent.</returns>
    public int Draw(Projection toPicture, Rect pixels)
    {
        var firsts = stackalloc nint[runs.Count];
        var counts = stackalloc int[runs.Count];
        var ranges = runs.Choose(toPicture, pixels, new Span<nint>(firsts, runs.Count), new Span<int>(counts, runs.Count));
        if (ranges == 0)
        {
            return 0;
        }

        var indices = 0;
        for (var range = 0; range < ranges; range++)
        {
            firsts[range] *= sizeof(uint);
            indices += counts[range];
        }

        gl.BindVertexArray(vertexArray);
        gl.MultiDrawElements(PrimitiveType.Triangles, (uint*)counts, DrawElementsType.UnsignedInt, (void**)firsts, (uint)ranges);
        return indices / 3;
    }

    /// <summary>Draws the first vertex alone, as a point, in the same layout as the whole.</summary>
    public void DrawFirstPoint()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Points, 0, 1);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
