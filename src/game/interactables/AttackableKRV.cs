using Headhunt.Game.Guards;
using Headhunt.Game.Player;

namespace Headhunt.Game.Interactables;

/// <summary>Something the player knocks about, a point of its health at a time, until it goes down.</summary>
public class AttackableKRV : InteractableObjectKRV
{
    public required HealthKRV health;

    public override void Init(bool state)
    {
        interactable = true;
        health.OnDeath += OnDeath;
        health.OnRecover += OnRecover;
    }

    protected override void OnDestroy()
    {
        health.OnDeath -= OnDeath;
        health.OnRecover -= OnRecover;
    }

    public override void BeInteract(PlayerKRV player)
    {
        health.TakeDamage(1, player.Transform);
        if (health.CurrentHP <= 0) interactable = false;
    }

    private void OnDeath(Engine.Transform? attacker) => interactable = false;

    private void OnRecover(int hp) => interactable = true;
}
