using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;

namespace ZTExtension;

/// <summary>
/// Points and paths on the scene's navigation mesh. Points off the mesh are no error: a failed sample is
/// infinite, a path between such points is empty and its length 0. Every path query calculates afresh.
/// </summary>
public static class NavmeshExtension
{
    // A failed sample lies at infinity; anything this far out counts as one.
    private const float MissingPoint = 9999999f;
    private const float MovableSampleDistance = 20f;

    /// <summary>The nearest mesh point within <paramref name="distance"/>; infinite when there is none.</summary>
    public static Vector3 SamplePosition(Vector3 position, float distance)
    {
        Nav.SamplePosition(position, distance, out var point);
        return point;
    }

    /// <summary>The corners of the way from one point to the other, each first put onto the mesh.</summary>
    public static Vector3[] GetPath(Vector3 point, Vector3 target, float sampleDistance)
    {
        var from = SamplePosition(point, sampleDistance);
        var to = SamplePosition(target, sampleDistance);
        if (to.Length() > MissingPoint || from.Length() > MissingPoint) return [];
        var path = new NavPath();
        Nav.CalculatePath(from, to, path);
        return path.GetCorners();
    }

    public static float TotalNavmeshPathMagnitude(Vector3 target, Vector3 destination, float sampleDistance) =>
        Length(GetPath(target, destination, sampleDistance));

    /// <summary>Whether the walk from <paramref name="position"/> reaches <paramref name="target"/> itself.</summary>
    public static bool HasPath(Vector3 position, Vector3 target)
    {
        var path = new NavPath();
        return Nav.CalculatePath(position, target, path) && path.Status == NavPathStatus.Complete;
    }

    /// <summary>
    /// How far a walker gets from <paramref name="position"/> heading <paramref name="maxDistance"/> along
    /// <paramref name="direction"/>: the mesh point near the end, or where the floor stops short of it.
    /// </summary>
    public static Vector3 GetMovablePoint(Vector3 position, Vector3 direction, float maxDistance)
    {
        var length = direction.Length();
        var d = length > 0.00001f ? direction / length : Vector3.Zero;
        var ahead = position + d * maxDistance;
        var wanted = SamplePosition(ahead, MovableSampleDistance);
        if (wanted.Length() > MissingPoint)
        {
            // No floor near the end: walk towards it and stop where the floor does, rather than at infinity.
            Nav.Raycast(position, ahead, out var edge);
            return edge.Position;
        }
        return Nav.Raycast(position, wanted, out var hit) ? hit.Position : wanted;
    }

    /// <summary>
    /// Reachable points straight ahead (world forward), then in pairs turned left and right in even steps up
    /// to straight behind, which is thus reached twice. <paramref name="height"/> is not used.
    /// </summary>
    public static List<Vector3> GetMovablePoints(Vector3 position, float height, int numRay, float range)
    {
        var forward = Vector3.UnitZ;
        var result = new List<Vector3>(1 + 2 * Math.Max(numRay, 0)) { GetMovablePoint(position, forward, range) };
        for (var i = 1; i <= numRay; i++)
        {
            var turn = 180f / numRay * i;
            result.Add(GetMovablePoint(position, Vector3.Transform(forward, Euler.ToQuaternion(0f, -turn, 0f)), range));
            result.Add(GetMovablePoint(position, Vector3.Transform(forward, Euler.ToQuaternion(0f, turn, 0f)), range));
        }
        return result;
    }

    /// <summary>The element the shortest walk from <paramref name="target"/> reaches; one with no path at all counts as 0 away.</summary>
    public static T? GetNearestInNav<T>(this IEnumerable<T> sequence, Vector3 target, float sampleDistance) where T : Component
    {
        T? best = null;
        var bestLength = float.PositiveInfinity;
        foreach (var e in sequence)
        {
            var length = TotalNavmeshPathMagnitude(target, e.Transform.Position, sampleDistance);
            if (best != null && length >= bestLength) continue;
            best = e;
            bestLength = length;
        }
        return best;
    }

    /// <summary>The point the longest walk from <paramref name="target"/> reaches; zero for no points.</summary>
    public static Vector3 GetFurthestInNav(this IEnumerable<Vector3> points, Vector3 target, float sampleDistance)
    {
        var best = Vector3.Zero;
        var bestLength = -1f;
        foreach (var p in points)
        {
            var length = TotalNavmeshPathMagnitude(target, p, sampleDistance);
            if (length <= bestLength) continue;
            best = p;
            bestLength = length;
        }
        return best;
    }

    internal static float Length(IReadOnlyList<Vector3> corners)
    {
        var total = 0f;
        for (var i = 1; i < corners.Count; i++) total += Vector3.Distance(corners[i - 1], corners[i]);
        return total;
    }
}
