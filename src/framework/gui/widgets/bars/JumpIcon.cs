using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>The pooled icon of the reward fly-in.</summary>
public class JumpIcon : RecyclableObject
{
    public required Image iconImage;

    /// <summary>Kept for designers; <see cref="Jump"/> takes its time as an argument.</summary>
    public float timeCollect;

    public void SetIcon(Sprite? sprite, bool setNative)
    {
        iconImage.Sprite = sprite;
        if (setNative) iconImage.SetNativeSize();
    }

    public void SetSize(Vector2 size) => iconImage.RectTransform.SetSize(size);

    /// <summary>Pops up at a point, then flies to another and goes back to the pool, in game time.</summary>
    public void Jump(Vector3 collectPosition, Transform point, float timeScaleUp, float timeCollect, Action? finish)
    {
        Transform.Position = collectPosition;
        Transform.LocalScale = Vector3.Zero;
        Tweens.Sequence()
            .Then(Transform.ScaleTo(Vector3.One, timeScaleUp).WithEase(Ease.OutBack))
            .Then(Transform.MoveTo(point.Position, timeCollect).WithEase(Ease.Linear))
            .OnDone(() =>
            {
                Recycle();
                finish?.Invoke();
            });
    }
}
