namespace Headhunt.Engine.UI;

/// <summary>Where a canvas lies: over the whole screen, or on a plane in front of a camera.</summary>
public enum CanvasRenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
}
