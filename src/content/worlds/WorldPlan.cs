using System.Numerics;

namespace Headhunt.Content.Worlds;

/// <summary>
/// The plan both worlds share, with the origin in the middle of the square: the belt along x = 0, a row of
/// houses on each side with their doors towards it, and the playground (or yard) behind the houses on +x.
/// </summary>
public static class WorldPlan
{
    public const float BeltLength = 90f;
    public const float BeltWidth = 3.2f;

    /// <summary>The belt carries its workers towards +z, out of the arch at the far end.</summary>
    public static Vector3 BeltStart => new(0f, 0f, -BeltLength * 0.5f);
    public static Vector3 BeltEnd => new(0f, 0f, BeltLength * 0.5f);

    public const float HouseWidth = 16f;
    public const float HouseDepth = 20f;
    public const float WallHeight = 4f;

    /// <summary>Distance from the belt to a house's door.</summary>
    public const float DoorFromBelt = 14f;

    public static readonly float[] PlotZ = [-33f, -11f, 11f, 33f];

    /// <summary>The playground starts here, behind the houses on the +x side.</summary>
    public const float PlaygroundFromX = 40f;
    public const float PlaygroundToX = 78f;

    /// <summary>The fence: what lies inside is the world, what lies beyond is scenery.</summary>
    public const float FenceMinX = -46f;
    public const float FenceMaxX = PlaygroundToX + 2f;
    public const float FenceHalfZ = 56f;

    /// <summary>The houses, four a side, doors towards the belt; the -x row first, each row from -z to +z.</summary>
    public static IEnumerable<Plot> AlongBelt(int perSide = 4)
    {
        var index = 0;
        var middle = DoorFromBelt + HouseDepth * 0.5f;
        foreach (var side in new[] { -1f, 1f })
            for (var i = 0; i < perSide; i++)
                // Heading 90 turns the house's +z to world +x: a house on the -x side looks the other way.
                yield return new Plot(index++, new Vector3(side * middle, 0f, PlotZ[i]), side > 0 ? 90f : 270f);
    }
}
