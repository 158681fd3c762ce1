using Headhunt.Engine;

/// <summary>Random draws without repetition: each pass gives every element once, in random order.</summary>
public class UniquePopList<T>
{
    private List<T> source;
    private readonly List<T> clone = [];

    public UniquePopList(List<T> source) => this.source = source;

    /// <summary>Discards what is left of the current pass.</summary>
    public void SetSource(List<T> source)
    {
        this.source = source;
        clone.Clear();
    }

    /// <summary>The type's default when the source is empty.</summary>
    public T? Pop()
    {
        if (clone.Count == 0) clone.AddRange(source);
        if (clone.Count == 0) return default;
        var index = Rng.Range(0, clone.Count);
        var element = clone[index];
        clone.RemoveAt(index);
        return element;
    }
}
