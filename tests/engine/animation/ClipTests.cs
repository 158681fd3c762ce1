/*
 * Builds short clips with ClipBuilder and checks the resulting curves by evaluating them directly,
 * with no scene or host running. Each test chains keys or events, calls Build, then reads the
 * clip's Length or the first entry in Tracks. Position and rotation curves are nullable on a
 * track, so a test reads the one it has keyed.
 */
using System.Numerics;
using Headhunt.Engine.Animation;

namespace Headhunt.Engine.Tests.Animation;

public sealed class ClipTests
{
    /// <summary>
    /// Rows climb from 0 to 10 over one second. At a quarter of the way, Smooth gives 10 × (0.1875
    /// - 0.03125) = 1.5625.
    /// </summary>
    [Theory]
    [InlineData(KeyInterpolation.Linear, 0.25f, 2.5f)]
    [InlineData(KeyInterpolation.Smooth, 0.25f, 1.5625f)] // flat at both keys: 3u² - 2u³
    [InlineData(KeyInterpolation.Smooth, 1f, 10f)]
    [InlineData(KeyInterpolation.Linear, 5f, 10f)] // past the end holds the last key
    public void Position_keys_interpolate_and_hold_at_the_ends(KeyInterpolation mode, float time, float expected)
    {
        // The later key is added first on purpose, so the result must not depend on the order of
        // the calls.
        var clip = new ClipBuilder("Lift").Move("Arm", 1f, new Vector3(0, 10, 0), mode).Move("Arm", 0f, Vector3.Zero, mode).Build();
        Assert.Equal(1f, clip.Length);
        Assert.Equal(expected, clip.Tracks[0].Position!.Evaluate(time).Y, 4);
    }

    [Fact]
    public void Smooth_keys_pass_through_every_key_without_overshooting_a_steady_climb()
    {
        var curve = new ClipBuilder("Climb").Move("A", 0f, Vector3.Zero).Move("A", 1f, Vector3.One).Move("A", 2f, Vector3.One * 2).Build().Tracks[0].Position!;
        Assert.Equal(1f, curve.Evaluate(1f).X, 5);
        // Starting below the first value lets the sample at 0 pass the same check as the rest; the
        // 1e-5 slack absorbs float rounding.
        var last = -1f;
        for (var t = 0f; t <= 2f; t += 0.05f)
        {
            var x = curve.Evaluate(t).X;
            Assert.True(x >= last - 1e-5f && x <= 2.00001f, $"{x} at {t}");
            last = x;
        }
    }

    [Fact]
    public void Rotation_keys_turn_the_short_way_through_their_middle()
    {
        // 350 degrees is 10 short of a full turn: from 10 the short way passes 0, not 180.
        var curve = new ClipBuilder("Turn").Rotate("A", 0f, new Vector3(0, 10, 0), KeyInterpolation.Linear).Rotate("A", 1f, new Vector3(0, 350, 0)).Build().Tracks[0].Rotation!;
        // The remainder makes a heading of 360 count as 0.
        Assert.Equal(0f, Euler.FromQuaternion(curve.Evaluate(0.5f)).Y % 360f, 2);
        var smooth = new ClipBuilder("Turn").Rotate("A", 0f, Vector3.Zero).Rotate("A", 1f, new Vector3(0, 90, 0)).Build().Tracks[0].Rotation!;
        // Easing is symmetric, so half the time is still half the turn.
        Assert.Equal(45f, Euler.FromQuaternion(smooth.Evaluate(0.5f)).Y, 2);
    }

    [Fact]
    public void A_clip_ends_at_its_last_key_or_event_unless_given_a_length_and_refuses_events_outside_it()
    {
        Assert.Equal(1.5f, new ClipBuilder("A").Rotate("X", 1f, Vector3.Zero).Event(1.5f, "Step").Build().Length);
        Assert.Equal(3f, new ClipBuilder("B", length: 3f).Rotate("X", 1f, Vector3.Zero).Build().Length);
        Assert.Throws<ArgumentOutOfRangeException>(() => new ClipBuilder("C", length: 1f).Event(2f, "Late").Build());
        // With no key, event or length there is nothing to take an end from.
        Assert.Throws<ArgumentOutOfRangeException>(() => new ClipBuilder("D").Build());
    }
}
