/*
 * Checks tweens that move, turn, scale and resize scene objects: jumps, shakes, paths, rotations
 * and rectangles. Each test starts a tween on a fresh object, steps its own TestHost and compares
 * the transform with a position worked out by hand. Most steps are an eighth of a second, which
 * binary floats hold exactly, so waypoints and ends fall right on a step. Linear easing is chosen
 * wherever a value is checked on the way, because only then does elapsed time equal progress.
 */
using System.Numerics;
using Headhunt.Engine.Tweening;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Tweening;

public sealed class MotionTests
{
    private const float Eighth = 0.125f;

    /// <summary>
    /// One jump peaks at half time, after 4 of 8 frames. Two jumps peak at a quarter, after 2
    /// frames, and touch the ground between them after 4.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 2f)]
    [InlineData(2, 2, 2f)]
    [InlineData(2, 4, 0f)]
    public void A_jump_peaks_at_its_power_above_the_way_and_lands_on_the_end(int jumps, int frames, float height)
    {
        using var host = new TestHost();
        var t = new SceneObject("jumper").Transform;
        t.JumpTo(new Vector3(8, 0, 0), power: 2f, jumps, 1f).WithEase(Ease.Linear);
        host.Step(frames, Eighth);
        // The way is 8 units in 8 frames, so X equals the number of frames played.
        Assert.Equal(8f * frames / 8, t.Position.X, 4);
        Assert.Equal(height, t.Position.Y, 4);
        // Steps well past the end, to show that the tween lands exactly there and does not run on.
        host.Step(8, Eighth);
        Assert.Equal(new Vector3(8, 0, 0), t.Position);
    }

    [Fact]
    public void A_fading_shake_stays_within_its_strength_weakens_and_comes_back_to_where_it_began()
    {
        using var host = new TestHost();
        var t = new SceneObject("shaken").Transform;
        var origin = new Vector3(1, 2, 3);
        t.LocalPosition = origin;
        var tween = t.Shake(1f, 0.5f).WithEase(Ease.Linear);
        var early = 0f;
        var late = 0f;
        for (var frame = 1; frame <= 60; frame++)
        {
            host.Step();
            var off = Vector3.Distance(t.LocalPosition, origin);
            // The small margin allows for float rounding in the distance.
            Assert.True(off <= 0.5f + 1e-4f, $"frame {frame}: {off}");
            // Compares the largest offset of the first 20 frames with that of frames 46 to 59,
            // since a single frame may happen to lie near the origin. Frame 60 is left out because
            // the shake has then come to rest.
            if (frame <= 20) early = MathF.Max(early, off);
            else if (frame > 45 && frame < 60) late = MathF.Max(late, off);
        }
        Assert.False(tween.IsAlive);
        Assert.Equal(origin, t.LocalPosition);
        Assert.True(early > 0.2f, $"early {early}");
        Assert.True(late < early / 2f, $"late {late} early {early}");
    }

    [Fact]
    public void A_straight_path_passes_each_waypoint_in_turn_and_reports_it()
    {
        using var host = new TestHost();
        var t = new SceneObject("walker").Transform;
        var reached = new List<(int index, Vector3 at)>();
        var path = new[] { new Vector3(1, 0, 0), new Vector3(1, 1, 0), new Vector3(0, 1, 0) };
        // Notes the position inside the callback, so the test also shows that the object stands at
        // the waypoint when it is reported.
        t.FollowPath(path, 3f).WithEase(Ease.Linear).OnWaypoint(i => reached.Add((i, t.Position)));
        // From the origin the path has three legs of length 1, one second each. Twelve steps are
        // 1.5 seconds, halfway along the second leg.
        host.Step(12, Eighth);
        Assert.Equal(new Vector3(1, 0.5f, 0), t.Position);
        host.Step(12, Eighth);
        Assert.Equal([0, 1, 2], reached.Select(r => r.index));
        for (var i = 0; i < path.Length; i++) Assert.True(Vector3.Distance(path[i], reached[i].at) < 1e-5f);
    }

