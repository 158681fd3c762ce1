/*
 * Animates a carried object through three independent channels, one tween each for movement, scale
 * and rotation, so it can fly, turn and swell at the same time. Movement and rotation act on the
 * component's own transform, while scaling acts on the separate graphic. Starting anything on a
 * channel kills the tween held there first, and world and local variants share that channel. Moves
 * and the local jump finish through a common landing step that adds a pop.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;

namespace Headhunt.Game.Carry;

/// <summary>
/// Makes a carried thing pop, fly and jump. A new move, scale or turn stops the running one of its kind, so
/// quick pickups never fight over the same object.
/// </summary>
public sealed class MovingCTransformKRV : Component
{
    public const float timeScaleUp = 0.5f;

    public required Transform graphic;

    private Tween? movingTween;
    private Tween? scaleTween;
    private Tween? rotateTween;

    public Transform Graphic => graphic;

    protected override void OnDestroy()
    {
        movingTween?.Kill();
        scaleTween?.Kill();
        rotateTween?.Kill();
    }

    /// <summary>A quick swell and settle, as a thing lands.</summary>
    public void ImpressScale()
    {
        // The swell starts from whatever scale the killed tween left, and settles at one after 0.3
        // seconds in total.
        scaleTween?.Kill();
        var g = graphic;
        scaleTween = Tweens.Sequence()
            .Then(g.ScaleTo(new Vector3(1.2f), 0.1f).WithEase(Ease.InOutSine))
            .Then(g.ScaleTo(Vector3.One, 0.2f).WithEase(Ease.InOutSine));
    }

    public void ScaleUp()
    {
        // Killed before the scale is zeroed, or the old tween could write over the starting value.
        scaleTween?.Kill();
        graphic.LocalScale = Vector3.Zero;
        scaleTween = graphic.ScaleTo(Vector3.One, timeScaleUp);
    }

    public void Scale(float scale, float time, Action? finish)
    {
        scaleTween?.Kill();
        scaleTween = graphic.ScaleTo(new Vector3(scale), time).OnDone(finish);
    }

    public void ResetGraphicScale()
    {
        scaleTween?.Kill();
        graphic.LocalScale = Vector3.One;
    }

    public void WorldRotate(Vector3 angles, float time)
    {
        rotateTween?.Kill();
        rotateTween = Transform.RotateTo(angles, time).WithEase(Ease.Linear);
    }

    public void LocalRotate(Vector3 angles, float time)
    {
        rotateTween?.Kill();
        rotateTween = Transform.RotateLocalTo(angles, time).WithEase(Ease.Linear);
    }

    public void WorldMove(Vector3 position, float time, Action? finish)
    {
        movingTween?.Kill();
        movingTween = Transform.MoveTo(position, time).WithEase(Ease.Linear).OnDone(() => Landed(finish));
    }

    public void LocalMove(Vector3 position, float time, Action? finish)
    {
        movingTween?.Kill();
        movingTween = Transform.MoveLocalTo(position, time).WithEase(Ease.Linear).OnDone(() => Landed(finish));
    }

    public void LocalJump(Vector3 position, float time, float force, Action? finish)
    {
        movingTween?.Kill();
        var t = Transform;
        movingTween = Tweens.Jump(() => t.LocalPosition, v => t.LocalPosition = v, position, force, 1, time)
            .WithEase(Ease.Linear).BoundTo(t).OnDone(() => Landed(finish));
    }

    /// <summary>One arc to a world point while the graphic swells and settles.</summary>
    public void Jump(Vector3 position, float time, float force, Action? finish)
    {
        // This arc drives both channels, so both are cleared. With a time of 0.6, the graphic
        // swells for 0.3 seconds and settles for 0.3 as it arrives; finish is therefore passed
        // directly, without the landing pop.
        movingTween?.Kill();
        scaleTween?.Kill();
        var g = graphic;
        scaleTween = Tweens.Sequence()
            .Then(g.ScaleTo(new Vector3(1.2f), time * 0.5f).WithEase(Ease.InOutSine))
            .Then(g.ScaleTo(Vector3.One, time * 0.5f).WithEase(Ease.InOutSine));
        movingTween = Transform.JumpTo(position, force, 1, time).WithEase(Ease.Linear).OnDone(finish);
    }

    public void SetPosition(Vector3 position)
    {
        // A move still running would overwrite the new position on its next step; scale and
        // rotation carry on.
        movingTween?.Kill();
        Transform.Position = position;
    }

    public void SetLocalPosition(Vector3 position)
    {
        movingTween?.Kill();
        Transform.LocalPosition = position;
    }

    /// <summary>
    /// The callback runs before the pop, so a scale tween it starts on this object is replaced at
    /// once by the pop.
    /// </summary>
    private void Landed(Action? finish)
    {
        finish?.Invoke();
        ImpressScale();
    }
}
