using System.Numerics;
using Headhunt.Content.Boss;
using Headhunt.Content.Items;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Game.Boss;
using Headhunt.Game.Carry;
using Headhunt.Game.Tests.Offers;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Carry;

/// <summary>Night Docks in play: the keycard taken off its stand in the yard, and the boss who fights only its holder.</summary>
public class KeycardScenarioTests
{
    [Fact]
    public void The_keycard_rides_on_his_back_from_its_stand_and_the_boss_fights_only_him_who_has_it_putting_it_in_his_hand()
    {
        using var game = TestGame.Launch(seed: 2);
        game.Play("docks");
        OfferPlay.HoldOff();
        game.Host.Step();
        var docks = DocksWorld.Last!;
        var player = game.Player;
        var storage = player.Storage!;
        var stand = docks.Root.SceneObject.GetAllInChildren<ItemCreatorKRV>().Single(c => c.itemData == Keycards.Data);
        var card = stand.createdItem!;
        Assert.Same(stand.itemParent, card.Transform.Parent);
        Assert.True(card.effect!.ActiveSelf);

        // He comes with something else in his hand, which the boss has no use for.
        var decoy = ZTExtension.PoolObjects.Ins.Spawn(StorageRig.Kind("decoy").ItemPrefab!)!;
        var decoyAttacks = decoy.SceneObject.Add(new CountingAttachment());
        decoy.attachments.Add(decoyAttacks);
        storage.holder.Hold(decoy);
        var boss = docks.Root.SceneObject.GetAllInChildren<BossKRV>().FirstOrDefault() ?? PlaceWarehouse(docks);
        var floor = boss.Transform.Parent!.Position;

        Teleport(player, floor + new Vector3(0f, 0f, 1f));
        game.Host.Run(2f);
        Assert.True(boss.IsActive);
        Assert.Same(player, boss.ChasePlayer);
        Assert.Equal(0, decoyAttacks.Attacks);
        Assert.Same(decoy, storage.holder.HoldingItem);
        Assert.Empty(storage.backpack.CollectedItems);

        // To the yard, and with the stick into the stand.
        var at = stand.Transform.Position;
        Teleport(player, at + new Vector3(0f, 0f, -4f));
        game.Host.Step(5);
        Assert.True(Thumb.WalkTo(game.Host, game.Player.Transform, at, within: 0.3f, maxSeconds: 10f), "reached the stand");
        Assert.True(stand.IsCollected);
        Assert.False(stand.SceneObject.ActiveSelf);
        Assert.Equal([card], storage.backpack.CollectedItems);
        Assert.Same(storage.backpack.Slot, card.Transform.Parent);
        Assert.False(card.effect!.ActiveSelf);
        Assert.Same(decoy, storage.holder.HoldingItem);

        var cardAttacks = card.SceneObject.Add(new CountingAttachment());
        card.attachments.Add(cardAttacks);
        Teleport(player, floor + new Vector3(0f, 0f, 1f));
        game.Host.StepUntil(() => cardAttacks.Attacks > 0, 300);
        Assert.Same(card, storage.holder.HoldingItem);
        Assert.Same(player.Graphic.Model!.HandSlot, card.Transform.Parent);
        Assert.Equal([decoy], storage.backpack.CollectedItems);
        Assert.Equal(0, decoyAttacks.Attacks);

        // Another skin: the card goes into the new model's hand and does not go off to the pool with the old one.
        var other = game.Data.ShopSkins!.Datas.OfType<Headhunt.Game.Data.SkinDataKRV>().First(s => s.ModelPrefab.Name != player.Graphic.Model!.PoolName);
        player.ChangeSkin(other);
        game.Host.Step();
        Assert.Same(player.Graphic.Model!.HandSlot, card.Transform.Parent);
        Assert.True(card.SceneObject.ActiveInHierarchy);
        Assert.Same(card, storage.holder.HoldingItem);
    }

    // Until the warehouse stands in the docks of this build, the test puts it on its apron.
    private static BossKRV PlaceWarehouse(DocksWorld docks) => Warehouse.Build(docks.Warehouse.Root, docks.Warehouse.Middle).Boss;

    private static void Teleport(Headhunt.Game.Player.PlayerKRV player, Vector3 at)
    {
        var point = new SceneObject("teleport").Transform;
        point.Position = at;
        player.SetPosition(point);
        point.SceneObject.Destroy();
    }

}
