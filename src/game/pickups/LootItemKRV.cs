using Headhunt.Engine;
using ZTExtension;

namespace Headhunt.Game.Pickups;

/// <summary>Something in the world that is found once: once collected it stays gone, across restarts too.</summary>
public sealed class LootItemKRV : Component
{
    public const string KeyPrefix = "loot_collected_";

    public required Identificator id;

    public bool IsCollected
    {
        get => PlayerPrefsExtension.GetBool(KeyPrefix + id.UniqueID, false);
        set => PlayerPrefsExtension.SetBool(KeyPrefix + id.UniqueID, value);
    }

    protected override void OnFirstFrame() => SceneObject.SetActive(!IsCollected);

    /// <summary>Remembers that it was found; hiding it is up to whoever found it.</summary>
    public void Collect() => IsCollected = true;
}
