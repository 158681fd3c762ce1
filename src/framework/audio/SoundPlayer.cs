using Headhunt.Engine;
using Headhunt.Engine.Audio;

namespace ZTExtension.Audio;

/// <summary>Keeps one clip from playing more often than once per interval of real time.</summary>
public sealed class SoundPlayer
{
    private float lastTimePlaySound;
    private float delayTime = 0.2f;

    public SoundPlayer(float delayTime) => this.delayTime = delayTime;

    public SoundPlayer SetTimeDelay(float delayTime)
    {
        this.delayTime = delayTime;
        return this;
    }

    public SoundPlayer PlaySound(AudioClip clip)
    {
        if (Time.RealTime > lastTimePlaySound + delayTime)
        {
            lastTimePlaySound = Time.RealTime;
            AudioManager.Ins?.PlaySFX(clip);
        }
        return this;
    }
}
