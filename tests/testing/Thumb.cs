using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;

namespace Headhunt.Testing;

/// <summary>A player's thumb on the move stick, which is read in the camera's heading.</summary>
public static class Thumb
{
    /// <summary>Holds the stick towards a way across the world, as seen through the main camera; its height is ignored.</summary>
    public static void Steer(Vector3 way)
    {
        way.Y = 0f;
        var yaw = Camera.Main?.Transform.EulerAngles.Y ?? 0f;
        var local = Vector3.Transform(Vector3.Normalize(way), Euler.ToQuaternion(0f, -yaw, 0f));
        ScreenControls.Set("Move", Vector2.Normalize(new Vector2(local.X, local.Z)));
    }

    public static void LetGo() => ScreenControls.Release("Move");

    /// <summary>
    /// Steers straight at the point until the walker is that close, the time is up or <paramref name="until"/>
    /// holds, then lets go; true when he ended up near enough, within a little more than that. The game steps
    /// <paramref name="frame"/> seconds at a time.
    /// </summary>
    public static bool WalkTo(TestHost host, Transform walker, Func<Vector3> target, float within = 0.5f, float maxSeconds = 12f,
        Func<bool>? until = null, float frame = TestHost.Frame)
    {
        var frames = (int)(maxSeconds / frame);
        for (var i = 0; i < frames && until?.Invoke() != true; i++)
        {
            var to = target() - walker.Position;
            to.Y = 0f;
            if (to.Length() <= within) break;
            Steer(to);
            host.Step(1, frame);
        }
        LetGo();
        host.Step(2, frame);
        var left = target() - walker.Position;
        left.Y = 0f;
        return left.Length() <= within + 0.3f;
    }

    public static bool WalkTo(TestHost host, Transform walker, Vector3 target, float within = 0.5f, float maxSeconds = 12f,
        Func<bool>? until = null, float frame = TestHost.Frame) => WalkTo(host, walker, () => target, within, maxSeconds, until, frame);
}
