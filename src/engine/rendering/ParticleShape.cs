namespace Headhunt.Engine.Rendering;

/// <summary>Where particles start and which way they fly, in the emitter's own space.</summary>
public enum ParticleShape
{
    /// <summary>From the emitter's position, in every direction.</summary>
    Point,

    /// <summary>From inside a ball of the shape radius, outwards.</summary>
    Sphere,

    /// <summary>From a disc of the shape radius, up (y) within the cone angle: fountains and puffs.</summary>
    Cone,

    /// <summary>From a ring of the shape radius on the ground plane (x-z), outwards along it.</summary>
    Circle,
}
