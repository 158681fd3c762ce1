using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Player;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Pickups;

/// <summary>
/// A coin waiting in the world to be picked up: it takes a coin from the pool to show, and the player running
/// into it takes it away with a ding. It is a reward to chase, not money: the wallet is left alone.
/// </summary>
public sealed class CoinCollectKRV : Component, IPlayerEnterTriggerKRV
{
    public required Transform coinParent;
    public required Template<CoinKRV> coinPrefab;
    public AudioClip? collectSound;

    public CoinKRV? coin;

    protected override void OnFirstFrame()
    {
        coin = PoolObjects.Ins.Spawn(coinPrefab, coinParent);
        if (coin != null) coin.Transform.LocalScale = Vector3.One;
    }

    public void OnPlayerEnter(PlayerKRV player)
    {
        AudioManager.Ins?.PlaySFX(collectSound);
        coin?.Transform.SetParent(Transform.Parent, keepWorld: true);
        SceneObject.SetActive(false);
        coin?.Recycle();
        coin = null;
    }
}
