using Headhunt.Engine;
using Headhunt.Game.Player;
using ZTExtension;

namespace Headhunt.Game.Grounds;

/// <summary>A one-shot spring: landing on it throws the player, bursts it and hides it until he revives.</summary>
public sealed class SpringBombKRV : SpringKRV
{
    public Template<RecyclableObject>? explosionPrefab;

    protected override void Setup() => PlayerKRV.OnRevive += Revive;

    protected override void OnDestroy() => PlayerKRV.OnRevive -= Revive;

    public override void OnPlayerLanded(PlayerKRV player)
    {
        Spring(player);
        if (explosionPrefab != null) PoolObjects.Ins.Spawn(explosionPrefab, Transform.Position);
        SceneObject.SetActive(false);
    }

    private void Revive() => SceneObject.SetActive(true);
}
