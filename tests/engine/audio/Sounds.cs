using System.Numerics;
using Headhunt.Engine.Audio;

namespace Headhunt.Engine.Tests.Audio;

/// <summary>Clips whose samples are easy to check, and a way to hear what the mixer makes.</summary>
internal static class Sounds
{
    public static AudioClip Level(float value, float seconds = 1f) =>
        new("level", Enumerable.Repeat(value, (int)(seconds * AudioOutput.SampleRate)).ToArray(), 1, AudioOutput.SampleRate);

    public static AudioSource Source(AudioClip clip, bool loop = true, AudioMixerGroup? output = null, Vector3 at = default)
    {
        var o = new SceneObject("speaker");
        o.Transform.Position = at;
        var s = o.Add(new AudioSource { Clip = clip, Loop = loop, Output = output });
        s.Play();
        return s;
    }

    /// <summary>Renders interleaved stereo frames, as the device would.</summary>
    public static float[] Render(int frames)
    {
        var buffer = new float[frames * 2];
        AudioOutput.Render(buffer);
        return buffer;
    }

    /// <summary>The level once every gain has glided to its target.</summary>
    public static (float Left, float Right) Settled()
    {
        Render(2000);
        var b = Render(2);
        return (b[2], b[3]);
    }
}
