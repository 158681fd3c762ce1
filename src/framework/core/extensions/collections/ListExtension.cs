using Headhunt.Engine;

namespace ZTExtension;

/// <summary>
/// Picking, popping and copying list elements. Reads from an empty list give the default rather than fail,
/// and random indices come from the game's one random source.
/// </summary>
public static class ListExtension
{
    public static T? FirstElement<T>(this List<T> list) => list.Count > 0 ? list[0] : default;

    public static T? LastElement<T>(this List<T> list) => list.Count > 0 ? list[^1] : default;

    public static int LastIndex<T>(this List<T> list) => list.Count - 1;

    public static T? GetElementClamp<T>(this List<T> list, int index) =>
        list.Count > 0 ? list[Math.Clamp(index, 0, list.Count - 1)] : default;

    public static int RandomIndex<T>(this List<T> list) => list.Count > 0 ? Rng.Range(0, list.Count) : 0;

    public static T? RandomElement<T>(this List<T> list) => list.Count > 0 ? list[Rng.Range(0, list.Count)] : default;

    public static T? PopFirstElement<T>(this List<T> list) => list.Count > 0 ? PopAt(list, 0) : default;

    public static T? PopLastElement<T>(this List<T> list) => list.Count > 0 ? PopAt(list, list.Count - 1) : default;

    public static T? PopRandomElement<T>(this List<T> list) => list.Count > 0 ? PopAt(list, Rng.Range(0, list.Count)) : default;

    /// <summary>Removes and returns the first element that <paramref name="match"/> accepts.</summary>
    public static T? Remove<T>(this List<T> list, Predicate<T> match)
    {
        var i = list.FindIndex(match);
        return i >= 0 ? PopAt(list, i) : default;
    }

    public static bool Contain<T>(this List<T> list, Predicate<T> match)
    {
        foreach (var e in list)
            if (match(e)) return true;
        return false;
    }

    public static void Swap<T>(this List<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    public static List<T> Clone<T>(this List<T> list) => [.. list];

    public static List<T> ReverseList<T>(this List<T> list)
    {
        var copy = list.Clone();
        copy.Reverse();
        return copy;
    }

    /// <summary>The elements from the last to the first, read from the list as the walk goes.</summary>
    public static IEnumerable<T> ReverseEnumerable<T>(this List<T> list)
    {
        for (var i = list.Count - 1; i >= 0; i--) yield return list[i];
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> Mix<T>(this List<T> list)
    {
        var pool = list.Clone();
        var result = new List<T>(pool.Count);
        while (pool.Count > 0) result.Add(pool.PopRandomElement()!);
        return result;
    }

    /// <summary>
    /// Up to <paramref name="count"/> random elements. Without repeats no position of the list is taken twice;
    /// with repeats every element is used once before any is used again.
    /// </summary>
    public static List<T> RandomElements<T>(this List<T> list, int count, bool allowRepeat)
    {
        var pool = list.Clone();
        var result = new List<T>();
        if (pool.Count == 0) return result;
        while (result.Count < count)
        {
            result.Add(pool.PopRandomElement()!);
            if (pool.Count > 0) continue;
            if (!allowRepeat) break;
            pool = list.Clone();
        }
        return result;
    }

    public static Queue<T> ToQueue<T>(this List<T> list) => new(list);

    public static List<TValue> ValueList<TKey, TValue>(this Dictionary<TKey, TValue> dictionary) where TKey : notnull =>
        [.. dictionary.Values];

    public static List<T> ValueList<T>(this Queue<T> queue) => [.. queue];

    public static HashSet<TKey> KeyHashset<TKey, TValue>(this Dictionary<TKey, TValue> dictionary) where TKey : notnull =>
        [.. dictionary.Keys];

    /// <summary>
    /// The number of elements, found by walking the sequence. Called by its class name: as an extension it
    /// would make every <c>Count()</c> on a sequence ambiguous wherever this namespace is in use.
    /// </summary>
    public static int Count<T>(IEnumerable<T> sequence)
    {
        var n = 0;
        using var e = sequence.GetEnumerator();
        while (e.MoveNext()) n++;
        return n;
    }

    public static void Add<T>(this List<T> list, List<T> additionList) => list.AddRange(additionList);

    private static T PopAt<T>(List<T> list, int index)
    {
        var e = list[index];
        list.RemoveAt(index);
        return e;
    }
}
