using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>
/// The furniture of a harbour, each standing on the ground at a point: containers, cranes, bollards, crates,
/// drums, concrete barriers, quay lamps and a moored freighter.
/// </summary>
public static class DocksProps
{
    public const float ContainerLength = 6f;
    public const float ContainerHeight = 2.6f;
    public const float ContainerWidth = 2.5f;

    private static readonly Color Iron = Color.Hex("2C2F3C");
    private static readonly Color Wood = Color.Hex("B07A48");

    /// <summary>A steel container along its local z, its doors at +z, painted in one colour.</summary>
    public static void Container(Transform parent, Vector3 at, float yaw, Color paint, bool solid = true, float cull = 0f, bool shadows = true)
    {
        var box = Scenery.Group(parent, "container", at, yaw);
        var size = new Vector3(ContainerWidth, ContainerHeight, ContainerLength);
        Scenery.Piece(box, "body", WorldMeshes.Box(size), paint, new Vector3(0, ContainerHeight * 0.5f, 0), material: DocksPatterns.Steel(), shadows: shadows, cull: cull);
        var frame = Color.Lerp(paint, Color.Black, 0.35f);
        // The end frames and the locking bars of the doors read from across the square.
        foreach (var z in new[] { -1f, 1f })
            Scenery.Piece(box, "end frame", WorldMeshes.Box(new Vector3(ContainerWidth + 0.08f, ContainerHeight + 0.06f, 0.16f)), frame,
                new Vector3(0, ContainerHeight * 0.5f, z * (ContainerLength * 0.5f - 0.05f)), shadows: false, cull: cull);
        foreach (var x in new[] { -0.7f, -0.25f, 0.25f, 0.7f })
            Scenery.Piece(box, "door bar", WorldMeshes.Box(new Vector3(0.07f, ContainerHeight - 0.3f, 0.06f)), Color.Lerp(frame, Color.White, 0.25f),
                new Vector3(x, ContainerHeight * 0.5f, ContainerLength * 0.5f + 0.03f), shadows: false, cull: cull > 0f ? cull : 70f);
        if (solid) Scenery.Solid(box, "container solid", size, new Vector3(0, ContainerHeight * 0.5f, 0));
    }

    /// <summary>Containers stacked in a block, rows along local z, each a colour from the palette's houses.</summary>
    public static void Stack(Transform parent, Vector3 at, float yaw, Palette palette, int seed, int across, int high, bool solid = true, float cull = 0f)
    {
        var stack = Scenery.Group(parent, "container stack", at, yaw);
        var colours = palette.Houses;
        for (var x = 0; x < across; x++)
            for (var y = 0; y < high; y++)
            {
                // A missing box here and there, so that a stack has a skyline of its own.
                if (y == high - 1 && high > 1 && Math.Abs(seed + x) % 3 == 0) continue;
                var colour = Color.Lerp(colours[((seed * 3 + x * 5 + y * 7) % colours.Count + colours.Count) % colours.Count], Color.Hex("5E6878"), 0.2f);
                Container(stack, new Vector3((x - (across - 1) * 0.5f) * (ContainerWidth + 0.15f), y * ContainerHeight, 0), 0f, colour, solid, cull, shadows: cull <= 0f);
            }
    }

