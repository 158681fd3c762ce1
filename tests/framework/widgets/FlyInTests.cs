/*
 * Covers icons that fly to a points bar: GetPointBar.Get sends out a number of JumpIcons from a
 * point, pops the target image as they land, and reports each arrival and then one finish. Bar
 * builds such a bar and notes the real time of every callback, so the tests can check both count
 * and timing. Flights started by the bar run in real time and go on under a pause, whereas
 * JumpIcon.Jump, tested last, follows game time. Icons return to their pool on landing.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Widgets;

public sealed class FlyInTests
{
    private static readonly Sprite Coin = Sprite.Whole(new Texture2D(32, 32) { Name = "coin" });

    private static readonly Template<JumpIcon> Icon = new("coin icon", () =>
    {
        var obj = new SceneObject("coin icon", ui: true);
        return obj.Add(new JumpIcon { iconImage = obj.Add(new Image()) });
    });

    private sealed class Bar
    {
        public readonly GetPointBar Fly;
        public readonly Image Target;
        public readonly List<float> Arrivals = [];
        public readonly List<float> Finishes = [];

        public Bar()
        {
            var canvas = new SceneObject("canvas", ui: true);
            canvas.Add(new Canvas());
            var bar = new SceneObject("coin bar", canvas.Transform, ui: true);
            var icon = new SceneObject("coin", bar.Transform, ui: true);
            icon.RectTransform!.AnchoredPosition = new Vector2(400f, 250f);
            icon.RectTransform.SizeDelta = new Vector2(60f, 50f);
            Target = icon.Add(new Image { Sprite = Coin });
            Fly = bar.Add(new GetPointBar { target = Target, iconPrefab = Icon });
        }

        public void Get(int count) =>
            Fly.Get(count, new Vector3(300f, 200f, 0f), () => Arrivals.Add(Time.RealTime), () => Finishes.Add(Time.RealTime));
    }

    [Fact]
    public void Under_a_pause_five_icons_arrive_in_real_time_a_second_for_the_first_and_a_further_0_15_for_each_after()
    {
        using var host = new TestHost();
        var bar = new Bar();
        ZTEManager.Ins.Pause();
        var start = Time.RealTime;
        bar.Get(5);
        host.Run(2f);

        Assert.Equal(5, bar.Arrivals.Count);
        // Icon i is due 1 + 0.15i seconds after the start: 1, 1.15, 1.3, 1.45 and 1.6. The window
        // is wider on the late side because an arrival happens on a frame, which may fall just
        // after the due time.
        for (var i = 0; i < 5; i++) Assert.InRange(bar.Arrivals[i] - start, 1f + 0.15f * i - 0.001f, 1f + 0.15f * i + 0.02f);
        Assert.Single(bar.Finishes);
        Assert.InRange(bar.Finishes[0], bar.Arrivals[^1], bar.Arrivals[^1] + 0.02f);
        Assert.Equal(0f, Time.GameTime, 3);
    }

    [Fact]
    public void Each_icon_takes_the_bar_icon_s_picture_and_size_and_goes_back_to_the_pool_on_arrival()
    {
        using var host = new TestHost();
        var bar = new Bar();
        bar.Get(2);
        host.Step();
        // The target coin is also a child of the bar but carries no JumpIcon; OfType drops the
        // null that Get yields for it.
        var icons = bar.Fly.SceneObject.Transform.Children.Select(c => c.SceneObject.Get<JumpIcon>()).OfType<JumpIcon>().ToList();
        Assert.Equal(2, icons.Count);
        foreach (var icon in icons)
        {
            Assert.Same(Coin, icon.iconImage.Sprite);
            Assert.Equal(new Vector2(60f, 50f), icon.RectTransform.Size);
        }
        host.Run(1.5f);
        Assert.All(icons, i => Assert.True(i.IsInPool));
    }

    [Fact]
    public void An_arrival_during_a_pop_restarts_it_from_full_size_and_the_last_pop_settles_at_full_size()
    {
        using var host = new TestHost();
        var bar = new Bar();
        // The second icon lands 0.12 s after the first, when the first pop, left alone, would still be at about 1.24.
        bar.Fly.timeIncrease = 0.12f;
        bar.Get(2);
        host.StepUntil(() => bar.Arrivals.Count == 1);
        // 0.08 s is short of the 0.12 s gap, so the first pop is still running alone and stands
        // above 1.1.
        host.Run(0.08f);
        Assert.True(bar.Target.Transform.LocalScale.X > 1.1f);
        host.StepUntil(() => bar.Arrivals.Count == 2);
        Assert.True(bar.Target.Transform.LocalScale.X < 1.1f, $"scale {bar.Target.Transform.LocalScale.X}");
        host.Run(0.1f);
        Assert.True(bar.Target.Transform.LocalScale.X > 1.2f);
        host.Run(0.3f);
        // The comparison is exact: the pop must end on 1 itself, not merely close to it.
        Assert.Equal(Vector3.One, bar.Target.Transform.LocalScale);
    }

    [Fact]
    public void With_no_icons_the_finish_comes_on_the_next_frame()
    {
        using var host = new TestHost();
        var bar = new Bar();
        bar.Get(0);
        // Even with nothing to wait for, the finish does not run inside Get, so the caller gets
        // control back first.
        Assert.Empty(bar.Finishes);
        host.Step();
        Assert.Single(bar.Finishes);
        Assert.Empty(bar.Arrivals);
    }

    [Fact]
    public void Switching_the_bar_off_drops_the_finish_but_icons_in_flight_still_arrive()
    {
        using var host = new TestHost();
        var bar = new Bar();
        bar.Get(3);
        host.Run(0.2f);
        // No icon is due before 1 s, so at 0.2 s all three are still under way. Their arrivals do
        // not depend on the bar staying active, but the finish does. The 2 s run passes the last
        // arrival, due at 1.3 s.
        bar.Fly.SceneObject.SetActive(false);
        host.Run(2f);
        Assert.Equal(3, bar.Arrivals.Count);
        Assert.Empty(bar.Finishes);
    }

    [Fact]
    public void An_icon_s_own_jump_pops_up_flies_to_the_point_and_recycles_in_game_time()
    {
        using var host = new TestHost();
        var point = new SceneObject("point", ui: true);
        point.Transform.Position = new Vector3(500f, 400f, 0f);
        var icon = PoolObjects.Ins.Spawn(Icon)!;
        var done = 0;
        icon.Jump(new Vector3(10f, 20f, 0f), point.Transform, 0.2f, 0.5f, () => done++);
        Assert.Equal(Vector3.Zero, icon.Transform.LocalScale);
        // A full second at scale 0 must not advance the jump, although its two stages total only
        // 0.7 s.
        Time.Scale = 0f;
        host.Run(1f);
        Assert.Equal(0, done);
        Time.Scale = 1f;
        // 0.25 s passes the 0.2 s pop-up; the later 0.5 s brings the total to 0.75 s, past the 0.7
        // s at which the icon lands.
        host.Run(0.25f);
        Assert.Equal(Vector3.One, icon.Transform.LocalScale);
        host.Run(0.5f);
        Assert.Equal(1, done);
        Assert.True(icon.IsInPool);
        Assert.Equal(point.Transform.Position, icon.Transform.Position);
    }
}
