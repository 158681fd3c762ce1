/*
 * Chains two flights of each pooled coin's jumper, a hop and then a homing flight, whose arrival
 * recycles the coin.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Player;
using ZTExtension;

namespace Headhunt.Game.Pickups;

/// <summary>A burst of coins that spring out of one spot, hang a moment, and then fly into the player.</summary>
public sealed class CoinSpawnerKRV : Component
{
    private const int CoinsPerBurst = 2;
    private const float HopTime = 0.3f;
    private const float HangTime = 0.3f;

    public required Template<CoinKRV> coinPrefab;

    public void SpawnAndCollectCoin(PlayerKRV player)
    {
        for (var i = 0; i < CoinsPerBurst; i++)
        {
            var coin = PoolObjects.Ins.Spawn(coinPrefab, Transform.Position);
            if (coin == null) continue;
            coin.Transform.LocalScale = Vector3.One;
            var spot = Transform.Position + new Vector3(Rng.Range(-2f, 2f), Rng.Range(0f, 2f), Rng.Range(-2f, 2f));
            // The transform is picked once, at spawn, but its position is read every frame of the
            // flight.
            var target = player.collectPoint ?? player.Transform;
            // Homing starts only after hop and pause, 0.6 seconds in all, so the two never move
            // the coin together.
            coin.Jumper.MoveTo(spot, HopTime, HangTime, () => coin.Jumper.BeCollect(target, coin.Recycle));
        }
    }
}
