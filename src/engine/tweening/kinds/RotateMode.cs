namespace Headhunt.Engine.Tweening;

/// <summary>How a rotation tween gets from its start angles to its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way round, whatever the angles say.</summary>
    Shortest,

    /// <summary>Each Euler angle moves by its own difference, so 0 to 360 is a whole turn.</summary>
    FullTurns,
}
