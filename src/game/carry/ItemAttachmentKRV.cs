using Headhunt.Engine;
using Headhunt.Game.Boss;

namespace Headhunt.Game.Carry;

/// <summary>A part of an item that does something to a boss while the item is held in his fight.</summary>
public abstract class ItemAttachmentKRV : Component
{
    public abstract void Attack(BossKRV boss);
}
