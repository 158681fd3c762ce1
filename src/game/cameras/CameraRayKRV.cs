using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using ZTExtension;

namespace Headhunt.Game.Cameras;

/// <summary>Rays from the camera through a marked point of the screen, such as an aiming reticle.</summary>
public sealed class CameraRayKRV : Singleton<CameraRayKRV>
{
    public RectTransform? point;
    public Camera? _mainCamera;

    /// <summary>How far the ray is drawn when the scene is inspected.</summary>
    public float gizmosDistance = 10f;

    public (Vector3 origin, Vector3 direction) GetRay()
    {
        var camera = _mainCamera ?? Camera.Main;
        if (camera == null) return (Vector3.Zero, Vector3.UnitZ);
        var screen = point != null ? Ui.ScreenPosition(point, Canvas.Of(point.SceneObject)?.EventCamera) : new Vector2(Screen.Width, Screen.Height) / 2f;
        return camera.ScreenPointToRay(screen);
    }

    /// <summary>
    /// The point on the ray, from the camera on, that lies <paramref name="distance"/> from <paramref name="point"/>;
    /// the camera's own position when the ray passes further away than that.
    /// </summary>
    public Vector3 GetRayPoint(Vector3 point, float distance)
    {
        var camera = _mainCamera ?? Camera.Main;
        var a = camera?.Transform.Position ?? Vector3.Zero;
        var b = Vector3.Normalize(GetRay().direction);
        var offset = a - point;
        var bb = 2f * Vector3.Dot(offset, b);
        var k = offset.LengthSquared() - distance * distance;
        var discriminant = bb * bb - 4f * k;
        if (discriminant < 0f) return a;
        var root = MathF.Sqrt(discriminant);
        var t = (root - bb) / 2f;
        if (t < 0f) t = (-bb - root) / 2f;
        return a + b * t;
    }

    /// <summary>Whether something on the layers stands between the camera and the point.</summary>
    public bool CheckObstacle(Vector3 point, out CastHit hit, int obstacleLayer)
    {
        var camera = _mainCamera ?? Camera.Main;
        var a = camera?.Transform.Position ?? Vector3.Zero;
        var toPoint = point - a;
        var distance = toPoint.Length();
        if (distance < 1e-6f)
        {
            hit = default;
            return false;
        }
        return PhysicsWorld.CastRay(a, toPoint / distance, out hit, distance, obstacleLayer);
    }
}
