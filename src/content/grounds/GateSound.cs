using Headhunt.Engine;
using Headhunt.Engine.Audio;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Content.Grounds;

/// <summary>
/// Sounds and puffs when its gate is put out of the way: when the gate's own object is switched off, not when
/// the world around it is hidden or torn down.
/// </summary>
public sealed class GateSound : Component
{
    public AudioClip? sound;
    public Template<RecyclableObject>? effect;

    protected override void OnDisable()
    {
        if (SceneObject.ActiveSelf || SceneObject.IsDestroyed) return;
        AudioManager.Ins?.PlaySFX(sound);
        if (effect != null) PoolObjects.Ins?.Spawn(effect, Transform.Position);
    }
}
