/*
 * Drives a rotation from one looping progress value, applied on top of a fixed starting pose.
 * OnInit records that pose, and Play goes through Stop to return to it, so a restart never begins
 * from a half-made turn.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;

namespace ZTExtension.Animation;

/// <summary>Spins an object a full turn about each chosen local axis every <see cref="timeDo"/> seconds.</summary>
public sealed class SpinningAnim : LoopingAnim
{
    public bool spinX;
    public bool spinY;
    public bool spinZ;
    public bool reverseX;
    public bool reverseY;
    public bool reverseZ;

    /// <summary>Real time rather than game time.</summary>
    public bool alwayUpdate = true;
    public float timeDo = 5f;

    private Tween? playingTween;
    private Vector3 rootRotation;

    protected override void OnInit() => rootRotation = Transform.LocalEulerAngles;

    protected override bool MustStartInEnable() => false;

    public override void Play()
    {
        Stop();
        var turn = new Vector3(Turn(spinX, reverseX), Turn(spinY, reverseY), Turn(spinZ, reverseZ));
        var from = Transform.LocalRotation;
        var progress = 0f;
        playingTween = Tweens.To(() => progress, p =>
            {
                progress = p;
                // Computed from the fixed start, not added to the current rotation, so no error
                // builds up. With spinZ alone, p = 0.25 gives 90 degrees, and p = 1 gives 360, the
                // same pose as p = 0, so loops join without a jump.
                Transform.LocalRotation = from * Euler.ToQuaternion(turn * p);
            }, 1f, timeDo)
            .WithEase(Ease.Linear)
            .WithLoops(-1)
            .RealTime(alwayUpdate)
            .BoundTo(Transform);
    }

    public override void Stop()
    {
        playingTween?.Kill();
        Transform.LocalEulerAngles = rootRotation;
    }

    private static float Turn(bool spin, bool reversed) => spin ? (reversed ? -360f : 360f) : 0f;
}
