using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>One live particle; positions are in world space, or in the emitter's space for local simulation.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
}
