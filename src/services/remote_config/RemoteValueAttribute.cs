namespace API.RemoteConfig;

/// <summary>Marks a field or property whose value the publisher tunes remotely under the key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteValueAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
