using ZTExtension;

namespace Headhunt.Game.Characters;

/// <summary>One pooled model of a vehicle, mounted on a slot of a character model.</summary>
public sealed class VehicleModelKRV : RecyclableObject
{
    public EffectGroupKRV? effectGroup;
}
