using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;

namespace ZTExtension.Animation;

/// <summary>Fades a sprite in and out on real time, a set number of times or without end.</summary>
public sealed class FadingSpriteRenderer : LoopingAnim
{
    public required SpriteRenderer mainSR;
    public float timeDo = 1f;
    public float timeDo2 = 1f;
    public float fadeFull = 1f;
    public float fade = 0.5f;

    /// <summary>Times in all; negative fades without end, 0 and 1 once.</summary>
    public int loop;

    protected override bool MustStartInEnable() => false;

    public override void Play()
    {
        mainSR.Color = mainSR.Color with { a = fade };
        Tweens.Sequence()
            .Then(FadeTo(fadeFull, timeDo))
            .Then(FadeTo(fade, timeDo2))
            .WithLoops(loop)
            .WithId(InstanceId)
            .RealTime();
    }

    public override void Stop()
    {
        Tweens.Kill(InstanceId);
        mainSR.Color = mainSR.Color with { a = fadeFull };
    }

    private Tween FadeTo(float alpha, float duration) =>
        Tweens.ToAlpha(() => mainSR.Color, c => mainSR.Color = c, alpha, duration).WithEase(Ease.InOutSine).BoundTo(mainSR);
}
