/*
 * Plays the docks ground in a launched game and checks what the strip of stream, fan, trapdoor,
 * spring bomb, snare and vent does to the player. Each test opens a game through Docks, places him
 * with Put, then either lets time run or drives the stick with North or WalkTo, and reads the
 * result from Feet and from the strip's own pieces. Docks has to come first, since it starts the
 * ground and then picks the strip up from the static StreamYard.Last. The stick is static state
 * too, set and released through ScreenControls.
 */
using System.Numerics;
using Headhunt.Content.Grounds;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Tests.Offers;
using Headhunt.Testing;
using Xunit;

namespace Headhunt.Game.Tests.Grounds;

/// <summary>
/// The docks yard's east strip in the real game: the stream and the fan pad move him without harm, the
/// trapdoor and the stream swallow his landing unless he is shielded, the spring bomb throws him and bursts,
/// the tarp's snare springs for good, and the vent spouts now and then.
/// </summary>
public class StreamYardTests
{
    /// <summary>
    /// The strip is read from a static only after Play has started the ground; a missing strip
    /// throws here, not as a null reference later in a test. The caller owns the game and disposes
    /// it.
    /// </summary>
    private static (TestGame Game, StreamYard Strip) Docks()
    {
        var game = TestGame.Launch().Play("docks");
        OfferPlay.HoldOff();
        return (game, StreamYard.Last ?? throw new InvalidOperationException("The docks have no stream strip."));
    }

    /// <summary>
    /// Sets him down 0.05 above the wanted spot so that he does not start inside the floor, then
    /// runs two frames for him to settle.
    /// </summary>
    private static void Put(TestGame game, Vector3 feet)
    {
        game.Player.Mover.SetPosition(feet + new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        game.Host.Step(2);
    }

    // The stick pushed north, in the camera's heading.
    private static void North(TestGame game)
    {
        // The stick is read relative to the camera, so the world direction is turned back by the
        // camera's yaw. With the camera facing east, north comes out as a push to the left.
        // Without a main camera the yaw counts as 0.
        var yaw = Camera.Main?.Transform.EulerAngles.Y ?? 0f;
        var local = Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(0f, -yaw, 0f));
        ScreenControls.Set("Move", Vector2.Normalize(new Vector2(local.X, local.Z)));
    }

    private static bool WalkTo(TestGame game, Vector3 target, float maxSeconds = 12f)
    {
        // Steers afresh each frame, as both he and the camera may have turned. Running out of time
        // is no error here: the distance check at the end decides.
        for (var t = 0f; t < maxSeconds; t += TestHost.Frame)
        {
            // Only the ground distance counts, so a target given at height 0 can also be reached
            // on a raised floor. Stopping at 0.5 also keeps the normalizing below away from a zero
            // vector.
            var to = target - Feet(game);
            to.Y = 0f;
            if (to.Length() <= 0.5f) break;
            var yaw = Camera.Main?.Transform.EulerAngles.Y ?? 0f;
            var local = Vector3.Transform(Vector3.Normalize(to), Euler.ToQuaternion(0f, -yaw, 0f));
            ScreenControls.Set("Move", Vector2.Normalize(new Vector2(local.X, local.Z)));
            game.Host.Step();
        }
        // The stick is let go before the verdict, and he may drift during the two frames that
        // follow. That is why 0.8 passes although the walk itself stops at 0.5.
        ScreenControls.Release("Move");
        game.Host.Step(2);
        var left = target - Feet(game);
        left.Y = 0f;
        return left.Length() <= 0.8f;
    }

    private static Vector3 Feet(TestGame game) => game.Player.Transform.Position;

    /// <summary>
    /// Alive alone is not enough: a knocked out or deactivated player would pass that check and
    /// still have been harmed.
    /// </summary>
    private static void Harmless(TestGame game) =>
        Assert.True(game.Player.IsAlive && game.Player.IsActivated && !game.Player.IsKnockedOut, "the strip harmed him");

