/// <summary>A value that announces every write, also one that leaves it unchanged.</summary>
public class EventVariableKRV<T>
{
    private T value = default!;

    public event Action<T>? OnChangeValue;

    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            OnChangeValue?.Invoke(value);
        }
    }
}
