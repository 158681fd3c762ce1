/*
 * Edits single components of a transform's vectors, searches its hierarchy, filters and ranks
 * transforms by distance, and computes facing rotations and path lengths. The searches that return
 * a list share Descendants, which walks depth first, while those that return one object share
 * FirstBreadthFirst, which stops at the shallowest match; the single result is therefore not
 * always the first entry of the matching list. Neither walk tests whether an object is active. The
 * range filters compare squared distances, so their limits are squared too. Nothing is kept
 * between calls.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;

namespace ZTExtension;

/// <summary>
/// Small operations on transforms: one-component setters, searches below an object, distance filters and
/// turning a character about the vertical axis. Searches never look at the starting object itself.
/// </summary>
public static class TransformExtension
{
    /// <summary>
    /// The setters read the whole vector, replace one component in the copy and assign it back,
    /// because a struct returned by a property cannot be changed in place.
    /// </summary>
    public static void SetLocalPositionX(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { X = value };
    public static void SetLocalPositionY(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Y = value };
    public static void SetLocalPositionZ(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Z = value };

    public static void SetPositionX(this Transform t, float value) => t.Position = t.Position with { X = value };
    public static void SetPositionY(this Transform t, float value) => t.Position = t.Position with { Y = value };
    public static void SetPositionZ(this Transform t, float value) => t.Position = t.Position with { Z = value };

    public static void SetLocalScaleX(this Transform t, float value) => t.LocalScale = t.LocalScale with { X = value };
    public static void SetLocalScaleY(this Transform t, float value) => t.LocalScale = t.LocalScale with { Y = value };
    public static void SetLocalScaleZ(this Transform t, float value) => t.LocalScale = t.LocalScale with { Z = value };

    /// <summary>
    /// All three angles are written back, the other two being whatever the getter reports at that
    /// moment.
    /// </summary>
    public static void SetEulerAngleX(this Transform t, float value) => t.EulerAngles = t.EulerAngles with { X = value };
    public static void SetEulerAngleY(this Transform t, float value) => t.EulerAngles = t.EulerAngles with { Y = value };
    public static void SetEulerAngleZ(this Transform t, float value) => t.EulerAngles = t.EulerAngles with { Z = value };

    public static void SetLocalEulerAngleX(this Transform t, float value) => t.LocalEulerAngles = t.LocalEulerAngles with { X = value };
    public static void SetLocalEulerAngleY(this Transform t, float value) => t.LocalEulerAngles = t.LocalEulerAngles with { Y = value };
    public static void SetLocalEulerAngleZ(this Transform t, float value) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = value };

    public static List<SceneObject> FindObjectsByName(this Transform transform, string name) =>
        Descendants(transform, o => o.Name == name);

    public static List<SceneObject> FindObjectsByNameContain(this Transform transform, string name) =>
        Descendants(transform, o => o.Name.Contains(name, StringComparison.Ordinal));

    /// <summary>
    /// The names are walked again for each object tested, so pass a collection rather than a
    /// sequence that can be read only once.
    /// </summary>
    public static List<SceneObject> FindObjectsByNameContain(this Transform transform, IEnumerable<string> names) =>
        Descendants(transform, o => ContainsAny(o.Name, names));

    /// <summary>
    /// An exclusion beats a match: with names "Door" and exceptNames "Frame", "DoorFrame" is left
    /// out. Its children are still searched.
    /// </summary>
    public static List<SceneObject> FindObjectsByNameContain(this Transform transform, IEnumerable<string> names, IEnumerable<string> exceptNames) =>
        Descendants(transform, o => ContainsAny(o.Name, names) && !ContainsAny(o.Name, exceptNames));

    public static List<SceneObject> FindObjectsWithTag(this Transform parent, string tag) =>
        Descendants(parent, o => o.CompareTag(tag));

    /// <summary>
    /// Goes through ToTransforms, which leaves out objects marked as destroyed.
    /// </summary>
    public static List<Transform> FindTransformsWithTag(this Transform parent, string tag) =>
        ToTransforms(parent.FindObjectsWithTag(tag));

    /// <summary>
    /// The match nearest the top of the hierarchy wins, and among equals in depth the one reached
    /// first in child order; null when nothing matches.
    /// </summary>
    public static SceneObject? FindObjectByName(this Transform transform, string name) =>
        FirstBreadthFirst(transform, o => o.Name == name);

    public static SceneObject? FindObjectByNameContain(this Transform transform, string name) =>
        FirstBreadthFirst(transform, o => o.Name.Contains(name, StringComparison.Ordinal));

    public static SceneObject? FindObjectWithTag(this Transform transform, string tag) =>
        FirstBreadthFirst(transform, o => o.CompareTag(tag));

    /// <summary>
    /// A new queue on each call, so taking entries from it does not touch the hierarchy.
    /// FirstBreadthFirst depends on this.
    /// </summary>
    public static Queue<Transform> ChildsQueue(this Transform transform) => new(transform.Children);

    public static List<Transform> ChildrenList(this Transform transform) => [.. transform.Children];

    /// <summary>The direct children switched on themselves, whatever their parents are.</summary>
    public static List<Transform> ActiveChilds(this Transform transform) =>
        [.. transform.Children.Where(c => c.SceneObject.ActiveSelf)];

    /// <summary>
    /// The limit counts as inside: at distance 3 with range 3, 9 &lt;= 9 holds.
    /// </summary>
    public static bool IsInRange(this Transform transform, Vector3 target, float range) =>
        Vector3.DistanceSquared(transform.Position, target) <= range * range;

    /// <summary>
    /// Strictly farther than the distance, so a transform exactly on the limit is left out, in line
    /// with IsInRange.
    /// </summary>
    public static List<Transform> OutRange(this List<Transform> transforms, Vector3 position, float distance) =>
        transforms.FindAll(t => Vector3.DistanceSquared(t.Position, position) > distance * distance);

    public static List<Transform> InRange(this List<Transform> transforms, Vector3 position, float minDistance, float maxDistance) =>
        transforms.FindAll(t =>
        {
            var d = Vector3.DistanceSquared(t.Position, position);
            // Both limits are exclusive: for 2 to 5 the squared distance must lie between 4 and
            // 25, and a transform at exactly 2 or 5 is dropped.
            return minDistance * minDistance < d && d < maxDistance * maxDistance;
        });

    /// <summary>The positions of the transforms whose objects still exist.</summary>
    public static List<Vector3> ToVectors(this List<Transform> transforms)
    {
        var result = new List<Vector3>(transforms.Count);
        // The pattern also fails on a null entry, so nulls are skipped as well. The result can be
        // shorter than the input, and indices need not line up.
        foreach (var t in transforms)
            if (t is { SceneObject.IsDestroyed: false }) result.Add(t.Position);
        return result;
    }

    public static List<Transform> ToTransforms(this List<SceneObject> objects)
    {
        var result = new List<Transform>(objects.Count);
        foreach (var o in objects)
            if (o is { IsDestroyed: false }) result.Add(o.Transform);
        return result;
    }

    /// <summary>
    /// Runs lazily: each transform is read only when the caller reaches it, and destroyed objects
    /// are not filtered out here. On a List, the ComponentExtension overload is the closer match
    /// and builds its list at once.
    /// </summary>
    public static IEnumerable<Transform> ToTransforms<T>(this IEnumerable<T> components) where T : Component
    {
        foreach (var c in components) yield return c.Transform;
    }

    /// <summary>The element nearest to <paramref name="target"/>; the first of equals.</summary>
    public static T? Nearest<T>(this IEnumerable<T> sequence, Vector3 target) where T : Component
    {
        T? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var e in sequence)
        {
            var d = Vector3.Distance(e.Transform.Position, target);
            // The null test lets the first element in whatever its distance; after that only a
            // strictly smaller distance replaces the best.
            if (best != null && d >= bestDistance) continue;
            best = e;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>The element farthest from <paramref name="target"/>; the first of equals.</summary>
    public static T? Furthest<T>(this IEnumerable<T> sequence, Vector3 target) where T : Component
    {
        T? best = null;
        var bestDistance = 0f;
        foreach (var e in sequence)
        {
            var d = Vector3.Distance(e.Transform.Position, target);
            // Without the null test an element standing exactly on the target, at distance 0,
            // could not beat the starting 0, and a list of only such elements would give null.
            if (best != null && d <= bestDistance) continue;
            best = e;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>The turn about the vertical axis that faces <paramref name="target"/>; characters never tilt.</summary>
    public static Quaternion GetCharacterLookRotation(this Transform transform, Vector3 target)
    {
        var p = transform.Position;
        // Zeroing the height difference keeps the direction horizontal: from (1, 0, 1) to (4, 5,
        // 1) it is (3, 0, 0).
        return Rotations.LookRotation(new Vector3(target.X - p.X, 0f, target.Z - p.Z), Vector3.UnitY);
    }

    public static Quaternion GetCharacterLookRotation(this Transform transform, Transform target) =>
        transform.GetCharacterLookRotation(target.Position);

    /// <summary>
    /// Replaces the whole world rotation at once, so any earlier tilt is lost.
    /// </summary>
    public static void CharacterLook(this Transform transform, Transform target) =>
        transform.Rotation = transform.GetCharacterLookRotation(target);

    /// <summary>The length of the walk over the mesh from where the transform stands, with no snapping onto the mesh first; 0 with no path.</summary>
    public static float TotalNavmeshPathMagnitude(this Transform target, Vector3 destination)
    {
        // A new path for each call, so the corners measured belong to this request alone.
        var path = new NavPath();
        Nav.CalculatePath(target.Position, destination, path);
        return NavmeshExtension.Length(path.Corners);
    }

    private static List<SceneObject> Descendants(Transform transform, Func<SceneObject, bool> match)
    {
        var result = new List<SceneObject>();
        Collect(transform, match, result);
        return result;
    }

    /// <summary>
    /// Tests a child before going below it, and goes below it even when it matched. With children A
    /// (holding A1) and B, the order is A, A1, B. The match runs while Children is being
    /// enumerated, so it should only read.
    /// </summary>
    private static void Collect(Transform transform, Func<SceneObject, bool> match, List<SceneObject> into)
    {
        foreach (var child in transform.Children)
        {
            if (match(child.SceneObject)) into.Add(child.SceneObject);
            Collect(child, match, into);
        }
    }

    private static SceneObject? FirstBreadthFirst(Transform transform, Func<SceneObject, bool> match)
    {
        var queue = transform.ChildsQueue();
        while (queue.Count > 0)
        {
            var t = queue.Dequeue();
            if (match(t.SceneObject)) return t.SceneObject;
            // AddRange empties the queue it is given, here the fresh copy of t's children. Adding
            // them at the back makes the whole current level come first: A, B, then A1.
            queue.AddRange(t.ChildsQueue());
        }
        return null;
    }

    /// <summary>
    /// Case-sensitive. With no parts it gives false, so empty names find nothing and empty
    /// exceptNames exclude nothing.
    /// </summary>
    private static bool ContainsAny(string name, IEnumerable<string> parts)
    {
        foreach (var p in parts)
            if (name.Contains(p, StringComparison.Ordinal)) return true;
        return false;
    }
}
