using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;
using ZTExtension;

namespace Headhunt.Game.Screens;

/// <summary>A red flash over the whole screen, as of a hit taken; only its developer key plays it.</summary>
public sealed class TakeDamageEffectKRV : Component
{
    public required Image effectImage;
    public float timeAppear = 0.1f;
    public float timeStay = 0.1f;
    public float timeDisapear = 0.4f;

    /// <summary>The step of the flash that is running: the fade in, the hold or the fade out.</summary>
    public Tween? tween;

    private Tween? fadingIn;

    protected override void OnFirstFrame() => effectImage.SetAlpha(0f);

    protected override void OnFrame()
    {
        // Held down, the flash starts again every frame and stays lit.
        if (Keyboard.IsHeld(Key.L)) Play();
    }

    public void Play()
    {
        // A fade in started again before its first step would never take one: held down, the key would show
        // nothing at all. A flash already on its way in simply goes on; a later step starts it again.
        if (fadingIn is { IsAlive: true } && tween == fadingIn) return;
        tween?.Kill();
        tween = fadingIn = effectImage.FadeTo(1f, timeAppear).OnDone(() =>
            tween = Tweens.After(timeStay, () =>
                tween = effectImage.FadeTo(0f, timeDisapear)));
    }
}
