using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;

namespace ZTExtension;

public static class CanvasUIExtension
{
    /// <summary>Shows the sprite at its own size.</summary>
    public static void SetSprite(this Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static void SetAlpha(this SpriteRenderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);

    /// <summary>Moves the pivot and leaves the rectangle where it was.</summary>
    public static void SetPivot(this RectTransform? rectTransform, Vector2 pivot)
    {
        if (rectTransform == null) return;
        var size = rectTransform.Rect.Size;
        var shift = rectTransform.Pivot - pivot;
        var position = rectTransform.LocalPosition;
        rectTransform.Pivot = pivot;
        rectTransform.LocalPosition = new Vector3(position.X - size.X * shift.X, position.Y - size.Y * shift.Y, position.Z);
    }

    /// <summary>Where the world point shows on the canvas, from the canvas centre, in canvas units.</summary>
    public static Vector2 ConvertToCanvasAnchorPos(this Vector3 worldPosition, Camera camera, RectTransform canvasRect)
    {
        var v = camera.WorldToViewportPoint(worldPosition);
        var s = canvasRect.Rect.Size;
        return new Vector2(v.X * s.X - s.X * 0.5f, v.Y * s.Y - s.Y * 0.5f);
    }
}
