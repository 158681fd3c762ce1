using System.Numerics;
using Headhunt.Engine.Tweening;

namespace ZTExtension.Animation;

/// <summary>Shakes an object about where it first stood, without end, in game time.</summary>
public sealed class ShakingAnim : LoopingAnim
{
    public float timeDo;
    public float strength;

    private Vector3 rootPosition;
    private Tween? tween;

    protected override void OnInit() => rootPosition = Transform.LocalPosition;

    protected override bool MustStartInEnable() => false;

    public override void Play()
    {
        // A shake left running here could never be stopped again.
        tween?.Kill();
        tween = Transform.Shake(timeDo, strength, vibrato: 10, randomness: 90f, fadeOut: true)
            .WithEase(Ease.Linear)
            .WithLoops(-1);
    }

    public override void Stop()
    {
        tween?.Kill();
        Transform.LocalPosition = rootPosition;
    }
}
