/*
 * Checks that fading, filling and typing on UI components run to their exact ends on real time
 * while the game's time scale is zero.
 */
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Tweening;

public sealed class UiTweenTests
{
    [Fact]
    public void Ui_fades_fills_and_typing_reach_their_ends_on_real_time_while_paused()
    {
        using var host = new TestHost();
        var obj = new SceneObject("panel", ui: true);
        var group = obj.Add(new CanvasGroup());
        var image = obj.Add(new Image { Type = ImageType.Filled, FillAmount = 1f });
        var label = new SceneObject("label", obj.Transform, ui: true).Add(new Text());

        group.FadeTo(0f, 0.5f).RealTime();
        image.FillTo(0f, 0.5f).RealTime();
        label.TypeText("<color=#FF0000>Hi</color> there", 0.5f).RealTime();
        Time.Scale = 0f;
        host.Run(0.25f);
        // Halfway through, the fade must have begun but not finished; the wide range leaves the
        // easing curve open.
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        host.Run(0.4f);

        Assert.Equal(0f, group.Alpha);
        Assert.Equal(0f, image.FillAmount);
        Assert.Equal("<color=#FF0000>Hi</color> there", label.Value);
    }
}
