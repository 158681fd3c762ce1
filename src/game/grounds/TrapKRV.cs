using ZTExtension.Audio;
using Headhunt.Engine.Audio;
using Headhunt.Engine;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using ZTExtension;

namespace Headhunt.Game.Grounds;

/// <summary>
/// A trap that goes off when the player runs into it: a sound and an effect, and it may vanish until the next
/// replay. It harms nobody.
/// </summary>
public sealed class TrapKRV : PlayerTriggerKRV
{
    public string? id;
    public bool canRevive;
    public Template<RecyclableObject>? effect;
    public AudioClip? effectSound;
    public bool spawnEffectAtPlayer;
    public bool disappearAfterAffect;

    protected override void OnFirstFrame() => GameplayManagerKRV.OnReplay += Replay;

    protected override void OnDestroy() => GameplayManagerKRV.OnReplay -= Replay;

    public override void OnPlayerEnter(PlayerKRV player)
    {
        AudioManager.Ins?.PlaySFX(effectSound);
        if (effect != null) PoolObjects.Ins.Spawn(effect, spawnEffectAtPlayer ? player.Transform.Position : Transform.Position);
        if (disappearAfterAffect) SceneObject.SetActive(false);
    }

    private void Replay()
    {
        if (disappearAfterAffect) SceneObject.SetActive(true);
    }
}
