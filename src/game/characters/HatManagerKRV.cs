using Headhunt.Engine;
using Headhunt.Game.Data;
using ZTExtension;

namespace Headhunt.Game.Characters;

/// <summary>Wears one pooled hat at a time, on the slot its data names.</summary>
public sealed class HatManagerKRV : Component
{
    /// <summary>By <see cref="HatSlot"/>: the top of the head, then the eyes.</summary>
    public List<Transform> slots = [];

    private RecyclableObject? currentHat;

    public RecyclableObject? CurrentHat => currentHat;

    public void ChangeHat(HatDataKRV data)
    {
        currentHat?.Recycle();
        currentHat = PoolObjects.Ins.Spawn(data.ModelPrefab, slots[(int)data.Slot]);
        if (currentHat != null) currentHat.Transform.LocalScale = System.Numerics.Vector3.One;
    }
}
