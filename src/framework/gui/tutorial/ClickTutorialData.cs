using System.Numerics;

namespace ZTExtension.GUI;

/// <summary>Where a UI rectangle sits: its anchored position, anchors and size.</summary>
public sealed class ClickTutorialData
{
    public Vector2 AnchoredPosition;
    public Vector2 AnchorMin;
    public Vector2 AnchorMax;
    public Vector2 SizeDelta;
}
