using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using ZTExtension.Animation;

namespace Headhunt.Content.Worlds;

/// <summary>
/// The belt down the middle of the square, flush with the paving so that anyone walks across it: a dark
/// frame, a ribbed tread that runs towards +z, hazard edges, and an arch at each end that workers come out
/// of and go into.
/// </summary>
public sealed class ConveyorBelt
{
    /// <summary>Units per second that the tread runs at, the speed the workers ride at.</summary>
    public const float Speed = 3f;

    /// <summary>The dark frame along each side of the tread.</summary>
    public const float FrameWidth = 0.75f;

    /// <summary>The ground the belt covers: tread and frames.</summary>
    public static Area Bed => new(-WorldPlan.BeltWidth * 0.5f - FrameWidth, -WorldPlan.BeltLength * 0.5f - 0.5f,
        WorldPlan.BeltWidth * 0.5f + FrameWidth, WorldPlan.BeltLength * 0.5f + 0.5f);

    private ConveyorBelt(Transform root) => Root = root;

    public Transform Root { get; }

    /// <summary>Where a worker steps onto the belt, under the first arch.</summary>
    public Transform Start { get; private set; } = null!;

    /// <summary>Where the belt ends, under the last arch.</summary>
    public Transform End { get; private set; } = null!;

    public MeshRenderer Tread { get; private set; } = null!;

    public static ConveyorBelt Build(Transform parent, Palette palette)
    {
        var belt = new ConveyorBelt(Scenery.Group(parent, "belt"));
        belt.BuildBed(palette);
        belt.Start = Scenery.Point(belt.Root, "belt start", WorldPlan.BeltStart);
        belt.End = Scenery.Point(belt.Root, "belt end", WorldPlan.BeltEnd);
        belt.Arch("arch in", WorldPlan.BeltStart, palette, 0f);
        belt.Arch("arch out", WorldPlan.BeltEnd, palette, 180f);
        return belt;
    }

    private void BuildBed(Palette palette)
    {
        var length = WorldPlan.BeltLength;
        var width = WorldPlan.BeltWidth;
        foreach (var side in new[] { -1f, 1f })
        {
            Scenery.Piece(Root, "frame", WorldMeshes.Box(new Vector3(FrameWidth, 0.06f, length + 1f)),
                Color.Lerp(palette.Belt, Color.Black, 0.35f), new Vector3(side * (width + FrameWidth) * 0.5f, 0.01f, 0), shadows: false);
            Scenery.Piece(Root, "edge", WorldMeshes.Box(new Vector3(0.3f, 0.07f, length)), palette.BeltEdge,
                new Vector3(side * (width * 0.5f + 0.32f), 0.025f, 0), shadows: false);
            // Bolts along the frame, every three units, as on a real conveyor.
            for (var z = -length * 0.5f + 1.5f; z < length * 0.5f; z += 3f)
                Scenery.Piece(Root, "bolt", WorldMeshes.Box(new Vector3(0.12f, 0.05f, 0.12f)), Color.Hex("C9C3D6"),
                    new Vector3(side * (width * 0.5f + 0.09f), 0.05f, z), shadows: false, cull: 25f);
        }
        var tread = new SceneObject("tread", Root);
        tread.Transform.LocalPosition = new Vector3(0, 0.045f, 0);
        Tread = tread.Add(new MeshRenderer { Mesh = MeshBuilder.Plane(new Vector2(width, length)), SharedMaterial = WorldPatterns.Tread(palette), CastShadows = false });
        tread.Add(new MaterialOffsetAnim { deltaSpeed = new Vector2(0f, -Speed * 0.5f) });

        // Chevrons painted on the paving beside the belt, pointing the way it runs.
        var chevron = Chevron(1.1f, 0.7f, 0.22f);
        for (var z = -length * 0.5f + 6f; z < length * 0.5f - 3f; z += 6f)
            foreach (var side in new[] { -1f, 1f })
                Scenery.Piece(Root, "arrow", chevron, palette.BeltEdge, new Vector3(side * (width * 0.5f + 1.5f), 0.012f, z), shadows: false, cull: 45f);
    }

