/*
 * Sets up a small scene in which storage tests can move items between a hand and a back. The
 * constructor starts the test host, hangs both holders under one root, makes two item kinds and
 * steps a frame before the test body runs. Spawn then asks the shared pool for an item by the
 * template of its kind, so a recycled item can be told by its pool flag. Disposing the rig
 * disposes the host.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Boss;
using Headhunt.Game.Carry;
using Headhunt.Game.Interactables;
using Headhunt.Game.Pickups;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Game.Tests.Carry;

/// <summary>Counts the boss attacks of the item it is on.</summary>
internal sealed class CountingAttachment : ItemAttachmentKRV
{
    public int Attacks { get; private set; }

    public override void Attack(BossKRV boss) => Attacks++;
}

/// <summary>A hand and a back on a bare host, and items of two kinds that the pool hands out.</summary>
internal sealed class StorageRig : IDisposable
{
    public const float Distance = 0.5f;

    public StorageRig()
    {
        Host = new TestHost().WithPreferences();
        var root = new SceneObject("storage");
        Storage = root.Add(new StorageManagerKRV
        {
            holder = new SceneObject("hand", root.Transform).Add(new ItemHolderKRV()),
            backpack = new SceneObject("back", root.Transform).Add(new BackPackKRV { distance = Distance }),
        });
        A = Kind("rig_a");
        B = Kind("rig_b");
        Host.Step();
    }

    public TestHost Host { get; }
    public StorageManagerKRV Storage { get; }
    public ItemHolderKRV Hand => Storage.holder;
    public BackPackKRV Back => Storage.backpack;
    public ItemDataKRV A { get; }
    public ItemDataKRV B { get; }

    public ItemKRV Spawn(ItemDataKRV kind) => PoolObjects.Ins.Spawn(kind.ItemPrefab!)!;

    /// <summary>A kind of item with a small template of its own.</summary>
    public static ItemDataKRV Kind(string id)
    {
        var data = new ItemDataKRV { ID = id };
        // The template is set after the data exists because the builder below captures it: each
        // item built points back to its own kind.
        data.ItemPrefab = new Template<ItemKRV>("rig/" + id, () =>
        {
            var o = new SceneObject(id);
            o.SetActive(false);
            var graphic = new SceneObject("graphic", o.Transform);
            // The mover and jumper in the initializer are added before the item itself. The back's
            // Y of 7 should not show in a stack, where tests expect 0 or 0.5.
            return o.Add(new ItemKRV
            {
                Data = data,
                Mover = o.Add(new MovingCTransformKRV { graphic = graphic.Transform }),
                Jumper = o.Add(new JumpObjectKRV()),
                backPackConfig = new TransformConfigs { Position = new Vector3(0.1f, 7f, -0.2f), Angle = new Vector3(0f, 180f, 0f), Scale = new Vector3(0.8f) },
                holdConfig = new TransformConfigs { Position = new Vector3(0f, -0.1f, 0.1f), Angle = new Vector3(-70f, 0f, 0f) },
            });
        });
        return data;
    }

    public void Dispose() => Host.Dispose();
}
