using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Characters;

/// <summary>A particle system that follows a flag its owner writes every frame, started or stopped only when it changes.</summary>
public sealed class ParticlePlayerKRV : Component
{
    public ParticleSystem? particle;

    /// <summary>Whether the particles are wanted.</summary>
    public bool IsPlaying;

    private bool isPlaying;

    protected override void OnFrame()
    {
        if (IsPlaying) Play();
        else Stop();
    }

    public void Play()
    {
        if (isPlaying) return;
        isPlaying = true;
        particle?.Play();
    }

    public void Stop()
    {
        if (!isPlaying) return;
        isPlaying = false;
        particle?.Stop();
    }
}
