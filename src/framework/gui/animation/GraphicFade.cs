using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;

namespace ZTExtension.GUI;

/// <summary>Fades the canvas group on its object.</summary>
public sealed class GraphicFade : GraphicAnim<GraphicFadeConfig>
{
    private CanvasGroup? group;
    private Tween? doingTween;

    private CanvasGroup Group => group ??= Get<CanvasGroup>()
        ?? throw new InvalidOperationException($"GraphicFade on '{Name}' needs a canvas group on its object.");

    protected override void OnInit() => group = Get<CanvasGroup>();

    public override void PlayAnimation(GraphicState state, Action? finish)
    {
        var to = GetConfigs(state);
        Group.Alpha = GetOpositeConfigs(state).Alpha;
        // Played directly, as a widget does, a second fade would otherwise fight the first for the alpha.
        doingTween?.Kill();
        doingTween = Group.FadeTo(to.Alpha, to.TimeDo).WithEase(to.Ease).RealTime().OnDone(finish);
    }

    public override void KillAnimation()
    {
        doingTween?.Kill();
        doingTween = null;
    }

    public override void ApplyConfigs(GraphicFadeConfig configs) => Group.Alpha = configs.Alpha;
}
