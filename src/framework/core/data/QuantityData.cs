/// <summary>An amount of something.</summary>
public class QuantityData<T>
{
    public T Data = default!;
    public int Quantity;
}
