/*
 * Plays the docks' hazard course in a launched game, piece by piece and then as one walk. Most
 * tests take the game and the course from Docks, place the player with Put, move him with WalkTo
 * and end the push with Stop, then read the state of the course's floors, gates, traps, bombers
 * and cameras. WalkTo leaves the stick pushed when it returns, so points can be chained without a
 * halt, and Stop is needed before anything that expects him to stand. The gate sound test alone
 * needs no ground and builds its gates in a bare TestHost.
 */
using System.Numerics;
using Headhunt.Content.Grounds;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Game.Grounds;
using Headhunt.Game.Guards;
using Headhunt.Game.Tests.Guards;
using Headhunt.Game.Tests.Offers;
using Headhunt.Game.Session;
using Headhunt.Testing;
using Xunit;
using ZTExtension;

namespace Headhunt.Game.Tests.Grounds;

/// <summary>
/// The docks' hazard course in the real game, as the player meets it: each floor, the plates and gates, the
/// traps, a bomber, the sentry and the side-view lane, and the whole course walked with the stick from its
/// start to its north end.
/// </summary>
public class YardCourseTests
{
    /// <summary>
    /// Play must come before HazardYard.Last is read, since the course is found through that
    /// static. The caller disposes the game.
    /// </summary>
    private static (TestGame Game, HazardYard Yard) Docks()
    {
        var game = TestGame.Launch().Play("docks");
        OfferPlay.HoldOff();
        return (game, HazardYard.Last ?? throw new InvalidOperationException("The docks have no hazard course."));
    }

