/*
 * Checks the geometry of the basic shapes: unit normals, triangle winding, outward direction, and
 * reuse of meshes. Meshes supplies the cases in near and far detail, and SolidMeshes filters the
 * same list by name for the outward test.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Tests.Characters;

/// <summary>The kit's shapes, which every character and building is made of.</summary>
public sealed class KitMeshTests
{
    public static TheoryData<string, Mesh> Meshes()
    {
        var data = new TheoryData<string, Mesh>();
        foreach (var detail in new[] { Detail.Near, Detail.Far })
        {
            data.Add($"rounded box {detail}", Shapes.RoundedBox(new Vector3(0.6f, 0.4f, 0.3f), 0.1f, detail));
            // A radius of 0.2 is half the 0.4 side, so the roundings meet and no flat faces are
            // left between them.
            data.Add($"rounded box without flats {detail}", Shapes.RoundedBox(new Vector3(0.4f, 0.4f, 0.4f), 0.2f, detail));
            data.Add($"sphere {detail}", Shapes.Sphere(0.5f, detail));
            data.Add($"capsule {detail}", Shapes.Capsule(0.2f, 1f, detail));
            data.Add($"cylinder {detail}", Shapes.Cylinder(0.3f, 0.8f, detail));
            data.Add($"cone {detail}", Shapes.Cone(0.3f, 0.6f, detail));
            data.Add($"torus {detail}", Shapes.Torus(0.5f, 0.1f, 360f, detail));
            // A half ring has two open ends, which the full ring above doesn't.
            data.Add($"arc {detail}", Shapes.Torus(0.5f, 0.1f, 180f, detail));
        }
        data.Add("wedge", Shapes.Wedge(new Vector3(1f, 0.5f, 2f)));
        return data;
    }

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Normals_are_unit_length_and_every_triangle_faces_the_way_its_normals_point(string name, Mesh mesh)
    {
        Assert.True(mesh.TriangleCount > 0, name);
        foreach (var n in mesh.Normals) Assert.InRange(n.Length(), 0.999f, 1.001f);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            var p = mesh.Positions;
            // The cross product follows the corner order: (0,0,0), (1,0,0), (0,1,0) gives +Z, and
            // swapping the last two gives -Z. A wrong order would turn the dot product below
            // negative.
            var face = Vector3.Cross(p[b] - p[a], p[c] - p[a]);
            Assert.True(face.LengthSquared() > 0f, $"{name}: triangle {i / 3} has no area");
            // Corner normals differ on rounded surfaces, so their sum stands for the triangle's
            // general direction.
            var normals = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            Assert.True(Vector3.Dot(face, normals) > 0f, $"{name}: triangle {i / 3} is wound against its normals");
        }
    }

    public static TheoryData<string, Mesh> SolidMeshes()
    {
        var data = new TheoryData<string, Mesh>();
        // Rings are left out because normals on their inner side point towards the middle. The
        // filter goes by name prefix, so any other shape with a hole needs one of these prefixes
        // or its own condition.
        foreach (var row in Meshes())
            if (row[0] is string name && !name.StartsWith("torus") && !name.StartsWith("arc")) data.Add(name, (Mesh)row[1]);
        return data;
    }

    [Theory]
    [MemberData(nameof(SolidMeshes))]
    public void Normals_point_out_of_the_shape(string name, Mesh mesh)
    {
        // These shapes have no hole and bulge outward, so a vertex's normal leans away from the middle.
        var center = (mesh.Bounds.Min + mesh.Bounds.Max) * 0.5f;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var away = mesh.Positions[i] - center;
            // A vertex within 0.001 of the centre has no useful outward direction.
            if (away.LengthSquared() < 1e-6f) continue;
            Assert.True(Vector3.Dot(away, mesh.Normals[i]) > -1e-4f, $"{name}: vertex {i} at {mesh.Positions[i]} has an inward normal {mesh.Normals[i]}");
        }
    }

    [Fact]
    public void A_shape_is_made_once_and_its_far_version_is_coarser()
    {
        // Equal arguments must return the very same mesh object, so callers share it and a change
        // made through one would show in the others.
        Assert.Same(Shapes.Sphere(0.3f), Shapes.Sphere(0.3f));
        Assert.NotSame(Shapes.Sphere(0.3f), Shapes.Sphere(0.31f));
        // The far sphere must have less than a third of the near one's triangles: 100 far needs at
        // least 301 near. The box below needs less than half.
        Assert.True(Shapes.Sphere(0.3f, Detail.Far).TriangleCount * 3 < Shapes.Sphere(0.3f).TriangleCount);
        Assert.True(Shapes.RoundedBox(Vector3.One, 0.2f, Detail.Far).TriangleCount * 2 < Shapes.RoundedBox(Vector3.One, 0.2f).TriangleCount);
    }
}
