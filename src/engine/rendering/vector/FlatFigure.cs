using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>One figure of a path after its curves are cut into straight pieces, in pixels.</summary>
internal readonly record struct FlatFigure(List<Vector2> Points, bool Closed);
