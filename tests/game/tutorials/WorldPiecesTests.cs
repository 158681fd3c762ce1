/*
 * Exercises zones, togglers and the guide line on a bare test host, with no world loaded. Each
 * test builds just the scene objects it needs and wires them through their fields. Zones and
 * triggers are driven by calling their enter and exit methods directly with a null player, so
 * nobody has to walk anywhere. What happens at once is asserted straight after the call, while
 * fades and scrolling are given game time through the host first.
 */
using System.Numerics;
using Headhunt.Content.Tutorials;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Player;
using Headhunt.Game.World;
using Headhunt.Testing;
using ZTExtension.Animation;

namespace Headhunt.Game.Tests.Tutorials;

/// <summary>The small pieces of the world that answer the player walking in and out, and the guide line.</summary>
public class WorldPiecesTests
{
    // The zones never look at who walked in.
    private static readonly PlayerKRV Someone = null!;

    [Fact]
    public void A_dynamic_group_shows_while_the_player_is_in_any_of_its_zones_and_hides_once_he_has_left_them_all()
    {
        using var host = new TestHost();
        var main = new SceneObject("Rooftop garden");
        var group = new SceneObject("Garden").Add(new DynamicGroupKRV { main = main });
        var near = new SceneObject("Stairs").Add(new DynamicZoneKRV { group = group });
        var far = new SceneObject("Roof").Add(new DynamicZoneKRV { group = group });
        host.Step();

        near.OnPlayerEnter(Someone);
        far.OnPlayerEnter(Someone);
        // A second entry into a zone he is already in must not need a second exit.
        near.OnPlayerEnter(Someone);
        // The stairs were entered twice and are left once, so only the roof still holds the garden
        // open. A plain count of entries would go from 3 to 2 here and to 1 after the roof, and
        // the garden would never hide.
        near.OnPlayerExit(Someone);
        Assert.True(main.ActiveSelf);
        far.OnPlayerExit(Someone);
        Assert.False(main.ActiveSelf);
        far.OnPlayerEnter(Someone);
        Assert.True(main.ActiveSelf);
    }

    [Fact]
    public void A_tutorial_zone_announces_its_step_every_time_the_player_walks_in()
    {
        using var host = new TestHost();
        var zone = new SceneObject("Ladder foot").Add(new TutorialZoneKRV { id = "climb" });
        var heard = new List<string>();
        // The event belongs to the type and not to one zone, so a listener tells zones apart by
        // the id it is passed.
        TutorialZoneKRV.OnTutorialStart += heard.Add;
        // There is no exit between the three entries, so the announcement must not depend on the
        // player having left first.
        for (var i = 0; i < 3; i++)
        {
            zone.OnPlayerEnter(Someone);
            host.Step();
        }
        Assert.Equal(["climb", "climb", "climb"], heard);
    }

    [Fact]
    public void The_guide_line_joins_its_two_ends_just_above_them_and_vanishes_when_either_is_gone_or_cleared()
    {
        using var host = new TestHost();
        var guide = GuideLines.Build();
        var from = new SceneObject("Player").Transform;
        var to = new SceneObject("Worker").Transform;
        from.Position = new Vector3(1f, 0f, 2f);
        to.Position = new Vector3(-4f, 1f, 8f);
        guide.SetTarget(from, to);
        host.Step();
        // Each end is lifted by 0.2: a height of 0 becomes 0.2 and a height of 1 becomes 1.2. The
        // exact comparison also rules out any bend between the two.
        Assert.Equal([new Vector3(1f, 0.2f, 2f), new Vector3(-4f, 1.2f, 8f)], Points(guide.line));

        // It follows both ends as they move.
        to.Position = new Vector3(0f, 0f, 0f);
        host.Step();
        Assert.Equal(new Vector3(0f, 0.2f, 0f), guide.line.GetPosition(1));

        to.SceneObject.Destroy();
        host.Step(2);
        Assert.Equal(0, guide.line.PositionCount);

        // A line that has lost its end must come back when given a new target, or clearing it
        // below would prove nothing.
        var other = new SceneObject("Pad").Transform;
        guide.SetTarget(from, other);
        host.Step();
        Assert.Equal(2, guide.line.PositionCount);
        guide.ClearTarget();
        host.Step();
        Assert.Equal(0, guide.line.PositionCount);
    }

