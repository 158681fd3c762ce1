using System.Numerics;
using Headhunt.Content.Cameras;
using Headhunt.Content.Data;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Cameras;

/// <summary>
/// The camera rig over a flat square, following a stand-in for the player: an upright capsule whose feet
/// are at the origin, facing +z. The data manager is there for the player's settings.
/// </summary>
internal sealed class CameraScene : TestHost
{
    public CameraScene(Action<CameraScene>? before = null)
    {
        WithPreferences();
        WorldCatalogue.Register();
        new SceneObject("Data").Add(new DataManagerKRV());
        Wall(new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f), "Ground");

        var player = new SceneObject("Player") { Layer = WorldLayers.Player };
        Body = player.Add(new CharacterController { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        Player = player.Transform;

        var game = new SceneObject("Game");
        game.SetActive(false);
        before?.Invoke(this);
        Rig = CameraRig.Build(game, Player, Body);
        game.SetActive(true);
        Step(2);
    }

    public Transform Player { get; }
    public CharacterController Body { get; }
    public CameraRig Rig { get; }

    public Transform View => Rig.Camera.Transform;
    public Vector3 Head => Player.Position + new Vector3(0f, CameraRig.HeadHeight, 0f);

    public static BoxCollider Wall(Vector3 centre, Vector3 size, string name = "Wall", int layer = WorldLayers.Ground)
    {
        var wall = new SceneObject(name) { Layer = layer };
        wall.Transform.Position = centre;
        return wall.Add(new BoxCollider { Size = size });
    }

    /// <summary>Frames with the pivot turned as the player's own frame turns it.</summary>
    public void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Rig.Rotator.UpdateRotation();
            Step();
        }
    }
}
