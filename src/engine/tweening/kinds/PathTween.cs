using System.Numerics;

namespace Headhunt.Engine.Tweening;

/// <summary>
/// A position that travels from where it is through a list of waypoints, at an even speed along the way.
/// A curve is drawn through the waypoints with <c>resolution</c> straight pieces between two of them.
/// </summary>
public sealed class PathTween : ValueTween<Vector3>
{
    private readonly Vector3[] waypoints;
    private readonly PathKind kind;
    private readonly int resolution;
    private Action<int>? onWaypoint;

    // The path as a line of samples, with the distance along it at each sample and at each waypoint.
    private Vector3[] samples = [];
    private float[] distances = [];
    private float[] waypointDistances = [];
    private int nextWaypoint;
    private int waypointCycle;
    private float lastDistance;

    internal PathTween(Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration, PathKind kind, int resolution)
        : base(Vector3Math.Instance, getter, setter, waypoints[^1], duration)
    {
        this.waypoints = waypoints;
        this.kind = kind;
        this.resolution = Math.Max(1, resolution);
    }

    /// <summary>Runs with the index of each waypoint as the tween passes it going forwards.</summary>
    public PathTween OnWaypoint(Action<int>? reached)
    {
        onWaypoint = reached;
        return this;
    }

    private protected override void Prepare()
    {
        var points = new Vector3[waypoints.Length + 1];
        points[0] = start;
        for (var i = 0; i < waypoints.Length; i++) points[i + 1] = relative ? start + waypoints[i] : waypoints[i];

        var steps = kind == PathKind.Linear ? 1 : resolution;
        var segments = points.Length - 1;
        samples = new Vector3[segments * steps + 1];
        for (var s = 0; s < segments; s++)
            for (var k = 0; k < steps; k++)
                samples[s * steps + k] = kind == PathKind.Linear ? points[s] : CurvePoint(points, s, (float)k / steps);
        samples[^1] = points[^1];

        distances = new float[samples.Length];
        for (var i = 1; i < samples.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        waypointDistances = new float[waypoints.Length];
        for (var i = 0; i < waypoints.Length; i++) waypointDistances[i] = distances[(i + 1) * steps];
        nextWaypoint = 0;
        waypointCycle = 0;
        lastDistance = float.NegativeInfinity;
    }

    private protected override float Distance() => distances[^1];

    private protected override Vector3 ValueAt(float eased, int cycle)
    {
        var along = PointAt(eased * distances[^1]);
        return loopType == LoopType.Incremental ? along + change * cycle : along;
    }

    private protected override void Apply(float eased, int cycle)
    {
        base.Apply(eased, cycle);
        if (onWaypoint != null) Report(eased * distances[^1], cycle);
    }

    private Vector3 PointAt(float distance)
    {
        if (distance <= 0f) return samples[0];
        if (distance >= distances[^1]) return samples[^1];
        var i = Array.BinarySearch(distances, distance);
        if (i >= 0) return samples[i];
        i = ~i - 1;
        var length = distances[i + 1] - distances[i];
        return length <= 0f ? samples[i] : Vector3.Lerp(samples[i], samples[i + 1], (distance - distances[i]) / length);
    }

    private void Report(float distance, int cycle)
    {
        if (cycle != waypointCycle)
        {
            // The loop that just ended still owes the waypoints it had not reached.
            if (cycle > waypointCycle && IsForward(waypointCycle)) Reach(float.PositiveInfinity);
            waypointCycle = cycle;
            nextWaypoint = IsForward(cycle) ? 0 : waypoints.Length;
            lastDistance = IsForward(cycle) ? float.NegativeInfinity : float.PositiveInfinity;
        }
        if (distance < lastDistance)
        {
            nextWaypoint = 0;
            while (nextWaypoint < waypointDistances.Length && waypointDistances[nextWaypoint] < distance) nextWaypoint++;
        }
        else Reach(distance);
        lastDistance = distance;
    }

    private void Reach(float distance)
    {
        while (nextWaypoint < waypointDistances.Length && waypointDistances[nextWaypoint] <= distance && IsAlive)
            Invoke(onWaypoint, nextWaypoint++);
    }

    private bool IsForward(int cycle) => loopType != LoopType.Yoyo || (cycle & 1) == 0;

    /// <summary>A Catmull-Rom curve through the points; the ends are mirrored to give it a lead-in and lead-out.</summary>
    private static Vector3 CurvePoint(Vector3[] p, int segment, float t)
    {
        var p1 = p[segment];
        var p2 = p[segment + 1];
        var p0 = segment > 0 ? p[segment - 1] : 2f * p1 - p2;
        var p3 = segment + 2 < p.Length ? p[segment + 2] : 2f * p2 - p1;
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
