using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Grounds;

/// <summary>Decoration that blinks a trap on for <see cref="timeOn"/> and off for <see cref="timeOff"/> seconds, for ever.</summary>
public sealed class TrapEffectKRV : Component
{
    public float timeOff;
    public float timeOn;
    public ParticleSystem? trapEffect;
    public SceneObject? trapObject;

    protected override void OnFirstFrame() => StartRoutine(Loop());

    private IEnumerator Loop()
    {
        while (true)
        {
            trapEffect?.Play();
            trapObject?.SetActive(true);
            yield return Wait.Seconds(timeOn);
            trapEffect?.Stop();
            trapObject?.SetActive(false);
            yield return Wait.Seconds(timeOff);
        }
    }
}
