using System.Numerics;

namespace Headhunt.Engine.Physics;

/// <summary>
/// Where a ray or a swept shape first touched a collider: the contact point on the collider, the collider's
/// outward normal there, and how far along the cast that happened.
/// </summary>
public readonly record struct CastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);
