namespace API.RemoteConfig;

/// <summary>
/// The live value of a key, by type. A value its type cannot read throws (<see cref="FormatException"/> or
/// <see cref="OverflowException"/>); without a service every key reads as false, zero or the empty text.
/// </summary>
public static class RemoteConfigHelper
{
    public static bool GetBool(string key) => Value(key).BooleanValue;

    public static int GetInt(string key) => ToInt(Value(key));

    public static float GetFloat(string key) => ToFloat(Value(key));

    public static string GetString(string key) => Value(key).StringValue;

    internal static bool TryBool(RemoteValue value, out bool b) => Try(() => value.BooleanValue, out b);

    internal static bool TryInt(RemoteValue value, out int n) => Try(() => ToInt(value), out n);

    internal static bool TryFloat(RemoteValue value, out float f) => Try(() => ToFloat(value), out f);

    // A number that does not fit is refused rather than wrapped or made infinite.
    private static int ToInt(RemoteValue value) => checked((int)value.LongValue);

    private static float ToFloat(RemoteValue value)
    {
        var f = (float)value.DoubleValue;
        return float.IsFinite(f) ? f : throw new OverflowException($"'{value.Text}' is beyond a float");
    }

    private static bool Try<T>(Func<T> read, out T result)
    {
        try
        {
            result = read();
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            result = default!;
            return false;
        }
    }

    private static RemoteValue Value(string key) => Providers.RemoteConfig?.GetValue(key) ?? RemoteValue.None;
}
