using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Characters;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Guards;

/// <summary>A figure that stands its ground and, when told to, turns, fires a harmless shot and turns back.</summary>
public sealed class ShooterModelKRV : Component
{
    // The same shot twice within this many real seconds sounds once.
    private const float SoundInterval = 0.1f;

    public required Transform shootPoint;
    public required CharacterModelKRV model;
    public required Template<BasicBulletKRV> bulletPrefab;
    public AudioClip? shootSound;

    private Quaternion rootQuaternion;

    protected override void OnFirstFrame() => rootQuaternion = Transform.Rotation;

    /// <summary>The callback runs once the shot's action is over, before the figure turns back.</summary>
    public void Shoot(Vector3 target, Action? callback)
    {
        AudioManager.Ins?.PlayDelaySFX(shootSound, SoundInterval);
        Transform.Rotation = Transform.GetCharacterLookRotation(target);
        model.Animator.Action(ActionType.Attack, null, () => BasicBulletKRV.Fire(bulletPrefab, Transform.Parent, shootPoint.Position, target), () =>
        {
            callback?.Invoke();
            Transform.Rotation = rootQuaternion;
        });
    }
}