    private void Arch(string name, Vector3 at, Palette palette, float yaw)
    {
        var arch = Scenery.Group(Root, name, at, yaw);
        var span = WorldPlan.BeltWidth + 1.6f;
        var leg = new Vector3(1.1f, 3.4f, 1.6f);
        var colour = palette.Accents[0];
        var trim = palette.BeltEdge;
        foreach (var side in new[] { -1f, 1f })
        {
            Scenery.Block(arch, "pillar", leg, colour, new Vector3(side * (span * 0.5f + leg.X * 0.5f), 0, 0), radius: 0.25f);
            Scenery.Piece(arch, "pillar foot", Shapes.RoundedBox(new Vector3(1.5f, 0.4f, 2f), 0.15f, Detail.Far), trim,
                new Vector3(side * (span * 0.5f + leg.X * 0.5f), 0.2f, 0));
            Scenery.Piece(arch, "lamp", Shapes.Sphere(0.32f, Detail.Far), Color.White, new Vector3(side * (span * 0.5f + leg.X * 0.5f), 2.5f, leg.Z * 0.5f + 0.2f),
                material: KitMaterials.Glow(palette.Lamp, 0.8f));
        }
        // The round top: a half ring standing over the belt, its ends on the pillars.
        var ring = Scenery.Piece(arch, "arch", Shapes.Torus(span * 0.5f + leg.X * 0.5f, 0.62f, 180f, Detail.Far), colour, new Vector3(0, leg.Y, 0),
            new Vector3(-90f, 0, 0), new Vector3(1f, 1f, 1.25f));
        ring.Get<MeshRenderer>()!.CastShadows = true;
        var crown = (span * 0.5f + leg.X * 0.5f) * 1.25f;
        Scenery.Piece(arch, "keystone", Shapes.RoundedBox(new Vector3(1.3f, 1.1f, 1.9f), 0.3f, Detail.Far), trim, new Vector3(0, leg.Y + crown, 0));
        // The ring is out of reach, but the camera must not slip inside it: a solid block from the pillars' tops
        // over the keystone, high above what rides the belt.
        var top = crown + 0.6f;
        Scenery.Solid(arch, "arch solid", new Vector3(span + leg.X * 2f, top, leg.Z), new Vector3(0, leg.Y + top * 0.5f, 0));
        // A dark mouth behind the arch, so that workers seem to come out of somewhere.
        Scenery.Piece(arch, "mouth", Shapes.RoundedBox(new Vector3(span + 0.2f, leg.Y + 1.6f, 0.4f), 0.1f, Detail.Far), Color.Lerp(palette.Belt, Color.Black, 0.5f),
            new Vector3(0, (leg.Y + 1.6f) * 0.5f, -1.4f));
        Scenery.Solid(arch, "mouth solid", new Vector3(span + 0.2f, leg.Y + 1.6f, 0.6f), new Vector3(0, (leg.Y + 1.6f) * 0.5f, -1.4f));
    }

    /// <summary>A flat arrowhead pointing along +z, a band of a width bent into a V.</summary>
    private static Mesh Chevron(float span, float depth, float band)
    {
        var b = new MeshBuilder();
        var c = Color.White;
        foreach (var side in new[] { -1f, 1f })
        {
            var tip = new Vector3(0, 0, depth * 0.5f);
            var outer = new Vector3(side * span * 0.5f, 0, -depth * 0.5f);
            var inner = outer + new Vector3(0, 0, band);
            var tipInner = tip - new Vector3(0, 0, band);
            // Each arm wound both ways: seen only from above, it may face either.
            b.AddQuad(outer, inner, tip, tipInner, Vector3.UnitY, c, Vector2.One);
            b.AddQuad(tipInner, tip, inner, outer, Vector3.UnitY, c, Vector2.One);
        }
        return b.ToMesh("chevron");
    }
}
