namespace ZTExtension;

/// <summary>
/// A preference key made of a fixed prefix and one or two names that may still change, such as a data
/// asset's ID. Keys like these are read every frame, so the text is made again only when a name changes.
/// </summary>
public sealed class PreferenceKey(string prefix)
{
    private string? first, second;
    private string key = "";

    /// <summary>The prefix followed by <paramref name="id"/>.</summary>
    public string For(string id)
    {
        if (first == null || second != null || !Same(id, first))
        {
            key = prefix + id;
            first = id;
            second = null;
        }
        return key;
    }

    /// <summary>The prefix followed by <paramref name="a"/>, "_" and <paramref name="b"/>.</summary>
    public string For(string a, string b)
    {
        if (first == null || second == null || !Same(a, first) || !Same(b, second))
        {
            key = prefix + a + "_" + b;
            first = a;
            second = b;
        }
        return key;
    }

    private static bool Same(string x, string y) => ReferenceEquals(x, y) || string.Equals(x, y, StringComparison.Ordinal);
}
