namespace ZTExtension;

/// <summary>
/// The stored form of a date-time: its packed 64-bit form, with the kind in the top two bits and, for a local
/// time, the ticks of the same instant in UTC, so that it reads back in the device's current time zone.
/// </summary>
public sealed class JsonDateTime
{
    public long value;

    public static implicit operator JsonDateTime(DateTime dateTime) => new() { value = dateTime.ToBinary() };

    /// <summary>Throws <see cref="ArgumentException"/> for a packed value outside the range of date-times.</summary>
    public static implicit operator DateTime(JsonDateTime stored) => DateTime.FromBinary(stored.value);
}
