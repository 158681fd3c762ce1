using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;
using ZTExtension.Audio;

/// <summary>
/// Shows one object and hides another, after a delay of real time. Opening and closing inside the delay
/// runs both switches in the order asked, since neither cancels the other.
/// </summary>
public sealed class OnOffGroupToggler : BaseToggler
{
    public SceneObject? onGroup;
    public SceneObject? offGroup;
    public float timeDelay;
    public ParticleSystem? openEffect;
    public AudioClip? openSound;

    public override void SetState(bool isOpen)
    {
        onGroup?.SetActive(isOpen);
        offGroup?.SetActive(!isOpen);
    }

    public override void Open(Action? finish) =>
        Tweens.After(timeDelay, () =>
        {
            AudioManager.Ins?.PlaySFX(openSound);
            SetState(true);
            finish?.Invoke();
            openEffect?.Play();
        }).BoundTo(this);

    public override void Close(Action? finish) =>
        Tweens.After(timeDelay, () =>
        {
            SetState(false);
            finish?.Invoke();
        }).BoundTo(this);
}
