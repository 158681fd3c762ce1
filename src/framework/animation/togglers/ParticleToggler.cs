using Headhunt.Engine.Rendering;

/// <summary>Plays an effect when open; closing stops its emission and lets what was emitted live out.</summary>
public sealed class ParticleToggler : BaseToggler
{
    public required ParticleSystem particle;
    public bool reverse;

    public override void SetState(bool isOpen)
    {
        if (isOpen != reverse) particle.Play();
        else particle.Stop();
    }

    public override void Open(Action? finish)
    {
        SetState(true);
        finish?.Invoke();
    }

    public override void Close(Action? finish)
    {
        SetState(false);
        finish?.Invoke();
    }
}