    [Fact]
    public void The_guide_line_texture_scrolls_at_its_speed_in_game_time()
    {
        using var host = new TestHost();
        var guide = GuideLines.Build();
        var scroll = guide.Get<LineOffsetAnimationKRV>()!;
        host.Step();
        // The offset is read after a first step and used as the base, so the test does not assume
        // that scrolling begins at zero.
        var start = guide.line.Material!.TextureOffset.X;
        host.Run(1f);
        Assert.Equal(start + scroll.speed, guide.line.Material.TextureOffset.X, 1);
        Assert.Equal(0f, guide.line.Material.TextureOffset.Y);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void A_material_offset_toggler_scrolls_when_open_unless_reversed(bool reverse, bool scrollsOpen, bool scrollsClosed)
    {
        using var host = new TestHost();
        var belt = new SceneObject("Belt");
        belt.Add(new MeshRenderer());
        // With autoPlay off, only the toggler can set the animation going, so isPlaying reflects
        // its work alone.
        var anim = belt.Add(new MaterialOffsetAnim { deltaSpeed = new Vector2(1f, 0f), autoPlay = false });
        var toggler = belt.Add(new MaterialOffsetTogglerKRV { anim = anim, reverse = reverse });
        host.Step();
        var called = 0;
        toggler.Open(() => called++);
        Assert.Equal(scrollsOpen, anim.isPlaying);
        toggler.Close(() => called++);
        Assert.Equal(scrollsClosed, anim.isPlaying);
        // One counter serves both callbacks. No step runs after Open or Close, so each must have
        // called back before returning.
        Assert.Equal(2, called);
    }

    [Fact]
    public void A_toggler_trigger_closes_its_group_at_first_and_holds_it_open_only_while_the_player_is_inside()
    {
        using var host = new TestHost();
        var door = new SceneObject("Door");
        door.Add(new MeshRenderer());
        var anim = door.Add(new MaterialOffsetAnim { deltaSpeed = new Vector2(1f, 0f), autoPlay = false });
        var toggler = door.Add(new MaterialOffsetTogglerKRV { anim = anim });
        var group = door.Add(new TogglerGroup { toggles = [toggler] });
        // The animation is set running before the trigger exists. Finding it stopped after the
        // first step shows that the trigger closed the group, not that it had never been open.
        anim.Play();
        var trigger = new SceneObject("Doormat").Add(new TogglerTriggerKRV { group = group });
        host.Step();
        Assert.False(anim.isPlaying);
        trigger.OnPlayerEnter(Someone);
        Assert.True(anim.isPlaying);
        trigger.OnPlayerExit(Someone);
        Assert.False(anim.isPlaying);
    }

    [Fact]
    public void A_light_toggler_fades_up_from_on_and_fades_out_to_off()
    {
        using var host = new TestHost();
        var lamp = new SceneObject("Lamp");
        var light = lamp.Add(new Light { Kind = LightKind.Point, Intensity = 0f });
        light.Enabled = false;
        var toggler = lamp.Add(new LightTogglerKRV { _light = light, intensity = 2f, timeDo = 1f });
        host.Step();

        var opened = false;
        toggler.Open(() => opened = true);
        // The light must be switched on as the fade begins, or the rising intensity would not be
        // seen.
        Assert.True(light.Enabled);
        host.Run(0.5f);
        // Half of the one-second fade towards 2 should stand near 1, and the callback must still
        // be waiting. The next 0.6 s brings the total to 1.1 s, just past the end.
        Assert.InRange(light.Intensity, 0.8f, 1.2f);
        Assert.False(opened);
        host.Run(0.6f);
        Assert.True(opened);
        Assert.Equal(2f, light.Intensity, 3);

        var closed = false;
        toggler.Close(() => closed = true);
        host.Run(0.5f);
        // While fading out the light stays enabled. It goes off only with the end of the fade,
        // otherwise it would vanish at the first frame.
        Assert.True(light.Enabled);
        host.Run(0.6f);
        Assert.True(closed);
        Assert.False(light.Enabled);
        Assert.Equal(0f, light.Intensity, 3);

        // SetState takes the final values without a fade: no step runs before the checks, and the
        // intensity is compared exactly.
        toggler.SetState(true);
        Assert.True(light.Enabled);
        Assert.Equal(2f, light.Intensity);
        toggler.SetState(false);
        Assert.False(light.Enabled);
        Assert.Equal(0f, light.Intensity);
    }

    /// <summary>
    /// Reads the positions in line order. A hidden line has a count of zero and gives an empty
    /// array.
    /// </summary>
    private static Vector3[] Points(LineRenderer line) =>
        Enumerable.Range(0, line.PositionCount).Select(line.GetPosition).ToArray();
}
