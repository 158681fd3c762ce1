namespace Headhunt.Engine.Tweening;

public enum PathKind
{
    /// <summary>Straight segments from waypoint to waypoint.</summary>
    Linear,

    /// <summary>A smooth curve through every waypoint.</summary>
    Curve,
}
