using Headhunt.Engine;

namespace Headhunt.Game.Guards;

/// <summary>The points a police officer walks between, in turn.</summary>
public sealed class PatrolAreaKRV : Component
{
    public bool randomPoint;
    public List<Transform> points = [];
    public int pointIndex;

    /// <summary>The point after the last one handed out, round and round; the first call gives the second point.</summary>
    public Transform GetSequencePoint()
    {
        EnsurePoints();
        pointIndex++;
        if (pointIndex >= points.Count) pointIndex = 0;
        return points[pointIndex];
    }

    public Transform DefaultPoint()
    {
        EnsurePoints();
        return points[0];
    }

    public Transform GetRandomPoint()
    {
        EnsurePoints();
        return points[Rng.Range(0, points.Count)];
    }

    public Transform GetNextWayPoint() => GetSequencePoint();

    private void EnsurePoints()
    {
        if (points.Count == 0) throw new InvalidOperationException($"The patrol area '{Name}' has no points.");
    }
}
