using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Audio;
using Headhunt.Content.Effects;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Grounds;
using Headhunt.Game.Player;

namespace Headhunt.Content.Grounds;

/// <summary>
/// The hazard yard's floors, plates and traps, each a tile of the given size at a place under a parent (its
/// top at the place's height). None of them harms the player; each shows by its look what it will do.
/// </summary>
public static class HazardPieces
{
    private static readonly Color Cracked = Color.Hex("B08968");
    private static readonly Color Crack = Color.Hex("5C4033");
    private static readonly Color Ghost = Color.Hex("C77DFF");
    private static readonly Color GlassBlue = Color.Hex("9FD8FF");
    private static readonly Color PlateOff = Color.Hex("6C757D");
    private static readonly Color PlateOn = Color.Hex("8CFF7A");
    private static readonly Color Hazard = Color.Hex("FF9F1C");

    /// <summary>A cracked wooden tile that trembles and drops away under the player, then comes back.</summary>
    public static CollapseGroundKRV CollapsingFloor(Transform parent, Vector3 at, Vector3 size, float respawn = 4f)
    {
        var tile = Tile(parent, "collapsing floor", at, size);
        GroundPieces.Piece(tile, "boards", Shapes.RoundedBox(size, 0.06f, Detail.Far), KitMaterials.Lit(Cracked), Vector3.Zero);
        for (var i = 0; i < 3; i++)
            GroundPieces.Piece(tile, "crack", WorldMeshes.Box(new Vector3(size.X * 0.6f, 0.02f, 0.06f)), KitMaterials.Lit(Crack),
                new Vector3((i - 1) * size.X * 0.15f, size.Y * 0.5f + 0.005f, (i - 1) * size.Z * 0.28f), new Vector3(0, 25f - i * 30f, 0));
        var toggler = tile.SceneObject.Add(new ActiveToggler());
        return tile.SceneObject.Add(new CollapseGroundKRV
        {
            toggler = toggler,
            timeRespawn = respawn,
            shakeBeforeCollapse = true,
            timeShake = 0.6f,
            shakeStrength = 0.08f,
            collapseSound = HazardSounds.Load(HazardSounds.CollapsePath),
        });
    }

    /// <summary>A faint violet tile that vanishes in a puff at the first touch and stays gone.</summary>
    public static DisapearGroundKRV VanishingFloor(Transform parent, Vector3 at, Vector3 size)
    {
        var tile = Tile(parent, "vanishing floor", at, size);
        GroundPieces.Piece(tile, "ghost tile", Shapes.RoundedBox(size, 0.08f, Detail.Far), KitMaterials.Glow(Ghost, 0.45f), Vector3.Zero);
        return tile.SceneObject.Add(new DisapearGroundKRV { disapearEffect = Puffs.Poof, sound = HazardSounds.Load(HazardSounds.VanishPath) });
    }

    /// <summary>
    /// A pane of clear glass in a frame that fades and shatters under the player, then mends. The pane is the
    /// floor itself, so that a shattered pane lets him through while its frame stays.
    /// </summary>
    public static GlassKRV GlassFloor(Transform parent, Vector3 at, Vector3 size, float regen = 2f)
    {
        var tile = Tile(parent, "glass floor", at, size);
        tile.SceneObject.Add(new MeshRenderer { Mesh = WorldMeshes.Box(size), SharedMaterial = KitMaterials.Glass(GlassBlue.WithAlpha(0.55f)), CastShadows = false });
        var frame = new SceneObject("glass frame", parent);
        frame.Transform.LocalPosition = tile.LocalPosition;
        foreach (var x in new[] { -1f, 1f })
            GroundPieces.Piece(frame.Transform, "glass frame side", WorldMeshes.Box(new Vector3(0.12f, size.Y + 0.04f, size.Z)), KitMaterials.Lit(Color.White), new Vector3(x * size.X * 0.5f, 0, 0));
        return tile.SceneObject.Add(new GlassKRV { _renderer = tile.SceneObject.Get<MeshRenderer>()!, brokenGlass = Puffs.Seat, timeFade = 0.4f, timeRegen = regen, breakSound = HazardSounds.Load(HazardSounds.GlassPath) });
    }

