using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.GUI;

/// <summary>
/// Lets touches through its own rectangle to whatever lies underneath, so that the graphic it sits on blocks
/// everything but the hole. Disabled, the graphic catches every touch.
/// </summary>
public sealed class TutorialHoleController : Component, IRaycastFilter
{
    private RectTransform? m_RectTransform;

    public bool IsRaycastLocationValid(Vector2 screen, IViewCamera? camera) =>
        !(m_RectTransform ??= RectTransform).Contains(screen, camera);
}
