using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>
/// A running-down fill with the whole seconds left, on game time, so that it stands still under a pausing
/// popup in step with the booster it shows.
/// </summary>
public sealed class CountDownGroupKRV : Component
{
    public required Image progressImage;
    public Text? timeText;

    private Tween? tween;

    public bool IsCounting => tween is { IsAlive: true };

    /// <summary>Counts from <paramref name="time"/> seconds down to 0, in place of a countdown that runs.</summary>
    public void CountDown(float time, Action? finish = null)
    {
        progressImage.FillAmount = 1f;
        tween?.Kill();
        Show(time, time);
        tween = Tweens.To(() => time, v => Show(v, time), 0f, time)
            .WithEase(Ease.Linear)
            .OnDone(finish)
            .BoundTo(this);
    }

    private void Show(float left, float time)
    {
        if (timeText != null) timeText.Value = CountDowns.Seconds(left);
        progressImage.FillAmount = CountDowns.Fill(left, time);
    }
}
