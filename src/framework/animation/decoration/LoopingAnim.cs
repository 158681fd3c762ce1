using Headhunt.Engine;

namespace ZTExtension.Animation;

/// <summary>
/// An endless animation for show. With <see cref="autoPlay"/> it starts by itself: on every enable when it
/// starts in enable, else once on its first frame. Disabling does not stop it.
/// </summary>
public abstract class LoopingAnim : Component
{
    public bool autoPlay = true;
    public bool startInEnable;

    public bool StartInEnable => MustStartInEnable() || startInEnable;

    /// <summary>True for the kinds that always start again on enable.</summary>
    protected abstract bool MustStartInEnable();

    public abstract void Play();

    public abstract void Stop();

    protected override void OnEnable()
    {
        if (autoPlay && StartInEnable) Play();
    }

    protected override void OnFirstFrame()
    {
        if (autoPlay && !StartInEnable) Play();
    }
}
