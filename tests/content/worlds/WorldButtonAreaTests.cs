/*
 * Lays each world button's trigger area out as a set of cells on one shared ground grid and
 * reports any two sets that overlap. The buttons are found by reflection over the components in
 * the loaded plaza; Cells and Touches then decide where a standing player's body would reach an
 * area. Belt workers are covered by moving one sample worker along the belt and, at the end, by
 * comparing two places one spacing apart.
 */
using System.Numerics;
using Headhunt.Content.Player;
using Headhunt.Content.Workers;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Player;
using Headhunt.Testing;

namespace Headhunt.Content.Tests.Worlds;

/// <summary>
/// E presses every world button that is shown, so no spot of Sunny Plaza may stand inside two buttons' areas:
/// one press would buy twice, or buy and sell at once.
/// </summary>
public sealed class WorldButtonAreaTests : IDisposable
{
    private const float Step = 0.25f;
    /// <summary>
    /// Cells scans a square this far to each side of the area's position, so an area reaching
    /// further would be cut off and its clashes there missed.
    /// </summary>
    private const float Reach = 7f;

    private readonly TestHost host = new TestHost().WithPreferences();

    public WorldButtonAreaTests()
    {
        // The scene has to be registered before it can be loaded by name, and one frame is stepped
        // before the tests look at it.
        PlazaWorld.Register();
        Scenes.Load(PlazaWorld.Scene);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void No_spot_of_the_plaza_stands_in_two_world_buttons_areas_nor_in_two_belt_workers_areas()
    {
        // Buttons that share one area (sell and steal on a slot) are never shown together: one spot.
        var areas = Scenes.Active!.Roots
            .SelectMany(r => r.GetAllInChildren<Component>(includeInactive: true))
            .Select(AreaOf).OfType<PlayerTriggerAreaKRV>().Distinct()
            .Select(a => (Name: NameOf(a), Cells: Cells(a))).ToList();
        // Without this floor, a search that found no buttons would find no clashes either and
        // pass.
        Assert.True(areas.Count >= 8, $"only {areas.Count} world buttons found in the plaza");

        // Belt workers ride the whole belt, one every 9 units.
        var spacing = ConveyorBelt.Speed * 3f;
        // Built after the button list is complete, so its own button is not counted among the
        // plaza's.
        var worker = WorkerTemplates.Build();
        var workerArea = worker.buyButton.area;
        var belt = new HashSet<(int, int)>();
        for (var z = WorldPlan.BeltStart.Z; z <= WorldPlan.BeltEnd.Z; z += 1f)
        {
            // Whole-unit steps leave a trail of overlapping stamps, whose union stands for the
            // strip the worker's area sweeps.
            worker.Transform.Position = new Vector3(0f, 0f, z);
            belt.UnionWith(Cells(workerArea));
        }

        var clashes = new List<string>();
        for (var i = 0; i < areas.Count; i++)
        {
            // Starting at i + 1 takes each pair once and never sets an area against itself.
            for (var j = i + 1; j < areas.Count; j++)
                if (areas[i].Cells.Overlaps(areas[j].Cells)) clashes.Add($"{areas[i].Name} and {areas[j].Name}");
            if (areas[i].Cells.Overlaps(belt)) clashes.Add($"{areas[i].Name} and a belt worker");
        }

        worker.Transform.Position = Vector3.Zero;
        var here = Cells(workerArea);
        worker.Transform.Position = new Vector3(0f, 0f, spacing);
        if (here.Overlaps(Cells(workerArea))) clashes.Add("two belt workers in a row");
        Assert.True(clashes.Count == 0, "one spot presses: " + string.Join("; ", clashes));
    }

    private static PlayerTriggerAreaKRV? AreaOf(Component component)
    {
        // Climbs the base types, since a button derives from a closed form of the generic class.
        // The field is looked up by its name as text, so renaming it breaks this only at run time.
        // Components of other kinds give null, which the caller filters out.
        for (var type = component.GetType(); type != null; type = type.BaseType)
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Headhunt.Game.Workers.WorldButtonPointKRV<>))
                return (PlayerTriggerAreaKRV?)type.GetField("area")!.GetValue(component);
        return null;
    }

    private static string NameOf(PlayerTriggerAreaKRV area)
    {
        var names = new List<string>();
        for (var t = area.Transform; t != null && names.Count < 3; t = t.Parent) names.Add(t.SceneObject.Name);
        return string.Join("/", names.AsEnumerable().Reverse());
    }

    // The ground cells where a standing player's body touches the area.
    private static HashSet<(int, int)> Cells(PlayerTriggerAreaKRV area)
    {
        // Only triggers on the area's own object count; those on its children are gathered and
        // then dropped.
        var colliders = area.SceneObject.GetAllInChildren<Collider>(includeInactive: true).Where(c => c.SceneObject == area.SceneObject).Where(c => c.IsTrigger).ToList();
        var at = area.Transform.Position;
        var cells = new HashSet<(int, int)>();
        // Takes the ground to lie 1.5 below the area's position, so an area mounted at another
        // height is tested from the wrong level.
        var ground = at.Y - 1.5f;
        // Indices are multiples of Step from the world origin, not from the area, which is what
        // makes sets from different areas comparable. For an area at x = 10 they run from 12 to
        // 68, that is from 3 to 17 units.
        for (var x = MathF.Floor((at.X - Reach) / Step); x * Step <= at.X + Reach; x++)
            for (var z = MathF.Floor((at.Z - Reach) / Step); z * Step <= at.Z + Reach; z++)
                if (Touches(colliders, new Vector3(x * Step, ground, z * Step)))
                    cells.Add(((int)x, (int)z));
        return cells;
    }

    private static bool Touches(List<Collider> colliders, Vector3 feet)
    {
        var r = PlayerTuning.Radius;
        // Tests spheres of the body's radius stacked every half unit, up to three player heights,
        // so an area hanging above a standing player counts as well.
        for (var y = r; y <= 3f * PlayerTuning.Height; y += 0.5f)
        {
            var q = feet + new Vector3(0f, y, 0f);
            foreach (var c in colliders)
                if (Vector3.DistanceSquared(c.ClosestPoint(q), q) <= r * r) return true;
        }
        return false;
    }
}
