using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Data;

namespace Headhunt.Game.Characters;

/// <summary>A place on a model that wears one outfit at a time, built fresh from its data.</summary>
public sealed class OutfitSlotKRV : Component
{
    public Transform? slot;

    private SceneObject? outfit;

    public SceneObject? Outfit => outfit;

    public void ChangeOutfit(OutfitDataKRV data)
    {
        outfit?.Destroy();
        var built = data.ModelPrefab.InstantiateUntyped(slot ?? Transform);
        outfit = built.SceneObject;
        outfit.Transform.LocalPosition = Vector3.Zero;
        outfit.Transform.LocalEulerAngles = Vector3.Zero;
        outfit.Transform.LocalScale = Vector3.One;
    }
}
