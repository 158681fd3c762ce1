using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Pickups;
using ZTExtension;

namespace Headhunt.Game.Tests.Pickups;

/// <summary>The hop and the homing flight that carry coins, and the backpack's finds, to where they go.</summary>
public class FlightTests
{
    private static readonly Template<RecyclableObject> Puff = new("test/Puff", () =>
    {
        var o = new SceneObject("Puff");
        o.SetActive(false);
        return o.Add(new RecyclableObject());
    });

    private static JumpObjectKRV Jumper(Vector3 at, int seed = 0)
    {
        var o = new SceneObject("Coin " + seed);
        o.Transform.Position = at;
        return o.Add(new JumpObjectKRV
        {
            collectSound = PickupRig.Clip("ding"),
            startSpeed = 2f,
            maxSpeed = 20f,
            acceleration = 10f,
            jumpForce = 8f,
            gravity = 20f,
            recycleEffect = Puff,
        });
    }

    private static IEnumerable<SceneObject> Puffs() => Scenes.Active!.Roots.Where(o => o.Name == "Puff" && o.ActiveSelf);

    [Fact]
    public void A_homing_flight_arcs_up_and_down_then_homes_in_on_its_moving_target_faster_and_faster_and_arrives_once()
    {
        using var rig = new PickupRig();
        var jumper = Jumper(Vector3.Zero);
        var target = new SceneObject("Player's head").Transform;
        target.Position = new Vector3(12f, 1f, 0f);
        var arrivals = new List<Vector3>();
        jumper.BeCollect(target, () => arrivals.Add(jumper.Transform.Position));

        var path = new List<Vector3> { jumper.Transform.Position };
        for (var i = 0; i < 600 && arrivals.Count == 0; i++)
        {
            // The target walks off sideways while the coin is on its way.
            target.Position += new Vector3(0f, 0f, 2f / 60f);
            rig.Host.Step();
            if (arrivals.Count == 0) path.Add(jumper.Transform.Position);
        }

        var arrived = Assert.Single(arrivals);
        Assert.True(Vector3.Distance(arrived, target.Position) <= JumpObjectKRV.ArriveDistance + 0.05f);
        var top = path.Max(p => p.Y);
        Assert.True(top > 1.2f, $"it should rise well above where it started and ended, peaked at {top}");
        // Up first, then down, with the peak before the end: an arc, not a climb.
        var peak = path.FindIndex(p => p.Y == top);
        Assert.InRange(peak, 3, path.Count - 4);
        Assert.True(path[^1].Y < top - 0.3f);
        // It closes in all the way and speeds up: the last steps are longer than the first.
        Assert.All(path.Zip(path.Skip(1)), s => Assert.True(s.Second.X >= s.First.X - 1e-4f));
        Assert.True(Step(path, path.Count - 2) > Step(path, 1) * 2f);
        Assert.Equal(1, rig.Playing(jumper.collectSound!));
        var puff = Assert.Single(Puffs());
        Assert.Equal(arrived, puff.Transform.Position);

        // Arrived is arrived: the finish does not run again however long it sits by its target.
        rig.Host.Run(1f);
        Assert.Single(arrivals);
    }

    private static float Step(List<Vector3> path, int i) => Vector3.Distance(path[i], path[i + 1]);

    [Fact]
    public void A_flight_that_starts_within_reach_arrives_inside_the_call_and_a_new_flight_replaces_one_under_way()
    {
        using var rig = new PickupRig();
        var near = Jumper(new Vector3(0.3f, 0f, 0.2f));
        var target = new SceneObject("Slot").Transform;
        var finished = new List<string>();
        near.BeCollect(target, () => finished.Add("near"));
        Assert.Equal(["near"], finished);
        Assert.Equal(1, rig.Playing(near.collectSound!));

        var far = Jumper(new Vector3(0f, 0f, 20f), 1);
        far.BeCollect(target, () => finished.Add("first"));
        rig.Host.Step(5);
        far.BeCollect(target, () => finished.Add("second"));
        rig.Host.StepUntil(() => finished.Count > 1, 600);
        rig.Host.Run(1f);
        Assert.Equal(["near", "second"], finished);
    }

    [Fact]
    public void A_hop_glides_straight_to_its_point_then_waits_its_pause_in_real_time_before_the_finish()
    {
        using var rig = new PickupRig();
        var jumper = Jumper(Vector3.Zero);
        var finished = 0;
        jumper.MoveTo(new Vector3(3f, 3f, 0f), 0.5f, 0.4f, () => finished++);
        rig.Host.Run(0.25f);
        // Linear: halfway in half the time (an eased glide would be three quarters there), on the straight line.
        var half = jumper.Transform.Position;
        Assert.InRange(half.X, 1.4f, 1.65f);
        Assert.Equal(half.X, half.Y, 3);

        rig.Host.Run(0.3f);
        Assert.Equal(new Vector3(3f, 3f, 0f), jumper.Transform.Position);
        // The pause runs on real time, so a frozen game does not hold it up.
        ZTExtension.ZTEManager.Ins.Pause();
        rig.Host.Run(0.2f);
        Assert.Equal(0, finished);
        rig.Host.Run(0.3f);
        Assert.Equal(1, finished);
        ZTExtension.ZTEManager.Ins.UnPause();
    }

    [Fact]
    public void A_coin_put_back_in_the_pool_mid_hop_comes_out_again_without_being_dragged_on()
    {
        using var rig = new PickupRig();
        var coin = new Template<CoinKRV>("test/Coin", () =>
        {
            var o = new SceneObject("Coin");
            o.SetActive(false);
            return o.Add(new CoinKRV { Jumper = o.Add(new JumpObjectKRV()) });
        });
        var first = PoolObjects.Ins.Spawn(coin, Vector3.Zero)!;
        var finished = 0;
        first.Jumper.MoveTo(new Vector3(10f, 0f, 0f), 1f, 0f, () => finished++);
        rig.Host.Run(0.3f);
        first.Recycle();

        var again = PoolObjects.Ins.Spawn(coin, new Vector3(0f, 5f, 0f))!;
        Assert.Same(first, again);
        rig.Host.Run(1.5f);
        Assert.Equal(new Vector3(0f, 5f, 0f), again.Transform.Position);
        Assert.Equal(0, finished);
    }
}
