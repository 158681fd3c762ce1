/*
 * Checks how PlatformSettings.Read treats a missing, good, partly bad or broken settings file,
 * comparing the whole result and the logged warning for each row.
 */
using Headhunt.Testing;

namespace Headhunt.Desktop.Tests.Providers;

public sealed class PlatformSettingsTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each row, so no row sees another's file.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("headhunt-platform-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Null text means no file is written. A refused field turns null, as the file: address does,
    /// while unparsable text or a JSON array leaves all three null.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null, null)]
    [InlineData("""{"RemoteConfigUrl": "https://config.example/remote.json", "ConnectivityUrl": "http://127.0.0.1:8/ping", "StoreHost": "store.example"}""",
        "https://config.example/remote.json", "http://127.0.0.1:8/ping", "store.example", null)]
    [InlineData("""{"RemoteConfigUrl": "file:///etc/passwd", "StoreHost": 4}""", null, null, null, "RemoteConfigUrl is not a web address")]
    [InlineData("""{"RemoteConfigUrl": "https://config.example/""", null, null, null, "platform.json is not valid")]
    [InlineData("""["https://config.example/"]""", null, null, null, "platform.json is not valid")]
    public void The_file_is_optional_and_a_broken_one_is_logged_and_leaves_the_services_offline(string? text, string? remote, string? connectivity, string? store, string? warning)
    {
        using var host = new TestHost();
        if (text != null) File.WriteAllText(Path.Combine(folder, PlatformSettings.FileName), text);

        Assert.Equal(new PlatformSettings(remote, connectivity, store), PlatformSettings.Read(folder));
        if (warning != null) Assert.True(host.Log.Contains(warning, Headhunt.Engine.LogLevel.Warning));
    }
}
