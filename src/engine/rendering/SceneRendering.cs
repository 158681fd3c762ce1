/*
 * Fills a draw list for one frame: shared light, sky and fog values first, then one view per
 * camera. AddView sorts the live mesh renderers into plain items and parts for merging, fits the
 * shadow box, bakes the parts with Merge, and turns the items into instanced batches with Group
 * and BackToFront; point lights and dynamic geometry follow. A view's ranges are runs of
 * consecutive entries in the list, so the order of the adding steps matters. The scratch arrays
 * are static and unlocked, so calls must not overlap, and they hold indices into the Live lists,
 * which must not change meanwhile.
 */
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

    // Levels of detail are set for a 60 degree view on a screen this many pixels high.
    private const float DetailRows = 720f;
    /// <summary>
    /// Counted per view, not per frame: NearestPointLights starts afresh for each camera and keeps
    /// the nearest.
    /// </summary>
    private const int MaxPointLights = 4;

    /// <summary>
    /// The scratch arrays keep their length between views. Entries at or past the matching count
    /// are left over from earlier use and must not be read.
    /// </summary>
    private static Item[] opaque = new Item[1024];
    private static Item[] transparent = new Item[64];
    private static Item[] casters = new Item[1024];
    private static DynamicItem[] dynamics = new DynamicItem[64];
    private static Part[] parts = new Part[512];
    /// <summary>
    /// Indexed like MeshRenderer.Live. True means the merging path has dealt with that renderer for
    /// the current camera, so the shadow loop must pass it by or its shadow would be drawn twice.
    /// </summary>
    private static bool[] inMerge = new bool[1024];
    /// <summary>
    /// One buffer per view index. The batches refer to the mesh itself, so a second view baking
    /// into the same one would overwrite what the first is yet to draw.
    /// </summary>
    private static readonly List<MergedBuffer> mergedBuffers = [];
    /// <summary>
    /// One material can stand for all merged parts because Mergeable lets in plain lit ones alone,
    /// and Merge writes their colour into the vertices.
    /// </summary>
    private static readonly Material MergedMaterial = new(ShaderKind.Lit, "merged models");
    /// <summary>
    /// Indices of the sub-meshes Merge lays out: 0 is seen and casting, 1 casting only, 2 seen
    /// only. These two arrays must change together with the passes there.
    /// </summary>
    private static readonly int[] SeenParts = [0, 2];
    private static readonly int[] CastingParts = [0, 1];
    private static readonly List<Camera> cameras = [];
    private static int opaqueCount, transparentCount, casterCount, dynamicCount, partCount;

    public static void BuildDrawList(SceneDrawList list)
    {
        // The sun fields further down are written only when there is a sun; without one they stay
        // as Clear leaves them.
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
            // A sun that casts no shadows still lights the scene, with a strength of zero.
            list.ShadowStrength = sun.Shadows ? sun.ShadowStrength : 0f;
            list.ShadowSoftness = sun.ShadowSoftness;
        }

        cameras.Clear();
        // Works on a copy, so that sorting leaves the order of Camera.Live alone.
        for (var i = 0; i < Camera.Live.Count; i++) cameras.Add(Camera.Live[i]);
        // An insertion sort, which is stable: cameras of equal depth keep their order in
        // Camera.Live. Depths 1, 0, 0 come out as the second, the third, then the first.
        for (var i = 1; i < cameras.Count; i++)
            for (var j = i; j > 0 && cameras[j].Depth < cameras[j - 1].Depth; j--)
                (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
        foreach (var camera in cameras) AddView(list, camera, sun);
        cameras.Clear();
    }

    private static void AddView(SceneDrawList list, Camera camera, Light? sun)
    {
        // Taken by reference, so that the assignments through the rest of the method land in the
        // list's own entry.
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
        // System.Numerics multiplies row vectors from the left, so the view matrix comes first and
        // the projection second.
        var frustum = new Frustum(view.View * view.Projection);
        var fov = camera.FieldOfView;
        var eye = view.Position;

        opaqueCount = transparentCount = casterCount = partCount = 0;
        // Grows around the boxes of what this camera draws, merged or not. FitShadow trims the
        // shadow box to it, and while it stays empty the view gets no shadows.
        var seen = Bounds.Empty;
        var renderers = MeshRenderer.Live;
        // The old flags need no copying, since the loop writes each entry up to the renderer
        // count. With 1025 renderers the first array of 1024 gives way to one of 2048.
        if (inMerge.Length < renderers.Count) inMerge = new bool[Math.Max(renderers.Count, inMerge.Length * 2)];
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            // Cleared before any test can skip the renderer, so that no flag from the previous
            // camera reaches the shadow loop.
            inMerge[i] = false;
            if (r.Mesh == null || r.SharedMaterials.Length == 0 || !camera.SeesLayer(r.SceneObject.Layer)) continue;
            var bounds = r.WorldBounds;
            var inView = frustum.Intersects(bounds);
            // Comes before the view test because a part outside the view may still throw a shadow
            // into it. Merge decides that later, once the shadow box is known.
            if (Mergeable(r))
            {
                var detail = Detail(r, Vector3.Distance(eye, bounds.Center), fov);
                // Merge copies sub-mesh 0 of a part, so a detail with several sub-meshes falls
                // through to the ordinary path below.
                if (detail == null || detail.SubMeshCount == 1)
                {
                    // Set even when the level of detail gives no mesh, which keeps the shadow loop
                    // from casting for a part the view has dropped.
                    inMerge[i] = true;
                    if (detail == null) continue;
                    Push(ref parts, ref partCount, new Part(i, detail, inView, bounds, Vector3.Distance(eye, bounds.Center)));
                    if (inView) seen = seen.Encapsulate(bounds);
                    continue;
                }
            }
            // Nothing is lost for shadows here: the shadow loop goes through all the renderers
            // again with its own box.
            if (!inView) continue;
            var distance = Vector3.Distance(eye, bounds.Center);
            var mesh = Detail(r, distance, fov);
            if (mesh == null) continue;
            seen = seen.Encapsulate(bounds);
            AddItems(r, i, mesh, distance, forShadow: false);
        }

        var shadows = sun is { Shadows: true } && camera.DrawShadows && !seen.IsEmpty;
        var box = Bounds.Empty;
        var lightView = Matrix4x4.Identity;
        var texelDistance = 0f;
        if (shadows)
        {
            view.Shadows = true;
            box = FitShadow(camera, sun!, seen, list.ShadowMapSize, out view.ShadowViewProjection, out view.ShadowTexel, out lightView);
            // Solves for the distance at which a pixel of a 60 degree, 720 row screen is one texel
            // wide. A pixel there covers 2 * d * tan(30°) / 720, so a texel of 0.05 gives 0.05 *
            // 720 / 1.155, about 31.2.
            texelDistance = view.ShadowTexel * DetailRows / (2f * MathF.Tan(MathF.PI / 6f));
        }
        // Must follow FitShadow, whose box picks the casting parts, and come before the batches
        // that draw the merged mesh.
        var merged = Merge(list.ViewCount - 1, shadows, box, lightView, fov, texelDistance);

        // Merged batches go straight after the grouped ones, and the range is measured from the
        // batch count afterwards, so it takes in both. A batch of another sort added in between
        // would be drawn as opaque.
        var firstOpaque = Group(list, opaque, opaqueCount, byMaterial: true).First;
        if (merged != null)
            foreach (var s in SeenParts)
                if (merged.SubMesh(s).Count > 0) AddMerged(list, merged, s);
        view.Opaque = new DrawRange(firstOpaque, list.BatchCount - firstOpaque);
        view.Transparent = BackToFront(list);

        if (shadows)
        {
            for (var i = 0; i < renderers.Count; i++)
            {
                var r = renderers[i];
                if (inMerge[i] || !r.CastShadows || r.Mesh == null || r.SharedMaterials.Length == 0) continue;
                var bounds = r.WorldBounds;
                // The box is in light space, so the bounds are turned into it before the
                // comparison. The view frustum plays no part, which lets casters behind the camera
                // in.
                if (!Overlaps(box, bounds.Transformed(lightView))) continue;
                var mesh = ShadowDetail(r, Vector3.Distance(eye, bounds.Center), fov, texelDistance);
                // Casters are sorted by mesh, so their distance is not read and zero will do.
                if (mesh != null) AddItems(r, i, mesh, 0f, forShadow: true);
            }
            var firstCaster = Group(list, casters, casterCount, byMaterial: false).First;
            if (merged != null)
                foreach (var s in CastingParts)
                    if (merged.SubMesh(s).Count > 0) AddMerged(list, merged, s);
            view.ShadowCasters = new DrawRange(firstCaster, list.BatchCount - firstCaster);
        }

        view.PointLights = NearestPointLights(list, eye, frustum);
        // Marks where this view's dynamic batches begin, so it has to be set before AddDynamic
        // adds the first.
        list.dynamicStart = list.DynamicBatchCount;
        view.Dynamic = AddDynamic(list, camera, frustum);
    }

    /// <summary>
    /// A part of a merged model: one plain material, lit, opaque, untextured, without glow or dissolve, so
    /// that its colour can go into the vertices of the merged mesh.
    /// </summary>
    private static bool Mergeable(MeshRenderer r)
    {
        if (r.SharedMaterials.Length != 1 || r.Emission != Color.Black) return false;
        var m = r.SharedMaterials[0];
        if (m == null || m.Kind != ShaderKind.Lit || m.MainTexture != null || m.Dissolve != 0f || m.EmissionColor != Color.Black) return false;
        // Starts at the renderer's own object and climbs to the root. A disabled MergedModel does
        // not end the search; an enabled one further up still counts.
        for (var t = r.Transform; t != null; t = t.Parent)
            if (t.SceneObject.Get<MergedModel>() is { Enabled: true }) return true;
        return false;
    }

    /// <summary>
    /// Bakes the parts the view sees, and those that throw a shadow into it, into the view's merged mesh as they
    /// stand this frame, in three sub-meshes: seen and casting alike, casting only, seen only. The view draws the
    /// first and the last, the shadow map the first two. A part whose shadow takes a coarser mesh than the view
    /// goes into the last two, each at its own detail. Null when there are none.
    /// </summary>
    private static Mesh? Merge(int viewIndex, bool shadows, in Bounds box, in Matrix4x4 lightView, float fov, float texelDistance)
    {
        var renderers = MeshRenderer.Live;
        int vertexCount = 0, indexCount = 0;
        // The first pass settles each part's shadow mesh and adds up the sizes, so that the buffer
        // is fitted once, before anything is written.
        for (var p = 0; p < partCount; p++)
        {
            ref var part = ref parts[p];
            var r = renderers[part.Renderer];
            part.Shadow = shadows && r.CastShadows && Overlaps(box, part.Bounds.Transformed(lightView))
                ? ShadowDetail(r, part.Distance, fov, texelDistance)
                : null;
            if (part.InView)
            {
                vertexCount += part.Mesh.VertexCount;
                indexCount += part.Mesh.SubMesh(0).Count;
            }
            // A shared part is counted once. A seen part of 100 vertices that casts with the same
            // mesh adds 100; casting with a coarser mesh of 40 it adds 140; out of view it adds
            // just the 40.
            if (part.Shadow != null && !part.Shared)
            {
                vertexCount += part.Shadow.VertexCount;
                indexCount += part.Shadow.SubMesh(0).Count;
            }
        }
        // Also reached when there are parts, but all of them are out of view and cast nothing into
        // it.
        if (indexCount == 0) return null;

        while (mergedBuffers.Count <= viewIndex) mergedBuffers.Add(new MergedBuffer());
        var buffer = mergedBuffers[viewIndex];
        // Fit may put a new mesh in the buffer, so the mesh and its arrays are fetched after it.
        buffer.Fit(vertexCount, indexCount);
        var mesh = buffer.Mesh!;
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        var colours = mesh.Colors!;
        var indices = mesh.Indices;
        int v = 0, ix = 0;
        for (var pass = 0; pass < 3; pass++)
        {
            for (var p = 0; p < partCount; p++)
            {
                ref readonly var part = ref parts[p];
                // These cases must pick the same meshes as the counting above, or the writes could
                // run past the arrays. Pass 0 takes shared parts, pass 1 other casters, pass 2
                // other seen parts.
                var source = pass switch
                {
                    0 => part.Shared ? part.Mesh : null,
                    1 => part.Shared ? null : part.Shadow,
                    _ => part.InView && !part.Shared ? part.Mesh : null,
                };
                if (source == null) continue;
                var r = renderers[part.Renderer];
                // Positions are baked in world space, which is why AddMerged draws with an
                // identity matrix.
                var world = r.Transform.LocalToWorld;
                // Stands in for the instance tint and the material colour, which the merged batch
                // can no longer give part by part.
                var colour = r.Tint * r.SharedMaterials[0].Color;
                var from = source.Positions;
                var turned = source.Normals;
                var tints = source.Colors;
                for (var k = 0; k < from.Length; k++)
                {
                    positions[v + k] = Vector3.Transform(from[k], world);
                    // The shader turns normals by the upper 3 x 3 of the world matrix and normalises them; so here.
                    normals[v + k] = Vector3.TransformNormal(turned[k], world);
                    colours[v + k] = tints == null ? colour : tints[k] * colour;
                }
                var (first, count) = source.SubMesh(0);
                var sourceIndices = source.Indices;
                // Indices are moved on by the vertices already written: index 5 of a mesh baked
                // after 300 vertices becomes 305.
                for (var k = 0; k < count; k++) indices[ix + k] = sourceIndices[first + k] + v;
                v += from.Length;
                ix += count;
            }
            // Each pass ends where the next sub-mesh starts. With 300, 60 and 90 indices the
            // starts read 0, 300, 360, 450; a pass without parts repeats the number before it and
            // leaves an empty sub-mesh.
            buffer.Starts[pass + 1] = ix;
        }
        // The arrays may be longer than this frame needs, so the mesh is told how much of them
        // counts.
        mesh.SetUsed(v, ix);
        mesh.SetSubMeshes(buffer.Starts);
        return mesh;
    }

    private static void AddMerged(SceneDrawList list, Mesh mesh, int subMesh)
    {
        // FirstInstance is read before the instance is added, so it points at the one from the
        // next line. The other order would leave it one too far.
        list.AddBatch(new MeshBatch { Mesh = mesh, SubMesh = subMesh, Material = MergedMaterial, FirstInstance = list.InstanceCount, InstanceCount = 1 });
        list.AddInstance(new MeshInstance { World = Matrix4x4.Identity, Tint = Color.White, Emission = Color.Black });
    }

    private static Mesh? Detail(MeshRenderer r, float distance, float fov)
    {
        // Without an enabled LodGroup the renderer's own mesh serves at any distance. Null means
        // there is nothing to draw, and the callers check for it.
        var lod = r.SceneObject.Get<LodGroup>();
        return lod is { Enabled: true } ? lod.Choose(r.Mesh, distance, fov) : r.Mesh;
    }

    /// <summary>
    /// The mesh a caster draws into the shadow map. The map shows nothing finer than a texel, so a piece goes in
    /// at the detail it would have where a pixel of the screen is a texel wide, when that is further than the
    /// camera is; a piece under a texel across throws no shadow worth drawing.
    /// </summary>
    private static Mesh? ShadowDetail(MeshRenderer r, float distance, float fov, float texelDistance)
    {
        var lod = r.SceneObject.Get<LodGroup>();
        if (lod is not { Enabled: true }) return r.Mesh;
        // Converts the distance to the one at which a 60 degree view shows the piece equally
        // large. At 10 units in a 90 degree view this is 10 * 1 / 0.577, about 17.3. If the texel
        // distance is 31.2, that larger figure wins and picks the detail.
        var seen = distance * MathF.Tan(fov * MathF.PI / 360f) / MathF.Tan(MathF.PI / 6f);
        return lod.Choose(r.Mesh, MathF.Max(seen, texelDistance), 60f);
    }

    private static void AddItems(MeshRenderer r, int index, Mesh mesh, float distance, bool forShadow)
    {
        var materials = r.SharedMaterials;
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            // Sub-meshes beyond the last material reuse it: with two materials, four sub-meshes
            // take 0, 1, 1, 1. The array must not be empty, which both callers check beforehand.
            var material = materials[Math.Min(s, materials.Length - 1)];
            if (material == null) continue;
            var item = new Item(mesh, s, material, index, distance);
            if (forShadow)
            {
                // Other kinds of material add nothing to the shadow map, while a null one has
                // already been skipped for both uses.
                if (material.Kind == ShaderKind.Lit || material.Kind == ShaderKind.Unlit) Push(ref casters, ref casterCount, item);
            }
            else if (material.IsTransparent) Push(ref transparent, ref transparentCount, item);
            else Push(ref opaque, ref opaqueCount, item);
        }
    }

    private static void Push<T>(ref T[] items, ref int count, in T item)
    {
        // Doubling relies on the arrays starting with a length above zero. The array is passed by
        // reference because Array.Resize puts a new one in its place.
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
            // Comparing with the neighbour is enough, since sorting has put equals side by side.
            // For casters the material is ignored, so a batch may span several and carries that of
            // its first item. Items A, A, B give two batches, of two instances and one.
            var same = i > 0 && span[i - 1].Mesh == item.Mesh && span[i - 1].SubMesh == item.SubMesh
                && (!byMaterial || span[i - 1].Material == item.Material);
            if (!same) list.AddBatch(new MeshBatch { Mesh = item.Mesh, SubMesh = item.SubMesh, Material = item.Material, FirstInstance = list.InstanceCount });
            // The first item opens a batch in any case, so the last batch belongs to this run. Its
            // instances are added one after another, which keeps them consecutive from
            // FirstInstance.
            list.LastBatch.InstanceCount++;
            AddInstance(list, MeshRenderer.Live[item.Renderer]);
        }
        return new DrawRange(first, list.BatchCount - first);
    }

    private static DrawRange BackToFront(SceneDrawList list)
    {
        var span = transparent.AsSpan(0, transparentCount);
        // Distance decides the order here, so equal items share a batch only when they end up next
        // to each other. A, B, A from far to near stays three batches; joining the two A's would
        // draw one of them out of turn.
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
        // A sun within about 8 degrees of vertical is nearly parallel to the Y axis, which then
        // cannot fix the sideways direction, so Z takes over.
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        // The inverse of a pure rotation, without any move, so light space shares its origin with
        // the world. The texel grid below is therefore fixed in the world and does not travel with
        // the camera.
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(Rotations.LookRotation(direction, up)), out lightView);

        var near = camera.Near;
        // Keeps the slice at least one unit deep, even with a shadow distance short of the near
        // plane.
        var far = MathF.Max(near + 1f, MathF.Min(camera.Far, RenderSettings.ShadowDistance));
        var tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var rotation = camera.Transform.Rotation;
        var eye = camera.Transform.Position;
        var slice = Bounds.Empty;
        // The bits of c pick a corner of the view slice: 1 for right, 2 for top, 4 for the far
        // end. Thus c = 6 gives left, top, far.
        for (var c = 0; c < 8; c++)
        {
            var z = (c & 4) == 0 ? near : far;
            var local = new Vector3(((c & 1) * 2 - 1) * tan * camera.Aspect * z, ((c & 2) - 1) * tan * z, z);
            slice = slice.Encapsulate(eye + Vector3.Transform(local, rotation));
        }
        var cut = new Bounds(Vector3.Max(slice.Min, seen.Min), Vector3.Min(slice.Max, seen.Max));
        // The two boxes can miss each other, for instance when all that is seen lies beyond the
        // shadow distance. The whole slice is used then, since an inverted box has no usable size.
        if (cut.IsEmpty || cut.Min.Y > cut.Max.Y || cut.Min.Z > cut.Max.Z) cut = slice;

        var box = cut.Transformed(lightView);
        var size = MathF.Max(box.Size.X, box.Size.Y);
        // Rounds up to an even number at least one unit larger: 13 becomes 14, and 13.2 becomes
        // 16. The coarse steps keep the texel size from changing with each small move, and the
        // spare half unit on each side makes room for the snapping below.
        size = MathF.Ceiling(size / 2f + 0.5f) * 2f;
        texel = size / mapSize;
        // Moves the centre down to a multiple of the texel: with texels of 0.05, 3.12 becomes
        // 3.10. Smaller camera moves thus shift the map by whole texels or not at all.
        var cx = MathF.Floor(box.Center.X / texel) * texel;
        var cy = MathF.Floor(box.Center.Y / texel) * texel;
        var half = size / 2f;
        // Z grows along the sunlight, so the reach towards the sun is taken off the minimum.
        var light = new Bounds(new Vector3(cx - half, cy - half, box.Min.Z - CasterReach), new Vector3(cx + half, cy + half, box.Max.Z + 1f));
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(light.Min.X, light.Max.X, light.Min.Y, light.Max.Y, light.Min.Z, light.Max.Z);
        viewProjection = lightView * projection;
        // The same box the projection is made from, so that testing casters against it agrees with
        // what the map covers.
        return light;
    }

    /// <summary>
    /// Both boxes must be in the same space. Boxes that just touch count as overlapping.
    /// </summary>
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
            // The kept lights are in no order, so the farthest is searched for each time. With
            // lights at 3, 5, 8 and 9 and a new one at 6, the 9 gives up its slot; on a tie the
            // light already kept stays.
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
            // All five kinds go into one array so that they can be sorted against each other. The
            // index refers to the Live list of the item's own kind.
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
            // Trails are not tested against the frustum, and their distance is taken from the
            // object's position, not from their points.
            PushDynamic(DynamicKind.Trail, i, Vector3.Distance(eye, t.Transform.Position));
        }
        for (var i = 0; i < SpriteRenderer.Live.Count; i++)
        {
            var s = SpriteRenderer.Live[i];
            if (s.Sprite == null || !camera.SeesLayer(s.SceneObject.Layer)) continue;
            var p = s.Transform.Position;
            // Uses the longer side and the largest scale axis: a 2 by 1 sprite scaled by 1, 3, 1
            // gets a box 6 across.
            var reach = MathF.Max(s.Size.X, s.Size.Y) * MaxScale(s.Transform);
            if (frustum.Intersects(Bounds.FromCenter(p, new Vector3(reach)))) PushDynamic(DynamicKind.Sprite, i, Vector3.Distance(eye, p));
        }
        for (var i = 0; i < WorldText.Live.Count; i++)
        {
            var t = WorldText.Live[i];
            if (t.Text.Length == 0 || !camera.SeesLayer(t.SceneObject.Layer)) continue;
            var p = t.Transform.Position;
            var distance = Vector3.Distance(eye, p);
            // Text is left out by its fade at this distance, without a frustum test.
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
        // Counted from the list and not from the items, as DynamicGeometry does the adding.
        return new DrawRange(first, list.DynamicBatchCount - first);
    }

    private static float MaxScale(Transform t)
    {
        // Mirrored objects have negative scale, which would otherwise lose to a smaller positive
        // axis.
        var s = Vector3.Abs(t.LossyScale);
        return MathF.Max(s.X, MathF.Max(s.Y, s.Z));
    }

    private static Bounds LineBounds(LineRenderer l)
    {
        var b = Bounds.Empty;
        foreach (var p in l.Points) b = b.Encapsulate(p);
        // Local points are brought into the world before the box is widened, so the width is not
        // scaled with the object.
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

    /// <summary>
    /// Mutable, unlike Item: AddView pushes the part without a shadow mesh, and Merge fills that in
    /// through a reference into the array. Until then Shared is false.
    /// </summary>
    private record struct Part(int Renderer, Mesh Mesh, bool InView, Bounds Bounds, float Distance)
    {
        /// <summary>The mesh it casts its shadow with this frame, or null when it casts none into the view.</summary>
        public Mesh? Shadow;

        /// <summary>Seen, and casting with the same mesh: baked once for both.</summary>
        public readonly bool Shared => InView && ReferenceEquals(Shadow, Mesh);
    }

    /// <summary>
    /// A view's merged mesh, kept from frame to frame and grown as need be. The indices past the last sub-mesh
    /// are left over from earlier frames and never drawn.
    /// </summary>
    private sealed class MergedBuffer
    {
        public Mesh? Mesh;
        public readonly int[] Starts = [0, 0, 0, 0];

        public void Fit(int vertices, int indices)
        {
            if (Mesh != null && Mesh.VertexCount >= vertices && Mesh.Indices.Length >= indices) return;
            // Grows to half as much again or to the need, whichever is larger: from 1000 vertices,
            // a need of 1100 gives 1500 and a need of 2000 gives 2000. Both sizes are raised
            // together, and nothing is copied because Merge writes the contents anew.
            var v = Math.Max(vertices, (Mesh?.VertexCount ?? 0) * 3 / 2);
            var i = Math.Max(indices, (Mesh?.Indices.Length ?? 0) * 3 / 2);
            Mesh = new Mesh(new Vector3[v], new Vector3[v], new Vector2[v], new Color[v], new int[i], "merged models");
        }
    }

    private enum DynamicKind : byte { Particles, Line, Trail, Sprite, Text }

    private readonly record struct DynamicItem(DynamicKind Kind, int Index, float Distance);

    // Cached delegates: sorting by a comparison allocates nothing.
    private static readonly Comparison<Item> ByMaterial = static (a, b) =>
    {
        // Material comes first, so that batches sharing one follow each other. Group depends on
        // this order to bring equal mesh, sub-mesh and material together.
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

    /// <summary>
    /// Swapped operands make the sort descend. Span sorting is not stable, so items at equal
    /// distance may come out in either order.
    /// </summary>
    private static readonly Comparison<Item> FarthestFirst = static (a, b) => b.Distance.CompareTo(a.Distance);

    private static readonly Comparison<DynamicItem> FarthestDynamicFirst = static (a, b) => b.Distance.CompareTo(a.Distance);
}
