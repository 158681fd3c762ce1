/*
 * Applies the active flag at once through InstantToggler; only Open adds the effect, after finish
 * has run.
 */
using Headhunt.Engine.Rendering;

/// <summary>Shows or hides its own object.</summary>
public sealed class ActiveToggler : InstantToggler
{
    /// <summary>
    /// When false the sense is inverted: opening hides the object.
    /// </summary>
    public bool activeOnOpen;
    public ParticleSystem? openEffect;

    public override void SetState(bool isOpen) => SceneObject.SetActive(isOpen == activeOnOpen);

    public override void Open(Action? finish)
    {
        base.Open(finish);
        openEffect?.Play();
    }
}
