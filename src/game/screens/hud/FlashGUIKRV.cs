using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>
/// A full-screen fade to a colour and back, all on real time, with a call at its darkest moment; the caller
/// opens the screen and then starts <see cref="Fade"/>.
/// </summary>
public sealed class FlashGUIKRV : BaseGUI
{
    public float timeFadeIn = 0.3f;
    public float timeStay = 0.2f;
    public float timeFadeOut = 0.3f;
    public required Image fadeImage;

    public void Fade(Action? finish = null) => StartRoutine(IEFade(finish));

    private IEnumerator IEFade(Action? finish)
    {
        fadeImage.SetAlpha(0f);
        yield return fadeImage.FadeTo(1f, timeFadeIn).WithEase(Ease.Linear).RealTime();
        yield return Wait.RealSeconds(timeStay);
        finish?.Invoke();
        yield return fadeImage.FadeTo(0f, timeFadeOut).WithEase(Ease.Linear).RealTime();
        Close();
    }
}
