/*
 * Builds one-line physics fixtures, each a new scene object with a collider or controller on it,
 * and hands back that component so a test can reach its object and transform.
 */
using System.Numerics;
using Headhunt.Engine.Physics;

namespace Headhunt.Engine.Tests.Physics;

/// <summary>Small builders for physics fixtures.</summary>
internal static class PhysicsScene
{
    public static BoxCollider Box(Vector3 position, Vector3 size, Quaternion? rotation = null, int layer = 0, bool trigger = false, string name = "box")
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = position;
        o.Transform.Rotation = rotation ?? Quaternion.Identity;
        return o.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    public static SphereCollider Ball(Vector3 position, float radius, int layer = 0, bool trigger = false)
    {
        var o = new SceneObject("ball") { Layer = layer };
        o.Transform.Position = position;
        return o.Add(new SphereCollider { Radius = radius, IsTrigger = trigger });
    }

    /// <summary>A ground slab whose top is at y = 0.</summary>
    public static BoxCollider Ground(float size = 100f) => Box(new Vector3(0f, -0.5f, 0f), new Vector3(size, 1f, size), name: "ground");

    /// <summary>A standing controller of radius 0.5 and height 2 whose feet are at <paramref name="feet"/>.</summary>
    public static CharacterController Walker(Vector3 feet, string name = "walker")
    {
        var o = new SceneObject(name) { Tag = "Player" };
        o.Transform.Position = feet;
        // The object's position is the feet, so the centre is lifted by 1, half the height of 2,
        // to make the controller span from y to y + 2.
        return o.Add(new CharacterController { Center = new Vector3(0f, 1f, 0f) });
    }

    public static Vector3 RandomUnit(Random rng)
    {
        // Rejection sampling keeps directions even: (1, 1, 0) has length 1.41 and is drawn again,
        // so cube corners are not favoured. Lengths up to 0.1 are refused too, which keeps the
        // division well away from zero.
        while (true)
        {
            var v = new Vector3(Next(rng, -1f, 1f), Next(rng, -1f, 1f), Next(rng, -1f, 1f));
            var l = v.Length();
            if (l > 0.1f && l <= 1f) return v / l;
        }
    }

    public static float Next(Random rng, float min, float max) => min + (float)rng.NextDouble() * (max - min);
}
