using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Session;

namespace Headhunt.Game.Interactables;

/// <summary>
/// Uses the world object under a point of the screen, as far as <see cref="rayDistance"/> from the camera. It
/// only does what the object does to itself: nothing is stored, shown or heard.
/// </summary>
public class InteractableRaycasterKRV : Component
{
    public required Camera _camera;
    public float rayDistance;
    public int selectableLayer;

    public void Raycast(Vector2 screenPosition)
    {
        var (origin, direction) = _camera.ScreenPointToRay(screenPosition);
        if (!PhysicsWorld.CastRay(origin, direction, out var hit, rayDistance, selectableLayer)) return;
        if (hit.Collider.Get<InteractableObjectKRV>() is not { Interactable: true } target) return;
        if (GameplayManagerKRV.Ins?.Player is { } player) target.BeInteract(player);
    }
}
