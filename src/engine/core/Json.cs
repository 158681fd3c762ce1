using System.Text.Json;
using System.Text.Json.Serialization;

namespace Headhunt.Engine;

/// <summary>
/// The JSON mapper for plain records: public fields and properties by name, numbers in the invariant form.
/// Unknown names are skipped, and text that is not valid gives the fallback rather than an exception.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 64,
    };

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T? FromJson<T>(string? text)
    {
        TryFromJson<T>(text, out var value);
        return value;
    }

    public static bool TryFromJson<T>(string? text, out T? value)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        try
        {
            value = JsonSerializer.Deserialize<T>(text, Options);
            return value != null;
        }
        catch (JsonException) { return false; }
        catch (NotSupportedException) { return false; }
        catch (ArgumentException) { return false; }
    }
}
