/*
 * Runs an endless sequence from originalScale to targetScale and back, kept in seq so that Play
 * and Stop can kill it. With the default times one pulse lasts 0.5 + 0.5 = 1 second.
 */
using System.Numerics;
using Headhunt.Engine.Tweening;

namespace ZTExtension.Animation;

/// <summary>Pulses an object's scale on real time.</summary>
public sealed class ScaleAnim : LoopingAnim
{
    public Vector3 originalScale = Vector3.One;
    public Vector3 targetScale = new(0.9f);
    public float time = 0.5f;
    public float time2 = 0.5f;

    private Sequence? seq;

    protected override bool MustStartInEnable() => false;

    public override void Play()
    {
        // A pulse left running here could never be stopped again.
        seq?.Kill();
        // Each loop ends on originalScale, so starting there makes the first pulse like the rest.
        Transform.LocalScale = originalScale;
        seq = Tweens.Sequence()
            .Then(Transform.ScaleTo(targetScale, time).WithEase(Ease.InOutSine))
            .Then(Transform.ScaleTo(originalScale, time2).WithEase(Ease.InOutSine))
            .WithLoops(-1)
            .RealTime();
    }

    public override void Stop()
    {
        seq?.Kill();
        Transform.LocalScale = originalScale;
    }
}
