/*
 * Holds one target pose with its timing and turns them into tweens on whatever transform the
 * caller passes. IEDoValueFor is the routine that chain players yield on: it starts the three
 * channels and ends once each has reported back. The tweens carry the caller's id, so killing by
 * that id reaches the whole step.
 */
using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;

/// <summary>One step of a tween chain: a pose and how it is reached.</summary>
public sealed class TweenTransformConfigs
{
    public TransformConfigs TransformConfigs { get; set; } = new();
    public TweenConfigs TweenConfigs { get; set; } = new();

    /// <summary>Waits the delay, then tweens position, rotation and scale together until all three are done.</summary>
    public IEnumerator IEDoValueFor(Transform transform, string tweenID)
    {
        yield return Wait.Seconds(TweenConfigs.TimeDelay);
        // Channels still to finish. A disabled channel calls Done at once: with rotation and scale
        // disabled the count drops from 3 to 1, and the step ends with the move.
        var remaining = 3;
        void Done() => remaining--;
        DoPosition(transform, tweenID, Done);
        DoRotate(transform, tweenID, Done);
        DoScale(transform, tweenID, Done);
        yield return Wait.Until(() => remaining <= 0);
    }

    public void DoPosition(Transform transform, string tweenID, Action? finish)
    {
        if (TweenConfigs.DisableDoPosition) finish?.Invoke();
        else DoMove(transform, tweenID, finish);
    }

    /// <summary>
    /// Moves even when DisableDoPosition is set, as only DoPosition checks that flag.
    /// </summary>
    public void DoMove(Transform transform, string tweenID, Action? finish) =>
        Configure(transform.MoveLocalTo(TransformConfigs.Position, TweenConfigs.TimeDo), tweenID, finish);

    public void DoRotate(Transform transform, string tweenID, Action? finish)
    {
        if (TweenConfigs.DisableDoRotate) finish?.Invoke();
        else Configure(transform.RotateLocalTo(TransformConfigs.Angle, TweenConfigs.TimeDo), tweenID, finish);
    }

    public void DoScale(Transform transform, string tweenID, Action? finish)
    {
        if (TweenConfigs.DisableDoScale) finish?.Invoke();
        else Configure(transform.ScaleTo(TransformConfigs.Scale, TweenConfigs.TimeDo), tweenID, finish);
    }

    private void Configure(Tween tween, string tweenID, Action? finish) =>
        tween.BySpeed(TweenConfigs.SpeedBase).WithEase(TweenConfigs.Ease).WithId(tweenID).OnDone(finish);
}
