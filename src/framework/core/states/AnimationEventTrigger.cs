using Headhunt.Engine;
using Headhunt.Engine.Animation;

/// <summary>
/// Named events fired by the clips of the animator on this object. A clip event whose function is
/// <see cref="PatchFunction"/> patches the event named in its text.
/// </summary>
public class AnimationEventTrigger : Component, IAnimationEventReceiver
{
    public const string PatchFunction = nameof(PatchEvent);

    public readonly Observer trigger = new();

    public void RegisterEvent(string eventName, Action callback) => trigger.RegisterEvent(eventName, callback);

    public void UnregisterEvent(string eventName, Action callback) => trigger.UnregisterEvent(eventName, callback);

    public void PatchEvent(string eventName) => trigger.PatchEvent(eventName);

    public void ClearEvents() => trigger.ClearEvents();

    public void OnAnimationEvent(AnimationEvent e)
    {
        if (e.Function == PatchFunction && e.Text != null) PatchEvent(e.Text);
    }
}
