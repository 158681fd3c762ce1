using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;

namespace Headhunt.Game.World;

/// <summary>A lamp that fades up when opened and fades out, then switches off, when closed.</summary>
public sealed class LightTogglerKRV : BaseToggler
{
    public required Light _light;

    /// <summary>The intensity when lit.</summary>
    public float intensity = 1f;

    public float timeDo = 0.5f;
    public Ease ease = Ease.Linear;

    private Tween? fade;

    public override void Open(Action? finish)
    {
        _light.Enabled = true;
        Fade(intensity, () => finish?.Invoke());
    }

    public override void Close(Action? finish) => Fade(0f, () =>
    {
        _light.Enabled = false;
        finish?.Invoke();
    });

    public override void SetState(bool isOpen)
    {
        fade?.Kill();
        _light.Enabled = isOpen;
        _light.Intensity = isOpen ? intensity : 0f;
    }

    // A new fade takes over from one still running, so a quick open-close ends closed.
    private void Fade(float to, Action done)
    {
        fade?.Kill();
        fade = Tweens.To(() => _light.Intensity, v => _light.Intensity = v, to, timeDo).WithEase(ease).BoundTo(this).OnDone(done);
    }
}
