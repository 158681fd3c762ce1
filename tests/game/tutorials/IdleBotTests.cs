using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Game.Characters;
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
                if (stoppedAt >= 0f) restedFor = MathF.Max(restedFor, Time.GameTime - stoppedAt);
            }
            speeds.Add(bot.graphic.MoveSpeed);
        }
        Assert.True(walks >= 2, $"only {walks} strolls");
        Assert.Equal([0f, 1f], speeds.Order());
        Assert.True(restedFor >= 0.9f, $"rested only {restedFor} s");
        // Wherever the last stroll was going, it ends near a point.
        game.Host.StepUntil(() => !bot.agentController.IsMoving, 60 * 10);
        var at = bot.Transform.Position;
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
}
