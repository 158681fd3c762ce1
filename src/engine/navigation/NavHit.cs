using System.Numerics;

namespace Headhunt.Engine.Navigation;

/// <summary>Where a query met the mesh or its edge.</summary>
public readonly record struct NavHit(Vector3 Position, Vector3 Normal, float Distance);
