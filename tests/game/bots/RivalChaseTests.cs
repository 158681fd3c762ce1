using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Tests.Economy;
using StealBot;

namespace Headhunt.Game.Tests.Bots;

/// <summary>A rival's chases after the player: when they start, how long they last, and whom they spare.</summary>
public class RivalChaseTests
{
    [Fact]
    public void A_random_chase_lasts_its_drawn_length_and_never_starts_on_a_player_carrying_a_worker()
    {
        using var play = HousePlay.Start();
        var bot = RivalPlay.Rival(play);
        var player = play.Game.Player;
        bot.RandomAttackRange = 7f;
        bot.RandomAttackRate = 1f;
        bot.RandTimeChasePlayer = new Pair<float>(1f, 1f);
        bot.RandomAttackTimer = new RandomCooldownTimer(100f, 100f);
        bot.AttackRange = -1f;
        bot.FreezeTime = 0f;
        bot.AgentController.SetPosition(player.Transform.Position + new Vector3(0f, 0f, 3f));

        play.Game.Host.Step(2);
        Assert.Same(player, bot.ChasePlayer);
        play.Game.Host.Step(2);
        Assert.IsType<AttackState>(bot.StateMachine.CurrentState);

        // Still near him, but the chase is over and the timer has not fired again.
        play.Game.Run(1.2f);
        Assert.Null(bot.ChasePlayer);
        play.Game.Host.Step(3);
        Assert.IsNotType<AttackState>(bot.StateMachine.CurrentState);

        // Out on the square with a worker of the rival's own house on his head, where nothing takes it off him.
        Assert.True(play.WalkOut(play.Home));
        var slot = bot.House.GetEmptySlot()!;
        slot.InitWorker(play.Worker(0));
        player.WorkerCollector!.Collect(slot.Steal()!);
        bot.RandomAttackTimer.SetNextTime(0f);
        bot.AgentController.SetPosition(player.Transform.Position + new Vector3(0f, 0f, 3f));
        play.Game.Host.Step(3);
        Assert.NotNull(player.WorkerCollector.CollectedWorker);
        Assert.Null(bot.ChasePlayer);
    }
    [Fact]
    public void The_players_spin_knocks_out_a_rival_within_reach_and_not_one_beyond_it()
    {
        using var play = HousePlay.Start();
        var near = RivalPlay.Rival(play);
        var far = play.Houses.Where(h => h.type == Headhunt.Game.Data.HouseType.Bot).Skip(1).First().OwnerBot!;
        var player = play.Game.Player;
        near.AgentController.SetPosition(player.Transform.Position + new Vector3(1.5f, 0f, 0f));
        far.AgentController.SetPosition(player.Transform.Position + new Vector3(-6f, 0f, 0f));
        play.Game.Host.Step(2);

        play.Game.Host.PressKey(Headhunt.Engine.Input.Key.Q);
        play.Game.Host.StepUntil(() => near.isKnockedOut, 120);
        Assert.True(near.isKnockedOut);
        Assert.False(far.isKnockedOut);
    }
}
