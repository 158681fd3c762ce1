using System.Numerics;
using Headhunt.Engine;

namespace ZTExtension;

/// <summary>Distances, random points, projections and polylines, in single precision.</summary>
public static class Vector3Extension
{
    // Finer spacing than this would put thousands of points on a short conveyor.
    private const float MinSplitDistance = 0.015f;
    private const float MinSplitStep = 0.01f;
    private const float RadiansToDegrees = 57.29578f;

    /// <summary>A point exactly <paramref name="range"/> away is in range.</summary>
    public static bool IsInRange(this Vector3 position, Vector3 target, float range) =>
        Vector3.DistanceSquared(position, target) <= range * range;

    /// <summary>A point in the box of the given half-extents; x is drawn first, then y, then z.</summary>
    public static Vector3 GetRandomInRange(this Vector3 pos, float rangeX, float rangeY, float rangeZ)
    {
        var x = Rng.Range(pos.X - rangeX, pos.X + rangeX);
        var y = Rng.Range(pos.Y - rangeY, pos.Y + rangeY);
        var z = Rng.Range(pos.Z - rangeZ, pos.Z + rangeZ);
        return new Vector3(x, y, z);
    }

    public static Vector3 GetRandomInRange(this Vector3 pos, float range) => pos.GetRandomInRange(range, range, range);

    public static Vector3 Round(this Vector3 vector, int decimalPlaces) => new(
        (float)Math.Round((double)vector.X, decimalPlaces, MidpointRounding.ToEven),
        (float)Math.Round((double)vector.Y, decimalPlaces, MidpointRounding.ToEven),
        (float)Math.Round((double)vector.Z, decimalPlaces, MidpointRounding.ToEven));

    public static Vector3 GetMiddlePoint(this Vector3 pointA, Vector3 pointB) => (pointA + pointB) * 0.5f;

    /// <summary>The foot of the perpendicular from <paramref name="point"/> on the line; the line's point for a line of no direction.</summary>
    public static Vector3 GetProjectionPoint(this Vector3 point, Vector3 lineVect, Vector3 linePoint)
    {
        var lengthSquared = lineVect.LengthSquared();
        var t = lengthSquared > 0.0001f ? -Vector3.Dot(linePoint - point, lineVect) / lengthSquared : 0f;
        return linePoint + t * lineVect;
    }

    public static Vector3 ClosestPointOnLineSegment(this Vector3 p, Vector3 a, Vector3 b)
    {
        var d = b - a;
        if (d.LengthSquared() < float.Epsilon) return a;
        var length = d.Length();
        var dir = d / length;
        var t = Vector3.Dot(p - a, dir);
        if (t < 0f) return a;
        if (t > length) return b;
        return a + dir * t;
    }

    public static Vector3 ClosestPointOnLineSegment(float px, float py, float pz, float ax, float ay, float az, float bx, float by, float bz) =>
        new Vector3(px, py, pz).ClosestPointOnLineSegment(new Vector3(ax, ay, az), new Vector3(bx, by, bz));

    /// <summary>
    /// The two edges of a cone about the vertical axis, then <paramref name="numOfRay"/> directions across it;
    /// the last of those repeats the second edge.
    /// </summary>
    public static List<Vector3> GetConeDirections(this Vector3 direction, float angle, int numOfRay)
    {
        var result = new List<Vector3>(numOfRay + 2) { TurnAboutUp(direction, -angle), TurnAboutUp(direction, angle) };
        for (var i = 1; i <= numOfRay; i++)
            result.Add(TurnAboutUp(direction, (angle + angle) / numOfRay * i - angle));
        return result;
    }

    public static float TotalDistance(this IEnumerable<Vector3> points)
    {
        var total = 0f;
        var first = true;
        var previous = Vector3.Zero;
        foreach (var p in points)
        {
            if (!first) total += Vector3.Distance(previous, p);
            previous = p;
            first = false;
        }
        return total;
    }

    /// <summary>Points about <paramref name="distance"/> apart along the polyline.</summary>
    public static List<Vector3> Split(this List<Vector3> list, float distance)
    {
        var pointCount = (int)MathF.Round(list.TotalDistance() / MathF.Max(distance, MinSplitDistance), MidpointRounding.ToEven);
        return list.Split(pointCount);
    }

    /// <summary>
    /// Points spaced evenly along the polyline, starting with its first point and ending with its last, which
    /// can appear twice when the last step lands on it. A path too short to step along comes back as it is.
    /// </summary>
    public static List<Vector3> Split(this List<Vector3> list, int pointCount)
    {
        var count = list.Count;
        var total = list.TotalDistance();
        var result = new List<Vector3> { list.FirstElement() };
        var step = total / (Math.Max(pointCount, count) - 1);
        if (step < MinSplitStep || count == 0) return list;

        var remain = 0f;
        for (var i = 0; i < count - 1; i++)
        {
            var current = list[i];
            var target = list[i + 1];
            while (true)
            {
                var next = MoveTowards(current, target, step - remain);
                result.Add(next);
                var d = Vector3.Distance(next, target);
                if (d < step)
                {
                    remain = d;
                    break;
                }
                remain = 0f;
                current = next;
            }
        }
        result.Add(list.LastElement());
        return result;
    }

    public static float GetRightZAngle(this Vector3 direction) => MathF.Atan2(direction.Y, direction.X) * RadiansToDegrees;

    public static float GetRightZAngle(this Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * RadiansToDegrees;

    /// <summary>Whether the point lies strictly inside the box of half-extents <paramref name="rectSize"/>.</summary>
    public static bool IsInRect(this Vector3 point, Vector3 rectPosition, Vector3 rectSize)
    {
        var d = Vector3.Abs(point - rectPosition);
        return d.X < rectSize.X && d.Y < rectSize.Y && d.Z < rectSize.Z;
    }

    private static Vector3 TurnAboutUp(Vector3 direction, float degrees) =>
        Vector3.Transform(direction, Euler.ToQuaternion(0f, degrees, 0f));

    private static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var lengthSquared = delta.LengthSquared();
        if (lengthSquared == 0f || (maxDistance >= 0f && lengthSquared <= maxDistance * maxDistance)) return target;
        return current + delta / MathF.Sqrt(lengthSquared) * maxDistance;
    }
}
