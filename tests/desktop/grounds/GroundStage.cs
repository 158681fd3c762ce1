/*
 * Builds a small daylight yard in code, with the special floors and forces spread along x, a
 * player and a camera, for a window test to play with. The constructor makes everything in one go
 * and exposes each piece as a property, so a test can read what happened to it. The test then
 * works through Put, which moves the player onto a piece, and Frame or Close, which aim the
 * camera. Nothing here waits or checks; what the pieces do comes from the running game.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Grounds;
using Headhunt.Content.Player;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Grounds;
using Headhunt.Game.Player;

namespace Headhunt.Desktop.Tests.Grounds;

/// <summary>
/// A yard in daylight with one of every special floor and force in a row: a spring, a slide, a wind field, a
/// moving platform, a collapsing, a vanishing and a glass floor, a row of plates with their gates, and a trap.
/// </summary>
internal sealed class GroundStage
{
    /// <summary>
    /// Creates scene objects, so it has to run on the game's main thread with the content already
    /// registered.
    /// </summary>
    public GroundStage()
    {
        var palette = Palettes.Plaza;
        palette.ApplyLight();
        palette.AddSun();
        var root = new SceneObject("yard").Transform;
        var paving = new Material(name: "paving") { MainTexture = Patterns.Paving(palette.Paving, palette.PavingJoint) };
        var floor = new SceneObject("floor", root) { Layer = WorldLayers.Ground };
        floor.Add(new MeshRenderer { Mesh = MeshBuilder.Plane(new Vector2(60f, 40f), 0.5f), SharedMaterial = paving });
        var solid = new SceneObject("floor solid", root) { Layer = WorldLayers.Ground };
        // The visible plane has no thickness and no collider here; the solid is a box 1 high
        // centred at -0.5, so its top lies at 0, level with the paving.
        solid.Transform.Position = new Vector3(0f, -0.5f, 0f);
        solid.Add(new BoxCollider { Size = new Vector3(60f, 1f, 40f) });

        Spring = GroundPieces.Spring(root, new Vector3(-14f, 0f, 0f), 18f);
        Slide = GroundPieces.Slide(root, new Vector3(-10f, 0f, -2f), new Vector3(-10f, 0f, 8f), 7f);
        Wind = GroundPieces.WindField(root, new Vector3(-5f, 0f, 3f), new Vector3(3f, 3f, 7f), 0f, 24f);
        Platform = GroundPieces.MovingPlatform(root, [new Vector3(0f, 0.8f, 0f), new Vector3(0f, 0.8f, 6f)], 3f, new Vector3(2.5f, 0.3f, 2.5f));
        Collapse = HazardPieces.CollapsingFloor(root, new Vector3(5f, 0.3f, 0f), new Vector3(2.2f, 0.3f, 2.2f));
        Vanish = HazardPieces.VanishingFloor(root, new Vector3(8f, 0.3f, 0f), new Vector3(2.2f, 0.3f, 2.2f));
        Glass = HazardPieces.GlassFloor(root, new Vector3(11f, 0.3f, 0f), new Vector3(2.2f, 0.3f, 2.2f));
        // The gates are made before the plates because the chain takes the filled list. There are
        // two gates for three plates, at x 6 and 10 behind the first two, and each is 2 high and
        // centred at 1 to stand on the floor.
        for (var i = 0; i < 2; i++)
        {
            var gate = new SceneObject($"gate {i}", root);
            gate.Transform.Position = new Vector3(6f + i * 4f, 1f, 7.5f);
            gate.Add(new MeshRenderer { Mesh = Shapes.RoundedBox(new Vector3(2.6f, 2f, 0.3f), 0.08f, Detail.Far), SharedMaterial = KitMaterials.Lit(Color.Hex("E8504A")) });
            Gates.Add(gate);
        }
        Plates = HazardPieces.PlateChain(root, [new Vector3(6f, 0.12f, 4.5f), new Vector3(10f, 0.12f, 4.5f), new Vector3(14f, 0.12f, 4.5f)], Gates);
        Trap = HazardPieces.Trap(root, new Vector3(16f, 0f, 0f));

        // The player starts clear of every piece and is activated by hand, as no session does it
        // here.
        Player = PlayerTemplate.Build(Away);
        Player.IsActivated = true;
        var eye = new SceneObject("camera") { Tag = Camera.MainTag };
        Camera = eye.Add(new Camera { FieldOfView = 50f });
        // Must follow the camera's creation, since Frame moves it.
        Frame(Wide);
    }

    /// <summary>
    /// The pieces begin at about z -2, so 10 units in front of them nothing acts on the player.
    /// </summary>
    public static readonly Vector3 Away = new(0f, 0f, -12f);
    /// <summary>
    /// From 12 up and tilted 32 degrees, the middle of the view meets the floor about 19 ahead,
    /// near z 2, among the pieces.
    /// </summary>
    public static readonly (Vector3 Position, Vector3 Angles) Wide = (new Vector3(1f, 12f, -17f), new Vector3(32f, 0f, 0f));

    public PlayerKRV Player { get; }
    public Camera Camera { get; }
    public SpringKRV Spring { get; }
    public EnvForcePathKRV Slide { get; }
    public EnvironmentForceKRV Wind { get; }
    public MoveObjectKRV Platform { get; }
    public CollapseGroundKRV Collapse { get; }
    public DisapearGroundKRV Vanish { get; }
    public GlassKRV Glass { get; }
    public List<SceneObject> Gates { get; } = [];
    public List<DisableObjectGroundKRV> Plates { get; }
    public TrapKRV Trap { get; }

    public void Frame((Vector3 Position, Vector3 Angles) shot)
    {
        // The camera has no parent, so local values are world values.
        Camera.Transform.LocalPosition = shot.Position;
        Camera.Transform.LocalEulerAngles = shot.Angles;
    }

    /// <summary>The camera in front of a spot and above it, looking down at it.</summary>
    public void Close(Vector3 at, float distance = 6f)
    {
        // At distance 6 the camera is 3.6 up and 6 back. The fixed tilt of 28 degrees drops about
        // 3.2 over that, so it aims some 0.4 above the spot, and the aim rises in step with the
        // distance.
        Camera.Transform.Position = at + new Vector3(0f, distance * 0.6f, -distance);
        Camera.Transform.LocalEulerAngles = new Vector3(28f, 0f, 0f);
    }

    /// <summary>
    /// Takes the place of his feet and turns him to face +z.
    /// </summary>
    public void Put(Vector3 feet) => Player.Mover.SetPosition(feet, Quaternion.Identity);
}
