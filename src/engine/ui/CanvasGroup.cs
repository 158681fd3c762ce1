namespace Headhunt.Engine.UI;

/// <summary>
/// Fades, disables or makes untouchable everything below it. Alpha multiplies down the tree and the flags
/// combine with those of groups above, unless <see cref="IgnoreParentGroups"/> starts afresh here.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;
    private bool interactable = true;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Buttons and sliders below respond only while this is set.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            // Widgets below show their disabled tint while the group holds them.
            if (SceneObject is { ActiveInHierarchy: true })
                foreach (var s in SceneObject.GetAllInChildren<Selectable>()) s.Refresh();
        }
    }

    /// <summary>Graphics below take touches only while this is set.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups over an object let it respond.</summary>
    public static bool AllowsInteraction(SceneObject obj) => Allows(obj, static g => g.Interactable);

    private static bool Allows(SceneObject obj, Func<CanvasGroup, bool> flag)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var group = t.SceneObject.Get<CanvasGroup>();
            if (group == null || !group.IsActiveAndEnabled) continue;
            if (!flag(group)) return false;
            if (group.IgnoreParentGroups) return true;
        }
        return true;
    }
}