    /// <summary>
    /// A ship-to-shore crane: a portal on four legs with a boom that reaches out over the water along local -x,
    /// the driver's cab under it, and red lights on top for aircraft.
    /// </summary>
    public static void Crane(Transform parent, Vector3 at, float yaw, Color paint, Material? material = null)
    {
        var crane = Scenery.Group(parent, "crane", at, yaw);
        const float gauge = 12f;
        const float span = 14f;
        const float height = 26f;
        var dark = Color.Lerp(paint, Color.Black, 0.3f);
        foreach (var x in new[] { -gauge * 0.5f, gauge * 0.5f })
            foreach (var z in new[] { -span * 0.5f, span * 0.5f })
            {
                Scenery.Piece(crane, "leg", WorldMeshes.Box(new Vector3(0.9f, height, 0.9f)), paint, new Vector3(x, height * 0.5f, z), shadows: false, material: material);
                Scenery.Piece(crane, "bogie", WorldMeshes.Box(new Vector3(1.6f, 1f, 2.4f)), dark, new Vector3(x, 0.5f, z), shadows: false, material: material);
            }
        foreach (var x in new[] { -gauge * 0.5f, gauge * 0.5f })
        {
            Scenery.Piece(crane, "sill", WorldMeshes.Box(new Vector3(0.8f, 0.8f, span + 0.9f)), paint, new Vector3(x, 9f, 0), shadows: false, material: material);
            // A cross brace in each side frame.
            var len = MathF.Sqrt(span * span + (height - 9f) * (height - 9f));
            var tilt = MathF.Atan2(span, height - 9f) * 180f / MathF.PI;
            Scenery.Piece(crane, "brace", WorldMeshes.Box(new Vector3(0.4f, len, 0.4f)), dark, new Vector3(x, (height + 9f) * 0.5f, 0), new Vector3(tilt, 0, 0), shadows: false, material: material);
        }
        foreach (var z in new[] { -span * 0.5f, span * 0.5f })
            Scenery.Piece(crane, "cross beam", WorldMeshes.Box(new Vector3(gauge + 0.9f, 1.2f, 0.9f)), paint, new Vector3(0, height, z), shadows: false, material: material);
        // The boom runs out past the water side and back over the land, with its machine house on the back.
        Scenery.Piece(crane, "boom", WorldMeshes.Box(new Vector3(44f, 1.6f, 2.4f)), paint, new Vector3(-8f, height + 1.6f, 0), shadows: false, material: material);
        Scenery.Piece(crane, "machine house", WorldMeshes.Box(new Vector3(7f, 3.6f, 5f)), Color.Hex("E8E4DA"), new Vector3(9f, height + 4.2f, 0), shadows: false, material: material);
        Scenery.Piece(crane, "apex", WorldMeshes.Box(new Vector3(0.8f, 9f, 0.8f)), paint, new Vector3(1f, height + 6.5f, 0), shadows: false, material: material);
        foreach (var (x, y) in new[] { (-26f, 2.4f), (12f, 3f) })
        {
            var dx = 1f - x;
            var dy = height + 11f - (height + y);
            var len = MathF.Sqrt(dx * dx + dy * dy);
            var roll = -MathF.Atan2(dx, dy) * 180f / MathF.PI;
            Scenery.Piece(crane, "stay", WorldMeshes.Box(new Vector3(0.18f, len, 0.18f)), Iron, new Vector3((x + 1f) * 0.5f, height + (y + 11f) * 0.5f, 0), new Vector3(0, 0, roll), shadows: false, material: material);
        }
        Scenery.Piece(crane, "cab", WorldMeshes.Box(new Vector3(2.6f, 2.2f, 2.4f)), Color.Hex("E8E4DA"), new Vector3(-7f, height - 1.1f, 0), shadows: false, material: material);
        Scenery.Piece(crane, "cab window", WorldMeshes.Box(new Vector3(2.64f, 0.8f, 2.2f)), Color.White, new Vector3(-7f, height - 0.8f, 0), material: KitMaterials.Glow(Color.Hex("FFD38A"), 0.8f), shadows: false);
        Scenery.Piece(crane, "spreader", WorldMeshes.Box(new Vector3(2.6f, 0.6f, 6.2f)), Color.Hex("FFC53D"), new Vector3(-20f, height - 8f, 0), shadows: false, material: material);
        Scenery.Piece(crane, "hoist rope", WorldMeshes.Box(new Vector3(0.08f, 7.6f, 0.08f)), Iron, new Vector3(-20f, height - 4f, 0), shadows: false, material: material);
        foreach (var x in new[] { -29f, 1f })
            Scenery.Piece(crane, "warning light", WorldMeshes.Ball(0.35f), Color.White, new Vector3(x, x > 0f ? height + 11.2f : height + 2.6f, 0), material: KitMaterials.Glow(Color.Hex("FF3D3D"), 1f), shadows: false);
    }

