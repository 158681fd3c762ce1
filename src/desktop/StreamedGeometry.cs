using Silk.NET.OpenGL;

namespace Headhunt.Desktop;

/// <summary>
/// Triangles built afresh every frame: a vertex and an index buffer with the vertex array that reads them, a
/// position of two or three floats followed by a texture coordinate and a colour. Each frame hands the driver
/// fresh storage, so that it can keep drawing from last frame's copy; the storage only ever grows.
/// </summary>
internal sealed unsafe class StreamedGeometry : IDisposable
{
    private readonly GL gl;
    private readonly uint vao, vertices, indices;
    private int vertexCapacity, indexCapacity;

    public StreamedGeometry(GL gl, int positionFloats, int stride)
    {
        this.gl = gl;
        vao = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        var uvAt = positionFloats * sizeof(float);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, positionFloats, VertexAttribPointerType.Float, false, (uint)stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)stride, (void*)uvAt);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, (uint)stride, (void*)(uvAt + 2 * sizeof(float)));
        gl.BindVertexArray(0);
    }

    /// <summary>Sends this frame's triangles, leaving their vertex array bound.</summary>
    public void Upload<TVertex>(ReadOnlySpan<TVertex> vertexData, ReadOnlySpan<int> indexData) where TVertex : unmanaged
    {
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        fixed (TVertex* p = vertexData)
            Stream(gl, BufferTargetARB.ArrayBuffer, ref vertexCapacity, vertexData.Length * sizeof(TVertex), p);
        fixed (int* p = indexData)
            Stream(gl, BufferTargetARB.ElementArrayBuffer, ref indexCapacity, indexData.Length * sizeof(int), p);
    }

    public void Bind() => gl.BindVertexArray(vao);

    public void Dispose()
    {
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
        gl.DeleteVertexArray(vao);
    }

    /// <summary>Hands the buffer bound to the target fresh storage, grown as need be, and fills its start.</summary>
    public static void Stream(GL gl, BufferTargetARB target, ref int capacity, int bytes, void* data)
    {
        if (bytes > capacity) capacity = Math.Max(bytes, capacity * 2);
        gl.BufferData(target, (nuint)capacity, null, BufferUsageARB.StreamDraw);
        gl.BufferSubData(target, 0, (nuint)bytes, data);
    }
}
