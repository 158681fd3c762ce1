/*
 * Reads the service addresses once from a JSON file into an immutable record. A file that cannot
 * be used as a whole gives Defaults, while a single bad field becomes null and leaves the others
 * in force.
 */
using System.Text.Json;
using Headhunt.Engine;

namespace Headhunt.Desktop;

/// <summary>
/// Where this installation's online services live, read from the optional platform.json in the data folder.
/// A missing file, a broken one and a field that is not a web address all leave the services offline.
/// </summary>
internal sealed record PlatformSettings(string? RemoteConfigUrl, string? ConnectivityUrl, string? StoreHost)
{
    public const string FileName = "platform.json";

    public static readonly PlatformSettings Defaults = new(null, null, null);

    public static PlatformSettings Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        string text;
        try
        {
            // A missing file is a normal case, so it gives the defaults without a warning.
            if (!File.Exists(path)) return Defaults;
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be read ({e.Message}); the online services stay off");
            return Defaults;
        }
        try
        {
            using var document = JsonDocument.Parse(text);
            // Thrown so that a valid document of the wrong shape, such as an array, ends in the
            // same catch as broken JSON.
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            var root = document.RootElement;
            // The JSON keys are the property names, matched by case, so renaming a property
            // changes the file format. StoreHost is a host, not an address, and is only checked
            // for being non-empty text.
            return new PlatformSettings(
                WebAddress(root, nameof(RemoteConfigUrl)),
                WebAddress(root, nameof(ConnectivityUrl)),
                Text(root, nameof(StoreHost)));
        }
        catch (JsonException e)
        {
            Log.Warning($"{FileName} is not valid ({e.Message}); the online services stay off");
            return Defaults;
        }
    }

    private static string? Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } s ? s : null;

    private static string? WebAddress(JsonElement root, string name)
    {
        var text = Text(root, name);
        if (text == null) return null;
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return text;
        Log.Warning($"{FileName}: {name} is not a web address; that service stays off");
        return null;
    }
}
