using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Guards;
using Headhunt.Content.Player;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Guards;
using Headhunt.Game.Player;

namespace Headhunt.Desktop.Tests.Guards;

/// <summary>
/// A patch of quay at dusk under the docks' light: an officer on a beat of three points, a bomber at its post
/// under its sign, a figure with a toy blaster, and the player out of their sight, seen by a camera that can
/// be moved to frame each of them.
/// </summary>
internal sealed class GuardStage
{
    public static readonly Vector3 PlayerAway = new(0f, 0f, -14f);
    public static readonly Vector3 BomberPost = new(7f, 0f, 4f);

    public GuardStage()
    {
        var palette = Palettes.Docks;
        palette.ApplyLight();
        palette.AddSun();
        var root = new SceneObject("quay").Transform;
        var paving = new Material(name: "paving") { MainTexture = Patterns.Paving(palette.Paving, palette.PavingJoint) };
        var floor = new SceneObject("floor", root) { Layer = WorldLayers.Ground };
        floor.Add(new MeshRenderer { Mesh = MeshBuilder.Plane(new Vector2(40f, 40f), 0.5f), SharedMaterial = paving });
        var solid = new SceneObject("floor solid", root) { Layer = WorldLayers.Ground };
        solid.Transform.Position = new Vector3(0f, -0.5f, 0f);
        solid.Add(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
        var water = new Material(name: "water") { Color = Color.Hex("1F4E6B") };
        var sea = new SceneObject("sea", root);
        sea.Transform.Position = new Vector3(0f, -0.6f, 0f);
        sea.Add(new MeshRenderer { Mesh = MeshBuilder.Plane(new Vector2(300f, 300f)), SharedMaterial = water });
        for (var i = 0; i < 6; i++)
            Kit.Piece(root, "crate", d => Shapes.RoundedBox(new Vector3(1.6f, 1.4f, 1.6f), 0.08f, d), palette.Paint(palette.Accents[i % palette.Accents.Count]),
                new Vector3(-16f + i * 6.5f, 0.7f, 17f));
        var nav = new NavGeometry();
        nav.AddBox(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 0.5f, 20f));
        Nav.Active = NavMeshBuilder.Bake(new NavMeshSettings(), nav);
        WorldButtons.FollowerLayer(root.SceneObject);

        Player = PlayerTemplate.Build(PlayerAway);
        Player.IsActivated = true;
        Officer = GuardTemplates.Police(root, "officer", [(new Vector3(-6f, 0f, 0f), 180f), (new Vector3(-6f, 0f, 8f), 90f), (new Vector3(2f, 0f, 8f), 180f)]);
        Officer.TimeToCatch = 0.3f;
        Bomber = GuardTemplates.Bomber(root, "bomber", BomberPost, 200f);
        Shooter = GuardTemplates.ShooterFigure(root, "shooter", new Vector3(-10f, 0f, 10f), 160f);

        var eye = new SceneObject("camera") { Tag = Camera.MainTag };
        Camera = eye.Add(new Camera { FieldOfView = 50f });
        Frame(Wide);
    }

    public static readonly (Vector3 Position, Vector3 Angles) Wide = (new Vector3(0f, 9f, -16f), new Vector3(26f, 0f, 0f));

    public PlayerKRV Player { get; }
    public PoliceBotKRV Officer { get; }
    public BomberBotKRV Bomber { get; }
    public ShooterModelKRV Shooter { get; }
    public Camera Camera { get; }

    public void Frame((Vector3 Position, Vector3 Angles) shot)
    {
        Camera.Transform.LocalPosition = shot.Position;
        Camera.Transform.LocalEulerAngles = shot.Angles;
    }

    /// <summary>The camera a few metres in front of a spot, looking back at it from chest height.</summary>
    public void Close(Vector3 at, float distance = 4.5f)
    {
        Camera.Transform.Position = at + new Vector3(0f, 1.6f, -distance);
        Camera.Transform.LocalEulerAngles = new Vector3(8f, 0f, 0f);
    }

    public void Put(Vector3 feet) => Player.Mover.SetPosition(feet, Quaternion.Identity);
}
