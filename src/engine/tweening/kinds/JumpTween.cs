using System.Numerics;

namespace Headhunt.Engine.Tweening;

/// <summary>A position that hops to its end in arcs; each arc peaks <c>power</c> above the straight line.</summary>
internal sealed class JumpTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 target, float power, int jumps, float duration)
    : ValueTween<Vector3>(Vector3Math.Instance, getter, setter, target, duration)
{
    private readonly int jumps = Math.Max(1, jumps);

    private protected override Vector3 ValueAt(float eased, int cycle)
    {
        var v = base.ValueAt(eased, cycle);
        var s = eased * jumps;
        s -= MathF.Floor(s);
        v.Y += 4f * power * s * (1f - s);
        return v;
    }
}
