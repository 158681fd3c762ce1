namespace Headhunt.Engine.Audio;

/// <summary>
/// Mixes the voices of the newest snapshot into stereo frames, on the audio thread. Each voice keeps its own
/// cursor and reads its clip with linear resampling for its rate and pitch; gains glide to their targets
/// over a few milliseconds so that starts, stops and volume changes never click; a limiter keeps the sum
/// within -1..1. A voice that leaves the snapshot fades out; one that ends on its own stays silent until the
/// game thread lets it go, so that it is not started again.
/// </summary>
internal sealed class AudioRenderer
{
    private const int MaxVoices = 256;

    // Peaks are held below this; the limiter lets go again over about a tenth of a second.
    private const float Ceiling = 0.98f;

    private readonly SnapshotExchange exchange;
    private readonly Playing[] voices = new Playing[MaxVoices];
    private readonly float gainStep;
    private readonly float release;
    private readonly float outputRate;
    private int count;
    private bool paused;
    private float limiterGain = 1f;

    public AudioRenderer(SnapshotExchange exchange, int sampleRate)
    {
        this.exchange = exchange;
        outputRate = sampleRate;
        gainStep = 1f / (0.005f * sampleRate);
        release = 1f - MathF.Exp(-1f / (0.1f * sampleRate));
    }

    /// <summary>Voices held now, those fading out included.</summary>
    public int VoiceCount => count;

    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        var snapshot = exchange.Read(out var fresh);
        if (fresh) Follow(snapshot);
        var frames = stereo.Length / 2;
        for (var i = 0; i < count; i++) Mix(ref voices[i], stereo, frames);
        Drop();
        Limit(stereo);
    }

    private void Follow(MixSnapshot snapshot)
    {
        paused = snapshot.Paused;
        for (var i = 0; i < count; i++) voices[i].Listed = false;
        for (var s = 0; s < snapshot.Count; s++)
        {
            ref readonly var v = ref snapshot.Voices[s];
            var found = -1;
            for (var i = 0; i < count; i++)
                if (voices[i].Id == v.Id) { found = i; break; }
            if (found < 0)
            {
                if (count == MaxVoices) continue;
                found = count++;
                voices[found] = new Playing
                {
                    Id = v.Id,
                    Clip = v.Clip,
                    Cursor = Math.Clamp(v.StartSeconds * v.Clip.SampleRate, 0, v.Clip.Frames),
                };
            }
            ref var p = ref voices[found];
            p.Listed = true;
            p.Loop = v.Loop;
            p.Rate = v.Clip.SampleRate * MathF.Max(0f, v.Pitch) / outputRate;
            p.TargetLeft = v.GainLeft;
            p.TargetRight = v.GainRight;
        }
    }

    private void Mix(ref Playing p, Span<float> stereo, int frames)
    {
        var heard = p.Listed && !paused && !p.Ended;
        var targetLeft = heard ? p.TargetLeft : 0f;
        var targetRight = heard ? p.TargetRight : 0f;
        if (p.Ended) return;
        if (p.Left == 0f && p.Right == 0f && targetLeft == 0f && targetRight == 0f)
        {
            // Muted, not held: it keeps its place, so that it comes back in step with the game.
            if (!paused && p.Listed) Skip(ref p, frames);
            return;
        }

        var samples = p.Clip.Samples;
        var stereoClip = p.Clip.Channels == 2;
        var length = p.Clip.Frames;
        for (var f = 0; f < frames; f++)
        {
            p.Left += Math.Clamp(targetLeft - p.Left, -gainStep, gainStep);
            p.Right += Math.Clamp(targetRight - p.Right, -gainStep, gainStep);

            var at = (int)p.Cursor;
            var frac = (float)(p.Cursor - at);
            var next = at + 1 < length ? at + 1 : p.Loop ? 0 : at;
            float l, r;
            if (stereoClip)
            {
                l = samples[at * 2] + (samples[next * 2] - samples[at * 2]) * frac;
                r = samples[at * 2 + 1] + (samples[next * 2 + 1] - samples[at * 2 + 1]) * frac;
            }
            else l = r = samples[at] + (samples[next] - samples[at]) * frac;
            stereo[f * 2] += l * p.Left;
            stereo[f * 2 + 1] += r * p.Right;

            p.Cursor += p.Rate;
            if (p.Cursor >= length)
            {
                if (p.Loop) p.Cursor %= length;
                else
                {
                    p.Ended = true;
                    p.Left = p.Right = 0f;
                    return;
                }
            }
            if (p.Left == 0f && p.Right == 0f && targetLeft == 0f && targetRight == 0f)
            {
                Skip(ref p, frames - f - 1);
                return;
            }
        }
    }

    private static void Skip(ref Playing p, int frames)
    {
        var length = p.Clip.Frames;
        p.Cursor += p.Rate * frames;
        if (p.Cursor < length) return;
        if (p.Loop) p.Cursor %= length;
        else p.Ended = true;
    }

    private void Drop()
    {
        var w = 0;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref voices[i];
            if (!p.Listed && p.Left == 0f && p.Right == 0f) continue;
            if (w != i) voices[w] = p;
            w++;
        }
        for (var i = w; i < count; i++) voices[i] = default;
        count = w;
    }

    private void Limit(Span<float> stereo)
    {
        for (var f = 0; f < stereo.Length; f += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[f]), MathF.Abs(stereo[f + 1]));
            limiterGain += (1f - limiterGain) * release;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            stereo[f] *= limiterGain;
            stereo[f + 1] *= limiterGain;
        }
    }

    private struct Playing
    {
        public int Id;
        public AudioClip Clip;
        public double Cursor;
        public float Rate;
        public float Left, Right, TargetLeft, TargetRight;
        public bool Loop, Listed, Ended;
    }
}
