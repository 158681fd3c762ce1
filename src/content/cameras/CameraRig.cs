using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Cameras;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Game.Player;

namespace Headhunt.Content.Cameras;

/// <summary>
/// The player's camera: a pivot on his head that drags turn, two virtual cameras that take turns following
/// it (so that a switch blends), and the main camera that shows them and turns walls in front of him
/// see-through.
/// </summary>
public sealed record CameraRig(RotatorKRV Rotator, VirtualCameraControllerKRV Controller, Camera Camera)
{
    /// <summary>Behind the head, and looking down on him a little, as the player sees the square.</summary>
    public const float Distance = 9f;
    public const float Pitch = 20f;
    public const float HeadHeight = 1.6f;

    /// <summary>What the camera stops in front of: everything solid the player meets, but not the player or the bots.</summary>
    public static readonly int Walls = WorldLayers.Mask(WorldLayers.Default, WorldLayers.Ground, WorldLayers.Climbable, WorldLayers.Ladder);

    /// <summary>Where walls may turn see-through.</summary>
    public static readonly int SeeThroughLayers = WorldLayers.Mask(WorldLayers.Default, WorldLayers.Ground, WorldLayers.Climbable);

    /// <summary>Builds the rig under <paramref name="parent"/>, following <paramref name="player"/>; activate it with its parent.</summary>
    public static CameraRig Build(SceneObject parent, Transform player, CharacterController body)
    {
        var follow = new SceneObject("Camera Follow", player);
        follow.Transform.LocalPosition = new Vector3(0f, HeadHeight, 0f);
        follow.Transform.LocalEulerAngles = new Vector3(Pitch, 0f, 0f);

        var pivotObject = new SceneObject("Camera Pivot", parent.Transform);
        var rotator = pivotObject.Add(new RotatorKRV
        {
            followPoint = follow.Transform,
            // A drag across the whole reference width turns the view about 300 degrees at the middle setting.
            baseRotateStrength = 0.24f,
            rotateStrengthRange = 0.14f,
            rotateSpeed = 16f,
            minAngleX = -30f,
            maxAngleX = 70f,
        });

        var cameraObject = new SceneObject("Player View", parent.Transform) { Tag = Camera.MainTag };
        var camera = cameraObject.Add(new Camera { FieldOfView = 62f, Near = 0.2f, Far = 420f });
        cameraObject.Add(new CameraBrain { DefaultBlend = 0.8f });
        // Sounds placed in the world are heard from where the player looks at it.
        cameraObject.Add(new Listener());
        var cameras = new List<VirtualCamera> { Virtual(cameraObject, "Follow Camera A", 1), Virtual(cameraObject, "Follow Camera B", 2) };
        var controller = cameraObject.Add(new VirtualCameraControllerKRV
        {
            cameras = cameras,
            minFOV = 50f,
            maxFOV = 75f,
            baseDistance = Distance,
            bigShakeMagnitude = 2.5f,
            smallShakeMagnitude = 1.2f,
            smallShakeDuration = 0.25f,
        });
        cameraObject.Add(new CameraBlockRaycasterKRV { controller = body, layer = SeeThroughLayers });
        return new CameraRig(rotator, controller, camera);
    }

    private static VirtualCamera Virtual(SceneObject main, string name, int seed)
    {
        var obj = new SceneObject(name, main.Transform);
        var camera = obj.Add(new VirtualCamera { Distance = Distance, FieldOfView = 62f });
        obj.Add(new OverWalls());
        var collision = obj.Add(new CameraCollision { Radius = 0.35f, LayerMask = Walls, Recovery = 0.35f });
        // Walls that turn see-through are looked through rather than pushed against.
        collision.Obstacles = new SeeThroughObstacles(collision);
        obj.Add(new CameraNoise { AmplitudeGain = 0f, Seed = seed, Frequency = 12f, PositionAmplitude = new Vector3(0.08f, 0.08f, 0f) });
        return camera;
    }
}
