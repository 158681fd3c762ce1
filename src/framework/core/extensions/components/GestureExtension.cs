using System.Numerics;
using Headhunt.Engine.Input;

namespace ZTExtension;

/// <summary>Finger positions in screen pixels, on the z = 0 plane; zero when there is no such finger.</summary>
public static class GestureExtension
{
    public static Vector3 GetFingerPosition(int id) => new(Touches.PositionOf(id), 0f);

    public static Vector3 TouchPosition => Touches.Count > 0 ? new Vector3(Touches.Active[0].Position, 0f) : Vector3.Zero;

    public static bool IsMouseOverGameObject => false;
}
