using System.Numerics;

namespace Headhunt.Engine.Audio;

/// <summary>
/// Plays clips from its object: one clip that can loop, pause and seek, and any number of one-shots over it.
/// Its time runs on the game thread, on real time (the time scale does not slow sound), and holds while
/// the application or <see cref="Listener.Paused"/> holds sound; so a run without a sound device
/// keeps the same timing. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private static int nextVoice;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1, linear.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Playback rate: 2 plays an octave up and twice as fast.</summary>
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Mute { get; set; }

    /// <summary>0 plays flat, at the listener; 1 places the sound at the object, fading and panning with distance.</summary>
    public float SpatialBlend { get; set; }
    public AudioRolloff Rolloff { get; set; } = AudioRolloff.Logarithmic;
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 500f;

    /// <summary>The mixer group it plays into; none plays straight to the output.</summary>
    public AudioMixerGroup? Output { get; set; }

    private readonly List<Shot> shots = new(4);
    private bool playing, paused, fresh;
    private double position;
    private int voice;

    internal int Slot = -1;

    /// <summary>True while the clip or a one-shot plays, and not paused.</summary>
    public bool IsPlaying => !paused && (playing || shots.Count > 0);

    public bool IsPaused => paused;

    /// <summary>Seconds into the clip; setting it seeks.</summary>
    public float Time
    {
        get => (float)position;
        set
        {
            position = Clip == null ? 0 : Math.Clamp(value, 0, Clip.Length);
            voice = NextVoice();
        }
    }

    /// <summary>Starts the clip from the beginning.</summary>
    public void Play()
    {
        if (Clip == null || !IsActiveAndEnabled) return;
        playing = true;
        paused = false;
        fresh = true;
        position = 0;
        voice = NextVoice();
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        playing = paused = false;
        position = 0;
        shots.Clear();
    }

    public void Pause() => paused = true;

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        voice = NextVoice();
        for (var i = 0; i < shots.Count; i++) shots[i] = shots[i] with { Voice = NextVoice() };
    }

    /// <summary>Plays a clip once over whatever plays, at a share of the volume; it cannot be stopped alone.</summary>
    public void PlayOnce(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled) return;
        shots.Add(new Shot(clip, volumeScale, 0, NextVoice(), true));
    }

    protected override void OnEnable()
    {
        AudioSystem.Current.Add(this);
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        AudioSystem.Current.Remove(this);
    }

    /// <summary>Moves the time on by real seconds; what was started this frame starts moving next frame.</summary>
    internal void Advance(float seconds)
    {
        if (paused) return;
        var step = seconds * MathF.Max(0f, Pitch);
        if (playing && Clip != null)
        {
            if (fresh) fresh = false;
            else
            {
                position += step;
                if (position >= Clip.Length)
                {
                    if (Loop) position %= Clip.Length;
                    else Stop();
                }
            }
        }
        for (var i = shots.Count - 1; i >= 0; i--)
        {
            var s = shots[i];
            if (s.Fresh)
            {
                shots[i] = s with { Fresh = false };
                continue;
            }
            var at = s.Position + step;
            if (at >= s.Clip.Length) shots.RemoveAt(i);
            else shots[i] = s with { Position = at };
        }
    }

    /// <summary>Adds what it plays to the snapshot, with gains for the listener; false when the snapshot is full.</summary>
    internal bool Emit(MixSnapshot snapshot, Listener? listener)
    {
        if (paused || Mute || (!playing && shots.Count == 0)) return true;
        var gain = MathF.Max(0f, Volume) * (Output?.Gain ?? 1f);
        var left = gain;
        var right = gain;
        var blend = Math.Clamp(SpatialBlend, 0f, 1f);
        if (blend > 0f && listener != null)
        {
            var offset = Transform.Position - listener.Position;
            var distance = offset.Length();
            var fade = 1f + (Attenuation(distance) - 1f) * blend;
            var pan = distance > 1e-4f ? Vector3.Dot(offset / distance, listener.Right) * blend : 0f;
            left = gain * fade * (1f - MathF.Max(0f, pan));
            right = gain * fade * (1f - MathF.Max(0f, -pan));
        }
        var ok = true;
        if (playing && Clip != null) ok &= snapshot.Add(new Voice(voice, Clip, left, right, Pitch, Loop, position));
        foreach (var s in shots) ok &= snapshot.Add(new Voice(s.Voice, s.Clip, left * s.Scale, right * s.Scale, Pitch, false, s.Position));
        return ok;
    }

    /// <summary>The share of the volume heard at a distance, by the roll-off.</summary>
    public float Attenuation(float distance)
    {
        var min = MathF.Max(MinDistance, 0.0001f);
        var max = MathF.Max(MaxDistance, min);
        if (distance <= min) return 1f;
        return Rolloff == AudioRolloff.Linear
            ? max > min ? Math.Clamp((max - distance) / (max - min), 0f, 1f) : 0f
            : min / MathF.Min(distance, max);
    }

    private static int NextVoice() => Interlocked.Increment(ref nextVoice);

    private readonly record struct Shot(AudioClip Clip, float Scale, double Position, int Voice, bool Fresh);
}
