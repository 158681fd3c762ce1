/// <summary>One choice of a <see cref="WeightRandomizer{T}"/> and how likely it is against the others.</summary>
public class WeightData<T>
{
    public T Data = default!;
    public float Weight;
}
