namespace Headhunt.Engine.Animation;

/// <summary>A component that hears the clip events of the animator on its object.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEvent e);
}
