namespace Headhunt.Engine;

/// <summary>Application-wide settings and signals that the host answers: focus, pause, URLs, frame rate.</summary>
public static class App
{
    private const string DefaultProductName = "Headhunt";
    private const string DefaultIdentifier = "game.headhunt";

    public static string ProductName { get; set; } = DefaultProductName;
    public static string Identifier { get; set; } = DefaultIdentifier;
    public static string Version { get; set; } = "1.0";

    /// <summary>Frames a second that the host aims for; 0 or less means as fast as the display allows.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>True while the screen is kept from sleeping.</summary>
    public static bool KeepScreenOn { get; set; }

    public static bool IsFocused { get; internal set; } = true;
    public static bool IsPaused { get; internal set; }

    /// <summary>True when no window is shown: tests and benchmarks.</summary>
    public static bool IsHeadless { get; internal set; } = true;

    public static event Action<bool>? FocusChanged;
    public static event Action<bool>? PauseChanged;

    /// <summary>What the host does with <see cref="OpenUrl"/>; tests record it.</summary>
    public static Action<string> UrlOpener { get; set; } = LogUrl;

    public static Action QuitRequested { get; set; } = NoQuit;

    /// <summary>Opens an http or https address in the player's browser. Anything else is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Error($"Refused to open '{url}': not a web address.");
            return;
        }
        UrlOpener(uri.AbsoluteUri);
    }

    public static void Quit() => QuitRequested();

    internal static void RaiseFocusChanged(bool focused) => FocusChanged?.Invoke(focused);
    internal static void RaisePauseChanged(bool paused) => PauseChanged?.Invoke(paused);

    private static void LogUrl(string url) => Log.Info($"Open URL: {url}");

    private static void NoQuit() { }

    internal static void Reset()
    {
        ProductName = DefaultProductName;
        Identifier = DefaultIdentifier;
        UrlOpener = LogUrl;
        QuitRequested = NoQuit;
        IsFocused = true;
        IsPaused = false;
        TargetFrameRate = 60;
        KeepScreenOn = false;
        FocusChanged = null;
        PauseChanged = null;
    }
}
