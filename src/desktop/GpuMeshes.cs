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

    // Position, normal, uv, colour.
    private const int VertexFloats = 12;

    private readonly GL gl;
    private readonly Dictionary<int, Entry> entries = [];
    private readonly List<int> idle = [];
    private float[] staging = [];
    private int frame;

    public GpuMeshes(GL gl) => this.gl = gl;

    public int Count => entries.Count;

    /// <summary>Binds the mesh's vertex array, uploading the mesh first when the card lacks its current version.</summary>
    public void Bind(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh.Id, out var entry))
        {
            entry = new Entry { Vao = gl.GenVertexArray(), Vertices = gl.GenBuffer(), Indices = gl.GenBuffer(), Version = -1 };
            entries.Add(mesh.Id, entry);
            gl.BindVertexArray(entry.Vao);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Indices);
            const uint stride = VertexFloats * sizeof(float);
            gl.EnableVertexAttribArray(0);
            gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
            gl.EnableVertexAttribArray(1);
            gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
            gl.EnableVertexAttribArray(2);
            gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, (void*)24);
            gl.EnableVertexAttribArray(3);
            gl.VertexAttribPointer(3, 4, VertexAttribPointerType.Float, false, stride, (void*)32);
            for (uint a = 4; a <= 9; a++)
            {
                gl.EnableVertexAttribArray(a);
                gl.VertexAttribDivisor(a, 1);
            }
        }
        else gl.BindVertexArray(entry.Vao);
        if (entry.Version != mesh.Version)
        {
            Upload(mesh, entry);
            entry.Version = mesh.Version;
        }
        entry.LastFrame = frame;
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

    public void EndFrame()
    {
        frame++;
        if (frame % 120 != 0) return;
        foreach (var (id, entry) in entries)
            if (frame - entry.LastFrame > IdleFrames) idle.Add(id);
        foreach (var id in idle)
        {
            Delete(entries[id]);
            entries.Remove(id);
        }
        idle.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Delete(entry);
        entries.Clear();
    }

    private void Delete(Entry e)
    {
        gl.DeleteVertexArray(e.Vao);
        gl.DeleteBuffer(e.Vertices);
        gl.DeleteBuffer(e.Indices);
    }

    private void Upload(Mesh mesh, Entry entry)
    {
        var n = mesh.VertexCount;
        if (staging.Length < n * VertexFloats) staging = new float[n * VertexFloats];
        var colors = mesh.Colors;
        for (var i = 0; i < n; i++)
        {
            var o = i * VertexFloats;
            var p = mesh.Positions[i];
            var nr = mesh.Normals[i];
            var uv = mesh.Uvs[i];
            var c = colors?[i] ?? Engine.Color.White;
            staging[o] = p.X; staging[o + 1] = p.Y; staging[o + 2] = p.Z;
            staging[o + 3] = nr.X; staging[o + 4] = nr.Y; staging[o + 5] = nr.Z;
            staging[o + 6] = uv.X; staging[o + 7] = uv.Y;
            staging[o + 8] = c.r; staging[o + 9] = c.g; staging[o + 10] = c.b; staging[o + 11] = c.a;
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vertices);
        fixed (float* v = staging)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(n * VertexFloats * sizeof(float)), v, BufferUsageARB.StaticDraw);
        fixed (int* ix = mesh.Indices)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(mesh.Indices.Length * sizeof(int)), ix, BufferUsageARB.StaticDraw);
    }

    private sealed class Entry
    {
        public uint Vao, Vertices, Indices;
        public int Version;
        public int LastFrame;
    }
}
