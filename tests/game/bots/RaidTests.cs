/*
 * Checks when rivals are sent raiding and how a walker's speed is reported as a share of his top
 * speed. The raid test moves the player's earnings across a threshold, lets game time run, and
 * counts the rivals whose CanSteal is set, since that flag marks the one who is out. The pace test
 * needs only one agent and its controller in a launched scene.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Game.Data;
using Headhunt.Game.Tests.Economy;
using Headhunt.Game.Workers;

namespace Headhunt.Game.Tests.Bots;

/// <summary>When the world sends its rivals raiding, and how a walker's pace reads.</summary>
public class RaidTests
{
    [Fact]
    public void Raids_wait_for_2K_earned_then_send_one_rival_at_a_time_and_lock_his_barrier()
    {
        using var play = HousePlay.Start();
        var manager = play.Game.Gameplay.RoomManager!;
        var bots = manager.GetBotHouses().Select(h => h.OwnerBot!).ToList();
        Assert.Equal(5, bots.Count);
        // Nobody sets out on his own, so the raids are all the world manager's doing.
        foreach (var bot in bots) bot.TimeToSteal = 1e6f;

        // One short of 2000 earned, so even 130 seconds of play must arm nobody. The single unit
        // added next reaches 2000 exactly, and two frames are then enough.
        play.World.Get(new BigNumber(1999), 1);
        play.Game.Run(130f);
        Assert.DoesNotContain(bots, b => b.CanSteal);

        play.World.Get(new BigNumber(1), 1);
        play.Game.Host.Step(2);
        var armed = Assert.Single(bots, b => b.CanSteal);
        Assert.True(armed.House.locker!.IsLocked);
        var left = armed.House.locker.timeLock;

        // While he is out, a firing timer only re-arms itself.
        play.Game.Run(130f);
        Assert.Single(bots, b => b.CanSteal);
        Assert.Same(armed, bots.Single(b => b.CanSteal));
        Assert.True(manager.HasStealingBot());

        // Clearing the flag by hand ends the raid without playing it out, which lets the next
        // firing arm a rival within 125 seconds.
        armed.CanSteal = false;
        Assert.False(manager.HasStealingBot());
        play.Game.Host.StepUntil(() => bots.Any(b => b.CanSteal), 60 * 125);
        Assert.Single(bots, b => b.CanSteal);
        Assert.True(left > 0f);
    }

    [Theory]
    [InlineData(5f, 5f, 1f)]
    [InlineData(5f, 0f, 0f)]
    [InlineData(0f, 3f, 0f)]
    public void A_walkers_pace_is_his_speed_against_his_top_speed_and_nothing_when_he_cannot_walk(float top, float speed, float percent)
    {
        using var game = TestGame.Launch().Play("plaza");
        var o = new SceneObject("walker");
        var agent = o.Add(new NavAgent { Speed = top });
        var controller = o.Add(new NavmeshAgentControllerKRV());
        game.Host.Step();
        // Set after the frame and read with no further step, so the controller sees exactly this
        // velocity. A top speed of 0 must read as 0, not as a division by zero.
        agent.Velocity = new Vector3(speed, 0f, 0f);
        Assert.Equal(percent, controller.SpeedPercent, 3);
    }
}
