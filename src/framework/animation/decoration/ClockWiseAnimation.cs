using System.Numerics;
using Headhunt.Engine.Tweening;

namespace ZTExtension.Animation;

/// <summary>Swings an object between two angles on real time, and back upright about z when stopped.</summary>
public sealed class ClockWiseAnimation : LoopingAnim
{
    public float timeDo = 0.5f;
    public bool reverse;
    public Vector3 startAngle = new(0f, 0f, -15f);
    public Vector3 endAngle = new(0f, 0f, 15f);
    public Ease ease = Ease.InOutSine;

    private Sequence? currentSeq;

    protected override bool MustStartInEnable() => false;

    public override void Play()
    {
        // A swing left running here could never be stopped again.
        currentSeq?.Kill();
        var (from, to) = reverse ? (endAngle, startAngle) : (startAngle, endAngle);
        Transform.LocalEulerAngles = from;
        currentSeq = Tweens.Sequence()
            .Then(Transform.RotateLocalTo(to, timeDo).WithEase(ease))
            .Then(Transform.RotateLocalTo(from, timeDo).WithEase(ease))
            .WithLoops(-1)
            .RealTime();
    }

    public override void Stop()
    {
        currentSeq?.Kill();
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = 0f };
    }
}
