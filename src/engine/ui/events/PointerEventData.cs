using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>What the UI knows about one finger (or the mouse) while it is over the screen.</summary>
public sealed class PointerEventData
{
    internal readonly List<SceneObject> Hovered = [];

    public PointerEventData(int pointerId) => PointerId = pointerId;

    /// <summary>The finger ID of the touch.</summary>
    public int PointerId { get; }

    /// <summary>Screen pixels from the lower left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }
    public Vector2 ScrollDelta { get; set; }

    /// <summary>What is under the pointer now.</summary>
    public RaycastResult CurrentRaycast { get; set; }

    /// <summary>What was under the pointer when it went down.</summary>
    public RaycastResult PressRaycast { get; set; }

    /// <summary>The object that took the press, or null when nothing did (or a drag took it over).</summary>
    public SceneObject? PointerPress { get; set; }

    /// <summary>The object hit when the pointer went down, whether it handles presses or not.</summary>
    public SceneObject? RawPointerPress { get; set; }

    /// <summary>The object a click would go to, found when the pointer went down.</summary>
    public SceneObject? PointerClick { get; set; }

    public SceneObject? PointerDrag { get; set; }

    /// <summary>The object the pointer is over, as enter and exit events see it.</summary>
    public SceneObject? PointerEnter { get; set; }

    public bool IsPressed { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>Cleared when a drag takes the press away, so that no click follows.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>When cleared (at the start of a press), a drag begins with the first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;

    public IViewCamera? PressEventCamera => PressRaycast.Camera;
}
