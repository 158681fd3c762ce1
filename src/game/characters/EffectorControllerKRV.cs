/*
 * Passes each call on to all dissolve effects cached from the children of its scene object. The
 * cache fills on the first frame and whenever GetEffects runs, so an effect added later is left
 * out until the next scan.
 */
using Headhunt.Engine;

namespace Headhunt.Game.Characters;

/// <summary>Drives every dissolve effect of a model at once: the dissolve of a knock-out, a recovery, the hologram.</summary>
public sealed class EffectorControllerKRV : Component
{
    public readonly List<DisolveEffectKRV> effects = [];
    public float timeDissolve = 1f;
    public float timeRecover = 1.2f;

    private bool isInvisible;

    public bool IsInvisible => isInvisible;

    protected override void OnFirstFrame() => GetEffects();

    public void GetEffects()
    {
        effects.Clear();
        SceneObject.CollectInChildren(effects, includeInactive: true);
        UpdateState();
    }

    /// <summary>
    /// The flag outlives a rescan: set before the first frame, it is applied once GetEffects has
    /// found the effects.
    /// </summary>
    public void SetInvisible(bool value)
    {
        isInvisible = value;
        UpdateState();
    }

    public void UpdateState()
    {
        if (isInvisible) SetHologram();
        else ResetEffect();
    }

    public void SetHologram()
    {
        foreach (var effect in effects) effect.SetHologram();
    }

    public void ResetEffect()
    {
        foreach (var effect in effects) effect.ResetDefault();
    }

    /// <summary>
    /// Leaves the invisible flag alone, so a later UpdateState still picks hologram or default from
    /// it.
    /// </summary>
    public void Dissolve()
    {
        foreach (var effect in effects) effect.Disolve(timeDissolve);
    }

    public void Recover()
    {
        foreach (var effect in effects) effect.Recover(timeRecover);
    }
}
