/*
 * Holds a pose that TransformToggler either pastes at once or reads as the targets of its tweens.
 */
using System.Numerics;
using Headhunt.Engine;

/// <summary>A local pose: position, Euler angles in degrees and scale.</summary>
public sealed class TransformConfigs
{
    public Vector3 Position { get; set; }
    public Vector3 Angle { get; set; }
    /// <summary>
    /// Starts at one because a zero scale would collapse the target when an unset pose is applied.
    /// </summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    public void CopyValueFrom(Transform transform)
    {
        Position = transform.LocalPosition;
        Angle = transform.LocalEulerAngles;
        Scale = transform.LocalScale;
    }

    public void PasteValueTo(Transform transform)
    {
        transform.LocalPosition = Position;
        transform.LocalEulerAngles = Angle;
        transform.LocalScale = Scale;
    }
}
