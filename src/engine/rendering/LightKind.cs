namespace Headhunt.Engine.Rendering;

public enum LightKind
{
    /// <summary>The sun: parallel light along the object's forward, with shadows.</summary>
    Directional,

    /// <summary>Light from the object's position that fades out at its range.</summary>
    Point,
}
