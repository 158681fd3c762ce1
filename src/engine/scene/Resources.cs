namespace Headhunt.Engine;

/// <summary>
/// Templates and assets by path, as content registers them. Loading a path that holds nothing, or holds
/// something of another type, gives none.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, object> entries = new(StringComparer.Ordinal);

    public static void Register(string path, object asset) => entries[Normalize(path)] = asset;

    public static T? Load<T>(string path) where T : class =>
        entries.TryGetValue(Normalize(path), out var asset) ? asset as T : null;

    /// <summary>The template at the path, if its root carries a T.</summary>
    public static Template<T>? LoadTemplate<T>(string path) where T : Component =>
        entries.TryGetValue(Normalize(path), out var asset) ? asset as Template<T> : null;

    /// <summary>Every asset of type T whose path starts with the folder.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = Normalize(folder).TrimEnd('/') + "/";
        var list = new List<T>();
        foreach (var (path, asset) in entries)
            if (path.StartsWith(prefix, StringComparison.Ordinal) && asset is T t) list.Add(t);
        return list;
    }

    public static bool Contains(string path) => entries.ContainsKey(Normalize(path));

    internal static void Clear() => entries.Clear();

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
}
