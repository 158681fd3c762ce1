using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.GUI;

/// <summary>
/// Plays a screen's element animations together and reports once, when the last of them has finished. It
/// collects them when it initialises, so elements that are inactive then take no part.
/// </summary>
public sealed class GUIAnim : Component
{
    /// <summary>Whether the screen takes touches while it animates.</summary>
    public bool animatingInteractable = true;
    public bool skipOpenAnim;
    public bool skipCloseAnim;

    public List<BaseGraphicAnim> anims = [];

    private CanvasGroup? canvasGroup;

    public CanvasGroup? group => canvasGroup ??= Get<CanvasGroup>();

    protected override void OnInit()
    {
        anims.Clear();
        Collect(SceneObject);
        canvasGroup = Get<CanvasGroup>();
    }

    // By each object's own flag: while this object is being activated, its children are not yet marked
    // active in the hierarchy.
    private void Collect(SceneObject obj)
    {
        foreach (var c in obj.Components)
            if (c is BaseGraphicAnim { ControlByGUIAnim: true, IsDestroyed: false } a && !anims.Contains(a)) anims.Add(a);
        foreach (var child in obj.Transform.Children)
            if (child.SceneObject.ActiveSelf) Collect(child.SceneObject);
    }

    /// <summary>
    /// Plays the state on every animation; finish runs once, when the last has finished, or at once when there
    /// is nothing to play. A later call stops this one's animations, and this one's finish then never runs.
    /// </summary>
    public void PlayAnim(GraphicState state, Action? finish)
    {
        var skip = state == GraphicState.Visible ? skipOpenAnim : skipCloseAnim;
        if (anims.Count == 0 || skip)
        {
            foreach (var a in anims) a.SetState(state);
            finish?.Invoke();
            return;
        }

        var remaining = anims.Count;
        SetInteractable(animatingInteractable);
        void OneDone()
        {
            if (remaining <= 0) return;
            if (--remaining > 0) return;
            SetInteractable(true);
            finish?.Invoke();
        }

        foreach (var a in anims)
        {
            a.KillAnimation();
            a.PlayAnimation(state, OneDone);
        }
    }

    private void SetInteractable(bool value)
    {
        if (group is { } g) g.Interactable = value;
    }
}