    [Fact]
    public void A_curved_path_bends_smoothly_through_its_waypoints()
    {
        using var host = new TestHost();
        var t = new SceneObject("flyer").Transform;
        var path = new[] { new Vector3(1, 1, 0), new Vector3(2, 0, 0), new Vector3(3, 1, 0) };
        var reached = new List<int>();
        t.FollowLocalPath(path, 2f, PathKind.Curve, resolution: 20).WithEase(Ease.Linear).OnWaypoint(reached.Add);
        var closest = new float[path.Length];
        Array.Fill(closest, float.MaxValue);
        var previous = Vector3.Zero;
        var previousStep = Vector3.Zero;
        var sharpest = 0f;
        // 500 frames of 1/240 second are about 2.08 seconds, just enough to finish the two-second
        // path. The fine steps keep the turn within one frame small on a smooth curve, while a
        // sharp corner would still show as a large angle.
        for (var frame = 0; frame < 500; frame++)
        {
            host.Step(1, 1f / 240f);
            var p = t.LocalPosition;
            for (var i = 0; i < path.Length; i++) closest[i] = MathF.Min(closest[i], Vector3.Distance(p, path[i]));
            var step = p - previous;
            // Skips the first frame, which has no step before it, and the frames at rest after the
            // end: normalizing a zero vector gives NaN.
            if (previousStep != Vector3.Zero && step != Vector3.Zero)
            {
                var cos = Vector3.Dot(Vector3.Normalize(step), Vector3.Normalize(previousStep));
                // Rounding can push the cosine slightly beyond 1, where Acos would give NaN.
                sharpest = MathF.Max(sharpest, MathF.Acos(Math.Clamp(cos, -1f, 1f)) * 180f / MathF.PI);
            }
            previous = p;
            previousStep = step;
        }
        Assert.All(closest, d => Assert.True(d < 0.02f, $"missed a waypoint by {d}"));
        Assert.Equal([0, 1, 2], reached);
        Assert.True(sharpest < 15f, $"turned {sharpest} degrees in a frame");
    }

    [Fact]
    public void A_looping_path_reports_its_waypoints_again_each_loop()
    {
        using var host = new TestHost();
        var t = new SceneObject("hand").Transform;
        var reached = new List<int>();
        var points = new[] { Vector3.Zero, new Vector3(1, 0, 0), new Vector3(1, 1, 0) };
        t.FollowLocalPath(points, 1f).WithEase(Ease.Linear).WithLoops(-1).OnWaypoint(reached.Add);
        // The first waypoint is the starting point itself, so the way is 2 units per one-second
        // loop. Twenty steps are 2.5 loops, and half a loop is 1 unit, which just reaches waypoint
        // 1 for the third time.
        host.Step(20, Eighth);
        Assert.Equal([0, 1, 2, 0, 1, 2, 0, 1], reached);
    }

    [Fact]
    public void Rotations_turn_the_shortest_way_or_through_full_turns()
    {
        using var host = new TestHost();
        var swing = new SceneObject("swing").Transform;
        swing.LocalEulerAngles = new Vector3(0, 0, -15);
        swing.RotateLocalTo(new Vector3(0, 0, 15), 1f).WithEase(Ease.Linear);
        var spin = new SceneObject("spin").Transform;
        spin.LocalEulerAngles = new Vector3(0, 90, 0);
        // Relative adds the 360 degrees to the starting 90, and FullTurns keeps the turn from
        // being cut to the shortest way, which would be no turn at all.
        spin.RotateLocalTo(new Vector3(0, 360, 0), 1f, RotateMode.FullTurns).Relative().WithEase(Ease.Linear);

        host.Step(4, Eighth);
        // The swing is halfway from -15 to 15. Signed is needed because an angle a hair below 0
        // may be read as almost 360.
        Assert.Equal(0f, Euler.Signed(swing.LocalEulerAngles.Z), 2);
        Assert.Equal(270f, spin.LocalEulerAngles.Y, 2);
        // After 0.75 seconds the spin is at 90 + 270 = 360, which is 0 again.
        host.Step(2, Eighth);
        Assert.Equal(0f, Euler.Signed(spin.LocalEulerAngles.Y), 2);
        host.Step(2, Eighth);
        Assert.Equal(15f, swing.LocalEulerAngles.Z, 2);
        Assert.Equal(90f, spin.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void Positions_scales_and_rectangles_tween_in_their_own_spaces()
    {
        using var host = new TestHost();
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("child", parent).Transform;
        child.MoveTo(new Vector3(0, 4, 0), 0.5f);
        child.ScaleTo(new Vector3(3, 3, 3), 0.5f);
        var canvas = new SceneObject("canvas", ui: true);
        var panel = new SceneObject("panel", canvas.Transform, ui: true).RectTransform!;
        panel.MoveAnchoredTo(new Vector2(40, -20), 0.5f);
        panel.ResizeTo(new Vector2(300, 50), 0.5f).Snapped();

        // Four steps are the whole 0.5 seconds. These tweens keep their default ease, so only
        // their ends are checked.
        host.Step(4, Eighth);
        Assert.True(Vector3.Distance(new Vector3(0, 4, 0), child.Position) < 1e-4f);
        // MoveTo aims in world space. Under a parent at x = 10 with scale 2, the world point (0,
        // 4, 0) is ((0 - 10) / 2, 4 / 2, 0) = (-5, 2, 0) locally.
        Assert.True(Vector3.Distance(new Vector3(-5, 2, 0), child.LocalPosition) < 1e-4f);
        Assert.Equal(new Vector3(3, 3, 3), child.LocalScale);
        Assert.Equal(new Vector2(40, -20), panel.AnchoredPosition);
        Assert.Equal(new Vector2(300, 50), panel.SizeDelta);
    }
}
