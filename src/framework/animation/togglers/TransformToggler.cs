using Headhunt.Engine;
using Headhunt.Engine.Tweening;

/// <summary>
/// Tweens a transform between a closed and an open pose in game time. A new switch kills the transition
/// under way, whose callback then never runs.
/// </summary>
public sealed class TransformToggler : BaseToggler
{
    public required Transform main;
    public float timeOpen;

    /// <summary>The position tween reads <see cref="timeOpen"/> as units per second.</summary>
    public bool setSpeedBase;
    public Ease ease = Ease.Linear;
    public required TransformConfigs closeConfig;
    public required TransformConfigs openConfig;

    private string TweenID => "toggle_" + InstanceId;

    protected override void OnDestroy() => Tweens.Kill(TweenID);

    /// <summary>Pastes the pose onto this toggler's own transform.</summary>
    public override void SetState(bool isOpen)
    {
        Tweens.Kill(TweenID);
        (isOpen ? openConfig : closeConfig).PasteValueTo(Transform);
    }

    public override void Open(Action? finish) => TweenTo(openConfig, finish);

    public override void Close(Action? finish) => TweenTo(closeConfig, finish);

    private void TweenTo(TransformConfigs pose, Action? finish)
    {
        Tweens.Kill(TweenID);
        main.MoveLocalTo(pose.Position, timeOpen).BySpeed(setSpeedBase).WithEase(ease).WithId(TweenID).OnDone(finish);
        main.RotateLocalTo(pose.Angle, timeOpen).WithEase(ease).WithId(TweenID);
        main.ScaleTo(pose.Scale, timeOpen).WithEase(ease).WithId(TweenID);
    }
}
