using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// Puffs, sparkles and motes: particles emitted at a rate and in bursts from a shape, flying with a start
/// speed under gravity, sized and coloured from start ranges and then over their life, and drawn as quads
/// that face the camera. A cycle lasts <see cref="Duration"/>; a looping system starts again, optionally
/// prewarmed as if it had run a whole cycle. Stopping ends the emission and lets the live particles finish.
/// All the memory is taken once, when the system first plays.
/// </summary>
public sealed class ParticleSystem : Component
{
    internal static readonly LiveSet<ParticleSystem> Live = new(static p => p.slot, static (p, s) => p.slot = s);

    public float Duration = 5f;
    public bool Looping = true;
    public bool Prewarm;
    public bool PlayOnEnable = true;

    /// <summary>Runs on real time, so that it keeps going while the game is paused.</summary>
    public bool UseRealTime;

    public FloatRange StartLifetime = new(1f, 1f);
    public FloatRange StartSpeed = new(2f, 2f);
    public FloatRange StartSize = new(0.3f, 0.3f);
    public Color StartColor = Color.White;

    /// <summary>With it, each particle's start colour is drawn between <see cref="StartColor"/> and this.</summary>
    public Color? StartColorMax;

    /// <summary>Multiplies a gravity of 9.81 downwards.</summary>
    public float Gravity;

    /// <summary>Multiplies the start colour along the life, from birth (0) to death (1).</summary>
    public ColorGradient? ColorOverLife;

    /// <summary>Multiplies the start size from birth to death, linearly.</summary>
    public FloatRange SizeOverLife = new(1f, 1f);

    public float RateOverTime = 10f;
    /// <summary>In time order.</summary>
    public ParticleBurst[] Bursts = [];
    public int MaxParticles = 200;

    public ParticleShape Shape = ParticleShape.Cone;
    public float ShapeRadius = 0.2f;

    /// <summary>Half-angle of the cone, in degrees.</summary>
    public float ConeAngle = 25f;

    /// <summary>Particles stay where they were born when the emitter moves on; off, they move with it.</summary>
    public bool WorldSpace = true;

    /// <summary>The picture of a particle; a soft round dot without one.</summary>
    public Texture2D? Texture;

    /// <summary>Adds light rather than covering what is behind.</summary>
    public bool Additive;

    /// <summary>Varies the random draws; the same seed gives the same particles.</summary>
    public int Seed;

    private Particle[] particles = [];
    private int count;
    private float elapsed;
    private float emitDebt;
    private int nextBurst;
    private bool emitting;
    private ulong random;
    private int slot = -1;

    public bool IsPlaying => emitting || count > 0;
    public bool IsEmitting => emitting;
    public int ParticleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => elapsed;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>The box of the live particles in world space, as of the last step.</summary>
    public Bounds WorldBounds { get; private set; } = Bounds.Empty;

    public void Play()
    {
        Prepare();
        if (emitting) return;
        emitting = true;
        elapsed = 0f;
        emitDebt = 0f;
        nextBurst = 0;
        if (Prewarm && Looping)
        {
            const float step = 1f / 30f;
            for (var t = 0f; t < Duration; t += step) Simulate(step);
        }
    }

