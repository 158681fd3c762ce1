using Headhunt.Engine;
using Headhunt.Game.Data;

namespace Headhunt.Game.Characters;

/// <summary>Applies a body paint to a model's renderers, and hides its outfits when the paint wants a bare body.</summary>
public sealed class BodySlotKRV : Component
{
    public List<DisolveEffectKRV> effects = [];
    public List<SceneObject> outfits = [];

    public void SetBody(BodyDataKRV data)
    {
        foreach (var effect in effects) effect.ResetMaterials(data.DefaultMaterial, data.DissolveMaterial);
        foreach (var outfit in outfits) outfit.SetActive(!data.OffOutfit);
    }
}
