/*
 * Plays the plaza's own climbing, side-view and sandpit pieces with the real player. Plaza builds
 * a host and the world, and the tests take start points and expected heights from the built scene
 * or its constants, so they follow the layout when it moves. From there a held stick and timed
 * jumps carry him, with until callbacks ending a run once he has arrived. The time given to such a
 * run is an upper limit, and the checks after it decide.
 */
using System.Numerics;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using ZTExtension;

namespace Headhunt.Game.Tests.Player;

/// <summary>The playground of Sunny Plaza as the player meets it, at a slow, a normal and a fast frame rate.</summary>
public class PlazaScenarioTests
{
    public static TheoryData<float> Rates => new() { 20f, 60f, 144f };

    /// <summary>
    /// The caller owns the returned world and must dispose it. No floor is added, because the plaza
    /// brings its own ground.
    /// </summary>
    private static (PlayerWorld World, PlazaWorld Plaza) Plaza(float fps)
    {
        var world = new PlayerWorld(fps);
        // What the world has found before is in the preferences, as in the game.
        world.Host.WithPreferences();
        return (world, PlazaWorld.Build());
    }

    // With no camera the stick's up is world +z and its right world +x.
    private static Vector2 Towards(Vector3 from, Vector3 to)
    {
        // Height is left out, so only the direction in plan counts. The two points must differ
        // there, since a zero vector cannot be normalised.
        var d = new Vector2(to.X - from.X, to.Z - from.Z);
        return Vector2.Normalize(d);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void Climbs_the_ladder_tower_onto_its_deck(float fps)
    {
        var (world, plaza) = Plaza(fps);
        using var _ = world;
        var ladder = plaza.Playground.Ladders[0].Transform;
        var foot = ladder.Position with { Y = 0f };
        // The ladder's forward points away from its climbing side, so he starts 4 in front of it
        // and walks back towards its foot.
        var start = foot + ladder.Forward * 4f;
        world.Spawn(start);
        var stick = Towards(start, foot);

        world.Run(stick, 6f, until: () => world.Feet.Y > PlazaPlayground.LadderTowerHeight - 0.1f && world.Player.IsGrounded);
        // Keeps pushing after he has arrived, so the height check also proves that he stays on the
        // deck.
        world.Run(stick, 0.3f);

        Assert.InRange(world.Feet.Y, PlazaPlayground.LadderTowerHeight - 0.05f, PlazaPlayground.LadderTowerHeight + 0.05f);
        Assert.True(world.Player.IsGrounded);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void Pulls_himself_up_the_first_ledge_and_then_the_second(float fps)
    {
        var (world, plaza) = Plaza(fps);
        using var _ = world;
        var low = Block(plaza, "ledge 0");
        var high = Block(plaza, "ledge 1");
        var lowTop = low.Max.Y;
        var highTop = high.Max.Y;
        // From in front of the low block's free face, across both.
        var start = new Vector3(low.Min.X - 3f, 0f, (low.Min.Z + low.Max.Z) * 0.5f);
        world.Spawn(start);
        var stick = new Vector2(1f, 0f);

        world.Run(stick, 0.25f);
        world.Jump(stick);
        // Height alone is not enough: near the top he may still be pulling himself up, and the
        // next run and jump need him standing.
        world.Run(stick, 1.5f, until: () => world.Feet.Y > lowTop - 0.1f && world.Player.IsGrounded && !world.Player.Mover.IsClimbing);
        Assert.InRange(world.Feet.Y, lowTop - 0.05f, lowTop + 0.05f);

        world.Run(stick, 0.2f);
        // Taken from the top of the first block, so a failed first climb would spoil this one;
        // hence the check in between.
        world.Jump(stick);
        world.Run(stick, 1.5f, until: () => world.Feet.Y > highTop - 0.1f && world.Player.IsGrounded && !world.Player.Mover.IsClimbing);
        Assert.InRange(world.Feet.Y, highTop - 0.05f, highTop + 0.05f);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_side_run_holds_him_to_its_line_and_the_stick_moves_him_along_it(float fps)
    {
        var (world, plaza) = Plaza(fps);
        using var _ = world;
        var plane = plaza.Playground.RunPlane;
        // Off the line by a metre, walking in from the start pad.
        var start = new Vector3(plane.Position.X + 1f, 0f, PlazaPlayground.RunFromZ - 2.5f);
        world.Spawn(start);

        // The run begins with a platform; he jumps up onto it and is in.
        world.Run(new Vector2(0f, 1f), 0.1f);
        world.Jump(new Vector2(0f, 1f));
        // Waits for both, because he can enter the zone in mid-air and the distance below is
        // measured from where he stands.
        world.Run(new Vector2(0f, 1f), 1f, until: () => world.Player.isInZone2D && world.Player.IsGrounded);
        Assert.True(world.Player.isInZone2D);
        var entered = world.Feet;
        // Inside the zone stick left moves him towards +z along the line, and the metre he started
        // beside it must be gone by the end.
        world.Run(new Vector2(-1f, 0f), 0.3f);

        Assert.InRange(world.Feet.X, plane.Position.X - 0.2f, plane.Position.X + 0.2f);
        Assert.True(world.Feet.Z > entered.Z + 1.5f, $"went from {entered} to {world.Feet}");
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void Runs_over_the_sandpit_rim_without_a_jump(float fps)
    {
        var (world, plaza) = Plaza(fps);
        using var _ = world;
        var pit = Block(plaza, "sandpit solid");
        var start = new Vector3(pit.Min.X - 2f, 0f, (pit.Min.Z + pit.Max.Z) * 0.5f + 1f);
        world.Spawn(start);

        // The stick leans slightly to the side, so he meets the rim at an angle and not square on.
        world.Run(new Vector2(1f, 0.15f), 1.5f);

        Assert.True(world.Feet.X > pit.Max.X + 1f, $"stopped at {world.Feet}");
    }

    /// <summary>
    /// Finds a named block and returns its corners in world space, looking for a collider on the
    /// object first and then among its children. A missing name or collider throws, so a renamed
    /// block fails with a clear message. Scale is applied to the half size but rotation is not, so
    /// the corners hold for boxes aligned with the world axes.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) Block(PlazaWorld plaza, string name)
    {
        var found = plaza.Root.FindObjectByName(name) ?? throw new InvalidOperationException($"the plaza has no {name}");
        var box = found.Get<BoxCollider>() ?? found.GetInChildren<BoxCollider>() ?? throw new InvalidOperationException($"{name} is not solid");
        var centre = box.Transform.TransformPoint(box.Center);
        var half = box.Size * 0.5f * box.Transform.LossyScale;
        return (centre - half, centre + half);
    }
}
