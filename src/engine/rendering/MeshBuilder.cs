using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// Gathers triangles into a mesh: plain shapes (box, sphere, capsule, plane) and copies of other meshes
/// carried through a matrix. Faces wind clockwise seen from outside, as the renderer expects in this
/// left-handed space.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    public static Mesh Box(Vector3 size, string name = "box") => new MeshBuilder().AddBox(Vector3.Zero, size).ToMesh(name);
    public static Mesh Sphere(float radius, int segments = 24, string name = "sphere") => new MeshBuilder().AddSphere(Vector3.Zero, radius, segments).ToMesh(name);
    public static Mesh Capsule(float radius, float height, int segments = 24, string name = "capsule") => new MeshBuilder().AddCapsule(Vector3.Zero, radius, height, segments).ToMesh(name);
    public static Mesh Plane(Vector2 size, float uvPerUnit = 1f, string name = "plane") => new MeshBuilder().AddPlane(Vector3.Zero, size, uvPerUnit).ToMesh(name);

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        return positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>A quad from four corners in clockwise order seen from the front.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color color, Vector2 uvSize)
    {
        var i = AddVertex(a, normal, Vector2.Zero, color);
        AddVertex(b, normal, new Vector2(0, uvSize.Y), color);
        AddVertex(c, normal, uvSize, color);
        AddVertex(d, normal, new Vector2(uvSize.X, 0), color);
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i, i + 2, i + 3);
    }

    public MeshBuilder AddBox(Vector3 center, Vector3 size, Color? color = null)
    {
        var c = color ?? Color.White;
        var h = size * 0.5f;
        for (var axis = 0; axis < 3; axis++)
            for (var sign = -1; sign <= 1; sign += 2)
            {
                var n = Axis(axis) * sign;
                var u = Axis((axis + 1) % 3) * (sign > 0 ? 1 : -1);
                var v = Axis((axis + 2) % 3);
                // Orient each face so that (u, v, n) is left-handed: clockwise from outside.
                if (Vector3.Dot(Vector3.Cross(u, v), n) > 0) u = -u;
                var fc = center + n * Dot(h, n);
                var hu = u * Dot(h, u);
                var hv = v * Dot(h, v);
                AddQuad(fc - hu - hv, fc - hu + hv, fc + hu + hv, fc + hu - hv, n, c, new Vector2(Dot(size, u), Dot(size, v)));
            }
        return this;
    }

    /// <summary>A ground plane in x-z, facing up, with the texture repeating every 1 / uvPerUnit units.</summary>
    public MeshBuilder AddPlane(Vector3 center, Vector2 size, float uvPerUnit = 1f, Color? color = null)
    {
        var h = new Vector3(size.X * 0.5f, 0, size.Y * 0.5f);
        AddQuad(center + new Vector3(-h.X, 0, -h.Z), center + new Vector3(-h.X, 0, h.Z), center + new Vector3(h.X, 0, h.Z),
            center + new Vector3(h.X, 0, -h.Z), Vector3.UnitY, color ?? Color.White, size * uvPerUnit);
        return this;
    }

    public MeshBuilder AddSphere(Vector3 center, float radius, int segments = 24, Color? color = null) =>
        AddCapsule(center, radius, radius * 2f, segments, color);

    /// <summary>An upright capsule of a total height; at a height of twice the radius, a sphere.</summary>
    public MeshBuilder AddCapsule(Vector3 center, float radius, float height, int segments = 24, Color? color = null)
    {
        var c = color ?? Color.White;
        var rings = Math.Max(segments / 2, 2);
        var half = MathF.Max(0f, height * 0.5f - radius);
        var first = VertexCount;
        // Two hemispheres: rings 0..rings/2 on the upper one, the rest on the lower, with the body between them.
        var columns = segments + 1;
        var ringCount = rings + 2;
        for (var ring = 0; ring < ringCount; ring++)
        {
            var lower = ring > rings / 2;
            var r = lower ? ring - 1 : ring;
            var phi = MathF.PI * r / rings;
            var (sinPhi, cosPhi) = MathF.SinCos(phi);
            var y = (lower ? -half : half) + cosPhi * radius;
            for (var col = 0; col < columns; col++)
            {
                var theta = MathF.Tau * col / segments;
                var (s, co) = MathF.SinCos(theta);
                var n = new Vector3(co * sinPhi, cosPhi, s * sinPhi);
                var p = center + new Vector3(n.X * radius, y, n.Z * radius);
                AddVertex(p, n, new Vector2((float)col / segments, 1f - (y + height * 0.5f) / MathF.Max(height, 1e-4f)), c);
            }
        }
        for (var ring = 0; ring < ringCount - 1; ring++)
            for (var col = 0; col < segments; col++)
            {
                var a = first + ring * columns + col;
                var b = a + columns;
                AddTriangle(a, a + 1, b + 1);
                AddTriangle(a, b + 1, b);
            }
        return this;
    }

    /// <summary>A copy of one sub-mesh of a mesh, carried through a matrix, in a colour multiplied into its own.</summary>
    public MeshBuilder AddMesh(Mesh mesh, in Matrix4x4 transform, int subMesh = 0, Color? tint = null)
    {
        var k = tint ?? Color.White;
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var (start, count) = mesh.SubMesh(subMesh);
        var remap = new Dictionary<int, int>();
        for (var i = start; i < start + count; i++)
        {
            var v = mesh.Indices[i];
            if (!remap.TryGetValue(v, out var at))
            {
                var n = Vector3.TransformNormal(mesh.Normals[v], normalMatrix);
                at = AddVertex(Vector3.Transform(mesh.Positions[v], transform), n.LengthSquared() > 0 ? Vector3.Normalize(n) : n,
                    mesh.Uvs[v], (mesh.Colors?[v] ?? Color.White) * k);
                remap[v] = at;
            }
            indices.Add(at);
        }
        if (transform.GetDeterminant() < 0f)
            for (var i = indices.Count - count; i < indices.Count; i += 3)
                (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        return this;
    }

    public Mesh ToMesh(string name = "mesh") =>
        new([.. positions], [.. normals], [.. uvs], [.. colors], [.. indices], name);

    private static Vector3 Axis(int i) => i == 0 ? Vector3.UnitX : i == 1 ? Vector3.UnitY : Vector3.UnitZ;

    private static float Dot(Vector3 a, Vector3 b) => MathF.Abs(Vector3.Dot(a, b));
}
