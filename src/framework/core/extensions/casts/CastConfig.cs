using System.Numerics;
using Headhunt.Engine;

/// <summary>A ray cast as it is set up on a component: from an offset in the object's axes, along its own direction.</summary>
public class CastConfig
{
    /// <summary>The layers the cast tests, one bit per layer.</summary>
    public int Layer;

    public float Distance;
    public Vector3 StartOffset;
    public Vector3 Direction;
    public Color GizmosColor = Color.White;
}
