using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Content.Screens.Kit;

/// <summary>Placing a kit piece inside its parent.</summary>
public static class KitRects
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A new UI object of the given size, anchored at a point of its parent and offset from it.</summary>
    public static SceneObject Child(SceneObject parent, string name, Vector2 size, Vector2 position = default, Vector2? anchor = null)
    {
        var obj = new SceneObject(name, parent.Transform, ui: true);
        var rect = obj.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = anchor ?? Centre;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return obj;
    }

    /// <summary>A new UI object over the whole of its parent, grown by <paramref name="grow"/> on every side.</summary>
    public static SceneObject Fill(SceneObject parent, string name, float grow = 0f)
    {
        var obj = new SceneObject(name, parent.Transform, ui: true);
        var rect = obj.RectTransform!;
        rect.Stretch();
        rect.OffsetMin = new Vector2(-grow);
        rect.OffsetMax = new Vector2(grow);
        return obj;
    }
}
