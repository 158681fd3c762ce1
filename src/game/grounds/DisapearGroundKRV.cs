using ZTExtension.Audio;
using Headhunt.Engine.Audio;
using Headhunt.Engine;
using Headhunt.Game.Player;
using ZTExtension;

namespace Headhunt.Game.Grounds;

/// <summary>A floor that vanishes for good the moment the player touches it, with a puff and a sound.</summary>
public sealed class DisapearGroundKRV : Component, IGroundObjectKRV
{
    public Template<RecyclableObject>? disapearEffect;
    public AudioClip? sound;

    public void OnPlayerLanded(PlayerKRV player) => Disapear();
    public bool IsSkipPlayerLanded(PlayerKRV player) => true;
    public void OnPlayerStanding(PlayerKRV player) => Disapear();

    private void Disapear()
    {
        AudioManager.Ins?.PlaySFX(sound);
        if (disapearEffect != null) PoolObjects.Ins.Spawn(disapearEffect, Transform.Position);
        SceneObject.SetActive(false);
    }
}
