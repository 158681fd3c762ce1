using System.Numerics;

namespace Headhunt.Engine;

/// <summary>What a camera offers the UI: projection of world points and rays through screen points.</summary>
public interface IViewCamera
{
    Vector3 WorldToScreenPoint(Vector3 world);
    (Vector3 origin, Vector3 direction) ScreenPointToRay(Vector2 screen);
}
