/*
 * DoFlicker cuts the requested time into whole steps, and Flicker waits for one alpha ramp per
 * step. Even steps run from startAlpha to endAlpha and odd ones back, so each begins where the
 * last ended.
 */
using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Grounds;

/// <summary>Makes a model flicker between two alphas for a while, then leaves it opaque.</summary>
public sealed class ModelRendererKRV : Component
{
    public MeshRenderer[] renderers = [];
    public float startAlpha;
    public float endAlpha;
    /// <summary>The length of one flicker step, in seconds.</summary>
    public float timeDo;

    protected override void OnEnable()
    {
        foreach (var r in renderers) r.SetOpaque();
    }

    public void DoFlicker(float time)
    {
        // Two flickers at once would overwrite each other's alpha.
        StopAllRoutines();
        // The cast drops the remainder: 1 second in steps of 0.3 gives 3 steps. A timeDo of zero
        // gives none, which avoids the division.
        StartRoutine(Flicker(timeDo > 0f ? (int)(time / timeDo) : 0));
    }

    private IEnumerator Flicker(int steps)
    {
        Log.Info(string.Format("Do flicker in {0}s", timeDo * steps));
        foreach (var r in renderers) r.SetTransparent();
        for (var i = 0; i < steps; i++)
        {
            var even = i % 2 == 0;
            yield return StartRoutine(LerpTransparencyOverTime(even ? startAlpha : endAlpha, even ? endAlpha : startAlpha, timeDo));
        }
        foreach (var r in renderers) r.SetOpaque();
    }

    public IEnumerator LerpTransparencyOverTime(float start, float end, float duration)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            // The clamp makes the last frame land exactly on the end value.
            var alpha = start + (end - start) * Math.Clamp(elapsed / duration, 0f, 1f);
            foreach (var r in renderers) r.SetAlpha(alpha);
            yield return null;
        }
    }
}
