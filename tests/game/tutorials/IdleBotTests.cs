/*
 * Checks the strolling bots in two settings: one bot put together by hand with two points, and the
 * full set that the plaza scene brings with it. Both tests launch the game on the plaza, step
 * until the bots report themselves initialized, and then advance one frame at a time, reading the
 * state before and after each step. The first follows starts and stops to judge strolls, rests and
 * speeds, then switches the bot off and on. The second adds up each bot's travel over a minute and
 * samples where the idle ones stand.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Content.Worlds;
using Headhunt.Engine.Navigation;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Game.Workers;
using Headhunt.Game.World;
using ZTExtension;

namespace Headhunt.Game.Tests.Tutorials;

/// <summary>The passers-by who stroll about the plaza between a few points.</summary>
public class IdleBotTests
{
#pragma warning disable CS0618
    private static IdlePlayerBotKRV Stroller(TestGame game, List<Transform> points) =>
        Build(points, new RandomDelayCaller(1f, 1.5f));

    /// <summary>
    /// The bot goes on last because it is handed the agent controller and the graphic, which must
    /// exist by then. The model hangs under the look object, and the look under the walker, so both
    /// move with it.
    /// </summary>
    private static IdlePlayerBotKRV Build(List<Transform> points, RandomDelayCaller rest)
#pragma warning restore CS0618
    {
        var o = new SceneObject("passer-by");
        o.Add(new NavAgent { Speed = 4f, Acceleration = 40f });
        var agent = o.Add(new NavmeshAgentControllerKRV { walkRadius = 1.5f });
        var look = new SceneObject("look", o.Transform);
        var model = new SceneObject("model", look.Transform);
        var graphic = look.Add(new CharacterGraphicKRV { main = model.Transform });
        return o.Add(new IdlePlayerBotKRV { changePositionCaller = rest, movePoints = points, agentController = agent, graphic = graphic });
    }

    private static List<Transform> Points(params Vector3[] at) => at.Select(p =>
    {
        var t = new SceneObject("stroll point").Transform;
        t.Position = p;
        return t;
    }).ToList();

    [Fact]
    public void A_passer_by_dresses_once_strolls_between_his_points_and_rests_only_once_he_has_stopped()
    {
        using var game = TestGame.Launch().Play("plaza");
        var points = Points(new Vector3(-3f, 0f, 20f), new Vector3(3f, 0f, 34f));
        var bot = Stroller(game, points);
        game.Host.StepUntil(() => bot.isInitialized, 600);
        game.Host.Step();
        var model = bot.graphic.Model;
        Assert.NotNull(model);
        Assert.True(bot.agentController.isActivated);

        // Every stroll ends near one of the points, and no new one starts while he is under way.
        var walks = 0;
        var restedFor = 0f;
        // Minus one means no stop has been seen yet, so the first walk, which follows no rest,
        // adds nothing to the rest time.
        var stoppedAt = -1f;
        var speeds = new HashSet<float>();
        for (var i = 0; i < 60 * 25; i++)
        {
            var wasMoving = bot.agentController.IsMoving;
            var destination = bot.agentController.Agent.Destination;
            game.Host.Step();
            if (wasMoving && bot.agentController.IsMoving && bot.agentController.Agent.Destination != destination)
                Assert.Fail("A new stroll began while he was still walking.");
            if (wasMoving && !bot.agentController.IsMoving) stoppedAt = Time.GameTime;
            if (!wasMoving && bot.agentController.IsMoving)
            {
                walks++;
                // The longest gap between a stop and the next start is kept, so the check after
                // the loop speaks for the longest rest and not for each one.
                if (stoppedAt >= 0f) restedFor = MathF.Max(restedFor, Time.GameTime - stoppedAt);
            }
            speeds.Add(bot.graphic.MoveSpeed);
        }
        Assert.True(walks >= 2, $"only {walks} strolls");
        // The set is sorted before comparing because a hash set promises no order. Any value
        // between standing (0) and walking (1) would add a third entry and fail.
        Assert.Equal([0f, 1f], speeds.Order());
        Assert.True(restedFor >= 0.9f, $"rested only {restedFor} s");
        // Wherever the last stroll was going, it ends near a point.
        game.Host.StepUntil(() => !bot.agentController.IsMoving, 60 * 10);
        var at = bot.Transform.Position;
        // The point takes on the bot's height, so only flat distance counts. The 2.5 leaves room
        // for the walk radius of 1.5 round a point.
        Assert.Contains(points, p => Vector3.Distance(p.Position with { Y = at.Y }, at) < 2.5f);

        // Switched off and on again, he keeps his clothes and where he is.
        var here = bot.Transform.Position;
        bot.SceneObject.SetActive(false);
        game.Host.Step();
        bot.SceneObject.SetActive(true);
        game.Host.Step(3);
        Assert.Same(model, bot.graphic.Model);
        Assert.True(Vector3.Distance(here, bot.Transform.Position) < 0.5f);
    }
    [Fact]
    public void The_townsfolk_of_the_plaza_go_about_the_square_rest_clear_of_the_doors_and_the_belt_and_never_dress_as_the_player()
    {
        using var game = TestGame.Launch(seed: 2).Play("plaza");
        var folk = Scenes.Active!.FindAll<IdlePlayerBotKRV>();
        Assert.Equal(PlazaTownsfolk.Walks.Count, folk.Count);
        game.Host.StepUntil(() => folk.All(f => f.isInitialized), 600);
        // With this seed two of them would draw the player's own skin.
        var players = (SkinDataKRV)game.Data.ShopSkins!.Using!;
        Assert.All(folk, f => Assert.NotEqual(players.ModelPrefab.Name, f.graphic.Model!.PoolName));

        var doors = PlazaWorld.Last!.Houses.Select(h => h.Door.Position).ToList();
        var travelled = folk.ToDictionary(f => f, _ => 0f);
        var rests = 0;
        for (var i = 0; i < 60 * 60; i++)
        {
            // Taken before the step and in the same order as the folk, so that index k pairs each
            // bot with his own earlier position.
            var before = folk.Select(f => f.Transform.Position).ToList();
            game.Host.Step();
            for (var k = 0; k < folk.Count; k++)
            {
                var f = folk[k];
                var at = f.Transform.Position;
                travelled[f] += Vector3.Distance(before[k] with { Y = 0f }, at with { Y = 0f });
                // Travel is summed on every frame, but standing places are looked at only on each
                // thirtieth. The rests counter therefore counts samples of idle bots, and one long
                // rest adds several.
                if (f.agentController.IsMoving || i % 30 != 0) continue;
                rests++;
                // Where he stands about, the doorways and the belt stay free.
                Assert.DoesNotContain(doors, d => Vector3.Distance(d with { Y = 0f }, at with { Y = 0f }) < 4.5f);
                // Both conditions must hold to fail: beside the belt counts as clear once past
                // half its width, the frame and another 0.5, while beyond either end any X is
                // allowed.
                Assert.False(MathF.Abs(at.X) < WorldPlan.BeltWidth * 0.5f + ConveyorBelt.FrameWidth + 0.5f && MathF.Abs(at.Z) < WorldPlan.BeltLength * 0.5f,
                    $"{f.Name} stands on the belt at {at}");
            }
        }
        // Without at least one idle sample the door and belt checks would have passed without
        // being run.
        Assert.True(rests > 0);
        // A minute in, every one of them has been somewhere.
        Assert.All(travelled, t => Assert.True(t.Value > 15f, $"{t.Key.Name} went only {t.Value:0.0}"));
    }
}
