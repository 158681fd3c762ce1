using System.Numerics;
using Headhunt.Content.Workers;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Interactables;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;

namespace Headhunt.Content.Interactables;

/// <summary>
/// Wooden crates that the player smashes with E while he stands beside one. A smashed crate stays gone on the
/// next load of the world; its button goes with it.
/// </summary>
public static class Crates
{
    public const float Size = 1.1f;
    private const float Reach = 1.5f;

    private static readonly Color Wood = Color.Hex("B07A45");
    private static readonly Color Plank = Color.Hex("7A4E2A");

    public static AttackableBoxWDL Crate(Transform parent, Vector3 at, string id)
    {
        var o = new SceneObject("crate " + id, parent) { Layer = WorldLayers.Ground };
        o.Transform.Position = at;
        var body = new SceneObject("body", o.Transform);
        body.Transform.LocalPosition = new Vector3(0f, Size / 2f, 0f);
        body.Add(new MeshRenderer { Mesh = WorldMeshes.Box(new Vector3(Size)), SharedMaterial = Scenery.Paint, Tint = Wood });
        o.Add(new BoxCollider { Size = new Vector3(Size), Center = new Vector3(0f, Size / 2f, 0f) });
        // Two dark bands round it, so that it reads as planks rather than a block.
        foreach (var y in new[] { 0.25f, 0.85f })
        {
            var band = new SceneObject("band", o.Transform);
            band.Transform.LocalPosition = new Vector3(0f, y * Size, 0f);
            band.Add(new MeshRenderer { Mesh = WorldMeshes.Box(new Vector3(Size + 0.04f, 0.1f, Size + 0.04f)), SharedMaterial = Scenery.Paint, Tint = Plank });
        }
        var crate = o.Add(new AttackableBoxWDL { data = new InteractDataKRV { ID = "crate_" + id } });

        var area = new SceneObject("reach", o.Transform);
        area.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        area.Add(new CapsuleCollider { Radius = Reach, Height = 2f + Reach * 2f, IsTrigger = true });
        var button = o.Add(new WorldButtonKRV { area = area.Add(new PlayerTriggerAreaKRV()), followerPrefab = WorldButtons.Steal });
        button.OnClickEvent = () =>
        {
            if (crate.Interactable && GameplayManagerKRV.Ins?.Player is { } player) crate.Interact(player);
        };
        return crate;
    }
}
