namespace Headhunt.Engine.Rendering;

/// <summary>
/// Draws a mesh with one material per sub-mesh. <see cref="SharedMaterials"/> may be shared by many
/// renderers; reading <see cref="Material"/> or <see cref="Materials"/> gives this renderer copies of its own,
/// so that a change touches it alone. <see cref="Tint"/> and <see cref="Emission"/> vary one renderer without
/// any copy, and keep renderers of one material in one batch.
/// </summary>
public sealed class MeshRenderer : Component
{
    internal static readonly LiveSet<MeshRenderer> Live = new(static r => r.slot, static (r, s) => r.slot = s);

    public Mesh? Mesh;
    public Material[] SharedMaterials = [];
    public bool CastShadows = true;

    /// <summary>Merged with the other static renderers by <see cref="StaticScenery"/>; it never moves after.</summary>
    public bool IsStatic;

    /// <summary>Multiplied into the material's colour, for this renderer alone.</summary>
    public Color Tint = Color.White;

    /// <summary>Added to the material's emission, for this renderer alone.</summary>
    public Color Emission = Color.Black;

    private int slot = -1;
    private Material[]? owned;

    /// <summary>The first shared material; setting it replaces them all with this one.</summary>
    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set
        {
            // Effects set a renderer's material back and forth, often to the one it has: that keeps its array.
            if (value != null && SharedMaterials.Length == 1 && ReferenceEquals(SharedMaterials[0], value)) return;
            SharedMaterials = value == null ? [] : [value];
        }
    }

    /// <summary>This renderer's own copy of its first material.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => SharedMaterial = value;
    }

    /// <summary>This renderer's own copies of its materials, made on first use.</summary>
    public Material[] Materials
    {
        get
        {
            if (!ReferenceEquals(owned, SharedMaterials))
            {
                var copies = new Material[SharedMaterials.Length];
                for (var i = 0; i < copies.Length; i++) copies[i] = new Material(SharedMaterials[i]);
                SharedMaterials = owned = copies;
            }
            return SharedMaterials;
        }
        set => SharedMaterials = value;
    }

    /// <summary>The mesh's box in world space.</summary>
    public Bounds WorldBounds => Mesh == null ? Bounds.Empty : Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);
}
