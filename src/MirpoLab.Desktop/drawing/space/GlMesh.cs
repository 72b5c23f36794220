/*
 * Uploads a mesh once and draws it in two ranges of a single index buffer: every triangle first,
 * then a second copy of the outlined ones. The constructor records buffers and attribute layout in
 * a vertex array, so a draw binds only that array. Program, culling and depth state are the
 * caller's to set beforehand.
 */
using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint[] _buffers;
    private readonly int _surfaceCount;
    private readonly int _outlineCount;

    public GlMesh(GL gl, Mesh mesh)
    {
        (_gl, _layout, _buffers) = (gl, gl.GenVertexArray(), [gl.GenBuffer(), gl.GenBuffer()]);
        // With 300 indices and 10 outlined triangles this holds 330: 300 for the surface, then 30
        // for the outline.
        var indices = WithOutlinedTrianglesRepeated(mesh);
        (_surfaceCount, _outlineCount) = (mesh.Indices.Length, indices.Length - mesh.Indices.Length);
        // Bound first, since the vertex array records the element buffer and attribute pointers
        // set while it is bound.
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[0]);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffers[1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        // The byte offsets come to 0, 12, 24, 40 and 56, which Vertex's memory layout must match.
        ReadOnlySpan<int> floatsOfAttribute = [3, 3, 4, 4, 4];
        for (int attribute = 0, offset = 0; attribute < floatsOfAttribute.Length; offset += floatsOfAttribute[attribute++] * 4)
        {
            var floats = floatsOfAttribute[attribute];
            gl.EnableVertexAttribArray((uint)attribute);
            gl.VertexAttribPointer((uint)attribute, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex),
                (nint)offset);
        }
    }

    public bool HasOutline => _outlineCount > 0;

    public void DrawSurface() => Draw(0, _surfaceCount);

    public void DrawOutline() => Draw(_surfaceCount, _outlineCount);

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers(_buffers);
    }

    private static int[] WithOutlinedTrianglesRepeated(Mesh mesh)
    {
        List<int> indices = [.. mesh.Indices];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            // The first vertex alone decides for its triangle.
            if (mesh.Vertices[mesh.Indices[i]].Outline != Vector3.Zero)
                indices.AddRange(mesh.Indices.AsSpan(i, 3));
        }
        return [.. indices];
    }

    private void Draw(int first, int count)
    {
        _gl.BindVertexArray(_layout);
        // The pointer is a byte offset into the element buffer: index 300 lies at byte 1200.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }
}