    /// <summary>A mooring bollard: a squat iron post with a cap, solid to the knee.</summary>
    public static void Bollard(Transform parent, Vector3 at)
    {
        var bollard = Scenery.Group(parent, "bollard", at);
        Scenery.Piece(bollard, "post", WorldMeshes.Post(0.3f, 0.7f), Iron, new Vector3(0, 0.35f, 0), cull: 55f);
        Scenery.Piece(bollard, "cap", WorldMeshes.Post(0.42f, 0.16f), Iron, new Vector3(0, 0.74f, 0), cull: 55f);
        Scenery.Solid(bollard, "bollard solid", new Vector3(0.8f, 0.8f, 0.8f), new Vector3(0, 0.4f, 0));
    }

    /// <summary>Wooden crates in a small heap, one on top, varied by a seed.</summary>
    public static void Crates(Transform parent, Vector3 at, float yaw, int seed)
    {
        var heap = Scenery.Group(parent, "crates", at, yaw);
        var crate = Shapes.RoundedBox(new Vector3(1.2f), 0.06f, Detail.Far);
        var tones = new[] { Wood, Color.Lerp(Wood, Color.White, 0.15f), Color.Lerp(Wood, Color.Black, 0.15f) };
        Scenery.Piece(heap, "crate", crate, tones[seed % 3], new Vector3(-0.65f, 0.6f, 0), cull: 60f);
        Scenery.Piece(heap, "crate", crate, tones[(seed + 1) % 3], new Vector3(0.65f, 0.6f, 0.1f), new Vector3(0, 8f, 0), cull: 60f);
        Scenery.Piece(heap, "crate", crate, tones[(seed + 2) % 3], new Vector3(0f, 1.8f, 0.05f), new Vector3(0, -12f + seed * 5f, 0), cull: 60f);
        Scenery.Solid(heap, "crates solid", new Vector3(2.5f, 2.4f, 1.3f), new Vector3(0, 1.2f, 0));
    }

    /// <summary>An oil drum, in a colour, with two rings.</summary>
    public static void Drum(Transform parent, Vector3 at, Color paint)
    {
        var drum = Scenery.Group(parent, "drum", at);
        Scenery.Piece(drum, "drum", Shapes.Cylinder(0.42f, 1.1f, Detail.Far), paint, new Vector3(0, 0.55f, 0), cull: 50f);
        foreach (var y in new[] { 0.3f, 0.8f })
            Scenery.Piece(drum, "ring", WorldMeshes.Post(0.45f, 0.06f), Color.Lerp(paint, Color.Black, 0.3f), new Vector3(0, y, 0), shadows: false, cull: 35f);
        Scenery.Solid(drum, "drum solid", new Vector3(0.86f, 1.1f, 0.86f), new Vector3(0, 0.55f, 0));
    }

    /// <summary>A low concrete barrier along local x, with hazard paint along its foot.</summary>
    public static void Barrier(Transform parent, Vector3 at, float yaw, float length, Palette palette, bool solid = true)
    {
        var barrier = Scenery.Group(parent, "barrier", at, yaw);
        Scenery.Piece(barrier, "block", Shapes.RoundedBox(new Vector3(length, 0.9f, 0.6f), 0.12f, Detail.Far), Color.Lerp(palette.Paving, Color.Hex("C9C2B4"), 0.5f), new Vector3(0, 0.45f, 0), shadows: false);
        Scenery.Piece(barrier, "stripe", WorldMeshes.Box(new Vector3(length + 0.02f, 0.3f, 0.62f)), Color.White, new Vector3(0, 0.25f, 0), material: DocksPatterns.Hazard(), shadows: false);
        if (solid) Scenery.Solid(barrier, "barrier solid", new Vector3(length, 0.9f, 0.6f), new Vector3(0, 0.45f, 0));
    }

