/*
 * Checks the meshes that MeshBuilder makes, the way renderers share or copy materials, and the
 * merging of static renderers by StaticScenery.Combine. The shape test runs once per name in
 * Shapes, with Make turning the name into a mesh. The material and merging tests put the shared
 * RenderScene.Cube on renderers and inspect those afterwards, because both operations change the
 * renderers themselves.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Rendering;

public sealed class MeshTests
{
    public static TheoryData<string> Shapes => ["box", "sphere", "capsule", "plane"];

    /// <summary>
    /// The last arm takes any name not listed above it, so a name added to Shapes needs its own arm
    /// or it will test the plane again.
    /// </summary>
    private static Mesh Make(string shape) => shape switch
    {
        "box" => MeshBuilder.Box(new Vector3(1, 2, 3)),
        "sphere" => MeshBuilder.Sphere(1f, 12),
        "capsule" => MeshBuilder.Capsule(0.5f, 2f, 12),
        _ => MeshBuilder.Plane(new Vector2(4, 4)),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Built_shapes_wind_clockwise_from_outside_with_unit_normals(string shape)
    {
        var mesh = Make(shape);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            // A triangle without area has a zero cross product and could not pass the strict test
            // below.
            if (face.LengthSquared() < 1e-10f) continue; // the poles' slivers
            // The sum points along the average corner normal. Its length does not matter, as just
            // the sign of the dot product is used.
            var normal = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            Assert.True(Vector3.Dot(face, normal) > 0f, $"triangle {i / 3} of the {shape} faces inwards");
        }
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
    }

    [Fact]
    public void A_renderer_gets_its_own_material_copy_and_tints_without_one()
    {
        using var host = new TestHost();
        var shared = new Material(name: "paint") { Color = Color.Red };
        var a = new SceneObject("a").Add(new MeshRenderer { Mesh = RenderScene.Cube, SharedMaterial = shared });
        var b = new SceneObject("b").Add(new MeshRenderer { Mesh = RenderScene.Cube, SharedMaterial = shared });
        // Reading Material gives this renderer its own copy, which then also takes the place of
        // its SharedMaterial. The asserts below therefore find blue through a.SharedMaterial while
        // the common material stays red.
        a.Material!.SetColor("_Color", Color.Blue);
        // The property name is spelled with a single s, and the value is read back through
        // Dissolve.
        a.Material.SetFloat("_DisolveValue", 0.4f);
        a.Material.SetTextureOffset("_MainTex", new Vector2(0.25f, 0f));
        b.Tint = Color.Green;
        Assert.Equal(Color.Red, shared.Color);
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal(Color.Blue, a.SharedMaterial!.GetColor("_Color"));
        Assert.Equal(0.4f, a.SharedMaterial.Dissolve);
        Assert.Equal(new Vector2(0.25f, 0f), a.SharedMaterial.TextureOffset);
        // A second read must return the same copy, or earlier changes would be lost.
        Assert.Same(a.Material, a.Material);
    }

    [Fact]
    public void Static_scenery_merges_into_one_mesh_per_material_in_the_same_place()
    {
        using var host = new TestHost();
        var root = new SceneObject("town");
        root.Transform.LocalPosition = new Vector3(5, 0, 0);
        var stone = new Material(name: "stone");
        var wood = new Material(name: "wood");
        var parts = new List<MeshRenderer>();
        for (var i = 0; i < 6; i++)
        {
            var o = new SceneObject($"piece {i}", root.Transform);
            o.Transform.LocalPosition = new Vector3(i * 2, 0, 0);
            // Even pieces are stone and odd ones wood, so each material gets three cubes.
            parts.Add(o.Add(new MeshRenderer { Mesh = RenderScene.Cube, SharedMaterial = i % 2 == 0 ? stone : wood, IsStatic = true }));
        }
        // Shares the stone material and the root but is not marked static, so it must stay enabled
        // and out of the batch.
        var mover = new SceneObject("cart", root.Transform).Add(new MeshRenderer { Mesh = RenderScene.Cube, SharedMaterial = stone });

        Assert.Equal(2, StaticScenery.Combine(root));

        Assert.All(parts, p => Assert.False(p.Enabled));
        Assert.True(mover.Enabled);
        // The merged originals are disabled, so apart from the cart the renderers still enabled
        // are the new batches.
        var batches = root.GetAllInChildren<MeshRenderer>().Where(r => r.Enabled && r != mover).ToList();
        Assert.Equal(2, batches.Count);
        var stoneBatch = batches.Single(r => r.SharedMaterial == stone);
        Assert.Equal(3 * RenderScene.Cube.TriangleCount, stoneBatch.Mesh!.TriangleCount);
        // The stone pieces sit at local x = 0, 4 and 8, which the root's offset of 5 turns into 5,
        // 9 and 13. Half a cube on either side gives 4.5 to 13.5.
        Assert.Equal(new Bounds(new Vector3(4.5f, -0.5f, -0.5f), new Vector3(13.5f, 0.5f, 0.5f)), stoneBatch.WorldBounds);
    }
    [Fact]
    public void Static_scenery_merges_a_world_still_being_built_but_not_what_is_switched_off()
    {
        using var host = new TestHost();
        var stone = new Material(name: "stone");
        // Combine is called inside the scene's builder, so it has to find the pieces before Load
        // has returned.
        Scenes.Register("town", () =>
        {
            var root = new SceneObject("town");
            for (var i = 0; i < 4; i++)
                new SceneObject($"piece {i}", root.Transform).Add(new MeshRenderer { Mesh = RenderScene.Cube, SharedMaterial = stone, IsStatic = true });
            var hidden = new SceneObject("hidden", root.Transform);
            hidden.SetActive(false);
            new SceneObject("hidden piece", hidden.Transform).Add(new MeshRenderer { Mesh = RenderScene.Cube, SharedMaterial = stone, IsStatic = true });
            Assert.Equal(1, StaticScenery.Combine(root));
        });
        // Inactive objects are included because the hidden piece could not be found otherwise.
        var all = Scenes.Load("town").FindAll<MeshRenderer>(includeInactive: true);
        var batch = Assert.Single(all, r => r.Enabled && r.SceneObject.Name == "static batch");
        Assert.Equal(4 * RenderScene.Cube.TriangleCount, batch.Mesh!.TriangleCount);
        // Merging disables the renderers it takes, so one that is still enabled was left out, as
        // the triangle count of four cubes also shows.
        Assert.True(all.Single(r => r.SceneObject.Name == "hidden piece").Enabled);
    }
}
