using System.Numerics;
using Headhunt.Content.Boosters;
using Headhunt.Content.Guards;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Game.Boosters;
using Headhunt.Game.Cameras;
using Headhunt.Game.Guards;
using Headhunt.Game.Input;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Testing;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Guards;

/// <summary>
/// The police on the real docks' quay, met as the player meets them: in from the square on foot, shoved off
/// an officer's stretch, and left alone under the shield or while unseen, the officer walking back to his beat.
/// </summary>
public class QuayPatrolTests
{
    // The way between the -x houses at the middle of the square, and the quay beyond it.
    private static readonly Vector3 OnSquare = new(-9f, 0f, 0f);
    private static readonly Vector3 EndOfPath = new(-37f, 0f, 0f);
    private static readonly Vector3 OnQuay = new(-45f, 0f, 3f);

    private static TestGame Docks()
    {
        var game = TestGame.Launch().Play("docks");
        Offers.OfferPlay.HoldOff();
        game.Host.Step();
        return game;
    }

    private static PoliceBotKRV Middle => DocksWorld.Last!.Patrol.Officers[1];

    [Fact]
    public void The_quay_has_its_officers_each_on_his_own_stretch_a_shooter_among_them_and_a_sign_at_every_way_in()
    {
        using var game = Docks();
        var patrol = DocksWorld.Last!.Patrol;
        Assert.Equal(3, patrol.Officers.Count);
        Assert.Single(patrol.Officers.OfType<ShooterPoliceKRV>());
        Assert.Equal(DocksMarkings.QuayEntrances(DocksWorld.QuayGround).Count(), patrol.Signs.Count);
        game.Run(3f);
        for (var i = 0; i < patrol.Officers.Count; i++)
        {
            var officer = patrol.Officers[i];
            Assert.Same(patrol.Stretches[i], officer.attackArea);
            // On the walkable floor of the quay, walking his beat.
            var at = officer.Transform.Position;
            Assert.True(DocksWorld.QuayGround.Contains(at.X, at.Z) && MathF.Abs(at.Y) < 0.3f, $"{officer.Name} at {at}");
            Assert.True(officer.AgentController.IsMoving, $"{officer.Name} stands still at {at}");
            Assert.IsType<GuardStateKRV>(officer.StateMachine.CurrentState);
        }
    }

    [Fact]
    public void He_walks_in_from_the_square_and_the_officer_of_that_stretch_runs_at_him_and_shoves_him_off_unharmed()
    {
        using var game = Docks();
        var player = game.Player;
        var officer = Middle;
        // Off duty until the player sets foot on his stretch.
        game.Run(1f);
        Assert.False(officer.IsActive);
        WalkIn(game);
        Assert.True(officer.IsActive);

        Assert.True(RunUntil(game, () => officer.StateMachine.CurrentState is ChaseStateKRV, 20f), $"no chase; officer at {officer.Transform.Position}, player at {player.Transform.Position}");
        Assert.True(RunUntil(game, () => player.Mover.EnvForce.LengthSquared() > 4f, 8f), "no shove");
        var push = player.Mover.EnvForce;
        var away = player.Transform.Position - officer.Transform.Position;
        Assert.True(Vector3.Dot(Vector3.Normalize(push with { Y = 0f }), Vector3.Normalize(away with { Y = 0f })) > 0.9f);
        var before = player.Transform.Position;
        game.Run(1f);
        Assert.True(Vector3.Distance(player.Transform.Position, before) > 3f);
        Assert.True(player.IsAlive);
        Assert.False(player.IsKnockedOut);
        // Shoved, not thrown out of the world.
        var end = player.Transform.Position;
        Assert.True(DocksWorld.Bounds.Contains(end.X, end.Z) && end.Y > -0.5f, $"at {end}");
        // Once he is off the stretch the officer goes off duty again.
        Assert.True(Thumb.WalkTo(game.Host, game.Player.Transform, EndOfPath));
        game.Host.Step(2);
        Assert.False(officer.IsActive);
    }

    public static TheoryData<string> Protections => ["shield", "invisible"];

