using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;

namespace Headhunt.Game.Cameras;

/// <summary>
/// Sweeps a capsule as wide as the player from the camera towards him, every frame, and marks each see-through
/// block it meets. It stops 1.5 short of the player, so that what he stands against stays solid.
/// </summary>
public sealed class CameraBlockRaycasterKRV : Component
{
    /// <summary>How far short of the player the sweep stops: nearer than that a wall stays solid.</summary>
    public const float StopShort = 1.5f;

    public CharacterController? controller;
    public int layer = PhysicsWorld.AllLayers;

    private readonly CastHit[] hits = new CastHit[32];

    protected override void OnFrame()
    {
        if (controller == null || !Exists(controller)) return;
        var c = Transform.Position;
        var p = controller.Transform.Position;
        var d = Vector3.Distance(c, p);
        var u = d > 1e-5f ? (c - p) / d : Vector3.Zero;
        var reach = d - StopShort;
        if (reach <= 0f || u == Vector3.Zero) return;

        var r = controller.Radius;
        var h = controller.Height;
        var count = PhysicsWorld.CastCapsuleAll(c + new Vector3(0f, r, 0f), c + new Vector3(0f, h - r, 0f), r - 0.05f, -u, hits,
            reach, layer, TriggerRule.Ignore);
        for (var i = 0; i < count; i++)
        {
            var block = hits[i].Collider.SceneObject.Get<CameraBlockObjectKRV>();
            if (block != null) block.IsBlocking = true;
        }
    }
}
