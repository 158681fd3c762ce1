/*
 * Checks audio clips whose samples come from a delegate, while their frame count, channels and
 * rate are declared up front.
 */
using Headhunt.Engine.Audio;

namespace Headhunt.Engine.Tests.Audio;

public sealed class MadeAheadClipTests
{
    [Fact]
    public void A_clip_made_ahead_knows_its_length_at_once_and_plays_what_was_made_once()
    {
        using var release = new ManualResetEventSlim();
        var makings = 0;
        var clip = new AudioClip("Tune", 4, 2, 8000, () =>
        {
            // Holding the delegate here proves the length comes from the declared numbers, 4 /
            // 8000 = 0.0005 s; the timeout keeps a blocked run from hanging.
            release.Wait(TimeSpan.FromSeconds(10));
            Interlocked.Increment(ref makings);
            return [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f];
        });

        Assert.Equal((4, 0.0005f), (clip.Frames, clip.Length));
        release.Set();
        Assert.Equal(0.8f, clip.Samples[^1]);
        Assert.Same(clip.Samples, clip.Samples);
        Assert.Equal(1, makings);
    }

    [Fact]
    public void A_clip_made_to_the_wrong_length_is_refused_when_it_is_played()
    {
        // Four mono frames need four samples. Construction succeeds, and reading Samples throws.
        var clip = new AudioClip("Short", 4, 1, 8000, () => new float[3]);

        var error = Assert.Throws<InvalidOperationException>(() => clip.Samples);
        Assert.Contains("Short", error.Message);
    }
}
