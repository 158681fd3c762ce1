using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>A graphic as it stands this frame: where it lands on screen, its clip, its group alpha and flags.</summary>
internal struct UiItem
{
    public Graphic Graphic;
    public Canvas Canvas;
    public Matrix4x4 ToScreen;
    public Rect? Clip;
    public float Alpha;
    public bool BlocksRaycasts;
}
