using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;

namespace ZTExtension.Animation;

/// <summary>The two ends of a bobbing object's way and the moves and waits along it, shared by the yo-yo kinds.</summary>
internal static class YoyoPath
{
    public static Vector3[] From(Vector3 p, AnimAxis axis, AnimPivot pivot, float distance, bool reverse)
    {
        var along = axis switch
        {
            AnimAxis.X => Vector3.UnitX,
            AnimAxis.Y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        } * distance;
        var (lower, upper) = pivot switch
        {
            AnimPivot.Positive => (p, p + along),
            AnimPivot.Center => (p - along / 2f, p + along / 2f),
            _ => (p - along, p),
        };
        return reverse ? [upper, lower] : [lower, upper];
    }

    /// <summary>Adds the way to the debug lines, placed by <paramref name="parent"/>.</summary>
    public static void Draw(Vector3[] path, Transform? parent, float radius)
    {
        var a = parent == null ? path[0] : parent.TransformPoint(path[0]);
        var b = parent == null ? path[1] : parent.TransformPoint(path[1]);
        DebugLines.AddSegment(a, b, Color.Yellow);
        DebugLines.AddSphere(a, radius, Color.Yellow);
        DebugLines.AddSphere(b, radius, Color.Yellow);
    }

    /// <summary>A move to the end given, on real time or game time.</summary>
    public static Tween Move(Transform transform, Vector3 to, float time, Ease ease, bool realTime) =>
        transform.MoveLocalTo(to, time).WithEase(ease).RealTime(realTime);

    public static object Pause(float seconds, bool realTime) => realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
