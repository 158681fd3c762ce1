using System.Numerics;
using Headhunt.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Headhunt.Desktop;

/// <summary>
/// The graphics-card copies of meshes, keyed by mesh id and uploaded again when a mesh's version moves on,
/// each with a vertex array whose per-instance attributes are pointed into the frame's instance buffer batch
/// by batch. Meshes not drawn for a while are let go.
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    private const int IdleFrames = 600;

    private readonly GL gl;
    private readonly IdleCache<int, Entry> entries;

    public GpuMeshes(GL gl)
    {
        this.gl = gl;
        entries = new IdleCache<int, Entry>(IdleFrames, 120, (_, e) => Delete(e));
    }

    public int Count => entries.Count;

    /// <summary>Binds the mesh's vertex array, uploading the mesh first when the card lacks its current version.</summary>
    public void Bind(Mesh mesh)
    {
        if (!entries.TryUse(mesh.Id, out var entry))
        {
            entry = new Entry { Vao = gl.GenVertexArray(), Vertices = gl.GenBuffer(), Indices = gl.GenBuffer(), Version = -1 };
            entries.Add(mesh.Id, entry);
            gl.BindVertexArray(entry.Vao);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Indices);
            for (uint a = 0; a <= 2; a++) gl.EnableVertexAttribArray(a);
            if (mesh.Colors != null) gl.EnableVertexAttribArray(3);
            for (uint a = 4; a <= 9; a++)
            {
                gl.EnableVertexAttribArray(a);
                gl.VertexAttribDivisor(a, 1);
            }
        }
        else gl.BindVertexArray(entry.Vao);
        // Without colours of its own, a mesh reads white from the attribute's constant value.
        if (mesh.Colors == null) gl.VertexAttrib4(3, 1f, 1f, 1f, 1f);
        if (entry.Version != mesh.Version)
        {
            Upload(mesh, entry);
            entry.Version = mesh.Version;
        }
    }

    /// <summary>Points the bound vertex array's instance attributes at an instance in the buffer.</summary>
    public void PointInstances(uint buffer, int firstInstance)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var stride = (uint)sizeof(MeshInstance);
        var offset = firstInstance * sizeof(MeshInstance);
        for (uint a = 0; a < 6; a++)
            gl.VertexAttribPointer(4 + a, 4, VertexAttribPointerType.Float, false, stride, (void*)(offset + a * 16));
    }

    public void EndFrame() => entries.EndFrame();

    public void Dispose() => entries.Clear();

    private void Delete(Entry e)
    {
        gl.DeleteVertexArray(e.Vao);
        gl.DeleteBuffer(e.Vertices);
        gl.DeleteBuffer(e.Indices);
    }

    // The arrays go up one after another as they stand, without repacking them vertex by vertex: a mesh that
    // changes every frame, such as the merged models, is copied once instead of twice, and only as far as it is
    // used this frame. Storage of the same size is written over rather than made anew.
    private void Upload(Mesh mesh, Entry entry)
    {
        var n = mesh.VertexCount;
        var positions = n * sizeof(Vector3);
        var uvs = n * sizeof(Vector2);
        var colours = mesh.Colors == null ? 0 : n * sizeof(Engine.Color);
        var bytes = 2 * positions + uvs + colours;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        if (bytes != entry.VertexBytes)
        {
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)bytes, null, BufferUsageARB.StaticDraw);
            entry.VertexBytes = bytes;
            gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 0, (void*)0);
            gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, 0, (void*)positions);
            gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, 0, (void*)(2 * positions));
            if (colours > 0) gl.VertexAttribPointer(3, 4, VertexAttribPointerType.Float, false, 0, (void*)(2 * positions + uvs));
        }
        var used = mesh.UsedVertexCount;
        fixed (Vector3* p = mesh.Positions)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(used * sizeof(Vector3)), p);
        fixed (Vector3* p = mesh.Normals)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, positions, (nuint)(used * sizeof(Vector3)), p);
        fixed (Vector2* p = mesh.Uvs)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 2 * positions, (nuint)(used * sizeof(Vector2)), p);
        if (colours > 0)
            fixed (Engine.Color* p = mesh.Colors)
                gl.BufferSubData(BufferTargetARB.ArrayBuffer, 2 * positions + uvs, (nuint)(used * sizeof(Engine.Color)), p);

        var indexBytes = mesh.Indices.Length * sizeof(int);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Indices);
        if (indexBytes != entry.IndexBytes)
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)indexBytes, null, BufferUsageARB.StaticDraw);
            entry.IndexBytes = indexBytes;
        }
        fixed (int* ix = mesh.Indices)
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, (nuint)(mesh.UsedIndexCount * sizeof(int)), ix);
    }

    private sealed class Entry
    {
        public uint Vao, Vertices, Indices;
        public int Version;
        public int VertexBytes = -1, IndexBytes = -1;
    }
}
