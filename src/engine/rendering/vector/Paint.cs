using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// What a shape is filled with: one colour, or a linear gradient between two points given in the units of the
/// shapes it fills. A colour converts to a paint of itself.
/// </summary>
public readonly record struct Paint(Color From, Color To, Vector2 Start, Vector2 End)
{
    public bool IsGradient => From != To && Start != End;

    public static Paint Solid(Color color) => new(color, color, default, default);

    public static Paint Linear(Vector2 start, Color from, Vector2 end, Color to) => new(from, to, start, end);

    public static implicit operator Paint(Color color) => Solid(color);
}
