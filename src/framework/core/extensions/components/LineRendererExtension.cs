/*
 * Copies a line's points out one by one, as an array or as a list filled from that array, so
 * editing the copy leaves the line unchanged.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;

namespace ZTExtension;

public static class LineRendererExtension
{
    public static Vector3[] GetPoints(this LineRenderer line)
    {
        var points = new Vector3[line.PositionCount];
        for (var i = 0; i < points.Length; i++) points[i] = line.GetPosition(i);
        return points;
    }

    public static List<Vector3> ListPosition(this LineRenderer line) => [.. line.GetPoints()];
}
