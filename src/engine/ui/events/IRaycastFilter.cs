using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>
/// Decides, for a graphic on the same object, whether a touch at a screen point hits it; a touch it lets
/// through goes on to what lies beneath. Only enabled filters are asked.
/// </summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screen, IViewCamera? camera);
}