    /// <summary>Ends the emission; with <paramref name="clear"/> the live particles go too.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear) Clear();
    }

    public void Clear()
    {
        count = 0;
        WorldBounds = Bounds.Empty;
    }

    /// <summary>Emits particles at once, whether or not the system is playing.</summary>
    public void Emit(int n)
    {
        Prepare();
        var toWorld = Transform.LocalToWorld;
        for (var i = 0; i < n; i++) Spawn(toWorld);
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        ParticleSimulation.Ensure();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        emitting = false;
        Clear();
    }

    /// <summary>One step of the simulation; the frame system calls it once a frame.</summary>
    internal void Step() => Simulate(UseRealTime ? Engine.Time.RealDeltaTime : Engine.Time.DeltaTime);

    private void Prepare()
    {
        if (particles.Length != MaxParticles) Array.Resize(ref particles, Math.Max(0, MaxParticles));
        count = Math.Min(count, particles.Length);
        if (random == 0) random = (ulong)(Seed == 0 ? InstanceId : Seed) * 0x9E3779B97F4A7C15UL | 1;
    }

    private void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var gravity = new Vector3(0f, -9.81f * Gravity * dt, 0f);
        if (!WorldSpace) gravity = Transform.InverseTransformDirection(gravity);
        for (var i = 0; i < count;)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            i++;
        }
        if (emitting) Emission(dt);
        Measure();
    }

    private void Emission(float dt)
    {
        var toWorld = Transform.LocalToWorld;
        elapsed += dt;
        emitDebt += RateOverTime * dt;
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            Spawn(toWorld);
        }
        while (nextBurst < Bursts.Length && Bursts[nextBurst].Time <= elapsed)
        {
            for (var i = 0; i < Bursts[nextBurst].Count; i++) Spawn(toWorld);
            nextBurst++;
        }
        if (elapsed < Duration) return;
        if (Looping)
        {
            elapsed -= Duration;
            nextBurst = 0;
        }
        else emitting = false;
    }

    private void Spawn(in Matrix4x4 toWorld)
    {
        if (count >= particles.Length) return;
        var (position, direction) = ShapePoint();
        if (WorldSpace)
        {
            position = Vector3.Transform(position, toWorld);
            direction = Vector3.Normalize(Vector3.TransformNormal(direction, toWorld));
        }
        ref var p = ref particles[count++];
        p.Position = position;
        p.Velocity = direction * StartSpeed.Lerp(Next());
        p.Age = 0f;
        p.Lifetime = MathF.Max(StartLifetime.Lerp(Next()), 1e-3f);
        p.Size = StartSize.Lerp(Next());
        p.Color = StartColorMax is { } max ? Color.LerpUnclamped(StartColor, max, Next()) : StartColor;
    }

    private (Vector3 Position, Vector3 Direction) ShapePoint()
    {
        switch (Shape)
        {
            case ParticleShape.Sphere:
                {
                    var d = UnitVector();
                    return (d * ShapeRadius * MathF.Cbrt(Next()), d);
                }
            case ParticleShape.Cone:
                {
                    var angle = Next() * MathF.Tau;
                    var r = ShapeRadius * MathF.Sqrt(Next());
                    var spread = MathF.Tan(ConeAngle * MathF.PI / 180f) * MathF.Sqrt(Next());
                    var (s, c) = MathF.SinCos(angle);
                    return (new Vector3(c * r, 0f, s * r), Vector3.Normalize(new Vector3(c * spread, 1f, s * spread)));
                }
            case ParticleShape.Circle:
                {
                    var (s, c) = MathF.SinCos(Next() * MathF.Tau);
                    var d = new Vector3(c, 0f, s);
                    return (d * ShapeRadius, d);
                }
            default:
                return (Vector3.Zero, UnitVector());
        }
    }

    private Vector3 UnitVector()
    {
        var z = Next() * 2f - 1f;
        var (s, c) = MathF.SinCos(Next() * MathF.Tau);
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(c * r, s * r, z);
    }

    private float Next()
    {
        random ^= random << 13;
        random ^= random >> 7;
        random ^= random << 17;
        return (random >> 40) / (float)(1 << 24);
    }

    private void Measure()
    {
        if (count == 0)
        {
            WorldBounds = Bounds.Empty;
            return;
        }
        var b = Bounds.Empty;
        var size = 0f;
        for (var i = 0; i < count; i++)
        {
            b = b.Encapsulate(particles[i].Position);
            size = MathF.Max(size, particles[i].Size);
        }
        b = new Bounds(b.Min - new Vector3(size), b.Max + new Vector3(size));
        WorldBounds = WorldSpace ? b : b.Transformed(Transform.LocalToWorld);
    }
}
