using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Player;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Guards;

/// <summary>
/// A robot that runs after the player until its patience runs out or he turns invincible, and then goes off
/// in a puff and is gone until the next replay. Catching him only marks him as caught: it harms nobody.
/// </summary>
public sealed class BomberBotKRV : TrapBotKRV
{
    public required Template<RecyclableObject> exploreEffect;

    /// <summary>Where the puff goes off; the bot's own place without one.</summary>
    public Transform? explodePoint;
    public AudioClip? explosionSound;

    /// <summary>It has reached the player during this chase.</summary>
    public bool isKilled { get; private set; }

    public override void Kill(PlayerKRV player) => isKilled = true;

    public override void ReachPationLimit()
    {
        Explode();
        isKilled = false;
    }

    private void Explode()
    {
        PoolObjects.Ins.Spawn(exploreEffect, (explodePoint ?? Transform).Position);
        SceneObject.SetActive(false);
        AudioManager.Ins?.PlaySFX(explosionSound);
    }
}