    /// <summary>
    /// Lifts him 0.05 so that he does not begin inside the floor. The two frames let him settle and
    /// let the course notice his new place.
    /// </summary>
    private static void Put(TestGame game, Vector3 feet)
    {
        game.Player.Mover.SetPosition(feet + new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        game.Host.Step(2);
    }

    private static Vector3 Feet(TestGame game) => game.Player.Transform.Position;

    /// <summary>Steers with the stick, in the camera's heading, straight at the point; true when he got there.</summary>
    private static bool WalkTo(TestGame game, Vector3 target, float within = 0.4f, float maxSeconds = 10f, Action? eachFrame = null)
    {
        // The callback runs after each frame, so a caller can catch things that last only a
        // moment. It does not run at all when he already stands within reach.
        for (var t = 0f; t < maxSeconds; t += TestHost.Frame)
        {
            // Height is left out, so the same point serves on the ground and on the deck; a test
            // that cares about the level has to check it separately.
            var to = target - Feet(game);
            to.Y = 0f;
            if (to.Length() <= within) break;
            // Turns the world direction into the camera's frame, which is what the stick is read
            // in. It is worked out each frame because the cameras change along the course.
            var yaw = Camera.Main?.Transform.EulerAngles.Y ?? 0f;
            var local = Vector3.Transform(Vector3.Normalize(to), Euler.ToQuaternion(0f, -yaw, 0f));
            ScreenControls.Set("Move", Vector2.Normalize(new Vector2(local.X, local.Z)));
            game.Host.Step();
            eachFrame?.Invoke();
        }
        // No frame runs between arrival and this check, so the extra 0.3 only matters when time
        // ran out: with the default reach of 0.4, being stuck 0.7 away still counts as arrived.
        var left = target - Feet(game);
        left.Y = 0f;
        return left.Length() <= within + 0.3f;
    }

    /// <summary>
    /// The two frames let the release take effect, and let a plate or a camera react to where he
    /// stopped.
    /// </summary>
    private static void Stop(TestGame game)
    {
        ScreenControls.Release("Move");
        game.Host.Step(2);
    }

    public static TheoryData<string, bool> Floors => new()
    {
        // Which floor, and whether it comes back by itself after dropping him.
        { "collapsing", true },
        { "vanishing", false },
        { "glass", true },
    };

    /// <summary>
    /// Gives the part to stand on and the object whose active flag tells whether the floor is
    /// there. For glass these differ: the object with the renderer is the one that goes.
    /// </summary>
    private static (Component Floor, SceneObject Shown) Piece(HazardYard yard, string floor) => floor switch
    {
        "collapsing" => (yard.CollapsingFloors[1], yard.CollapsingFloors[1].SceneObject),
        "vanishing" => (yard.VanishingFloors[0], yard.VanishingFloors[0].SceneObject),
        "glass" => (yard.Glass[1], yard.Glass[1]._renderer.SceneObject),
        _ => throw new ArgumentOutOfRangeException(nameof(floor)),
    };

    /// <summary>
    /// Follows one fall to its end: the floor gives way, he lands unharmed, the camera changes, the
    /// floor returns or stays gone, and he climbs back up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Floors))]
    public void A_hazard_floor_of_the_bridge_drops_the_player_softly_onto_the_mat_beside_stairs_back_up(string floor, bool comesBack)
    {
        var (game, yard) = Docks();
        using var _ = game;
        var (piece, shown) = Piece(yard, floor);
        // Set down just above the piece, so that he comes to stand on it and triggers it himself.
        Put(game, piece.Transform.Position + new Vector3(0f, 0.2f, 0f));

        game.Host.Run(1.2f);

        Assert.False(shown.ActiveSelf, $"the {floor} floor is still there under him");
        Assert.InRange(Feet(game).Y, -0.05f, 0.3f);
        Assert.True(game.Player.IsAlive && game.Player.IsActivated, "the fall harmed him");
        // Under the deck his own camera would be pressed into his head: the low one under the bridge has the picture.
        var controller = VirtualCameraControllerKRV.Ins!;
        Assert.True(yard.MatCamera.Enabled && controller.isDisabled, "the camera under the bridge did not take over on the mat");
        // Checked about 5.7 seconds after he was put on the floor: a floor that comes back must be
        // there again by then, and the vanishing one must still be gone.
        game.Host.Run(4.5f);
        Assert.Equal(comesBack, shown.ActiveSelf);

        // Up the nearest landing's side stairs and onto the deck again.
        var landing = new[] { HazardYard.LandingAZ, HazardYard.LandingBZ, HazardYard.LandingCZ }.MinBy(z => MathF.Abs(z + HazardYard.LandingLength * 0.5f - Feet(game).Z));
        // The landing was chosen by the distance from its middle to him along Z. The foot of its
        // stairs lies on the side of smaller X: half the landing's width, the stair's length and
        // 0.6 more, so that he turns onto the stairs from in front of them.
        var foot = new Vector3(HazardYard.BridgeX - HazardYard.LandingWidth * 0.5f - HazardYard.StairLength - 0.6f, 0f, landing + HazardYard.LandingLength * 0.5f);
        Assert.True(WalkTo(game, foot, maxSeconds: 8f), $"he could not get to the stairs from {Feet(game)}");
        // The point has height 0 although the deck is higher, which works because WalkTo ignores
        // height. The range check below proves that he really is up there.
        Assert.True(WalkTo(game, new Vector3(HazardYard.BridgeX, 0f, landing + HazardYard.LandingLength * 0.5f)), $"he could not climb back at {Feet(game)}");
        Stop(game);
        Assert.InRange(Feet(game).Y, HazardYard.DeckTop - 0.05f, HazardYard.DeckTop + 0.1f);
        // Both halves must be undone: the low camera off and his own controller running again.
        Assert.False(yard.MatCamera.Enabled || controller.isDisabled, "back on the deck, his own camera did not come back");
    }

    [Fact]
    public void The_plates_open_the_pen_s_gates_one_by_one_and_only_in_order()
    {
        var (game, yard) = Docks();
        using var _ = game;

        // The second plate is dark until the first is pressed: standing on it first opens nothing.
        Put(game, HazardYard.PlateAt[1]);
        game.Host.Run(0.5f);
        Assert.All(yard.Gates, g => Assert.True(g.ActiveSelf));

        // Starts 2.5 south of the first plate, so that he steps onto it by walking.
        Put(game, HazardYard.PlateAt[0] + new Vector3(0f, 0f, -2.5f));
        // After plate 0 only gate 0 may be away, while gate 1 and those behind it stay shut; each
        // round moves that border on by one.
        for (var i = 0; i < yard.Gates.Count; i++)
        {
            Assert.True(WalkTo(game, HazardYard.PlateAt[i]), $"he did not reach plate {i}: at {Feet(game)}");
            Stop(game);
            Assert.False(yard.Gates[i].ActiveSelf, $"gate {i} is still shut");
            Assert.All(yard.Gates.Skip(i + 1), g => Assert.True(g.ActiveSelf));
            // Pressing a plate must light the next one. The last plate is exempt from this check.
            // There must be at least one plate more than gates, or the index would run out on the
            // last round.
            Assert.True(yard.Plates[i + 1].IsActivated || i + 1 == yard.Plates.Count - 1);
        }
        Assert.True(WalkTo(game, new Vector3(HazardYard.BridgeX, 0f, HazardYard.PenToZ + 1f)), $"the pen does not let him out: at {Feet(game)}");
    }

    /// <summary>
    /// Gates go inactive in three ways here: switched off themselves, hidden with their parent, and
    /// destroyed. Only the first may sound.
    /// </summary>
    [Fact]
    public void A_gate_sounds_when_its_plate_puts_it_away_and_not_when_its_world_is_hidden_or_torn_down()
    {
        using var host = new TestHost().WithPreferences();
        var sounds = SoundLog.Start();
        var world = new SceneObject("world");
        var gates = Enumerable.Range(0, 3).Select(i => new SceneObject($"gate {i}", world.Transform)).ToList();
        foreach (var g in gates) g.Add(new GateSound { sound = new AudioClip("gate", new float[50], 1, 1000) });
        // Lets the new components start before anything is switched off.
        host.Step(2);

        gates[0].SetActive(false);
        host.Step(2);
        Assert.Equal(1, sounds.Plays("gate"));

        // The hiding reaches the gates only through their parent, their own flags being untouched.
        // The count is read once after both this and the destroying, so it must still be the
        // single play from before.
        world.SetActive(false);
        world.SetActive(true);
        gates[1].Destroy();
        host.Step(2);
        Assert.Equal(1, sounds.Plays("gate"));
    }

    /// <summary>
    /// He pushes for two seconds from 1.5 in front of the gate towards a point 1.5 behind it. Not
    /// arriving is the wanted result, and the position check adds that he did not get partly
    /// through.
    /// </summary>
    [Fact]
    public void A_shut_gate_stops_him()
    {
        var (game, yard) = Docks();
        using var _ = game;
        Put(game, new Vector3(HazardYard.BridgeX, 0f, HazardYard.GateZ[0] - 1.5f));

        Assert.False(WalkTo(game, new Vector3(HazardYard.BridgeX, 0f, HazardYard.GateZ[0] + 1.5f), maxSeconds: 2f));
        Assert.True(Feet(game).Z < HazardYard.GateZ[0]);
    }

    [Fact]
    public void A_bomber_chases_him_from_its_post_and_blows_up_harmlessly_when_its_patience_runs_out()
    {
        var (game, yard) = Docks();
        using var _ = game;
        var bomber = yard.Bombers[0];
        var post = bomber.Transform.Position;
        // Five away is near enough to draw this bomber; the next second and a half must take it
        // more than 1 from its post.
        Put(game, post + new Vector3(5f, 0f, 0f));
        game.Host.Run(1.5f);
        Assert.True(Vector3.Distance(bomber.Transform.Position, post) > 1f, "the bomber stayed at its post");
        Assert.False(bomber.Warning!.ActiveSelf);

        // He keeps away from it, across the square and back, until it goes off.
        var across = new[] { new Vector3(74f, 0f, 4f), new Vector3(74f, 0f, 14f), new Vector3(46f, 0f, 14f) };
        // The arrival result is ignored on purpose: the walk only keeps him moving, for at most 4
        // seconds a leg, and it ends early once the bomber is gone.
        foreach (var p in across)
        {
            if (!bomber.SceneObject.ActiveSelf) break;
            WalkTo(game, p, maxSeconds: 4f);
        }
        Stop(game);
        // Two more seconds for a bomber that is still on its way when the walk ends.
        game.Host.Run(2f);

        Assert.False(bomber.SceneObject.ActiveSelf, "the bomber never went off");
        Assert.True(game.Player.IsAlive && game.Player.IsActivated && !game.Player.IsKnockedOut);
    }

    [Fact]
    public void With_the_shield_from_the_square_s_stand_he_walks_past_a_bomber_that_never_leaves_its_post()
    {
        var (game, yard) = Docks();
        using var _ = game;
        Assert.NotNull(yard.ShieldPoint);
        // Collects the shield without the walk to its stand, then makes sure it is on before he
        // goes near the bomber.
        yard.ShieldPoint!.Get();
        game.Host.Run(0.5f);
        Assert.True(game.Player.IsUsingShield);

        var bomber = yard.Bombers[0];
        var post = bomber.Transform.Position;
        // Closer than the 5 that draws the bomber in the chase test, so distance cannot be why it
        // stays.
        Put(game, post + new Vector3(3f, 0f, 0f));
        game.Host.Run(2f);

        Assert.True(Vector3.Distance(bomber.Transform.Position, post) < 0.5f, "the bomber left its post after a shielded player");
        // The sign still shown means it is waiting as before, not chasing on the spot.
        Assert.True(bomber.Warning!.ActiveSelf);
        Assert.True(bomber.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Crossing_a_line_of_the_lane_draws_the_sentry_s_harmless_fire_and_a_trap_snaps_away()
    {
        var (game, yard) = Docks();
        using var _ = game;
        var bullets = new List<BasicBulletKRV>();
        // Starts 2 before the first firing line and 2 to the side of the lane's middle, so the
        // walk to the trap crosses the line on the way.
        Put(game, new Vector3(HazardYard.ShotLinesX[0] - 2f, 0f, HazardYard.LaneZ + 2f));
        var trap = yard.Traps[1];

        // Bullets are collected during the walk because they may be gone again by its end. The
        // Contains test keeps one bullet from being listed in frame after frame.
        Assert.True(WalkTo(game, trap.Transform.Position + new Vector3(0.5f, 0f, 0f), eachFrame: () =>
            bullets.AddRange(Scenes.Active!.FindAll<BasicBulletKRV>().Where(b => b.SceneObject.ActiveInHierarchy && !bullets.Contains(b)))));
        Stop(game);

        Assert.NotEmpty(bullets);
        Assert.False(trap.SceneObject.ActiveSelf, "the trap did not go off");
        Assert.True(game.Player.IsAlive && game.Player.IsActivated && !game.Player.IsKnockedOut);
    }

    /// <summary>
    /// Covers the joints between the pieces, with cameras, gates and coins checked along one
    /// unbroken walk.
    /// </summary>
    [Fact]
    public void The_whole_course_can_be_walked_from_its_start_to_its_north_end_without_a_fall()
    {
        var (game, yard) = Docks();
        using var _ = game;
        var player = game.Player;
        var controller = VirtualCameraControllerKRV.Ins!;
        Put(game, HazardYard.Start);

        // Starts at the largest value so that the first height measured replaces it.
        var lowest = float.MaxValue;
        var dollyLive = false;
        var matLive = false;
        void Watch()
        {
            var z = Feet(game).Z;
            // Heights count only from the collapsing floors to just short of the stairs down,
            // since the way up and the way down would otherwise look like a fall.
            if (z > HazardYard.CollapseFromZ && z < HazardYard.StairsDownZ - 0.5f) lowest = MathF.Min(lowest, Feet(game).Y);
            // One frame in which the dolly camera is on while his own controller is off is enough;
            // the later checks demand that this has ended.
            dollyLive |= yard.DollyCamera.Enabled && controller.isDisabled;
            matLive |= yard.MatCamera.Enabled;
        }

        // The order matters: the safe cells lead over the glass, and the plates must be stepped on
        // one after another to open the way to the lane.
        var route = new List<Vector3> { new(HazardYard.BridgeX, 0f, HazardYard.StartDeckZ + HazardYard.LandingLength * 0.5f), new(HazardYard.BridgeX, 0f, HazardYard.LandingAZ + HazardYard.LandingLength * 0.5f) };
        route.AddRange(HazardYard.SafeCells.Select(c => HazardYard.Cell(c.Row, c.Column)));
        route.Add(new Vector3(HazardYard.BridgeX, 0f, HazardYard.LandingBZ + HazardYard.LandingLength * 0.5f));
        route.Add(new Vector3(HazardYard.BridgeX, 0f, HazardYard.LandingCZ + HazardYard.LandingLength * 0.5f));
        route.Add(new Vector3(HazardYard.BridgeX, 0f, HazardYard.PenFromZ - 0.5f));
        route.AddRange(HazardYard.PlateAt);
        route.Add(new Vector3(HazardYard.BridgeX, 0f, HazardYard.LaneZ));
        route.Add(new Vector3(HazardYard.LaneFromX + 1f, 0f, HazardYard.LaneZ));
        route.Add(new Vector3(HazardYard.ExitX, 0f, HazardYard.LaneZ));
        route.Add(HazardYard.Finish);

        // Steering is in straight lines, so each point must be reachable from the one before
        // without a turn. Watch sees every frame of the walk.
        foreach (var point in route)
            Assert.True(WalkTo(game, point, maxSeconds: 12f, eachFrame: Watch), $"he got stuck on the way to {point}, at {Feet(game)}");
        Stop(game);

        // The margin of 0.3 allows for small dips in height while he walks, and is still far from
        // the ground.
        Assert.True(lowest > HazardYard.DeckTop - 0.3f, $"he fell off the bridge, down to {lowest}");
        Assert.All(yard.Gates, g => Assert.False(g.ActiveSelf));
        Assert.True(dollyLive, "the lane never handed the picture to the dolly camera");
        Assert.False(matLive, "the camera under the bridge took the picture from a player up on the deck");
        // By the finish the dolly camera must have handed the picture back, or he would play on
        // with the lane's view.
        Assert.False(yard.DollyCamera.Enabled);
        Assert.False(controller.isDisabled);
        // More than half, with whole-number division: of 9 coins at least 5 must be gone.
        Assert.True(yard.CoinPickups.Count(c => !c.SceneObject.ActiveSelf) > yard.CoinPickups.Count / 2, "he picked up few coins on the way");
        Assert.True(player.IsAlive && player.IsActivated);
        Assert.True(Feet(game).Z > 25f);
    }
}