    /// <summary>
    /// A row of pressure plates, each hiding its gate when stepped on while it glows and lighting the next;
    /// the first glows from the start. A chain of n plates opens n - 1 gates: the last plate only ends the row.
    /// Each gate rumbles aside with a puff as its plate is pressed.
    /// </summary>
    public static List<DisableObjectGroundKRV> PlateChain(Transform parent, IReadOnlyList<Vector3> plates, IReadOnlyList<SceneObject> gates)
    {
        var chain = new List<DisableObjectGroundKRV>();
        var size = new Vector3(1.6f, 0.12f, 1.6f);
        for (var i = 0; i < plates.Count; i++)
        {
            var tile = Tile(parent, $"plate {i}", plates[i], size);
            GroundPieces.Piece(tile, "plate", Shapes.RoundedBox(size, 0.04f, Detail.Far), KitMaterials.Lit(PlateOff), Vector3.Zero);
            var glow = new SceneObject("plate glow", tile);
            GroundPieces.Piece(glow.Transform, "plate light", Shapes.RoundedBox(new Vector3(1.2f, 0.04f, 1.2f), 0.03f, Detail.Far), KitMaterials.Glow(PlateOn, 0.8f), new Vector3(0, size.Y * 0.5f, 0));
            chain.Add(tile.SceneObject.Add(new DisableObjectGroundKRV { target = i < gates.Count ? gates[i] : null, effect = glow, defaultActive = i == 0 }));
        }
        for (var i = 0; i + 1 < chain.Count; i++) chain[i].nextGround = chain[i + 1];
        foreach (var gate in gates) gate.Add(new GateSound { sound = HazardSounds.Load(HazardSounds.GatePath), effect = Puffs.Poof });
        return chain;
    }

    /// <summary>
    /// A striped spike plate that snaps shut with a puff when the player runs into it, then is gone until the
    /// next replay. It does him no harm.
    /// </summary>
    public static TrapKRV Trap(Transform parent, Vector3 at, float size = 1.6f)
    {
        var root = new SceneObject("trap", parent) { Layer = WorldLayers.Trigger };
        root.Transform.LocalPosition = at;
        GroundPieces.Piece(root.Transform, "trap plate", Shapes.RoundedBox(new Vector3(size, 0.1f, size), 0.04f, Detail.Far), KitMaterials.Lit(Color.Hex("3B3F5C")), new Vector3(0, 0.05f, 0));
        for (var i = 0; i < 4; i++)
            GroundPieces.Piece(root.Transform, "trap stripe", WorldMeshes.Box(new Vector3(size * 0.16f, 0.02f, size * 0.9f)), KitMaterials.Glow(Hazard, 0.4f), new Vector3((i - 1.5f) * size * 0.24f, 0.11f, 0));
        for (var i = 0; i < 5; i++)
            GroundPieces.Piece(root.Transform, "trap spike", Shapes.Cone(0.09f, 0.3f, Detail.Far), KitMaterials.Lit(Color.Hex("D9D9D9")), new Vector3((i - 2) * size * 0.18f, 0.25f, (i % 2 - 0.5f) * size * 0.4f));
        root.Add(new BoxCollider { Size = new Vector3(size, 2.4f, size), Center = new Vector3(0, 1.2f, 0), IsTrigger = true });
        return root.Add(new TrapKRV { effect = Puffs.Poof, effectSound = HazardSounds.Load(HazardSounds.SnapPath), spawnEffectAtPlayer = true, disappearAfterAffect = true });
    }

    private static Transform Tile(Transform parent, string name, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name, parent) { Layer = WorldLayers.Ground };
        o.Transform.LocalPosition = at - new Vector3(0, size.Y * 0.5f, 0);
        o.Add(new BoxCollider { Size = size });
        return o.Transform;
    }
}
