using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Audio;

namespace ZTExtension.Audio;

/// <summary>
/// One player of the audio manager: an audio source on its own object, with one-shot plays that report
/// their end and volume ramps that run on real time, so both go on while the game is paused.
/// </summary>
public sealed class AudioItem : Component
{
    private AudioSource? source;
    private Action? finished;
    private Routine? ieSmooth;
    private AudioManager? returnsTo;
    private Action? giveBack;

    // When the one-shot play under way reports its end, in real time. The frame hook watches for it rather than
    // a routine per play, since a player serves one effect after another, many a second; like a routine, the
    // report is dropped when the player is switched off.
    private bool reporting;
    private float reportAt;

    public AudioSource Source => source ??= Get<AudioSource>()
        ?? throw new InvalidOperationException($"The audio player '{Name}' has no audio source.");

    public bool IsPlaying => source != null && source.IsPlaying;

    /// <summary>Plays the clip once and calls the completion callback 0.1 s of real time after it ends.</summary>
    public void PlaySoundOnce(AudioClip? clip)
    {
        if (clip == null) return;
        SceneObject.SetActive(true);
        if (!SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"Sound not played: '{SceneObject.Name}' is inactive.");
            return;
        }
        Source.Volume = 1f;
        Source.Loop = false;
        Source.Clip = clip;
        Source.Time = 0f;
        Source.Play();
        reportAt = Time.RealTime + (clip.Length + 0.1f);
        reporting = true;
    }

    protected override void OnFrame()
    {
        if (!reporting || Time.RealTime < reportAt) return;
        reporting = false;
        // Taken before the call: the callback may hand this player out again and set a new one.
        var callback = finished;
        finished = null;
        callback?.Invoke();
    }

    protected override void OnDisable() => reporting = false;

    public void PlaySoundLoop(AudioClip clip)
    {
        SceneObject.SetActive(true);
        Source.Clip = clip;
        Source.Loop = true;
        Source.Volume = 1f;
        Source.Play();
    }

    public void Play()
    {
        SceneObject.SetActive(true);
        Source.Play();
    }

    public void StopSound() => Source.Stop();

    public void PauseImmedietely()
    {
        StopIESmooth();
        Source.Volume = 0f;
        Source.Pause();
    }

    public void UnpauseImmedietely()
    {
        StopIESmooth();
        Source.Volume = 1f;
        Source.UnPause();
    }

    /// <summary>Fades out at <paramref name="speed"/>, then pauses.</summary>
    public void PauseSmoothy(float speed) => SmoothVolumn(0f, speed, Source.Pause);

    /// <summary>Fades in at <paramref name="speed"/>, then unpauses.</summary>
    public void UnpauseSmoothy(float speed) => SmoothVolumn(1f, speed, Source.UnPause);

    public void StopIESmooth()
    {
        if (ieSmooth != null) StopRoutine(ieSmooth);
    }

    public void OnCompleted(Action? callback) => finished = callback;

    public void Recyle() => AudioManager.Ins?.RecycleAudioItem(this);

    /// <summary>
    /// The callback that hands this player back to <paramref name="manager"/>, made once and kept: a player
    /// serves one effect after another, many a second.
    /// </summary>
    internal Action ReturnTo(AudioManager manager)
    {
        returnsTo = manager;
        return giveBack ??= GiveBack;
    }

    private void GiveBack() => returnsTo?.RecycleAudioItem(this);

    public void SetMixer(AudioMixerGroup? group) => Source.Output = group;

    public void Set3DSound(AudioRolloff mode, float minDistance, float maxDistance)
    {
        Source.SpatialBlend = 1f;
        Source.Rolloff = mode;
        Source.MinDistance = minDistance;
        Source.MaxDistance = maxDistance;
    }

    public void SetNormalSound() => Source.SpatialBlend = 0f;

    private void SmoothVolumn(float value, float speed, Action? finish)
    {
        StopIESmooth();
        ieSmooth = StartRoutine(IESmoothVolumn(value, speed, finish));
    }

    private IEnumerator IESmoothVolumn(float value, float speed, Action? finish)
    {
        while (MathF.Abs(Source.Volume - value) > 0.01f)
        {
            var t = Math.Clamp(speed * Time.RealDeltaTime, 0f, 1f);
            Source.Volume += (value - Source.Volume) * t;
            yield return null;
        }
        finish?.Invoke();
    }
}
