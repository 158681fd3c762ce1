using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Characters;

/// <summary>Design-time lists of a model's dissolve effects and the materials they pair; the game reads none of it.</summary>
public sealed class DissolveEditorKRV : Component
{
    public List<DisolveEffectKRV> effects = [];
    public List<Material> defaultMaterials = [];
    public List<Material> dissolveMaterials = [];
}
