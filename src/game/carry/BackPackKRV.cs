using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Interactables;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Carry;

/// <summary>
/// Items stacked on the back, one above the other, with no limit. A collected item flies in to its place
/// on the stack but counts from the moment it is collected, so a second one flying after it goes above it.
/// </summary>
public sealed class BackPackKRV : ItemStorageKRV
{
    /// <summary>The height between two stacked items.</summary>
    public float distance = 0.3f;
    public float collectForce;

    /// <summary>The items' glow stays on in the stack.</summary>
    public bool showEffect;
    private readonly List<ItemKRV> collectedItems = [];

    /// <summary>Raised as an item is collected with its flight.</summary>
    public Action? OnCollectItem;

    public IReadOnlyList<ItemKRV> CollectedItems => collectedItems;
    public bool CanPop => collectedItems.Count > 0;
    public Vector3 CollectPosition => new(0f, distance * collectedItems.Count, 0f);

    /// <summary>Each item to its height in the stack; with a reset, also back to its stacked turn and size.</summary>
    public void Reorder(bool resetRotation)
    {
        for (var i = 0; i < collectedItems.Count; i++)
        {
            var item = collectedItems[i];
            var pose = item.backPackConfig;
            item.Transform.LocalPosition = StackPosition(item, i);
            if (!resetRotation) continue;
            item.Transform.LocalEulerAngles = pose.Angle;
            item.Transform.LocalScale = pose.Scale;
        }
    }

    /// <summary>Onto the top of the stack at once.</summary>
    public void AddItem(ItemKRV item)
    {
        Stow(item);
        item.Transform.SetParent(Slot, keepWorld: false);
        collectedItems.Add(item);
        Reorder(true);
    }

    /// <summary>Flies the item in from where it is to the top of the stack.</summary>
    public void Collect(ItemKRV item)
    {
        Stow(item);
        AudioManager.Ins?.PlaySFX(GameplayManagerKRV.Ins?.Configs.Audio.Collect);
        OnCollectItem?.Invoke();
        item.Transform.SetParent(GameplayManagerKRV.Ins?.Transform, keepWorld: true);
        var target = StackPosition(item, collectedItems.Count);
        item.Jumper.BeCollect(Slot, () =>
        {
            item.Transform.SetParent(Slot, keepWorld: false);
            item.Transform.LocalPosition = target;
            item.Transform.LocalEulerAngles = item.backPackConfig.Angle;
            item.Transform.LocalScale = item.backPackConfig.Scale;
            item.Mover.ImpressScale();
        });
        collectedItems.Add(item);
    }

    /// <summary>The top item, taken off; none when the stack is empty.</summary>
    public ItemKRV? PopLast()
    {
        if (collectedItems.Count == 0) return null;
        var item = collectedItems[^1];
        collectedItems.RemoveAt(collectedItems.Count - 1);
        return item;
    }

    /// <summary>The lowest item of that kind, taken off; the ones above it drop into the gap, keeping their turn.</summary>
    public ItemKRV? TryPop(string id)
    {
        var index = collectedItems.FindIndex(i => i.Data.HasSameID(id));
        if (index < 0) return null;
        var item = collectedItems[index];
        collectedItems.RemoveAt(index);
        Reorder(false);
        return item;
    }

    public List<ItemKRV> PopAll()
    {
        var all = new List<ItemKRV>(collectedItems);
        collectedItems.Clear();
        return all;
    }

    /// <summary>The stack becomes these items, in their order.</summary>
    public void Collect(List<ItemKRV> items)
    {
        collectedItems.Clear();
        collectedItems.AddRange(items);
        Reorder(true);
    }

    public bool HasItem(ItemDataKRV data) => collectedItems.Exists(i => i.Data.HasSameID(data));

    /// <summary>One item of that kind off the stack and back into its pool.</summary>
    public void Delete(string id) => TryPop(id)?.Recycle();

    public override void UpdateSlot()
    {
        foreach (var item in collectedItems) item.Transform.SetParent(Slot, keepWorld: false);
        Reorder(true);
    }

    public void ClearItems() => collectedItems.Recyle();

    private void Stow(ItemKRV item)
    {
        item.ToggleEffect(showEffect);
        item.animator?.Stop();
    }

    private Vector3 StackPosition(ItemKRV item, int index) =>
        new(item.backPackConfig.Position.X, distance * index, item.backPackConfig.Position.Z);
}
