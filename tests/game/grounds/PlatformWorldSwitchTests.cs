/*
 * Covers a change of world while the player is a child of a platform that the change destroys. He
 * must be handed back to the gameplay manager in time, or he would be destroyed with his parent.
 * The test buys a worker, boards the platform, switches to the docks and back, and compares money
 * and seated workers with the values from before the trip. AssertStanding checks after each switch
 * that he can play on.
 */
using System.Numerics;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Game.Grounds;
using Headhunt.Game.Tests.Worlds;

namespace Headhunt.Game.Tests.Grounds;

/// <summary>Going to the docks and back through the world cards while the plaza's platform carries the player.</summary>
public class PlatformWorldSwitchTests
{
    [Fact]
    public void Leaving_for_the_docks_from_the_moving_platform_and_coming_back_keeps_his_money_his_workers_and_his_footing()
    {
        using var game = TestGame.Launch(seed: 4).Play("plaza");
        Offers.OfferPlay.HoldOff();
        var worker = BeltPurchase.Buy(game);
        var plaza = game.Loader.currentWorld!;
        var docks = game.Data.Worlds!.GetData(DocksWorld.Scene)!;
        // Read after the purchase, so its cost is already taken off and any later difference comes
        // from the switches.
        var (plazaMoney, docksMoney) = (plaza.Money, docks.Money);
        var player = game.Player;

        var platform = Scenes.Active!.FindAll<MoveObjectKRV>().Single(m => m.SceneObject.Name == "moving platform");
        player.Mover.SetPosition(platform.Transform.Position + new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        // Boarding shows as a change of parent, which takes some frames; the wait is limited to
        // 120.
        game.Host.StepUntil(() => player.Transform.Parent == platform.Transform, 120);
        // Well into the ride, the deck on its way.
        game.Run(1.5f);
        Assert.Same(platform.Transform, player.Transform.Parent);

        WorldSwitchTests.SwitchTo(game, DocksWorld.Scene);
        // Confirms that the old scene is really gone, so the player outlived the object that
        // carried him.
        Assert.True(platform.IsDestroyed);
        AssertStanding(game, DocksWorld.Bounds);
        Assert.Equal(docksMoney, docks.Money);

        WorldSwitchTests.SwitchTo(game, "plaza");
        AssertStanding(game, new Area(WorldPlan.FenceMinX, -WorldPlan.FenceHalfZ, WorldPlan.FenceMaxX, WorldPlan.FenceHalfZ));
        Assert.Equal(plazaMoney, plaza.Money);
        Assert.Equal(docksMoney, docks.Money);
        Assert.Equal([worker.Data.ID], BeltPurchase.Seated(game));
    }

    // In play, under the gameplay manager, on the ground of the world and inside it, for a while.
    private static void AssertStanding(TestGame game, Area ground)
    {
        var player = game.Player;
        // Two seconds give a fall through the ground or a late change of parent time to show.
        game.Run(2f);
        var at = player.Transform.Position;
        Assert.False(player.IsDestroyed);
        Assert.True(player.IsActivated);
        Assert.Same(game.Gameplay.Transform, player.Transform.Parent);
        Assert.True(ground.Contains(at.X, at.Z), $"outside the world at {at}");
        Assert.InRange(at.Y, -0.1f, 3f);
        Assert.True(player.IsGrounded, $"not on the ground at {at}");
    }
}
