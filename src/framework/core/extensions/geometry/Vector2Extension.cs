using System.Numerics;

public static class Vector2Extension
{
    /// <summary>The points on the z = 0 plane, one by one as the walk goes.</summary>
    public static IEnumerable<Vector3> IEnumerableVector3(this IEnumerable<Vector2> points)
    {
        foreach (var p in points) yield return new Vector3(p.X, p.Y, 0f);
    }
}
