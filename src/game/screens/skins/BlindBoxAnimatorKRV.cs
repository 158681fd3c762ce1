using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Engine.Tweening;

namespace Headhunt.Game.Screens.Skins;

/// <summary>
/// The reveal box itself: its animator plays the opening, then the box shrinks away. Both run on real time,
/// so that the box opens over a paused game.
/// </summary>
public sealed class BlindBoxAnimatorKRV : Component
{
    public required Animator animator;

    /// <summary>Seconds from the open trigger to the start of the shrink.</summary>
    public float timeOpen = 1f;

    /// <summary>Seconds of the shrink.</summary>
    public float timeDisapear = 0.35f;

    private Tween? tween;

    public void Close()
    {
        tween?.Kill();
        Transform.LocalScale = Vector3.One;
        animator.SetTrigger("Close");
    }

    /// <summary>Opens the box; <paramref name="finish"/> runs as the shrink starts, not when it ends.</summary>
    public void Open(Action? finish)
    {
        tween?.Kill();
        Transform.LocalScale = Vector3.One;
        animator.SetTrigger("Open");
        tween = Tweens.After(timeOpen, () =>
        {
            tween = Transform.ScaleTo(Vector3.Zero, timeDisapear).WithEase(Ease.InBack).RealTime();
            finish?.Invoke();
        });
    }
}
