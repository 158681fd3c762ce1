using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>
/// Walks a canvas in drawing order (parents before children, earlier siblings first), carrying group alpha
/// and flags, mask clips and the placement on screen down the tree.
/// </summary>
internal static class UiTraversal
{
    public static void Collect(Canvas canvas, List<UiItem> into)
    {
        var root = canvas.Transform;
        var worldToScreen = root.WorldToLocal * Matrix4x4.CreateScale(canvas.ScaleFactor)
            * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0f);
        Visit(canvas, canvas.SceneObject, worldToScreen, null, 1f, true, into);
    }

    /// <summary>Where a UI object's local space lands on screen: its canvas's placement undone.</summary>
    public static Matrix4x4 ToScreen(Canvas canvas, Transform t) => t.LocalToWorld * canvas.Transform.WorldToLocal
        * Matrix4x4.CreateScale(canvas.ScaleFactor) * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0f);

    private static void Visit(Canvas canvas, SceneObject obj, in Matrix4x4 worldToScreen, Rect? clip, float alpha, bool blocks, List<UiItem> into)
    {
        if (!obj.ActiveInHierarchy) return;
        var toScreen = obj.Transform.LocalToWorld * worldToScreen;
        var group = obj.Get<CanvasGroup>();
        if (group is { IsActiveAndEnabled: true })
        {
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            blocks = group.BlocksRaycasts && (blocks || group.IgnoreParentGroups);
        }
        var mask = obj.Get<RectMask>();
        if (mask is { IsActiveAndEnabled: true })
        {
            var r = mask.ScreenRect(toScreen);
            clip = clip is { } c ? c.Intersect(r) : r;
        }
        var list = obj.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is Graphic g && g.IsActiveAndEnabled)
                into.Add(new UiItem { Graphic = g, Canvas = canvas, ToScreen = toScreen, Clip = clip, Alpha = alpha, BlocksRaycasts = blocks });
        }
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) Visit(canvas, children[i].SceneObject, worldToScreen, clip, alpha, blocks, into);
    }
}
