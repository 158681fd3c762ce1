using ZTExtension;

/// <summary>Random draws without repetition: each pass gives every element once, in random order.</summary>
public class UniquePopList<T>
{
    private List<T> source;
    private List<T> clone = [];

    public UniquePopList(List<T> source) => this.source = source;

    /// <summary>Discards what is left of the current pass.</summary>
    public void SetSource(List<T> source)
    {
        this.source = source;
        clone = [];
    }

    /// <summary>The type's default when the source is empty.</summary>
    public T? Pop()
    {
        if (clone.Count == 0) clone = source.Clone();
        return clone.PopRandomElement();
    }
}