    /// <summary>
    /// The points are walked in order, south to north. He crosses the stream by way of the second
    /// stone's row and passes the fan and the snare 3 to the side of their centres, so this is the
    /// way round the hazards, not over them.
    /// </summary>
    [Fact]
    public void He_walks_to_the_strip_from_the_course_s_start_round_the_bridge_s_end_and_on_to_the_square()
    {
        var (game, _) = Docks();
        using var _g = game;
        Put(game, HazardYard.Start);
        Vector3[] route =
        [
            new(HazardYard.Start.X, 0f, HazardYard.StartDeckZ - 2.5f), new(StreamYard.MidX, 0f, HazardYard.StartDeckZ - 2.5f),
            new(StreamYard.MidX, 0f, StreamYard.StreamSouthZ - 1f), new(StreamYard.MidX, 0f, StreamYard.StoneZ[1]),
            new(StreamYard.MidX, 0f, StreamYard.StreamNorthZ + 1f), StreamYard.FanAt + new Vector3(3f, 0f, 0f),
            StreamYard.SnareAt + new Vector3(3f, 0f, 0f), new(StreamYard.MidX, 0f, HazardYard.SquareFromZ + 1f),
        ];
        foreach (var point in route)
            Assert.True(WalkTo(game, point), $"he got stuck on the way to {point}, at {Feet(game)}");
        Harmless(game);
    }

    public static TheoryData<string> Pushers => new() { "stream", "fan" };

    /// <summary>
    /// No stick input is given in either case, so whatever distance he covers is the floor's doing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pushers))]
    public void A_floor_that_pushes_carries_him_off_without_a_step_of_his_own(string floor)
    {
        var (game, _) = Docks();
        using var _g = game;
        // In the stream he starts 1.2 west of the line the walking test crosses on. On the fan he
        // starts about 0.36 from its centre, so he still has nearly the whole radius to be
        // carried.
        var from = floor == "stream"
            ? new Vector3(StreamYard.MidX - 1.2f, 0f, StreamYard.StoneZ[1])
            : StreamYard.FanAt + new Vector3(0.3f, 0f, 0.2f);
        Put(game, from);
        game.Host.Run(1.5f);

        var to = Feet(game);
        if (floor == "stream")
        {
            // Down the stream, west, and no way across it.
            Assert.True(to.X < from.X - 3f, $"the stream left him at {to}");
            // The westward push must not also slide him over either bank.
            Assert.InRange(to.Z, StreamYard.StreamSouthZ, StreamYard.StreamNorthZ);
        }
        else
        {
            // Distance from the centre over the ground; the direction he leaves the fan in does
            // not matter.
            var off = new Vector2(to.X - StreamYard.FanAt.X, to.Z - StreamYard.FanAt.Z);
            Assert.True(off.Length() > StreamYard.FanRadius * 0.9f, $"the fan left him at {to}");
        }
        Assert.InRange(to.Y, -0.05f, 0.3f);
        Harmless(game);
    }

    public static TheoryData<string, bool, bool> Landings => new()
    {
        // Which floor, whether he wears a shield, and whether his own landing plays.
        { "trapdoor", false, false },
        { "trapdoor", true, true },
        { "stream", false, false },
        { "stream", true, true },
        { "concrete", false, true },
    };

    /// <summary>
    /// Concrete is the control case: the same unshielded drop onto a plain floor must play the
    /// landing, which shows that the silence elsewhere comes from the floor.
    /// </summary>
    [Theory]
    [MemberData(nameof(Landings))]
    public void The_trapdoor_and_the_stream_swallow_his_landing_unless_he_is_shielded(string floor, bool shielded, bool landed)
    {
        var (game, _) = Docks();
        using var _g = game;
        if (shielded)
        {
            // Takes the shield by calling the pickup directly instead of walking to it, then gives
            // it 0.3 seconds and makes sure it is on before the drop.
            HazardYard.Last!.ShieldPoint!.Get();
            game.Host.Run(0.3f);
            Assert.True(game.Player.IsUsingShield);
        }
        // The trapdoor spot lies diagonally off the bomb, about 2.3 from its centre, so that he
        // does not come down on the bomb itself.
        var at = floor switch
        {
            "trapdoor" => StreamYard.BombAt + new Vector3(1.6f, 0f, 1.6f),
            "stream" => new Vector3(StreamYard.MidX - 2f, 0f, StreamYard.StoneZ[1]),
            _ => StreamYard.FanAt + new Vector3(0f, 0f, 4f),
        };
        // Counting begins after the game has started and before the drop, so a landing at the
        // start of play is not counted.
        var landings = 0;
        game.Player.OnLanded += _ => landings++;
        Put(game, at + new Vector3(0f, 1.5f, 0f));
        game.Host.Run(1f);

        // He must come to rest at ground level in each case: swallowing the landing does not mean
        // falling through the floor.
        Assert.InRange(Feet(game).Y, -0.05f, 0.3f);
        // Only whether a landing played is compared, so more than one event in the second still
        // passes.
        Assert.Equal(landed, landings > 0);
        Harmless(game);
    }

