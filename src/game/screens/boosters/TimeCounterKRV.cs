/*
 * CountDown shows the object and tweens the seconds left to zero, Show drawing each step; running
 * out and StopCountDown both hide the object again.
 */
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>A countdown that shows itself while it runs, and turns its figure to a warning for the last three seconds.</summary>
public sealed class TimeCounterKRV : Component
{
    private const float WarningFrom = 3f;

    public required Text text;
    public Color warningColor = Color.Hex("FF4D5E");
    public Image? progressImage;

    private Tween? tween;

    public void CountDown(float time, Action? finish = null)
    {
        SceneObject.SetActive(true);
        tween?.Kill();
        Show(time, time);
        tween = Tweens.To(() => time, v => Show(v, time), 0f, time)
            .WithEase(Ease.Linear)
            .OnDone(() =>
            {
                // Hidden before finish runs, so that a finish which starts another countdown
                // leaves it visible.
                SceneObject.SetActive(false);
                finish?.Invoke();
            })
            .BoundTo(this);
    }

    public void StopCountDown()
    {
        tween?.Kill();
        SceneObject.SetActive(false);
    }

    private void Show(float left, float time)
    {
        text.Value = CountDowns.Seconds(left);
        // Matches the rounded-up figure: 3.2 left reads 4 in white, and exactly 3 reads 3 in the
        // warning colour.
        text.Color = left > WarningFrom ? Color.White : warningColor;
        if (progressImage != null) progressImage.FillAmount = CountDowns.Fill(left, time);
    }
}
