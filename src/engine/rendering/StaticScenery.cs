namespace Headhunt.Engine.Rendering;

/// <summary>
/// Merges the scenery that never moves into a few big meshes, so that a town of many pieces costs a few draw
/// calls: at scene build, every enabled renderer marked <see cref="MeshRenderer.IsStatic"/> under a root is
/// baked into world space and gathered by material (and by shadow casting), and its own renderer is switched
/// off. The merged meshes hang under the root in objects named "static batch".
/// </summary>
public static class StaticScenery
{
    // Big enough to make few batches, small enough that culling still skips the parts behind the camera.
    private const int MaxVertices = 65000;

    /// <summary>Merges the static renderers under the root; returns how many merged meshes it made.</summary>
    public static int Combine(SceneObject root)
    {
        // A scene still being built is not active yet, so what counts is whether each piece is switched on up to the root.
        var renderers = root.GetAllInChildren<MeshRenderer>(includeInactive: true);
        var groups = new Dictionary<(Material, bool, int), List<(MeshRenderer, int)>>();
        foreach (var r in renderers)
        {
            if (!r.IsStatic || !r.Enabled || r.Mesh == null || r.SharedMaterials.Length == 0 || !SwitchedOn(r.SceneObject, root)) continue;
            if (r.SceneObject.Get<LodGroup>() != null) continue;
            for (var s = 0; s < r.Mesh.SubMeshCount; s++)
            {
                var m = r.SharedMaterials[Math.Min(s, r.SharedMaterials.Length - 1)];
                var key = (m, r.CastShadows, r.SceneObject.Layer);
                if (!groups.TryGetValue(key, out var list)) groups[key] = list = [];
                list.Add((r, s));
            }
        }

        // Baked into the root's own space, so that the batches go where the root goes.
        var toRoot = root.Transform.WorldToLocal;
        var made = 0;
        var merged = new HashSet<MeshRenderer>();
        foreach (var ((material, shadows, layer), parts) in groups)
        {
            var builder = new MeshBuilder();
            foreach (var (r, s) in parts)
            {
                if (builder.VertexCount + r.Mesh!.VertexCount > MaxVertices && builder.VertexCount > 0)
                {
                    Emit(root, builder, material, shadows, layer);
                    made++;
                    builder = new MeshBuilder();
                }
                builder.AddMesh(r.Mesh, r.Transform.LocalToWorld * toRoot, s, r.Tint);
                merged.Add(r);
            }
            Emit(root, builder, material, shadows, layer);
            made++;
        }
        foreach (var r in merged) r.Enabled = false;
        return made;
    }

    private static bool SwitchedOn(SceneObject o, SceneObject root)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            if (!t.SceneObject.ActiveSelf) return false;
            if (t.SceneObject == root) return true;
        }
        return true;
    }

    private static void Emit(SceneObject root, MeshBuilder builder, Material material, bool shadows, int layer)
    {
        var o = new SceneObject("static batch", root.Transform) { Layer = layer };
        o.Add(new MeshRenderer { Mesh = builder.ToMesh("static batch"), SharedMaterials = [material], CastShadows = shadows });
    }
}