    /// <summary>
    /// Two phases share one height record: a run onto the bomb from 2 to the south, then a drop
    /// onto it from above.
    /// </summary>
    [Fact]
    public void The_spring_bomb_throws_him_when_he_runs_onto_it_and_bursts_when_he_lands_back_on_it()
    {
        var (game, strip) = Docks();
        using var _g = game;
        Put(game, StreamYard.BombAt + new Vector3(0f, 0f, -2f));
        var highest = 0f;
        for (var t = 0f; t < 0.5f; t += TestHost.Frame)
        {
            North(game);
            game.Host.Step();
            highest = MathF.Max(highest, Feet(game).Y);
        }
        ScreenControls.Release("Move");
        game.Host.Step();
        // Straight down onto the shell, which has not burst yet.
        Assert.True(strip.Bomb.SceneObject.ActiveSelf, "the bomb burst from a run onto it alone");
        // The drop starts at 1.25, counting the lift in Put, so the 2.5 demanded below cannot come
        // from the placement and needs a real throw.
        Put(game, StreamYard.BombAt + new Vector3(0f, 1.2f, 0f));
        // Three seconds leave room for the throw, the burst and his return to the ground, which
        // the height check at the end relies on.
        for (var t = 0f; t < 3f; t += TestHost.Frame)
        {
            game.Host.Step();
            highest = MathF.Max(highest, Feet(game).Y);
        }

        Assert.True(highest > 2.5f, $"he was thrown only to {highest}");
        Assert.False(strip.Bomb.SceneObject.ActiveSelf, "the bomb did not burst");
        Assert.InRange(Feet(game).Y, -0.05f, 0.3f);
        Harmless(game);
    }

    /// <summary>
    /// The same run serves both the snare and its keeper; the vent is watched afterwards, with the
    /// player standing clear.
    /// </summary>
    [Fact]
    public void Running_over_the_tarp_springs_its_snare_for_good_and_the_vent_spouts_by_turns()
    {
        var (game, strip) = Docks();
        using var _g = game;
        var spikes = strip.Snare.effect!;
        Assert.False(spikes.ActiveSelf, "the snare shows before it is sprung");

        // The keeper beside the tarp swings as the snare goes, and strikes a pose once he is off it.
        var keeper = strip.Keeper.Get<Animator>()!;
        // And he turns with it: a controller that finds none of his bones runs its states on a stiff figure.
        var hips = strip.Keeper.Transform.Find("Hips")!;
        // The rest pose is taken before the snare is sprung, as the measure for the turn below.
        var hipsAtRest = hips.LocalRotation;
        var turned = 0f;
        var states = new HashSet<int>();
        Put(game, StreamYard.SnareAt + new Vector3(0f, 0f, -3f));
        // He runs north for 1.6 seconds and then stands for 1.5, long enough for the keeper to go
        // from his swing to a pose.
        for (var t = 0f; t < 3.1f; t += TestHost.Frame)
        {
            if (t < 1.6f) North(game);
            else ScreenControls.Release("Move");
            game.Host.Step();
            // States are gathered frame by frame, because the swing is over by the time the checks
            // run.
            states.Add(keeper.CurrentState.NameHash);
            // For unit quaternions the absolute dot product is the cosine of half the angle
            // between them, and the sign is dropped because q and -q are the same rotation. The
            // 0.01 asked for below means a turn of about 16 degrees.
            turned = MathF.Max(turned, 1f - MathF.Abs(Quaternion.Dot(hips.LocalRotation, hipsAtRest)));
        }
        Assert.True(turned > 0.01f, "the keeper never turned in his swing");
        // Past the far edge of the tarp, so he has crossed it whole and was not stopped on it.
        Assert.True(Feet(game).Z > StreamYard.SnareAt.Z + StreamYard.SnareSize * 0.5f, "the snare held him");
        Assert.True(spikes.ActiveSelf, "the snare did not spring");
        Harmless(game);
        Assert.Contains(Animator.Hash("Attack"), states);
        // Which of the three poses he takes is left open.
        Assert.Contains(states, h => new[] { 0, 1, 2 }.Any(i => h == Animator.Hash("Pose" + i)));

        var jet = strip.Vent.trapObject!;
        // Each flag stays set once its state has been seen, so one frame with the jet and one
        // without are enough within the 4.5 seconds.
        bool on = false, off = false;
        for (var t = 0f; t < 4.5f; t += TestHost.Frame)
        {
            game.Host.Step();
            on |= jet.ActiveSelf;
            off |= !jet.ActiveSelf;
        }
        Assert.True(on && off, "the vent does not spout by turns");
    }
}
