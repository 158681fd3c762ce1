using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Data;

/// <summary>A body paint: the materials a model's renderers wear, and whether it hides the outfits.</summary>
public class BodyDataKRV : ShopDataKRV
{
    public BodyType Type;
    public Material? DefaultMaterial;
    public Material? DissolveMaterial;
    public bool OffOutfit;
}
