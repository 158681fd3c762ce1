using System.Numerics;

namespace Headhunt.Engine.Tweening;

/// <summary>
/// A rotation given in Euler degrees. The angles tween as numbers for full turns; the shortest way
/// interpolates the rotations they stand for.
/// </summary>
internal sealed class RotationTween(
    Func<Vector3> getEuler, Action<Vector3> setEuler, Action<Quaternion> setRotation, Vector3 target, float duration, RotateMode mode)
    : ValueTween<Vector3>(Vector3Math.Instance, getEuler, setEuler, target, duration)
{
    private Quaternion from, to;

    private protected override void Prepare()
    {
        from = Euler.ToQuaternion(start);
        to = Euler.ToQuaternion(end);
    }

    private protected override float Distance() => mode == RotateMode.Shortest ? Rotations.Angle(from, to) : base.Distance();

    private protected override void Apply(float eased, int cycle)
    {
        if (mode == RotateMode.FullTurns) { base.Apply(eased, cycle); return; }
        if (loopType != LoopType.Incremental || cycle == 0) { setRotation(Quaternion.Slerp(from, to, eased)); return; }
        var a = Euler.ToQuaternion(Arithmetic.Add(start, change, cycle));
        var b = Euler.ToQuaternion(Arithmetic.Add(end, change, cycle));
        setRotation(Quaternion.Slerp(a, b, eased));
    }
}
