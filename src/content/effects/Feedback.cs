using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Content.Effects;

/// <summary>
/// Plays the answer to something done: a puff from the pool and a sound, either heard as the player's own
/// or placed in the world, where it fades with distance from the camera.
/// </summary>
public static class Feedback
{
    /// <summary>How far a sound placed in the world carries, fading evenly to nothing: about half the square.</summary>
    public const float Hearing = 45f;

    /// <summary>
    /// The first moments of a world, while the houses are being filled and the rivals lock their doors, make no
    /// noise and no puffs.
    /// </summary>
    public const float SettleTime = 1.5f;

    public static void Puff(Template<RecyclableObject>? effect, Vector3 at)
    {
        if (effect != null) PoolObjects.Ins.Spawn(effect, at, Quaternion.Identity);
    }

    /// <summary>A puff that rides along with <paramref name="parent"/>, at a point of its own space.</summary>
    public static void Puff(Template<RecyclableObject>? effect, Transform parent, Vector3 local)
    {
        if (effect == null) return;
        var puff = PoolObjects.Ins.Spawn(effect, parent);
        if (puff != null) puff.Transform.LocalPosition = local;
    }

    /// <summary>A sound the player hears as his own, wherever he is.</summary>
    public static void Sound(AudioClip? clip) => AudioManager.Ins?.PlaySFX(clip);

    /// <summary>A sound at a place in the world.</summary>
    public static void SoundAt(AudioClip? clip, Vector3 at) => AudioManager.Ins?.Play3DSFX(clip, at, Hearing, AudioRolloff.Linear);
}
