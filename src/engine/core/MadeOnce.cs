namespace Headhunt.Engine;

/// <summary>
/// Data made the first time it is wanted, by whichever thread wants it first while any other waits for it; once
/// made it is kept, and its maker let go. A making that fails is tried again the next time it is wanted.
/// </summary>
internal sealed class MadeOnce<T> where T : class
{
    private readonly object gate = new();
    private Func<T>? make;
    private T? value;

    /// <summary>Data there from the start.</summary>
    public MadeOnce(T value) => this.value = value;

    /// <summary>Data that <paramref name="make"/> makes, checks and returns when first wanted.</summary>
    public MadeOnce(Func<T> make) => this.make = make;

    public T Value => Volatile.Read(ref value) ?? Make();

    private T Make()
    {
        lock (gate)
        {
            if (value != null) return value;
            var made = make!();
            make = null;
            Volatile.Write(ref value, made);
            return made;
        }
    }
}
