/*
 * Checks the built plaza scene against the numbers in WorldPlan and against what physics,
 * navigation and the camera need from it. The base class takes the world's registration, scene and
 * last built instance, and the tests read the result through world and Manager. Most checks probe
 * the scene from outside, with rays, overlap spheres and paths, so a piece on the wrong layer
 * fails just as a misplaced one does. Region serves only the failure message of the triangle
 * budget.
 */
using System.Numerics;
using Headhunt.Content.Cameras;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Game.Player;
using Headhunt.Testing;

namespace Headhunt.Content.Tests.Worlds;

/// <summary>Sunny Plaza as the game meets it: its plan, its closed bounds, its walkable floor and its pieces.</summary>
public sealed class PlazaWorldTests() : WorldSceneTests<PlazaWorld>(PlazaWorld.Register, PlazaWorld.Scene, () => PlazaWorld.Last)
{
    [Fact]
    public void Eight_houses_stand_along_the_belt_with_their_doors_fourteen_from_it_and_their_parts_wired()
    {
        var manager = Manager;
        Assert.Equal(8, manager.houses.Count);
        // Compares the order too, so an index into the manager's list means the same house as that
        // index in the world's.
        Assert.Equal(world.Houses.Select(h => h.House), manager.houses);
        foreach (var house in world.Houses)
        {
            var door = house.Door.Position;
            // Houses stand on both sides of the belt, which runs along x = 0, so the distance is
            // taken without its sign.
            Assert.Equal(WorldPlan.DoorFromBelt, MathF.Abs(door.X), 0.01f);
            // The door faces the belt; the start point is inside, looking out at the square.
            Assert.True(MathF.Abs(house.StartPoint.Position.X) > MathF.Abs(door.X));
            // A door at x = 14 expects a look along (-1, 0, 0), one at x = -14 along (1, 0, 0). A
            // dot product above 0.99 allows a turn of about 8 degrees.
            Assert.True(Vector3.Dot(house.StartPoint.Forward, new Vector3(-MathF.Sign(door.X), 0, 0)) > 0.99f);
            Assert.Same(house.NameText, house.House.nameText);
            Assert.Equal(8, house.Seats.Count);
            Assert.Equal(6, house.Walls.Count);
            foreach (var wall in house.Walls)
            {
                Assert.Equal(WorldLayers.Ground, wall.SceneObject.Layer);
                Assert.NotNull(wall.SceneObject.Get<CameraBlockObjectKRV>());
                var box = wall.SceneObject.Get<BoxCollider>()!;
                // Position is the middle of the wall, so adding half the box height gives its top
                // edge.
                Assert.Equal(WorldPlan.WallHeight, wall.Transform.Position.Y + box.Size.Y * 0.5f, 0.01f);
            }
            // Whatever stands solid along the walls fades with them in front of the camera.
            foreach (var trim in new[] { "corner post", "door post", "coping" })
                Assert.All(house.Root.SceneObject.GetAllInChildren<BoxCollider>(includeInactive: true).Where(c => c.SceneObject.Name == trim),
                    c => Assert.NotNull(c.SceneObject.Get<CameraBlockObjectKRV>()));
        }
        // Only the player's house shows its marker.
        foreach (var h in manager.houses) h.Empty();
        // All houses were emptied just before, so the single marker counted next can only come
        // from this call.
        manager.houses[3].InitPlayerHouse();
        Assert.Equal(1, world.Houses.Count(h => h.Root.Find("home marker")!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Wherever_one_falls_inside_the_fence_there_is_ground_and_nothing_leaves_through_the_sides_or_the_top()
    {
        // The fixed seed gives the same 400 points on every run, so a failure can be repeated.
        var rng = new Random(3);
        for (var i = 0; i < 400; i++)
        {
            var x = WorldPlan.FenceMinX + (float)rng.NextDouble() * (WorldPlan.FenceMaxX - WorldPlan.FenceMinX);
            var z = -WorldPlan.FenceHalfZ + (float)rng.NextDouble() * WorldPlan.FenceHalfZ * 2f;
            // The ray starts at height 30 and reaches 40 down, to -10, so it meets the topmost
            // standable surface first. A hit above 8 would mean that something roofs the spot
            // over.
            Assert.True(PhysicsWorld.CastRay(new Vector3(x, 30f, z), -Vector3.UnitY, out var hit, 40f, WorldLayers.Standable),
                $"nothing to land on at ({x:0.0}, {z:0.0})");
            Assert.True(hit.Point.Y <= 8f, $"({x:0.0}, {z:0.0}) is covered at {hit.Point.Y}");
        }
        // A point 2 above the ground near the belt; the four sides and the sky must each meet the
        // bounds layer within 300 units. Downwards is left to the ground check above.
        var inside = new Vector3(10f, 2f, 0f);
        foreach (var way in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY })
            Assert.True(PhysicsWorld.CastRay(inside, way, out _, 300f, WorldLayers.Mask(WorldLayers.Bounds)), $"the world is open towards {way}");
    }

    [Fact]
    public void The_camera_finds_the_belt_arches_solid_up_in_their_rings_and_open_where_workers_ride()
    {
        // The buffer is reused for each probe and its contents are never read; only whether the
        // count is zero matters.
        Span<Collider> found = new Collider[8];
        foreach (var end in new[] { WorldPlan.BeltStart, WorldPlan.BeltEnd })
        {
            // Inside the ring's curve, beside its crown, and where the belt's riders pass under it.
            Assert.True(PhysicsWorld.OverlapSphere(end + new Vector3(1.2f, 5.8f, 0f), 0.35f, found, CameraRig.Walls) > 0, $"the camera slips into the arch at {end}");
            Assert.True(PhysicsWorld.OverlapSphere(end + new Vector3(0f, 1.5f, 0.6f), 0.35f, found, CameraRig.Walls) == 0, $"the arch at {end} closes over the belt");
        }
    }

    [Fact]
    public void Walkers_find_their_way_from_the_belt_into_every_house_and_round_to_the_playground_never_through_a_wall()
    {
        Assert.NotNull(Nav.Active);
        var path = new NavPath();
        var belt = new Vector3(3f, 0f, 0f);
        foreach (var house in world.Houses)
        {
            Assert.True(Nav.CalculatePath(belt, house.StartPoint.Position, path), $"no way into house {house.Plot.Index}");
            // Finding a path is not enough: the status must be Complete, so that the route ends at
            // the start point and not somewhere short of it.
            Assert.Equal(NavPathStatus.Complete, path.Status);
            var corners = path.Corners;
            for (var i = 0; i + 1 < corners.Count; i++)
            {
                // Both ends are lifted by half a unit, so the ray runs above the floor and meets
                // only what stands in the way.
                var a = corners[i] + Vector3.UnitY * 0.5f;
                var b = corners[i + 1] + Vector3.UnitY * 0.5f;
                var d = Vector3.Distance(a, b);
                // Corners that nearly coincide are skipped, because dividing by their distance
                // would give no usable direction. The ray is as long as the leg, so a wall beyond
                // the next corner does not count.
                if (d > 0.01f) Assert.False(PhysicsWorld.CastRay(a, (b - a) / d, out _, d, WorldLayers.Mask(WorldLayers.Ground)), $"the way into house {house.Plot.Index} goes through a wall");
            }
        }
        Assert.True(Nav.CalculatePath(belt, new Vector3(60f, 0f, 0f), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // Inside a wall there is no floor.
        var wall = world.Houses[0].Walls[0].Transform.Position;
        // The wall's position is at mid-height, so it is brought down to the floor; the small
        // radius of 0.1 keeps the search from reaching walkable ground beside the wall.
        Assert.False(Nav.SamplePosition(wall with { Y = 0f }, 0.1f, out _));
    }

    [Fact]
    public void The_playground_has_a_ladder_a_climbable_deck_and_ledges_and_a_side_view_run_whose_area_stands_two_high()
    {
        var playground = world.Playground;
        Assert.NotEmpty(playground.Ladders);
        foreach (var ladder in playground.Ladders)
        {
            Assert.Equal(WorldLayers.Ladder, ladder.SceneObject.Layer);
            Assert.False(ladder.IsTrigger);
        }
        var climbable = Scenes.Active!.Roots.SelectMany(r => r.GetAllInChildren<BoxCollider>()).Where(c => c.SceneObject.Layer == WorldLayers.Climbable).ToList();
        Assert.Contains(climbable, c => c.SceneObject.Name == "deck");
        Assert.True(climbable.Count(c => c.SceneObject.Name.StartsWith("ledge")) >= 2);
        // No house wall may be pulled up onto.
        Assert.DoesNotContain(climbable, c => c.SceneObject.Get<CameraBlockObjectKRV>() != null);
        var zone = playground.RunPlane.SceneObject.Get<Zone2DKRV>()!;
        Assert.Same(playground.RunView, zone.lookDir);
        foreach (var area in playground.RunAreas)
        {
            var box = area.Get<BoxCollider>()!;
            Assert.True(box.IsTrigger);
            Assert.True(box.Size.Y >= 2f);
        }
        // Pushing right on the screen moves the player along the plane's way, as the camera sees it from the side.
        var screenRight = Vector3.Transform(Vector3.UnitX, playground.RunView.Rotation);
        // The run goes against the plane's Right, hence the minus. A camera on the opposite side
        // would turn screenRight round and bring the product near -1, and the controls would feel
        // reversed.
        Assert.True(Vector3.Dot(-playground.RunPlane.Right, screenRight) > 0.99f);
    }

    [Fact]
    public void The_scenery_draws_in_few_batches_and_stays_within_a_software_renderer_s_triangles()
    {
        var drawn = Scenes.Active!.Roots.SelectMany(r => r.GetAllInChildren<MeshRenderer>()).Where(r => r.Enabled && r.SceneObject.ActiveInHierarchy && r.Mesh != null).ToList();
        // Pieces of one shape and paint draw together, so what counts is how many kinds there are.
        var batches = drawn.Select(r => (r.Mesh, r.SharedMaterial)).Distinct().Count();
        // The lower bound keeps an empty or undrawn scene from passing as a cheap one.
        Assert.True(batches is > 0 and < 160, $"the plaza draws in {batches} batches");
        // A software renderer shades every vertex on one thread: the whole world, seen at once, stays cheap.
        var triangles = drawn.Sum(r => r.Mesh!.Indices.Length / 3);
        // Totals for each region, in the order they are met, so that a failure shows where the
        // triangles are.
        var heaviest = drawn.GroupBy(r => Region(r.Transform)).Select(g => $"{g.Key} {g.Sum(r => r.Mesh!.Indices.Length / 3)}").ToList();
        Assert.True(triangles < 90_000, $"the plaza has {triangles} triangles: {string.Join(", ", heaviest)}");
    }

    /// <summary>
    /// Builds the path from the renderer upwards, leaves out the scene root, and keeps the first
    /// three names: Root/House/Wall/Post/Cap gives House/Wall/Post. A renderer that is itself a
    /// root keeps its own name.
    /// </summary>
    private static string Region(Transform t)
    {
        var path = t.Name;
        for (var p = t.Parent; p != null && p.Parent != null; p = p.Parent) path = p.Name + "/" + path;
        return string.Join("/", path.Split('/').Take(3));
    }
}
