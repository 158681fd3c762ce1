using Headhunt.Engine;

namespace Headhunt.Game.Screens.Touch;

/// <summary>Shows or hides its own object, touching it only when that changes.</summary>
public sealed class GameObjectActivatorKRV : Component
{
    public void Activate(bool active)
    {
        if (SceneObject.ActiveSelf != active) SceneObject.SetActive(active);
    }
}
