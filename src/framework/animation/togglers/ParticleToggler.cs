using Headhunt.Engine.Rendering;

/// <summary>Plays an effect when open; closing stops its emission and lets what was emitted live out.</summary>
public sealed class ParticleToggler : InstantToggler
{
    public required ParticleSystem particle;
    public bool reverse;

    public override void SetState(bool isOpen)
    {
        if (isOpen != reverse) particle.Play();
        else particle.Stop();
    }
}
