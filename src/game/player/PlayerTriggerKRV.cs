using Headhunt.Engine;
using Headhunt.Engine.Physics;

namespace Headhunt.Game.Player;

/// <summary>The base of world objects that react when the player's capsule runs into their physics trigger.</summary>
public abstract class PlayerTriggerKRV : Component, ITriggerEnter
{
    protected Collider? mainCollider;

    protected override void OnInit() => mainCollider = Get<Collider>();

    public abstract void OnPlayerEnter(PlayerKRV player);

    void ITriggerEnter.OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.CompareTag("Player") && other.SceneObject.Get<PlayerKRV>() is { } player) OnPlayerEnter(player);
    }
}
