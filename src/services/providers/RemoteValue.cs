using System.Globalization;

namespace API;

/// <summary>
/// One remote value, kept as the text it came as. A typed reading that the text does not support throws
/// <see cref="FormatException"/>, or <see cref="OverflowException"/> when the number does not fit.
/// </summary>
public sealed class RemoteValue
{
    private readonly bool served;

    public RemoteValue(string text)
    {
        Text = text;
        served = true;
    }

    private RemoteValue()
    {
        Text = "";
    }

    /// <summary>What a key the service does not serve reads as: false, zero, the empty text.</summary>
    public static RemoteValue None { get; } = new();

    public string Text { get; }

    /// <summary>The text a default or a typed value is served as, in the invariant culture.</summary>
    public static RemoteValue From(object value) => new(value switch
    {
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    });

    public string StringValue => Text;

    public bool BooleanValue
    {
        get
        {
            if (!served) return false;
            if (Text.Equals("true", StringComparison.OrdinalIgnoreCase) || Text == "1") return true;
            if (Text.Equals("false", StringComparison.OrdinalIgnoreCase) || Text == "0") return false;
            throw new FormatException($"'{Text}' is not a boolean");
        }
    }

    public long LongValue => served ? long.Parse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture) : 0;

    /// <summary>A finite number; infinities and not-a-number are refused as an answer no tuning value can use.</summary>
    public double DoubleValue
    {
        get
        {
            if (!served) return 0;
            var d = double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture);
            return double.IsFinite(d) ? d : throw new OverflowException($"'{Text}' is not a finite number");
        }
    }
}
