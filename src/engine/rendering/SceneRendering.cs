using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// Turns the world into a <see cref="SceneDrawList"/>. The host calls <see cref="BuildDrawList"/> once a
/// frame, after the loop step: each enabled camera, lowest depth first, gets the renderers on its layers whose
/// boxes reach into its view, at the detail its distance calls for. Nothing is allocated once the buffers
/// have grown to the scene.
/// </summary>
public static class SceneRendering
{
    // Shadows reach this far up towards the sun beyond the view, for casters that stand outside it.
    private const float CasterReach = 60f;
    private const int MaxPointLights = 4;

    private static Item[] opaque = new Item[1024];
    private static Item[] transparent = new Item[64];
    private static Item[] casters = new Item[1024];
    private static DynamicItem[] dynamics = new DynamicItem[64];
    private static readonly List<Camera> cameras = [];
    private static int opaqueCount, transparentCount, casterCount, dynamicCount;

    public static void BuildDrawList(SceneDrawList list)
    {
        list.Clear();
        list.Time = Time.RealTime;
        list.SkyZenith = RenderSettings.SkyZenith;
        list.SkyHorizon = RenderSettings.SkyHorizon;
        list.SkyGround = RenderSettings.SkyGround;
        list.AmbientSky = RenderSettings.AmbientSky * RenderSettings.AmbientIntensity;
        list.AmbientGround = RenderSettings.AmbientGround * RenderSettings.AmbientIntensity;
        list.FogColor = RenderSettings.FogColor;
        list.FogStart = RenderSettings.FogStart;
        list.FogEnd = RenderSettings.FogEnd;
        var sun = Light.Sun;
        if (sun != null)
        {
            list.HasSun = true;
            list.SunDirection = Vector3.Normalize(sun.Transform.Forward);
            list.SunColor = sun.Color * sun.Intensity;
            list.ShadowStrength = sun.Shadows ? sun.ShadowStrength : 0f;
            list.ShadowSoftness = sun.ShadowSoftness;
        }

        cameras.Clear();
        for (var i = 0; i < Camera.Live.Count; i++) cameras.Add(Camera.Live[i]);
        for (var i = 1; i < cameras.Count; i++)
            for (var j = i; j > 0 && cameras[j].Depth < cameras[j - 1].Depth; j--)
                (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
        foreach (var camera in cameras) AddView(list, camera, sun);
        cameras.Clear();
    }

    private static void AddView(SceneDrawList list, Camera camera, Light? sun)
    {
        ref var view = ref list.AddView();
        view.Target = camera.TargetTexture;
        view.Width = camera.PixelWidth;
        view.Height = camera.PixelHeight;
        view.View = camera.View;
        view.Projection = camera.Projection;
        view.Position = camera.Transform.Position;
        view.Clear = camera.Clear;
        view.Background = camera.BackgroundColor;
        view.Fog = camera.DrawFog && RenderSettings.Fog;
        var frustum = new Frustum(view.View * view.Projection);
        var fov = camera.FieldOfView;
        var eye = view.Position;

        opaqueCount = transparentCount = casterCount = 0;
        var seen = Bounds.Empty;
        var renderers = MeshRenderer.Live;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Mesh == null || r.SharedMaterials.Length == 0 || !camera.SeesLayer(r.SceneObject.Layer)) continue;
            var bounds = r.WorldBounds;
            if (!frustum.Intersects(bounds)) continue;
            var distance = Vector3.Distance(eye, bounds.Center);
            var mesh = Detail(r, distance, fov);
            if (mesh == null) continue;
            seen = seen.Encapsulate(bounds);
            AddItems(r, i, mesh, distance, forShadow: false);
        }

        view.Opaque = Group(list, opaque, opaqueCount, byMaterial: true);
        view.Transparent = BackToFront(list);

        if (sun is { Shadows: true } && camera.DrawShadows && !seen.IsEmpty)
        {
            view.Shadows = true;
            var box = FitShadow(camera, sun, seen, list.ShadowMapSize, out view.ShadowViewProjection, out view.ShadowTexel, out var lightView);
            for (var i = 0; i < renderers.Count; i++)
            {
                var r = renderers[i];
                if (!r.CastShadows || r.Mesh == null || r.SharedMaterials.Length == 0) continue;
                var bounds = r.WorldBounds;
                if (!Overlaps(box, bounds.Transformed(lightView))) continue;
                var mesh = Detail(r, Vector3.Distance(eye, bounds.Center), fov);
                if (mesh != null) AddItems(r, i, mesh, 0f, forShadow: true);
            }
            view.ShadowCasters = Group(list, casters, casterCount, byMaterial: false);
        }

