using Headhunt.Engine;
using Headhunt.Game.Interactables;
using Headhunt.Game.Workers;

namespace Headhunt.Content.Interactables;

/// <summary>
/// Shows a world button only while the object it uses can be used now, so that an open door or a pressed
/// plate offers nothing, and tells the object's looks when that changes.
/// </summary>
public sealed class UseButton : Component
{
    public required WorldButtonKRV button;
    public required InteractableObjectKRV target;

    /// <summary>
    /// What else must hold for the button to show. A door counts as usable in whatever state it starts, so a
    /// door found open offers nothing only by this.
    /// </summary>
    public Func<bool>? alsoWhen;

    /// <summary>Whether the object can be used now, on the first frame and on every change after it.</summary>
    public Action<bool>? OnUsableChanged;

    private bool? usable;

    protected override void OnFrame()
    {
        var now = target.Interactable && target.SceneObject.ActiveInHierarchy && (alsoWhen?.Invoke() ?? true);
        if (now == usable) return;
        usable = now;
        button.Interactable = now;
        OnUsableChanged?.Invoke(now);
    }
}
