using Headhunt.Engine;
using Headhunt.Engine.Rendering;

/// <summary>Editor tooling: the renderers whose meshes colliders are built from. The game only carries the list.</summary>
public sealed class MeshColliderEdit : Component
{
    public MeshRenderer[] renderers = [];
}
