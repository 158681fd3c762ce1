namespace API;

/// <summary>One parameter of an analytics event: a name and a text, an integer or a double.</summary>
public sealed record AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) : this(name, (object)value) { }

    public AnalyticsParameter(string name, long value) : this(name, (object)value) { }

    public AnalyticsParameter(string name, double value) : this(name, (object)value) { }

    private AnalyticsParameter(string name, object value)
    {
        Name = name;
        Value = value;
    }

    public string Name { get; }

    /// <summary>A <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    public object Value { get; }
}