    /// <summary>
    /// A quay lamp: a tall mast with a hooded head over the walkway. With <paramref name="light"/> it also lights
    /// the ground round it; the renderer lights a few of these nearest the camera.
    /// </summary>
    public static void Lamp(Transform parent, Vector3 at, float yaw, Palette palette, bool light)
    {
        var lamp = Scenery.Group(parent, "quay lamp", at, yaw);
        Scenery.Piece(lamp, "foot", WorldMeshes.Post(0.32f, 0.4f), Iron, new Vector3(0, 0.2f, 0), cull: 90f);
        Scenery.Piece(lamp, "mast", WorldMeshes.Post(0.12f, 5.6f), Iron, new Vector3(0, 3f, 0), cull: 90f);
        Scenery.Piece(lamp, "arm", WorldMeshes.Box(new Vector3(0.12f, 0.12f, 1.3f)), Iron, new Vector3(0, 5.75f, 0.55f), cull: 90f);
        Scenery.Piece(lamp, "hood", WorldMeshes.Spike(0.5f, 0.35f), Iron, new Vector3(0, 5.8f, 1.15f), cull: 90f);
        Scenery.Piece(lamp, "bulb", WorldMeshes.Ball(0.26f), Color.White, new Vector3(0, 5.6f, 1.15f), material: KitMaterials.Glow(palette.Lamp, 1f), shadows: false, cull: 120f);
        Scenery.Solid(lamp, "mast solid", new Vector3(0.4f, 5.6f, 0.4f), new Vector3(0, 2.8f, 0));
        if (!light) return;
        var glow = new SceneObject("lamp light", lamp);
        glow.Transform.LocalPosition = new Vector3(0, 5.2f, 1.15f);
        glow.Add(new Light { Kind = LightKind.Point, Color = palette.Lamp, Intensity = 1.1f, Range = 13f, Shadows = false });
    }

    /// <summary>A freighter moored along local z: a dark hull, containers on deck and the bridge at the stern.</summary>
    public static void Freighter(Transform parent, Vector3 at, float yaw, Palette palette)
    {
        var ship = Scenery.Group(parent, "freighter", at, yaw);
        var far = Scenery.FarPaint;
        const float length = 90f;
        const float beam = 16f;
        Scenery.Piece(ship, "hull", WorldMeshes.Box(new Vector3(beam, 7f, length)), Color.Hex("2A2F4A"), new Vector3(0, 1.5f, 0), shadows: false, material: far);
        Scenery.Piece(ship, "boot top", WorldMeshes.Box(new Vector3(beam + 0.1f, 1.2f, length + 0.1f)), Color.Hex("B8302F"), new Vector3(0, -1.4f, 0), shadows: false, material: far);
        Scenery.Piece(ship, "bow", Shapes.Wedge(new Vector3(beam, 7f, 12f)), Color.Hex("2A2F4A"), new Vector3(0, 1.5f, length * 0.5f + 6f), shadows: false, material: far);
        Scenery.Piece(ship, "deck line", WorldMeshes.Box(new Vector3(beam + 0.2f, 0.4f, length)), Color.Hex("E8E4DA"), new Vector3(0, 5.1f, 0), shadows: false, material: far);
        for (var i = 0; i < 9; i++)
            for (var row = 0; row < 4; row++)
            {
                var high = 1 + (i * 5 + row * 3) % 3;
                for (var y = 0; y < high; y++)
                {
                    var colour = Color.Lerp(palette.Houses[(i * 3 + row + y * 5) % palette.Houses.Count], Color.Hex("5E6878"), 0.3f);
                    Scenery.Piece(ship, "deck container", WorldMeshes.Box(new Vector3(ContainerWidth * 1.4f, ContainerHeight, ContainerLength * 1.25f)), colour,
                        new Vector3((row - 1.5f) * 3.6f, 5.3f + ContainerHeight * (y + 0.5f), -length * 0.5f + 22f + i * 7.6f), shadows: false, material: far);
                }
            }
        Scenery.Piece(ship, "bridge", WorldMeshes.Box(new Vector3(beam - 1f, 10f, 7f)), Color.Hex("E8E4DA"), new Vector3(0, 10f, -length * 0.5f + 8f), shadows: false, material: far);
        Scenery.Piece(ship, "bridge windows", WorldMeshes.Box(new Vector3(beam - 0.8f, 1f, 7.2f)), Color.White, new Vector3(0, 13.6f, -length * 0.5f + 8f), material: KitMaterials.Glow(Color.Hex("FFD38A"), 0.9f), shadows: false);
        Scenery.Piece(ship, "funnel", WorldMeshes.Box(new Vector3(3.4f, 5f, 3.4f)), Color.Hex("FF6B3D"), new Vector3(0, 17f, -length * 0.5f + 5f), shadows: false, material: far);
    }
}
