using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.Guards;

/// <summary>A police officer who fires a harmless shot at the player with each shove.</summary>
public class ShooterPoliceKRV : PoliceBotKRV
{
    // Aimed at his chest rather than his feet.
    private static readonly Vector3 AimHeight = new(0f, 1f, 0f);

    public required Template<BasicBulletKRV> bulletPrefab;
    public required Transform shootPoint;

    protected override void OnAttackPlayer(PlayerKRV player) => Shoot(player.Transform.Position + AimHeight, null);

    /// <summary>Fires at the position; the callback is not called.</summary>
    public void Shoot(Vector3 target, Action? callback) => BasicBulletKRV.Fire(bulletPrefab, Transform.Parent, shootPoint.Position, target);
}
