using System.Numerics;
using Headhunt.Content.Tutorials;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Player;
using Headhunt.Game.World;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Tutorials;

/// <summary>The guide line over Sunny Plaza: it leads only where one can walk, out of doors and round what stands in the way.</summary>
public sealed class GuideRouteTests : IDisposable
{
    // What the world has found before is in the preferences, as in the game.
    private readonly TestHost host = new TestHost().WithPreferences();
    private readonly PlazaWorld world;

    // Walls, pedestals, posts: what a walker cannot go through, at the height of his knees.
    private static readonly int Solid = WorldLayers.Mask(WorldLayers.Default, WorldLayers.Ground, WorldLayers.Climbable);
    private static readonly Vector3 Knee = new(0f, 0.5f, 0f);

    public GuideRouteTests()
    {
        PlazaWorld.Register();
        Scenes.Load(PlazaWorld.Scene);
        host.Step();
        world = PlazaWorld.Last!;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void From_inside_any_house_to_the_belt_and_from_the_square_to_any_pad_the_line_bends_through_the_door_and_never_crosses_a_wall()
    {
        // One line, moved from case to case as a tutorial moves it, so that a stale way would show.
        var guide = GuideLines.Build();
        var from = new SceneObject("player").Transform;
        var to = new SceneObject("goal").Transform;
        guide.SetTarget(from, to);
        var straightThroughWalls = 0;
        foreach (var house in world.Houses)
        {
            var outside = house.Plot.At(new Vector3(0f, 0f, -13f));
            var cases = new List<(Vector3 From, Vector3 To)>
            {
                (house.StartPoint.Position, new Vector3(0f, 0.05f, house.Plot.Center.Z - 9f)),
                (house.StartPoint.Position, new Vector3(0f, 0.05f, house.Plot.Center.Z + 14f)),
                (house.Pads[7].Position, new Vector3(2f, 0f, 0f)),
            };
            cases.AddRange(house.Pads.Select(p => (outside with { Z = outside.Z + 6f }, p.Position)));
            foreach (var (a, b) in cases)
            {
                from.Position = a;
                to.Position = b;
                host.Step();
                var points = Points(guide);
                Assert.Equal(a + new Vector3(0f, 0.2f, 0f), points[0]);
                Assert.Equal(b + new Vector3(0f, 0.2f, 0f), points[^1]);
                if (Blocked(a, b)) straightThroughWalls++;
                for (var i = 1; i < points.Length; i++)
                    Assert.False(Blocked(points[i - 1], points[i]),
                        $"house {house.Plot.Index}: the line from {a} to {b} runs through something solid between {points[i - 1]} and {points[i]}");
            }
        }
        // The straight line would have run into the walls: the houses are shut but for their doors.
        Assert.True(straightThroughWalls > 8 * 8, $"only {straightThroughWalls} straight lines were blocked");
    }

    [Fact]
    public void At_the_top_of_a_jump_the_line_keeps_the_way_it_had_rather_than_flicking_straight()
    {
        var guide = GuideLines.Build();
        var from = new SceneObject("player").Transform;
        var to = new SceneObject("goal").Transform;
        var house = world.Houses[0];
        from.Position = house.StartPoint.Position;
        to.Position = new Vector3(0f, 0.05f, house.Plot.Center.Z - 9f);
        guide.SetTarget(from, to);
        host.Step();
        var onTheFloor = Points(guide);
        Assert.True(onTheFloor.Length > 2);

        from.Position += new Vector3(0.4f, 2.4f, 0f);
        host.Step();
        var inTheAir = Points(guide);
        Assert.Equal(from.Position + new Vector3(0f, 0.2f, 0f), inTheAir[0]);
        // Still through the door, not straight into the wall beside it.
        Assert.Equal(onTheFloor.Length, inTheAir.Length);
        for (var i = 1; i < inTheAir.Length; i++) Assert.False(Blocked(inTheAir[i - 1], inTheAir[i]));
    }

    [Fact]
    public void With_nothing_to_walk_on_between_its_ends_the_line_stays_straight()
    {
        var guide = GuideLines.Build();
        var from = new SceneObject("player").Transform;
        var to = new SceneObject("goal").Transform;
        // High over the square, well off the floor.
        from.Position = new Vector3(5f, 30f, 0f);
        to.Position = new Vector3(-20f, 30f, 10f);
        guide.SetTarget(from, to);
        host.Step();
        Assert.Equal([from.Position + new Vector3(0f, 0.2f, 0f), to.Position + new Vector3(0f, 0.2f, 0f)], Points(guide));
    }

    private static Vector3[] Points(TutorialLineKRV guide) =>
        [.. Enumerable.Range(0, guide.line.PositionCount).Select(guide.line.GetPosition)];

    private static bool Blocked(Vector3 a, Vector3 b)
    {
        a += Knee;
        b += Knee;
        var d = Vector3.Distance(a, b);
        return d > 0.01f && PhysicsWorld.CastRay(a, (b - a) / d, out _, d, Solid);
    }
}
