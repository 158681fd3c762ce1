using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>The whole seconds left of a countdown, as text in the world.</summary>
public sealed class TMPCountdownKRV : Component
{
    public required WorldText timeText;

    private Tween? tween;

    public void CountDown(float time, Action? finish = null)
    {
        tween?.Kill();
        timeText.Text = CountDowns.Seconds(time);
        tween = Tweens.To(() => time, v => timeText.Text = CountDowns.Seconds(v), 0f, time)
            .WithEase(Ease.Linear)
            .OnDone(finish)
            .BoundTo(this);
    }
}
