using Headhunt.Engine;

namespace ZTExtension.Animation;

/// <summary>A one-shot animation for show, which reports its end.</summary>
public abstract class SingleAnimation : Component
{
    public abstract void Play(Action? finish);

    public abstract void Stop();
}
