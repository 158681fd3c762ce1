using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;

namespace Headhunt.Game.Player;

/// <summary>How a character hit by someone is thrown away from him, shared by the player and the rival bots.</summary>
public static class GameplayUtilities
{
    /// <summary>Ten units away from the attacker and one up; straight up when they stand on the same spot.</summary>
    public static Vector3 GetPushVector(Transform target, Transform agent)
    {
        var d = target.Position - agent.Position;
        d.Y = 0f;
        var length = d.Length();
        d = length > 1e-5f ? d / length : Vector3.Zero;
        return new Vector3(d.X * 10f, 1f, d.Z * 10f);
    }

    /// <summary>Where the push ends: cut just short of the first obstacle a capsule of the character's size meets on the way.</summary>
    public static Vector3 GetSafePushPosition(Vector3 position, Vector3 pushVector, float radius, float height, int layerMask)
    {
        var length = pushVector.Length();
        if (length < 1e-6f) return position;
        var dir = pushVector / length;
        var bottom = position + Vector3.UnitY * radius;
        var top = position + Vector3.UnitY * (height - radius);
        if (PhysicsWorld.CastCapsule(bottom, top, radius, dir, out var hit, length, layerMask, TriggerRule.Ignore))
        {
            var d = hit.Distance - 0.01f;
            Log.Info("Safe distance " + hit.Collider.Name + ": " + d);
            pushVector = dir * MathF.Max(d, 0f);
        }
        return position + pushVector;
    }
}
