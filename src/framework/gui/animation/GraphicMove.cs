/*
 * Puts the rectangle at the opposite state's position, waits delayPlay, then slides it to the
 * requested state's position and calls finish on arrival.
 */
using Headhunt.Engine;
using Headhunt.Engine.Tweening;

namespace ZTExtension.GUI;

/// <summary>Slides its UI rectangle between two anchored positions.</summary>
public sealed class GraphicMove : GraphicAnim<MoveConfigs>
{
    private RectTransform? target;
    /// <summary>
    /// Holds the pending delay first and then the slide that replaces it, so one kill stops
    /// whichever phase is running.
    /// </summary>
    private Tween? moveTween;

    private RectTransform Target => target ??= RectTransform;

    protected override void OnInit() => target = RectTransform;

    public override void PlayAnimation(GraphicState state, Action? finish)
    {
        var to = GetConfigs(state);
        Target.AnchoredPosition = GetOpositeConfigs(state).AnchorPosition;
        moveTween?.Kill();
        moveTween = Tweens.After(delayPlay, () =>
            moveTween = Target.MoveAnchoredTo(to.AnchorPosition, to.TimeDo).WithEase(to.Ease).RealTime().OnDone(finish))
            .BoundTo(this);
    }

    public override void KillAnimation()
    {
        moveTween?.Kill();
        moveTween = null;
    }

    public override void ApplyConfigs(MoveConfigs configs) => Target.AnchoredPosition = configs.AnchorPosition;
}
