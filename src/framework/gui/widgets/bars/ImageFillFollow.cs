using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>Keeps a marker at the end of the filled part of a horizontal fill bar whose pivot is its centre.</summary>
public class ImageFillFollow : Component
{
    public required Image followImage;

    private RectTransform rect = null!;
    private RectTransform imageRect = null!;

    protected override void OnFirstFrame()
    {
        rect = RectTransform;
        imageRect = followImage.RectTransform;
    }

    protected override void OnFrame()
    {
        var width = imageRect.Rect.Width;
        rect.AnchoredPosition = new Vector2(width * followImage.FillAmount - width / 2f, 0f);
    }
}
