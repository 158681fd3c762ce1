using System.Numerics;
using Headhunt.Engine;

namespace ZTExtension;

/// <summary>
/// Lists of components compared by identity: two entries are the same when their instance ids are equal,
/// whatever their contents.
/// </summary>
public static class ComponentExtension
{
    public static bool SameID<T>(this T comp, T other) where T : Component => comp.InstanceId == other.InstanceId;

    public static bool ContainComponent<T>(this IEnumerable<T> sequence, T findItem) where T : Component
    {
        foreach (var e in sequence)
            if (e.SameID(findItem)) return true;
        return false;
    }

    public static void AddUniqueComponent<T>(this List<T> list, T item) where T : Component
    {
        if (!list.ContainComponent(item)) list.Add(item);
    }

    public static T? FindComponent<T>(this List<T> list, T item) where T : Component => list.Find(e => e.SameID(item));

    public static void RemoveComponent<T>(this List<T> list, T item) where T : Component => list.RemoveAll(e => e.SameID(item));

    public static void RemoveComponent<T>(this List<T> list, int instanceID) where T : Component =>
        list.RemoveAll(e => e.InstanceId == instanceID);

    /// <summary>Removes and returns the entry that is <paramref name="item"/>; none, and no change, when it is not listed.</summary>
    public static T? PopComponent<T>(this List<T> list, T item) where T : Component
    {
        var i = list.FindIndex(e => e.SameID(item));
        if (i < 0) return null;
        var found = list[i];
        list.RemoveAt(i);
        return found;
    }

    public static T? GetNearest<T>(this List<T> list, Vector3 position) where T : Component =>
        list.GetBestByDistance(position, static (d, best) => d < best);

    public static T? GetFurthest<T>(this List<T> list, Vector3 position) where T : Component =>
        list.GetBestByDistance(position, static (d, best) => d > best);

    /// <summary>
    /// Walks the list keeping the element whose squared distance <paramref name="predicate"/> prefers, given
    /// (candidate, best so far); the first element starts as the best.
    /// </summary>
    public static T? GetBestByDistance<T>(this List<T> list, Vector3 position, Func<float, float, bool> predicate) where T : Component
    {
        if (list.Count == 0) return null;
        var best = list[0];
        var bestDistance = Vector3.DistanceSquared(best.Transform.Position, position);
        for (var i = 1; i < list.Count; i++)
        {
            var d = Vector3.DistanceSquared(list[i].Transform.Position, position);
            if (!predicate(d, bestDistance)) continue;
            best = list[i];
            bestDistance = d;
        }
        return best;
    }

    public static List<Transform> ToTransforms<T>(this List<T> list) where T : Component => list.ConvertAll(c => c.Transform);
}
