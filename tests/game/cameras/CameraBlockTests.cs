/*
 * Checks that a wall standing between the camera and the player turns transparent, and that it is
 * solid again as soon as it stops blocking. The nested Fixture builds the scene: a capsule for the
 * player, a camera object carrying the raycaster, and one wall that SeeThrough.Make has prepared.
 * The tests move the camera or the wall, or change the wall's layer, step frames and read the
 * wall's first material through IsSeeThrough.
 */
using System.Numerics;
using Headhunt.Content.Cameras;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Game.Player;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Cameras;

public sealed class CameraBlockTests
{
    /// <summary>A camera 10 behind and 4 above the player, and a wall of the houses' kind between them.</summary>
    private sealed class Fixture : TestHost
    {
        public Fixture()
        {
            var player = new SceneObject("Player") { Layer = WorldLayers.Player };
            Body = player.Add(new CharacterController { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
            var camera = new SceneObject("Camera");
            camera.Transform.Position = new Vector3(0f, 4f, -10f);
            Camera = camera.Transform;
            // The raycaster gets the rig's own layer mask, so the layer test below checks the mask
            // used in play.
            camera.Add(new CameraBlockRaycasterKRV { controller = Body, layer = CameraRig.SeeThroughLayers });

            var wall = new SceneObject("Wall") { Layer = WorldLayers.Ground };
            wall.Transform.Position = new Vector3(0f, 2f, -5f);
            wall.Add(new BoxCollider { Size = new Vector3(16f, 4f, 0.4f) });
            Solid = new Material(ShaderKind.Lit, "wall") { Color = Color.Hex("#E86A5A") };
            Renderer = wall.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(16f, 4f, 0.4f)), SharedMaterials = [Solid], IsStatic = true });
            Block = Content.Cameras.SeeThrough.Make(Renderer);
            Wall = wall.Transform;
        }

        public CharacterController Body { get; }
        public Transform Camera { get; }
        public Transform Wall { get; }
        public Material Solid { get; }
        public MeshRenderer Renderer { get; }
        public CameraBlockObjectKRV Block { get; }
        public bool IsSeeThrough => Renderer.SharedMaterials[0].IsTransparent;
    }

    [Fact]
    public void A_wall_between_camera_and_player_turns_see_through_and_back_to_solid_the_frame_it_stops_blocking()
    {
        using var scene = new Fixture();
        // The renderer was created with IsStatic true, so this shows that Make cleared the flag.
        Assert.False(scene.Renderer.IsStatic);
        scene.Step();
        Assert.True(scene.IsSeeThrough);
        // The expected alpha is worked out from Solid, so it would not match if Solid itself had
        // been faded instead of the renderer getting another material.
        Assert.Equal(scene.Solid.Color with { a = scene.Solid.Color.a * SeeThrough.Opacity }, scene.Renderer.SharedMaterials[0].Color);
        scene.Step(5);
        Assert.True(scene.IsSeeThrough);

        scene.Wall.Position = new Vector3(0f, 2f, 5f);
        scene.Step();
        Assert.False(scene.IsSeeThrough);
        // Same rather than Equal: the renderer must get back the very material it started with,
        // not a copy.
        Assert.Same(scene.Solid, scene.Renderer.SharedMaterials[0]);
    }

    [Fact]
    public void What_the_player_stands_against_stays_solid()
    {
        using var scene = new Fixture();
        // The last 1.5 before the player are not cast, so a wall at his back does not vanish.
        scene.Wall.Position = new Vector3(0f, 2f, -0.5f);
        scene.Step(2);
        Assert.False(scene.IsSeeThrough);
    }

    [Fact]
    public void A_camera_closer_than_one_and_a_half_to_the_player_casts_nothing()
    {
        using var scene = new Fixture();
        // From the middle of the capsule, at 0.9 up, the camera is about 1.2 away, which is less
        // than the 1.5 left uncast.
        scene.Camera.Position = new Vector3(0f, 1f, -1.2f);
        scene.Wall.Position = new Vector3(0f, 2f, -0.6f);
        scene.Step(2);
        Assert.False(scene.IsSeeThrough);
    }

    [Fact]
    public void Walls_on_layers_the_camera_does_not_look_through_stay_solid()
    {
        using var scene = new Fixture();
        // The wall still stands in the way; its layer is the one thing changed from the first
        // test.
        scene.Wall.SceneObject.Layer = WorldLayers.Bot;
        scene.Step(2);
        Assert.False(scene.IsSeeThrough);
    }
}
