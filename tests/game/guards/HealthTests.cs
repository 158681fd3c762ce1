/*
 * Checks the health component by hitting, healing and resizing it while a test host steps time,
 * then reading back its values and events. All but the bar case build a Rig, which turns each
 * callback into a short line of text, so one list comparison covers which events fired, with what
 * numbers and in what order. The bar case builds its own host and looks at a UI object that
 * watches the health.
 */
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Game.Guards;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Guards;

/// <summary>Hit points: which hits land, healing and recovery, a new maximum, and the bar that shows them.</summary>
public class HealthTests
{
    private sealed class Rig : IDisposable
    {
        public readonly TestHost Host = new();
        public readonly HealthKRV Health;
        public readonly List<string> Events = [];

        /// <summary>
        /// The tuning runs before the component is added to its object, so the settings are in
        /// place when it starts. Three frames then pass and the list is cleared, which leaves a
        /// test only the events its own calls raise.
        /// </summary>
        public Rig(Action<HealthKRV>? tune = null)
        {
            var health = new HealthKRV { maxHP = 100, takeDamageTimer = new FixedCooldownTimer(0.5f) };
            tune?.Invoke(health);
            health.OnHPChanged += (hp, max) => Events.Add($"hp {hp}/{max}");
            health.OnTakeDamage += (_, hp) => Events.Add($"hit {hp}");
            health.OnDeath += _ => Events.Add("death");
            health.OnHealing += hp => Events.Add($"heal {hp}");
            health.OnRecover += hp => Events.Add($"recover {hp}");
            Health = new SceneObject("target").Add(health);
            Host.Step(3);
            Events.Clear();
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void Hits_land_once_per_period_and_the_one_that_empties_it_and_every_one_after_raise_death()
    {
        using var rig = new Rig();
        rig.Health.TakeDamage(30, null);
        // Comes in the same frame as the first hit, inside the 0.5 s period, so it is dropped
        // whole: 100 - 30 = 70, not 40.
        rig.Health.TakeDamage(30, null);
        Assert.Equal(70, rig.Health.CurrentHP);
        rig.Host.Run(0.55f);
        rig.Health.TakeDamage(500, null);
        rig.Host.Run(0.55f);
        rig.Health.TakeDamage(10, null);
        // The hit of 500 stops at 0 instead of -430. A hit that leaves nothing raises death in
        // place of the hit event, and so does the later 10 on an empty target.
        Assert.Equal(["hp 70/100", "hit 70", "hp 0/100", "death", "hp 0/100", "death"], rig.Events);
        Assert.False(rig.Health.IsAlive);

        rig.Health.CanTakeDamage = false;
        // Lets the damage period run out, so that only CanTakeDamage can be what refuses the next
        // hit.
        rig.Host.Run(0.55f);
        rig.Health.Recover();
        rig.Health.TakeDamage(10, null);
        Assert.Equal(100, rig.Health.CurrentHP);
        Assert.Equal(1f, rig.Health.Percent);
    }

    [Fact]
    public void A_heal_at_the_maximum_does_nothing_and_one_below_it_plays_the_sparkle_and_stops_at_the_maximum()
    {
        var sparkle = new ParticleSystem { PlayOnEnable = false, Looping = false };
        using var rig = new Rig(h => h.healingParticle = sparkle);
        new SceneObject("sparkle").Add(sparkle);
        rig.Health.Heal(10);
        Assert.Empty(rig.Events);
        Assert.False(sparkle.IsEmitting);

        rig.Health.TakeDamage(5, null);
        rig.Events.Clear();
        // From 95 only 5 of the 10 points fit, and the event carries the resulting health, not the
        // amount healed.
        rig.Health.Heal(10);
        Assert.Equal(["hp 100/100", "heal 100"], rig.Events);
        Assert.True(sparkle.IsEmitting);
    }

    [Fact]
    public void Recovery_waits_a_whole_period_after_the_last_hit_and_gives_back_its_share_of_the_maximum()
    {
        using var rig = new Rig(h =>
        {
            h.autoRecover = true;
            h.recoverPercent = 0.155f;
            h.recoverDelay = new FixedCooldownTimer(2f);
        });
        rig.Health.TakeDamage(60, null);
        rig.Host.Run(1.9f);
        Assert.Equal(40, rig.Health.CurrentHP);
        rig.Host.Run(0.2f);
        // 15.5 of 100 is 15 whole points.
        Assert.Equal(55, rig.Health.CurrentHP);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    [InlineData(250, 250)]
    public void A_new_maximum_is_at_least_one_and_fills_the_health_to_it(int max, int expected)
    {
        using var rig = new Rig();
        rig.Health.TakeDamage(40, null);
        rig.Events.Clear();
        // Even with reset false the health, 60 at this moment, ends at the new maximum.
        rig.Health.SetMaxHealth(max, reset: false);
        Assert.Equal((expected, expected), (rig.Health.MaxHP, rig.Health.CurrentHP));
        Assert.Equal([$"hp {expected}/{expected}"], rig.Events);
    }

    [Fact]
    public void The_bar_is_hidden_until_a_hit_then_shows_what_is_left_and_goes_at_death()
    {
        using var host = new TestHost();
        var health = new SceneObject("guard").Add(new HealthKRV { maxHP = 80 });
        var bar = new SceneObject("bar", ui: true);
        var fill = new SceneObject("fill", bar.Transform, ui: true).Add(new Image { Type = ImageType.Filled });
        bar.Add(new HealthBarKRV { health = health, fillImage = fill });
        host.Step(2);
        Assert.False(bar.ActiveSelf);

        health.TakeDamage(20, null);
        Assert.True(bar.ActiveSelf);
        // 60 of 80 points left fill 0.75 of the bar.
        Assert.Equal(0.75f, fill.FillAmount);
        host.Run(0.1f);
        health.TakeDamage(200, null);
        Assert.False(bar.ActiveSelf);
        Assert.Equal(0f, fill.FillAmount);
    }
}
