using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Characters;

/// <summary>Particle systems and trails switched on and off together, touched only when the switch changes.</summary>
public sealed class EffectGroupKRV : Component
{
    public List<ParticleSystem> particles = [];
    public List<TrailRenderer> trails = [];

    private bool isEmitting;

    public bool IsEmitting => isEmitting;

    public void SetEmitting(bool value)
    {
        if (value == isEmitting) return;
        isEmitting = value;
        foreach (var particle in particles)
            foreach (var system in particle.SceneObject.GetAllInChildren<ParticleSystem>(includeInactive: true))
            {
                // Stopping keeps the live particles, so a switched-off trail of sparks fades out rather than vanishing.
                if (value) system.Play();
                else system.Stop();
            }
        foreach (var trail in trails) trail.Emitting = value;
    }
}