    [Theory]
    [MemberData(nameof(Protections))]
    public void Under_the_shield_or_unseen_he_is_let_be_and_the_officer_walks_back_to_his_beat(string booster)
    {
        using var game = Docks();
        var player = game.Player;
        WalkIn(game);
        var officer = Middle;
        Assert.True(RunUntil(game, () => officer.StateMachine.CurrentState is ChaseStateKRV, 20f), "no chase");

        // The booster from the HUD's button, out of the stock.
        Boosters.BoosterPlay.Booster(booster).Get(1);
        var button = GUIController.Ins.GetGUI<PlayGUIKRV>()!.SceneObject.GetAllInChildren<BoosterButtonKRV>(includeInactive: true)
            .Single(b => b.booster.ID == booster);
        game.Click(button.rewardButton.RectTransform);
        game.Host.Step(2);
        Assert.True(BoosterManagerKRV.Ins!.IsBoosting(Boosters.BoosterPlay.Booster(booster)));
        Assert.IsType<GuardStateKRV>(officer.StateMachine.CurrentState);

        // He stays on the stretch, in the officer's sight, and nobody shoves him.
        var beat = officer.patrolArea.points.Select(p => p.Position).ToArray();
        var shoved = false;
        var back = false;
        for (var t = 0f; t < 15f; t += TestHost.Frame)
        {
            game.Host.Step();
            shoved |= player.Mover.EnvForce.LengthSquared() > 4f;
            Assert.IsNotType<ChaseStateKRV>(officer.StateMachine.CurrentState);
            back |= beat.Any(p => Vector3.Distance(p, officer.Transform.Position) < 1f);
        }
        Assert.False(shoved);
        Assert.True(back, $"the officer did not walk back to his beat: at {officer.Transform.Position}");
    }

    [Fact]
    public void The_last_officer_waits_off_duty_until_the_player_first_steps_onto_his_stretch_shows_his_face_then_gives_chase()
    {
        using var game = Docks();
        var player = game.Player;
        var patrol = DocksWorld.Last!.Patrol;
        var officer = patrol.Officers[^1];
        game.Run(2f);
        Assert.False(officer.IsActive);

        // In by the northern way, past the end of the houses.
        var way = DocksMarkings.QuayEntrances(DocksWorld.QuayGround).Max();
        player.Mover.SetPosition(new Vector3(-33f, 0f, way), Quaternion.Identity);
        game.Host.Step(3);
        // The camera goes to his face as he steps on, and he waits for the shot to end.
        var shot = patrol.FaceView.viewGroup.viewPoints[0].Transform;
        var cameras = VirtualCameraControllerKRV.Ins!;
        Thumb.WalkTo(game.Host, game.Player.Transform, new Vector3(-43f, 0f, way), until: () => cameras.IsFollowing(shot));
        Assert.True(cameras.IsFollowing(shot), $"no face shot; at {player.Transform.Position}");
        Assert.False(player.IsActivated);
        Assert.True(RunUntil(game, () => officer.IsActive && player.IsActivated, 5f));
        Assert.True(Thumb.WalkTo(game.Host, game.Player.Transform, new Vector3(-46f, 0f, way)));
        Assert.True(RunUntil(game, () => officer.StateMachine.CurrentState is ChaseStateKRV, 20f), $"no chase; officer at {officer.Transform.Position}");

        // Once shown, his face is not shown again on the next visit.
        player.Mover.SetPosition(new Vector3(-33f, 0f, way), Quaternion.Identity);
        game.Run(1f);
        Assert.True(Thumb.WalkTo(game.Host, game.Player.Transform, new Vector3(-43f, 0f, way), until: () => !player.IsActivated));
        Assert.True(player.IsActivated);
    }

    // Put down on the square at the head of the middle way between the houses, then on foot to the quay.
    private static void WalkIn(TestGame game)
    {
        game.Player.Mover.SetPosition(OnSquare, Quaternion.Identity);
        game.Host.Step(3);
        Assert.True(Thumb.WalkTo(game.Host, game.Player.Transform, EndOfPath), $"stuck on the way at {game.Player.Transform.Position}");
        Assert.True(Thumb.WalkTo(game.Host, game.Player.Transform, OnQuay), $"stuck on the way at {game.Player.Transform.Position}");
        Assert.True(DocksWorld.Last!.Patrol.Stretches[1].stayingPlayer != null);
    }

    private static bool RunUntil(TestGame game, Func<bool> condition, float seconds)
    {
        for (var t = 0f; t < seconds; t += TestHost.Frame)
        {
            if (condition()) return true;
            game.Host.Step();
        }
        return condition();
    }
}