        view.PointLights = NearestPointLights(list, eye, frustum);
        list.dynamicStart = list.DynamicBatchCount;
        view.Dynamic = AddDynamic(list, camera, frustum);
    }

    private static Mesh? Detail(MeshRenderer r, float distance, float fov)
    {
        var lod = r.SceneObject.Get<LodGroup>();
        return lod is { Enabled: true } ? lod.Choose(r.Mesh, distance, fov) : r.Mesh;
    }

    private static void AddItems(MeshRenderer r, int index, Mesh mesh, float distance, bool forShadow)
    {
        var materials = r.SharedMaterials;
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var material = materials[Math.Min(s, materials.Length - 1)];
            if (material == null) continue;
            var item = new Item(mesh, s, material, index, distance);
            if (forShadow)
            {
                if (material.Kind == ShaderKind.Lit || material.Kind == ShaderKind.Unlit) Push(ref casters, ref casterCount, item);
            }
            else if (material.IsTransparent) Push(ref transparent, ref transparentCount, item);
            else Push(ref opaque, ref opaqueCount, item);
        }
    }

    private static void Push(ref Item[] items, ref int count, in Item item)
    {
        if (count == items.Length) Array.Resize(ref items, count * 2);
        items[count++] = item;
    }

    /// <summary>Sorts the items so that equal meshes (in equal materials) sit together, and makes one batch of each run.</summary>
    private static DrawRange Group(SceneDrawList list, Item[] items, int count, bool byMaterial)
    {
        var span = items.AsSpan(0, count);
        span.Sort(byMaterial ? ByMaterial : ByMesh);
        var first = list.BatchCount;
        for (var i = 0; i < count; i++)
        {
            ref var item = ref span[i];
            var same = i > 0 && span[i - 1].Mesh == item.Mesh && span[i - 1].SubMesh == item.SubMesh
                && (!byMaterial || span[i - 1].Material == item.Material);
            if (!same) list.AddBatch(new MeshBatch { Mesh = item.Mesh, SubMesh = item.SubMesh, Material = item.Material, FirstInstance = list.InstanceCount });
            list.LastBatch.InstanceCount++;
            AddInstance(list, MeshRenderer.Live[item.Renderer]);
        }
        return new DrawRange(first, list.BatchCount - first);
    }

    private static DrawRange BackToFront(SceneDrawList list)
    {
        var span = transparent.AsSpan(0, transparentCount);
        span.Sort(FarthestFirst);
        var first = list.BatchCount;
        for (var i = 0; i < span.Length; i++)
        {
            ref var item = ref span[i];
            var same = i > 0 && span[i - 1].Mesh == item.Mesh && span[i - 1].SubMesh == item.SubMesh && span[i - 1].Material == item.Material;
            if (!same) list.AddBatch(new MeshBatch { Mesh = item.Mesh, SubMesh = item.SubMesh, Material = item.Material, FirstInstance = list.InstanceCount });
            list.LastBatch.InstanceCount++;
            AddInstance(list, MeshRenderer.Live[item.Renderer]);
        }
        return new DrawRange(first, list.BatchCount - first);
    }

    private static void AddInstance(SceneDrawList list, MeshRenderer r) =>
        list.AddInstance(new MeshInstance { World = r.Transform.LocalToWorld, Tint = r.Tint, Emission = r.Emission });

    /// <summary>
    /// An orthographic box along the sun around what the camera sees within the shadow distance, cut down to
    /// the box of what it sees, squared and snapped to whole texels so that the shadows hold still as the view
    /// moves. Returns the box in light space.
    /// </summary>
    private static Bounds FitShadow(Camera camera, Light sun, Bounds seen, int mapSize, out Matrix4x4 viewProjection, out float texel, out Matrix4x4 lightView)
    {
        var direction = Vector3.Normalize(sun.Transform.Forward);
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(Rotations.LookRotation(direction, up)), out lightView);

        var near = camera.Near;
        var far = MathF.Max(near + 1f, MathF.Min(camera.Far, RenderSettings.ShadowDistance));
        var tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var rotation = camera.Transform.Rotation;
        var eye = camera.Transform.Position;
        var slice = Bounds.Empty;
        for (var c = 0; c < 8; c++)
        {
            var z = (c & 4) == 0 ? near : far;
            var local = new Vector3(((c & 1) * 2 - 1) * tan * camera.Aspect * z, ((c & 2) - 1) * tan * z, z);
            slice = slice.Encapsulate(eye + Vector3.Transform(local, rotation));
        }
        var cut = new Bounds(Vector3.Max(slice.Min, seen.Min), Vector3.Min(slice.Max, seen.Max));
        if (cut.IsEmpty || cut.Min.Y > cut.Max.Y || cut.Min.Z > cut.Max.Z) cut = slice;

        var box = cut.Transformed(lightView);
        var size = MathF.Max(box.Size.X, box.Size.Y);
        size = MathF.Ceiling(size / 2f + 0.5f) * 2f;
        texel = size / mapSize;
        var cx = MathF.Floor(box.Center.X / texel) * texel;
        var cy = MathF.Floor(box.Center.Y / texel) * texel;
        var half = size / 2f;
        var light = new Bounds(new Vector3(cx - half, cy - half, box.Min.Z - CasterReach), new Vector3(cx + half, cy + half, box.Max.Z + 1f));
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(light.Min.X, light.Max.X, light.Min.Y, light.Max.Y, light.Min.Z, light.Max.Z);
        viewProjection = lightView * projection;
        return light;
    }

    private static bool Overlaps(in Bounds a, in Bounds b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    private static DrawRange NearestPointLights(SceneDrawList list, Vector3 eye, in Frustum frustum)
    {
        var first = list.PointLightCount;
        for (var i = 0; i < Light.Live.Count; i++)
        {
            var l = Light.Live[i];
            if (l.Kind != LightKind.Point || l.Intensity <= 0f) continue;
            var p = l.Transform.Position;
            if (!frustum.Intersects(Bounds.FromCenter(p, new Vector3(l.Range * 2f)))) continue;
            var data = new PointLightData { Position = p, Range = l.Range, Color = l.Color * l.Intensity };
            var count = list.PointLightCount - first;
            if (count < MaxPointLights)
            {
                list.AddPointLight(data);
                continue;
            }
            // Replace the farthest kept light when this one is nearer.
            var far = first;
            for (var k = first + 1; k < list.PointLightCount; k++)
                if (Vector3.DistanceSquared(list.pointLights[k].Position, eye) > Vector3.DistanceSquared(list.pointLights[far].Position, eye)) far = k;
            if (Vector3.DistanceSquared(p, eye) < Vector3.DistanceSquared(list.pointLights[far].Position, eye)) list.pointLights[far] = data;
        }
        return new DrawRange(first, list.PointLightCount - first);
    }

    private static DrawRange AddDynamic(SceneDrawList list, Camera camera, in Frustum frustum)
    {
        dynamicCount = 0;
        var eye = camera.Transform.Position;
        for (var i = 0; i < ParticleSystem.Live.Count; i++)
        {
            var p = ParticleSystem.Live[i];
            if (p.ParticleCount == 0 || !camera.SeesLayer(p.SceneObject.Layer) || !frustum.Intersects(p.WorldBounds)) continue;
            PushDynamic(DynamicKind.Particles, i, Vector3.Distance(eye, p.WorldBounds.Center));
        }
        for (var i = 0; i < LineRenderer.Live.Count; i++)
        {
            var l = LineRenderer.Live[i];
            if (l.PositionCount < 2 || !camera.SeesLayer(l.SceneObject.Layer)) continue;
            var b = LineBounds(l);
            if (frustum.Intersects(b)) PushDynamic(DynamicKind.Line, i, Vector3.Distance(eye, b.Center));
        }
        for (var i = 0; i < TrailRenderer.Live.Count; i++)
        {
            var t = TrailRenderer.Live[i];
            if (t.PointCount == 0 || !camera.SeesLayer(t.SceneObject.Layer)) continue;
            PushDynamic(DynamicKind.Trail, i, Vector3.Distance(eye, t.Transform.Position));
        }
        for (var i = 0; i < SpriteRenderer.Live.Count; i++)
        {
            var s = SpriteRenderer.Live[i];
            if (s.Sprite == null || !camera.SeesLayer(s.SceneObject.Layer)) continue;
            var p = s.Transform.Position;
            var reach = MathF.Max(s.Size.X, s.Size.Y) * MaxScale(s.Transform);
            if (frustum.Intersects(Bounds.FromCenter(p, new Vector3(reach)))) PushDynamic(DynamicKind.Sprite, i, Vector3.Distance(eye, p));
        }
        for (var i = 0; i < WorldText.Live.Count; i++)
        {
            var t = WorldText.Live[i];
            if (t.Text.Length == 0 || !camera.SeesLayer(t.SceneObject.Layer)) continue;
            var p = t.Transform.Position;
            var distance = Vector3.Distance(eye, p);
            if (t.FadeAt(distance) > 0f) PushDynamic(DynamicKind.Text, i, distance);
        }

        var items = dynamics.AsSpan(0, dynamicCount);
        items.Sort(FarthestDynamicFirst);
        var first = list.DynamicBatchCount;
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        foreach (var item in items)
        {
            switch (item.Kind)
            {
                case DynamicKind.Particles: DynamicGeometry.Particles(list, ParticleSystem.Live[item.Index], right, up); break;
                case DynamicKind.Line: DynamicGeometry.Line(list, LineRenderer.Live[item.Index], eye); break;
                case DynamicKind.Trail: DynamicGeometry.Trail(list, TrailRenderer.Live[item.Index], eye); break;
                case DynamicKind.Sprite: DynamicGeometry.Sprite(list, SpriteRenderer.Live[item.Index], right, up); break;
                case DynamicKind.Text: DynamicGeometry.Text(list, WorldText.Live[item.Index], eye, right, up, item.Distance); break;
            }
        }
        return new DrawRange(first, list.DynamicBatchCount - first);
    }

    private static float MaxScale(Transform t)
    {
        var s = Vector3.Abs(t.LossyScale);
        return MathF.Max(s.X, MathF.Max(s.Y, s.Z));
    }

    private static Bounds LineBounds(LineRenderer l)
    {
        var b = Bounds.Empty;
        foreach (var p in l.Points) b = b.Encapsulate(p);
        if (!l.UseWorldSpace) b = b.Transformed(l.Transform.LocalToWorld);
        var w = MathF.Max(l.StartWidth, l.EndWidth);
        return new Bounds(b.Min - new Vector3(w), b.Max + new Vector3(w));
    }

    private static void PushDynamic(DynamicKind kind, int index, float distance)
    {
        if (dynamicCount == dynamics.Length) Array.Resize(ref dynamics, dynamicCount * 2);
        dynamics[dynamicCount++] = new DynamicItem(kind, index, distance);
    }

    private readonly record struct Item(Mesh Mesh, int SubMesh, Material Material, int Renderer, float Distance);

    private enum DynamicKind : byte { Particles, Line, Trail, Sprite, Text }

    private readonly record struct DynamicItem(DynamicKind Kind, int Index, float Distance);

    // Cached delegates: sorting by a comparison allocates nothing.
    private static readonly Comparison<Item> ByMaterial = static (a, b) =>
    {
        var c = a.Material.Id.CompareTo(b.Material.Id);
        if (c != 0) return c;
        c = a.Mesh.Id.CompareTo(b.Mesh.Id);
        return c != 0 ? c : a.SubMesh.CompareTo(b.SubMesh);
    };

    private static readonly Comparison<Item> ByMesh = static (a, b) =>
    {
        var c = a.Mesh.Id.CompareTo(b.Mesh.Id);
        return c != 0 ? c : a.SubMesh.CompareTo(b.SubMesh);
    };

    private static readonly Comparison<Item> FarthestFirst = static (a, b) => b.Distance.CompareTo(a.Distance);

    private static readonly Comparison<DynamicItem> FarthestDynamicFirst = static (a, b) => b.Distance.CompareTo(a.Distance);
}
