using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Boss;
using Headhunt.Game.Characters;
using Headhunt.Game.Interactables;
using Headhunt.Game.Pickups;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.Animation;

namespace Headhunt.Game.Carry;

/// <summary>
/// A thing the player carries: lying free in the world, held in his hand or stacked on his back, each with
/// its own pose. It goes back to its pool when it is used up, cleared away or replaced in the hand.
/// </summary>
public class ItemKRV : RecyclableObject
{
    public CarryType CarryType;
    public required ItemDataKRV Data;
    public required MovingCTransformKRV Mover;
    public required JumpObjectKRV Jumper;
    public bool Replace;

    /// <summary>The glow that marks it while it lies free.</summary>
    public SceneObject? effect;
    public TransformConfigs freeConfig = new();
    public TransformConfigs holdConfig = new();
    public TransformConfigs backPackConfig = new();

    /// <summary>Its idle motion, stopped whenever it is placed or stored.</summary>
    public LoopingAnim? animator;
    public List<ItemAttachmentKRV> attachments = [];

    /// <summary>Under the parent at its origin, unturned and at full size.</summary>
    public void ResetTransform(Transform parent)
    {
        Transform.SetParent(parent, keepWorld: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>In a hand.</summary>
    public void BeHold(Transform anchorParent) => Place(anchorParent, holdConfig);

    /// <summary>Lying free on a stand.</summary>
    public void Free(Transform anchor) => Place(anchor, freeConfig);

    /// <summary>Lying free in the world at a point, turned as its free pose says.</summary>
    public void Free(Vector3 position)
    {
        Transform.SetParent(GameplayManagerKRV.Ins?.Transform, keepWorld: true);
        Transform.Position = position + freeConfig.Position;
        Transform.EulerAngles = freeConfig.Angle;
        Transform.LocalScale = freeConfig.Scale;
    }

    /// <summary>The given pose, under the parent it has.</summary>
    public void SetConfig(TransformConfigs configs) => configs.PasteValueTo(Transform);

    /// <summary>Every attachment has its go at the boss, in order.</summary>
    public void Attack(BossKRV boss)
    {
        foreach (var attachment in attachments) attachment.Attack(boss);
    }

    public void ToggleEffect(bool toggle) => effect?.SetActive(toggle);

    private void Place(Transform parent, TransformConfigs configs)
    {
        Transform.SetParent(parent, keepWorld: false);
        configs.PasteValueTo(Transform);
    }
}
