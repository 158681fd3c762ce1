using System.Numerics;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;
using Headhunt.Game.Player;
using Headhunt.Testing;

namespace Headhunt.Content.Tests.Worlds;

/// <summary>Night Docks as the game meets it: the shared plan, its closed bounds, its marked areas, its lamps and its cost.</summary>
public sealed class DocksWorldTests() : WorldSceneTests<DocksWorld>(DocksWorld.Register, DocksWorld.Scene, () => DocksWorld.Last)
{
    [Fact]
    public void The_houses_and_the_belt_stand_where_the_plaza_has_them()
    {
        var manager = Manager;
        Assert.Equal(world.Houses.Select(h => h.House), manager.houses);
        Assert.Equal(WorldPlan.AlongBelt().Select(p => p.Center), world.Houses.Select(h => h.Plot.Center));
        Assert.Equal(WorldPlan.BeltStart, world.Belt.Start.Position);
        Assert.Equal(WorldPlan.BeltEnd, world.Belt.End.Position);
        Assert.Equal(5, manager.botHouseNumb);
        Assert.Equal(2_000_000d, manager.stealThreshold.ToDouble());
    }

    [Fact]
    public void Wherever_one_falls_inside_the_fence_there_is_ground_and_nothing_leaves_through_the_sides_or_the_top()
    {
        var b = DocksWorld.Bounds;
        var rng = new Random(5);
        for (var i = 0; i < 400; i++)
        {
            var x = b.MinX + 0.5f + (float)rng.NextDouble() * (b.MaxX - b.MinX - 1f);
            var z = b.MinZ + 0.5f + (float)rng.NextDouble() * (b.MaxZ - b.MinZ - 1f);
            Assert.True(PhysicsWorld.CastRay(new Vector3(x, 30f, z), -Vector3.UnitY, out var hit, 40f, WorldLayers.Standable),
                $"nothing to land on at ({x:0.0}, {z:0.0})");
            Assert.True(hit.Point.Y <= 8f, $"({x:0.0}, {z:0.0}) is covered at {hit.Point.Y}");
        }
        // From the quay, the yard and the warehouse alike, every way out is closed, the water side too.
        foreach (var area in new[] { world.Quay, world.Yard, world.Warehouse })
            foreach (var way in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY })
                Assert.True(PhysicsWorld.CastRay(area.Middle + Vector3.UnitY * 2f, way, out _, 400f, WorldLayers.Mask(WorldLayers.Bounds)),
                    $"the world is open towards {way} from the {area.Name}");
    }

    [Fact]
    public void Walkers_find_their_way_from_the_belt_into_every_house_and_onto_the_quay_the_yard_and_the_warehouse()
    {
        Assert.NotNull(Nav.Active);
        var path = new NavPath();
        var belt = new Vector3(3f, 0f, 0f);
        var targets = world.Houses.Select(h => (Name: $"house {h.Plot.Index}", At: h.StartPoint.Position))
            .Concat(new[] { world.Quay, world.Yard, world.Warehouse }.Select(a => (a.Name, At: a.Middle)));
        foreach (var (name, at) in targets)
        {
            Assert.True(Nav.CalculatePath(belt, at, path), $"no way to the {name}");
            Assert.Equal(NavPathStatus.Complete, path.Status);
        }
        // Each area is ground kept clear for what lives there: flat and open from end to end.
        foreach (var area in new[] { world.Quay, world.Yard, world.Warehouse })
        {
            var g = area.Ground;
            foreach (var (x, z) in new[] { (0.2f, 0.2f), (0.8f, 0.2f), (0.2f, 0.8f), (0.8f, 0.8f), (0.5f, 0.5f) })
            {
                var at = new Vector3(g.MinX + (g.MaxX - g.MinX) * x, 0f, g.MinZ + (g.MaxZ - g.MinZ) * z);
                Assert.True(Nav.SamplePosition(at, 0.3f, out var floor), $"the {area.Name} has no floor at {at}");
                Assert.Equal(0f, floor.Y, 0.15f);
            }
        }
    }

    [Fact]
    public void A_few_lamps_light_the_dusk_and_the_scenery_stays_within_a_software_renderer_s_budget()
    {
        var lamps = world.Lamps.ToList();
        Assert.InRange(lamps.Count, 4, 16);
        Assert.All(lamps, l => Assert.Equal(LightKind.Point, l.Kind));
        // The characters that walk the docks, its guards among them, come in numbers in play and are no scenery.
        var drawn = Scenes.Active!.Roots.SelectMany(r => r.GetAllInChildren<MeshRenderer>())
            .Where(r => r.Enabled && r.SceneObject.ActiveInHierarchy && r.Mesh != null && !OnCharacter(r.Transform)).ToList();
        // The quay, the yard and the warehouse lie at three sides of the square and are never in view together,
        // so the docks may hold more than the plaza; what one view costs is the window test's and the benchmark's
        // to show.
        var batches = drawn.Select(r => (r.Mesh, r.SharedMaterial)).Distinct().Count();
        Assert.True(batches is > 0 and < 220, $"the docks draw in {batches} batches");
        var triangles = drawn.Sum(r => r.Mesh!.Indices.Length / 3);
        Assert.True(triangles < 130_000, $"the docks have {triangles} triangles");
    }

    private static bool OnCharacter(Transform? t)
    {
        for (; t != null; t = t.Parent)
            if (t.SceneObject.Get<CharacterModelKRV>() != null) return true;
        return false;
    }
}
