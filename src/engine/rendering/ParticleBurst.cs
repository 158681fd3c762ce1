namespace Headhunt.Engine.Rendering;

/// <summary>So many particles at once, this many seconds into each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
