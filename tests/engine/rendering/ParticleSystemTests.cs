/*
 * Checks particle counts, lifetimes and motion by running systems under a test host's clock.
 * Emitter puts a configured system on a new object. Its settings must be complete by then, because
 * a prewarmed system is already full once it has been added. Tests that follow a single particle
 * turn PlayOnEnable off and call Emit(1), so that no other particles mix in.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Rendering;

public sealed class ParticleSystemTests
{
    private static ParticleSystem Emitter(ParticleSystem settings)
    {
        var o = new SceneObject("emitter");
        return o.Add(settings);
    }

    [Fact]
    public void A_steady_rate_keeps_rate_times_lifetime_particles_none_older_than_its_life()
    {
        using var host = new TestHost();
        var p = Emitter(new ParticleSystem { RateOverTime = 20f, StartLifetime = new FloatRange(0.5f, 0.5f) });
        host.Run(3f);
        // 20 per second times a life of 0.5 s gives 10, with one either way for where the step
        // falls. The 3 s run spans six lifetimes, so the count has settled.
        Assert.InRange(p.ParticleCount, 9, 11);
        Assert.All(p.Particles.ToArray(), q => Assert.True(q.Age < q.Lifetime));
    }

    [Fact]
    public void Bursts_fire_each_cycle_and_the_cap_holds()
    {
        using var host = new TestHost();
        // The life of 10 s outlasts the test, so the count can just grow: 5 at the start, 8 after
        // the burst at 0.5 s. The next cycle's burst of 5 would make 13, and the cap holds it at
        // 12.
        var p = Emitter(new ParticleSystem { RateOverTime = 0f, Duration = 1f, Bursts = [new ParticleBurst(0f, 5), new ParticleBurst(0.5f, 3)], StartLifetime = 10f, MaxParticles = 12 });
        host.Step();
        Assert.Equal(5, p.ParticleCount);
        host.Run(0.5f);
        Assert.Equal(8, p.ParticleCount);
        host.Run(0.6f);
        Assert.Equal(12, p.ParticleCount);
    }

    [Fact]
    public void A_one_shot_stops_emitting_after_its_duration_and_empties_after_the_last_life()
    {
        using var host = new TestHost();
        var p = Emitter(new ParticleSystem { Looping = false, Duration = 1f, RateOverTime = 10f, StartLifetime = 0.5f });
        // Emission ended at 1 s, but particles born shortly before are still alive, so the system
        // is playing without emitting. The last of them is gone by about 1.5 s, before the second
        // check at 1.7 s.
        host.Run(1.1f);
        Assert.False(p.IsEmitting);
        Assert.True(p.IsPlaying);
        host.Run(0.6f);
        Assert.Equal(0, p.ParticleCount);
        Assert.False(p.IsPlaying);
    }

    [Fact]
    public void Stop_keeps_the_live_particles_and_stopping_with_clear_drops_them()
    {
        using var host = new TestHost();
        var p = Emitter(new ParticleSystem { RateOverTime = 30f, StartLifetime = 2f });
        // After one second none of the particles has reached its life of 2 s, so a changed count
        // after Stop could not be put down to ageing.
        host.Run(1f);
        var live = p.ParticleCount;
        p.Stop();
        host.Step();
        Assert.Equal(live, p.ParticleCount);
        p.Stop(clear: true);
        Assert.Equal(0, p.ParticleCount);
    }

    [Fact]
    public void Prewarm_starts_full_and_the_same_seed_gives_the_same_particles()
    {
        using var host = new TestHost();
        ParticleSystem Make() => Emitter(new ParticleSystem { RateOverTime = 10f, StartLifetime = 1f, Prewarm = true, Seed = 3, StartSpeed = new FloatRange(1f, 4f) });
        var a = Make();
        var b = Make();
        Assert.InRange(a.ParticleCount, 9, 11);
        // The speed range makes velocities depend on random draws, so equal sequences show that
        // both systems drew the same numbers in the same order.
        Assert.Equal(a.Particles.ToArray().Select(q => q.Velocity), b.Particles.ToArray().Select(q => q.Velocity));
    }

    [Fact]
    public void Gravity_pulls_down_and_real_time_runs_while_the_game_is_paused()
    {
        using var host = new TestHost();
        var falling = Emitter(new ParticleSystem { PlayOnEnable = false, Shape = ParticleShape.Point, StartSpeed = 0f, Gravity = 1f, StartLifetime = 5f });
        var paused = Emitter(new ParticleSystem { RateOverTime = 10f, UseRealTime = true });
        falling.Emit(1);
        // At scale zero the falling particle must not move at all, while the real-time system goes
        // on to emit about 10.
        Time.Scale = 0f;
        host.Run(1f);
        Assert.Equal(0f, falling.Particles[0].Position.Y);
        Assert.True(paused.ParticleCount > 5);
        Time.Scale = 1f;
        host.Run(1f);
        // One second of free fall is about 4.9 units, half of 9.81, so a Gravity of 1 means normal
        // gravity. The margin allows for stepwise integration.
        Assert.InRange(falling.Particles[0].Position.Y, -5.5f, -4.5f);
    }

    [Fact]
    public void Local_particles_move_with_their_emitter_and_world_ones_stay_behind()
    {
        using var host = new TestHost();
        // A point shape and zero speed leave the particle exactly at its birthplace, so any shift
        // of the bounds comes from the emitter's move.
        var local = Emitter(new ParticleSystem { PlayOnEnable = false, WorldSpace = false, StartSpeed = 0f, StartLifetime = 5f, Shape = ParticleShape.Point });
        var world = Emitter(new ParticleSystem { PlayOnEnable = false, StartSpeed = 0f, StartLifetime = 5f, Shape = ParticleShape.Point });
        local.Emit(1);
        world.Emit(1);
        host.Step();
        local.Transform.LocalPosition = world.Transform.LocalPosition = new Vector3(10, 0, 0);
        // The bounds are read after a further step, so that both systems have been updated since
        // the move.
        host.Step();
        Assert.Equal(10f, local.WorldBounds.Center.X, 3);
        Assert.Equal(0f, world.WorldBounds.Center.X, 3);
    }
}
