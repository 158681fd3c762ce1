using System.Numerics;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Tweening;
using ZTExtension.Audio;

namespace ZTExtension.Animation;

/// <summary>A one-shot pop on real time: up to a peak scale, then back down.</summary>
public sealed class SpringAnimation : SingleAnimation
{
    public bool playOnEnable;
    public float timeScaleUp = 0.1f;
    public float timeScaleDown = 0.2f;
    public Vector3 startScale = Vector3.One;
    public Vector3 scaleUp = new(1.2f);
    public Vector3 originalScale = Vector3.One;
    public AudioClip? sound;

    private Tween? animTween;

    protected override void OnEnable()
    {
        if (playOnEnable) Play(null);
    }

    public override void Play(Action? finish)
    {
        // An earlier pop ends first, scale-down and callback included, so it cannot fight this one.
        while (animTween is { IsAlive: true }) Stop();
        AudioManager.Ins?.PlaySFX(sound);
        Transform.LocalScale = startScale;
        animTween = Stage(scaleUp, timeScaleUp).OnDone(() => animTween = Stage(originalScale, timeScaleDown).OnDone(finish));
    }

    /// <summary>Completes the stage under way: a completed scale-up goes on with the scale-down.</summary>
    public override void Stop() => animTween?.Complete();

    private Tween Stage(Vector3 scale, float duration) => Transform.ScaleTo(scale, duration).WithEase(Ease.InOutSine).RealTime();
}
