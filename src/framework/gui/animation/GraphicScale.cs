/*
 * Jumps to the opposite state's scale, waits delayPlay, then tweens to the requested one, with one
 * field holding first the delay and then the tween.
 */
using Headhunt.Engine.Tweening;

namespace ZTExtension.GUI;

/// <summary>Scales its object between two local scales.</summary>
public sealed class GraphicScale : GraphicAnim<ScaleConfigs>
{
    private Tween? doingTween;

    public override void PlayAnimation(GraphicState state, Action? finish)
    {
        // GUIAnim then counts this element as done at once; the matching test at the tween's end
        // keeps finish from running twice.
        if (!mustWait) finish?.Invoke();
        var to = GetConfigs(state);
        Transform.LocalScale = GetOpositeConfigs(state).Scale;
        KillAnimation();
        doingTween = Tweens.After(delayPlay, () =>
            doingTween = Transform.ScaleTo(to.Scale, to.TimeDo).WithEase(to.Ease).RealTime().OnDone(() =>
            {
                if (mustWait) finish?.Invoke();
            }))
            .BoundTo(this);
    }

    public override void KillAnimation()
    {
        doingTween?.Kill();
        doingTween = null;
    }

    public override void ApplyConfigs(ScaleConfigs configs) => Transform.LocalScale = configs.Scale;
}
