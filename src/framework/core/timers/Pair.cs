/// <summary>Two values of one type; a <c>Pair&lt;float&gt;</c> is a (minimum, maximum) range.</summary>
public struct Pair<T>
{
    public T First;
    public T Second;

    public Pair(T first, T second)
    {
        First = first;
        Second = second;
    }
}
