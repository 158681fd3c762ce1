/*
 * Checks how SceneRendering turns scene objects into views, batches, instances, lights and dynamic
 * geometry. Most tests fill a RenderScene, call Build and read the result through ranges of the
 * returned view, which index arrays shared by the whole draw list. Tests of particles, lines and
 * text run a frame with Step before they build. Meshes and materials carry names so that a batch
 * can be recognised by them, and distances are mostly plain z values because the camera starts at
 * the origin looking along z.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;

namespace Headhunt.Engine.Tests.Rendering;

public sealed class SceneRenderingTests
{
    [Theory]
    [InlineData(0f, 0f, 10f, 0, true)]
    [InlineData(0f, 0f, -10f, 0, false)] // behind
    [InlineData(30f, 0f, 10f, 0, false)] // far off to the side
    [InlineData(6.5f, 0f, 10f, 0, true)] // its box pokes into the edge of the view
    [InlineData(0f, 0f, 150f, 0, false)] // beyond the far plane
    [InlineData(0f, 0f, 10f, 3, false)] // on a layer the camera leaves out
    public void A_renderer_is_drawn_only_where_the_camera_sees_it(float x, float y, float z, int layer, bool drawn)
    {
        using var scene = new RenderScene();
        // Clears bit 3 and leaves the other layers visible. The last row stands where the first
        // one does, so its layer is the one thing that can hide it.
        scene.Camera.CullingMask = ~(1 << 3);
        scene.Add(RenderScene.Cube, new Material(name: "m"), new Vector3(x, y, z), layer);
        var view = scene.Build();
        Assert.Equal(drawn ? 1 : 0, view.Opaque.Count);
    }

    /// <summary>
    /// Levels start at 20 and 40 and drawing stops at 60. A bias of 2 makes 25 count as 12.5, which
    /// is still fine. A 20 degree lens magnifies by tan 30° / tan 10°, about 3.3, so 90 looks like
    /// about 27 does at 60 degrees and gets the middle mesh instead of being culled. All rows stay
    /// within the far plane at 100, so that plane never decides the result.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 60f, "fine")]
    [InlineData(25f, 1f, 60f, "middle")]
    [InlineData(45f, 1f, 60f, "coarse")]
    [InlineData(65f, 1f, 60f, null)] // culled by distance
    [InlineData(25f, 2f, 60f, "fine")] // the bias keeps detail twice as far
    [InlineData(90f, 1f, 20f, "middle")] // a narrow lens sees it bigger
    public void Level_of_detail_follows_distance_lens_and_bias(float distance, float bias, float fov, string? expected)
    {
        using var scene = new RenderScene();
        scene.Camera.FieldOfView = fov;
        // Bias is static and applies to all groups, so each row sets it, even when it is 1.
        LodGroup.Bias = bias;
        var middle = MeshBuilder.Sphere(0.5f, 8, "middle");
        var coarse = MeshBuilder.Sphere(0.5f, 4, "coarse");
        var r = scene.Add(MeshBuilder.Sphere(0.5f, 24, "fine"), new Material(name: "m"), new Vector3(0, 0, distance));
        r.SceneObject.Add(new LodGroup { Levels = [new LodLevel(20f, middle), new LodLevel(40f, coarse)], CullDistance = 60f });
        var view = scene.Build();
        var batches = scene.Batches(view.Opaque);
        // A culled renderer leaves no batch, which the row writes as a null mesh name.
        Assert.Equal(expected, batches.Count == 0 ? null : batches[0].Mesh);
    }

    /// <summary>
    /// Six renderers fall into three pairs of mesh and material. The tinted blue cube still shares
    /// a batch with the plain one, because tint travels with the instance and not with the
    /// material.
    /// </summary>
    [Fact]
    public void Renderers_are_batched_by_mesh_and_material_with_their_own_matrices_and_tints()
    {
        using var scene = new RenderScene();
        var red = new Material(name: "red");
        var blue = new Material(name: "blue");
        for (var i = 0; i < 3; i++) scene.Add(RenderScene.Cube, red, new Vector3(i, 0, 10));
        scene.Add(RenderScene.Ball, red, new Vector3(0, 1, 10));
        var tinted = scene.Add(RenderScene.Cube, blue, new Vector3(0, 2, 10));
        tinted.Tint = Color.Green;
        scene.Add(RenderScene.Cube, blue, new Vector3(1, 2, 10));

        var view = scene.Build();

        var batches = scene.Batches(view.Opaque);
        Assert.Equal(3, batches.Count);
        Assert.Contains(("cube", "red", 3), batches);
        Assert.Contains(("ball", "red", 1), batches);
        Assert.Contains(("cube", "blue", 2), batches);
        // IndexOf counts from the start of the view's opaque range, so the range's First has to be
        // added to reach the same batch in the whole list.
        var blueBatch = scene.List.Batches[view.Opaque.First + batches.IndexOf(("cube", "blue", 2))];
        var instances = scene.List.Instances.Slice(blueBatch.FirstInstance, 2).ToArray();
        // Each instance is found by tint and position together. This proves that a tint stays with
        // its own matrix without fixing the order inside the batch.
        Assert.Contains(instances, i => i.Tint == Color.Green && i.World.Translation == new Vector3(0, 2, 10));
        Assert.Contains(instances, i => i.Tint == Color.White && i.World.Translation == new Vector3(1, 2, 10));
    }

    [Fact]
    public void Transparent_renderers_come_after_the_opaque_ones_farthest_first()
    {
        using var scene = new RenderScene();
        var glass = new Material(ShaderKind.Transparent, "glass");
        var holo = new Material(ShaderKind.Hologram, "holo");
        // Added at 5, 20 and 12, so neither the order of adding nor its reverse gives the expected
        // 20, 12, 5. The wall at 30 is farther than all of them, yet belongs to the opaque range.
        scene.Add(RenderScene.Cube, glass, new Vector3(0, 0, 5));
        scene.Add(RenderScene.Cube, holo, new Vector3(0, 0, 20));
        scene.Add(RenderScene.Cube, glass, new Vector3(0, 0, 12));
        scene.Add(RenderScene.Cube, new Material(name: "wall"), new Vector3(0, 0, 30));

        var view = scene.Build();

        Assert.Equal([("cube", "wall", 1)], scene.Batches(view.Opaque));
        // Neighbours in the order that share mesh and material still go in one draw.
        Assert.Equal([("cube", "holo", 1), ("cube", "glass", 2)], scene.Batches(view.Transparent));
        // The instances of both transparent batches lie side by side, so three read from the first
        // batch's start cover the hologram and then the two panes.
        var first = scene.List.Batches[view.Transparent.First].FirstInstance;
        var depths = scene.List.Instances.Slice(first, 3).ToArray().Select(i => i.World.Translation.Z);
        Assert.Equal([20f, 12f, 5f], depths);
    }

    [Fact]
    public void The_sun_shadows_casters_outside_the_view_but_not_what_casts_nothing()
    {
        using var scene = new RenderScene();
        scene.Camera.Transform.LocalPosition = new Vector3(0, 5, -10);
        scene.Camera.Transform.LocalEulerAngles = new Vector3(30, 0, 0);
        // Pitched 60 degrees, the sunlight moves 0.58 along z for each unit it falls. The tower is
        // 12 high with its front at z -13, so its shadow reaches about z -6.1. The lower edge of
        // the view meets the ground at about z -7.1, so the tip of that shadow can be seen.
        new SceneObject("sun").Add(new Light()).Transform.LocalEulerAngles = new Vector3(60, 0, 0);
        scene.Add(MeshBuilder.Plane(new Vector2(40, 40), name: "ground"), new Material(name: "grass"), Vector3.Zero);
        // Behind the camera and towards the sun: unseen, but its shadow falls into the view.
        scene.Add(RenderScene.Cube, new Material(name: "tower"), new Vector3(0, 6, -14)).Transform.LocalScale = new Vector3(2, 12, 2);
        scene.Add(RenderScene.Cube, new Material(name: "ghost"), new Vector3(2, 0.5f, 0)).CastShadows = false;
        scene.Add(RenderScene.Cube, new Material(ShaderKind.Transparent, "glass"), new Vector3(-2, 0.5f, 0));

        var view = scene.Build();

        Assert.True(view.Shadows);
        Assert.DoesNotContain(scene.Batches(view.Opaque), b => b.Material == "tower");
        // The ghost drops out through its CastShadows flag and the glass through its transparent
        // shader, though both stand in plain view.
        var casters = scene.Batches(view.ShadowCasters).Select(b => b.Material).ToList();
        Assert.Contains("tower", casters);
        Assert.Contains("grass", casters);
        Assert.DoesNotContain("ghost", casters);
        Assert.DoesNotContain("glass", casters);
        // The ground under the camera's view lands inside the shadow map.
        var p = Vector4.Transform(new Vector4(0, 0, 5, 1), view.ShadowViewProjection);
        Assert.InRange(p.X, -1f, 1f);
        Assert.InRange(p.Y, -1f, 1f);
        Assert.InRange(p.Z, 0f, 1f);
    }

    [Fact]
    public void Cameras_make_views_in_depth_order_and_a_render_texture_sets_the_size()
    {
        using var scene = new RenderScene();
        var preview = new RenderTexture(128, 64);
        // Depth -5 puts this camera before the scene's own. It has no main tag, so Camera.Main
        // must still find the other one although this view comes first.
        new SceneObject("preview").Add(new Camera { TargetTexture = preview, Depth = -5 });
        // The returned view is ignored because both are read from the list. A null Target stands
        // for the screen.
        scene.Build();
        Assert.Equal(2, scene.List.ViewCount);
        Assert.Same(preview, scene.List.Views[0].Target);
        Assert.Equal((128, 64), (scene.List.Views[0].Width, scene.List.Views[0].Height));
        Assert.Null(scene.List.Views[1].Target);
        Assert.Same(scene.Camera, Camera.Main);
    }

    /// <summary>
    /// The lamps stand at z 4, 9, 14, 19, 24 and 29, all straight ahead and inside the far plane,
    /// so the limit of four is what drops the last two.
    /// </summary>
    [Fact]
    public void Only_the_four_point_lights_nearest_the_camera_light_a_view()
    {
        using var scene = new RenderScene();
        for (var i = 0; i < 6; i++)
        {
            var o = new SceneObject($"lamp {i}");
            o.Transform.LocalPosition = new Vector3(0, 0, 4 + i * 5);
            o.Add(new Light { Kind = LightKind.Point, Range = 3f });
        }
        var view = scene.Build();
        var z = new List<float>();
        for (var i = view.PointLights.First; i < view.PointLights.End; i++) z.Add(scene.List.PointLights[i].Position.Z);
        // Sorted here because the test fixes which lamps are chosen, not their order in the range.
        z.Sort();
        Assert.Equal([4f, 9f, 14f, 19f], z);
    }

    [Fact]
    public void Particles_lines_and_trails_become_geometry_sorted_back_to_front()
    {
        using var scene = new RenderScene();
        var near = new SceneObject("near sparks");
        near.Transform.LocalPosition = new Vector3(0, 0, 5);
        // Playing on enable is off, so the particles are the ones emitted by hand and the index
        // total below can be exact.
        near.Add(new ParticleSystem { PlayOnEnable = false, Texture = Texture2D.White }).Emit(3);
        var far = new SceneObject("far sparks");
        far.Transform.LocalPosition = new Vector3(0, 0, 20);
        far.Add(new ParticleSystem { PlayOnEnable = false, Additive = true }).Emit(2);
        var line = new SceneObject("line").Add(new LineRenderer());
        line.SetPositions([new Vector3(-1, 0, 10), new Vector3(0, 1, 10), new Vector3(1, 0, 10)]);
        scene.Step();

        var view = scene.Build();

        var batches = scene.List.DynamicBatches.Slice(view.Dynamic.First, view.Dynamic.Count).ToArray();
        // Distinct keeps the order of first appearance: additive far sparks at 20, then the alpha
        // line at 10 and near sparks at 5. It also allows the two alpha pieces to share a batch or
        // not.
        Assert.Equal([DynamicShading.Additive, DynamicShading.Alpha], batches.Select(b => b.Shading).Distinct());
        Assert.Equal(DynamicShading.Additive, batches[0].Shading);
        // Far sparks two quads, the line two segments, near sparks three quads.
        Assert.Equal(2 * 6 + 2 * 6 + 3 * 6, batches.Sum(b => b.IndexCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_line_running_away_from_the_camera_lies_flat_on_the_ground_only_when_asked_to(bool flat)
    {
        using var scene = new RenderScene();
        var line = new SceneObject("line").Add(new LineRenderer { StartWidth = 1f, EndWidth = 1f, LieFlat = flat });
        line.SetPositions([new Vector3(3, -2, 5), new Vector3(3, -2, 15), new Vector3(3, 2, 15)]);
        scene.Step();

        scene.Build();

        // The first two points run straight away from the camera; the last stretch rises straight up, which
        // has no flat way to lie and still faces the camera.
        var ys = scene.List.Vertices.ToArray().Select(v => v.Position.Y).ToArray();
        // Three points give two vertices each, one for either side of the line, so the first pair
        // belongs to the near end and the last pair to the top.
        Assert.Equal(6, ys.Length);
        // Lying flat, both sides of the first point keep its height of -2. Facing the camera, the
        // strip tilts and at least one side leaves that height, so the comparison must come out
        // false.
        Assert.Equal(flat, ys[..2].All(y => MathF.Abs(y + 2f) < 1e-4f));
        // The last stretch points straight up, so its width runs level and both end vertices stay
        // at height 2 in either mode.
        Assert.All(ys[4..], y => Assert.Equal(2f, y, 4));
    }

    /// <summary>
    /// With HideWithin 4 the fade runs from 4 down to 2, so at 3 the share is (3 - 2) / (4 - 2) =
    /// 0.5. The distances stay below FadeStart, which keeps the far fade out of the result.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(4f, 1f)]
    [InlineData(3f, 0.5f)]
    [InlineData(2f, 0f)]
    [InlineData(1f, 0f)]
    public void A_label_told_to_hide_near_the_camera_fades_out_to_half_that_distance(float distance, float shown)
    {
        var label = new WorldText { HideWithin = 4f, FadeStart = 20f, FadeEnd = 30f };
        Assert.Equal(shown, label.FadeAt(distance), 3);
        // A label that sets no hiding distance stays fully shown even at 0.1.
        Assert.Equal(1f, new WorldText().FadeAt(0.1f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    public void A_sign_reads_left_to_right_from_either_side(float yaw)
    {
        using var scene = new RenderScene();
        var sign = new SceneObject("sign");
        sign.Transform.LocalPosition = new Vector3(0, 0, 10);
        sign.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        // FaceCamera is off so that the yaw counts. At 180 degrees the camera sees the back, where
        // text laid out for the front would read mirrored.
        sign.Add(new WorldText { Text = "IW", Font = UI.TestFonts.Fredoka, FaceCamera = false });
        scene.Step();

        scene.Build();

        // The camera looks along z, so the screen's left is the world's -x: the I must lie left of the W.
        var xs = scene.List.Vertices.ToArray().Select(v => v.Position.X).ToArray();
        Assert.Equal(8, xs.Length);
        Assert.True(xs[..4].Average() < xs[4..].Average());
    }

    /// <summary>
    /// Inside the shrinking distance the size is distance / ShrinkWithin, so 2 / 8 gives 0.25.
    /// Beyond it, as at 12, the label keeps full size, and 0 turns shrinking off.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 1f)]
    [InlineData(2f, 8f, 0.25f)]
    [InlineData(12f, 8f, 1f)]
    public void A_label_near_the_camera_shrinks_with_the_distance_when_asked_to(float distance, float shrinkWithin, float share)
    {
        using var scene = new RenderScene();
        // The right label never shrinks and serves as the measure, so the ratio does not depend on
        // the font's own size.
        foreach (var (x, shrink) in new[] { (-0.2f, shrinkWithin), (0.2f, 0f) })
        {
            var label = new SceneObject("label");
            label.Transform.LocalPosition = new Vector3(x, 0, distance);
            label.Add(new WorldText { Text = "I", Font = UI.TestFonts.Fredoka, ShrinkWithin = shrink });
        }
        scene.Step();

        scene.Build();

        var vertices = scene.List.Vertices.ToArray();
        float Height(bool left)
        {
            // The comparison with zero binds before the equality, so this picks the vertices on
            // the asked side. It relies on each narrow letter staying on its own side of x = 0.
            var ys = vertices.Where(v => v.Position.X < 0 == left).Select(v => v.Position.Y).ToArray();
            return ys.Max() - ys.Min();
        }
        Assert.Equal(share, Height(left: true) / Height(left: false), 2);
    }

    /// <summary>
    /// The merged mesh keeps its indices in three submeshes. Submesh 0 is both drawn and casting, 1
    /// only casts, and 2 is only drawn. The view therefore draws 0 and 2, and the shadow map takes
    /// 0 and 1.
    /// </summary>
    [Fact]
    public void Plain_parts_of_merged_models_bake_into_one_mesh_with_their_colours_places_and_shadows()
    {
        using var scene = new RenderScene();
        scene.Camera.Transform.LocalPosition = new Vector3(0, 5, -10);
        scene.Camera.Transform.LocalEulerAngles = new Vector3(30, 0, 0);
        new SceneObject("sun").Add(new Light()).Transform.LocalEulerAngles = new Vector3(60, 0, 0);
        var red = new Material(name: "red") { Color = Color.Red };
        var model = new SceneObject("model");
        model.Add(new MergedModel());
        model.Transform.LocalPosition = new Vector3(0, 0, 5);
        MeshRenderer Part(Mesh mesh, Material material, Vector3 at)
        {
            var o = new SceneObject(material.Name, model.Transform);
            o.Transform.LocalPosition = at;
            return o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        }
        Part(RenderScene.Cube, red, new Vector3(-2, 0, 0));
        var ball = Part(RenderScene.Ball, new Material(name: "blue") { Color = Color.Blue }, new Vector3(2, 0, 0));
        ball.Tint = new Color(0.5f, 0.5f, 0.5f);
        Part(RenderScene.Cube, red, new Vector3(0, 2, 0)).CastShadows = false;
        // These keep a batch of their own: the glow and the picture are not in the vertices.
        Part(RenderScene.Cube, new Material(name: "glow") { EmissionColor = Color.White }, Vector3.Zero);
        Part(RenderScene.Cube, new Material(name: "picture") { MainTexture = Texture2D.White }, new Vector3(0, 0, 2));
        Part(RenderScene.Cube, new Material(ShaderKind.Transparent, "glass"), new Vector3(0, 0, -2));
        // Same mesh and material as two of the parts, but outside the model. Its batch counting
        // one instance shows that the baked parts are not drawn a second time.
        scene.Add(RenderScene.Cube, red, new Vector3(4, 0, 5));

        var view = scene.Build();

        Assert.Equal(
            [("cube", "red", 1), ("cube", "glow", 1), ("cube", "picture", 1), ("merged models", "merged models", 1), ("merged models", "merged models", 1)],
            scene.Batches(view.Opaque).OrderBy(b => b.Mesh).ThenBy(b => b.Material == "red" ? 0 : b.Material == "glow" ? 1 : 2).ToList());
        Assert.Equal([("cube", "glass", 1)], scene.Batches(view.Transparent));
        // The two merged batches close the opaque range. Both point at the same mesh, so either
        // would do here.
        var merged = scene.List.Batches[view.Opaque.End - 2].Mesh;
        var cube = RenderScene.Cube.Indices.Length;
        Assert.Equal(cube + RenderScene.Ball.Indices.Length, merged.SubMesh(0).Count);
        Assert.Equal(0, merged.SubMesh(1).Count);
        Assert.Equal(cube, merged.SubMesh(2).Count);
        Assert.Equal(2 * RenderScene.Cube.VertexCount + RenderScene.Ball.VertexCount, merged.UsedVertexCount);
        Assert.Equal(2 * cube + RenderScene.Ball.Indices.Length, merged.UsedIndexCount);
        var casters = scene.Batches(view.ShadowCasters);
        Assert.Contains(("merged models", "merged models", 1), casters);
        Assert.Equal(0, scene.List.Batches[view.ShadowCasters.End - 1].SubMesh);

        // Each part in its world place and colour, tint and all; the one that casts nothing comes last.
        var vertices = RenderScene.Cube.VertexCount;
        // Positions are in world space: the model stands at z 5, so a part at x -2 spans -2.5 to
        // -1.5 and z 4.5 to 5.5, checked with a little room for rounding. The ball's blue times
        // its tint of 0.5 gives (0, 0, 0.5).
        Vertices(0, vertices, p => Assert.InRange(p.X, -2.5f, -1.5f), Color.Red);
        Vertices(vertices, RenderScene.Ball.VertexCount, p => Assert.InRange(p.X, 1.5f, 2.5f), new Color(0f, 0f, 0.5f));
        Vertices(vertices + RenderScene.Ball.VertexCount, vertices, p => Assert.InRange(p.Y, 1.5f, 2.5f), Color.Red);

        void Vertices(int first, int count, Action<Vector3> where, Color colour)
        {
            for (var k = first; k < first + count; k++)
            {
                where(merged.Positions[k]);
                Assert.InRange(merged.Positions[k].Z, 4.4f, 5.6f);
                Assert.Equal(colour, merged.Colors![k]);
            }
        }

        // A frame with less to bake sends less to the card: the arrays keep their room, the used part shrinks.
        ball.SceneObject.SetActive(false);
        scene.Build();
        // The mesh fetched after the first build is read again, so this also relies on the next
        // build refilling that same object.
        Assert.Equal(2 * RenderScene.Cube.VertexCount, merged.UsedVertexCount);
        Assert.Equal(2 * cube, merged.UsedIndexCount);
    }

    [Theory]
    [InlineData(0.9f, true)] // the map cannot tell the fine outline from the coarse one: the shadow takes the coarse
    [InlineData(1.1f, false)] // coarse only beyond what a texel resolves: both draw the fine mesh, baked once
    public void Casters_go_into_the_shadow_map_at_the_detail_its_texels_resolve(float coarseFromTexels, bool coarseShadow)
    {
        using var scene = new RenderScene();
        // A coarse map, so that its texels are coarser than the screen's pixels at the casters.
        scene.List.ShadowMapSize = 64;
        scene.Camera.Transform.LocalEulerAngles = new Vector3(30, 0, 0);
        new SceneObject("sun").Add(new Light()).Transform.LocalEulerAngles = new Vector3(60, 0, 0);
        var fine = MeshBuilder.Sphere(0.5f, 24, "fine");
        var coarse = MeshBuilder.Sphere(0.5f, 4, "coarse");
        var material = new Material(name: "m");
        var lone = scene.Add(fine, material, new Vector3(-1, 0, 8)).SceneObject.Add(new LodGroup());
        var model = new SceneObject("model");
        model.Add(new MergedModel());
        var part = new SceneObject("part", model.Transform);
        part.Transform.LocalPosition = new Vector3(1, 0, 8);
        part.Add(new MeshRenderer { Mesh = fine, SharedMaterial = material });
        var partLod = part.Add(new LodGroup());

        // Where a pixel of the screen is one texel of the map wide.
        var texelDistance = scene.Build().ShadowTexel * 720f / (2f * MathF.Tan(MathF.PI / 6f));
        // The casters stand about 8 away, and the smaller factor still puts the coarse level
        // beyond 10. The screen thus draws the fine mesh in both rows, and only the shadow's
        // choice varies.
        Assert.True(texelDistance * 0.9f > 10f, "the casters stand nearer than the map resolves");
        // For shadows a caster counts as if it stood at least at texelDistance. A level starting
        // at 0.9 of that is already reached, one starting at 1.1 is not.
        lone.Levels = partLod.Levels = [new LodLevel(texelDistance * coarseFromTexels, coarse)];
        var view = scene.Build();

        Assert.Contains(("fine", "m", 1), scene.Batches(view.Opaque));
        Assert.Contains((coarseShadow ? "coarse" : "fine", "m", 1), scene.Batches(view.ShadowCasters));
        var merged = scene.List.Batches[view.Opaque.End - 1].Mesh;
        // When view and shadow agree, the fine indices go once into submesh 0. When they differ,
        // the coarse outline goes into 1 for the shadow and the fine one into 2 for the view.
        Assert.Equal(coarseShadow ? 0 : fine.Indices.Length, merged.SubMesh(0).Count);
        Assert.Equal(coarseShadow ? coarse.Indices.Length : 0, merged.SubMesh(1).Count);
        Assert.Equal(coarseShadow ? fine.Indices.Length : 0, merged.SubMesh(2).Count);
    }
}
