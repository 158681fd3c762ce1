using System.Numerics;

namespace Headhunt.Engine.Navigation;

/// <summary>A solid box in world space: its top is floor where flat enough, its sides are walls.</summary>
public readonly record struct NavBox(Vector3 Center, Vector3 HalfExtents, Quaternion Rotation);
