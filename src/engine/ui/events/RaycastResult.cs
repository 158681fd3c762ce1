using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>The topmost graphic under a screen point, with the canvas it belongs to.</summary>
public readonly record struct RaycastResult(Graphic? Graphic, Canvas? Canvas, Vector2 ScreenPosition)
{
    public SceneObject? Object => Graphic?.SceneObject;

    /// <summary>The camera that converts screen points for the canvas hit; none for an overlay.</summary>
    public IViewCamera? Camera => Canvas?.EventCamera;
}
