using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;

using ZTExtension.GUI;

namespace ZTExtension;

/// <summary>The start-up hook, the first-launch-of-day check, the rating rule and the store page.</summary>
public static class GameExtensions
{
    private const string DefaultStoreHost = "play.google.com";

    private static string storeHost = DefaultStoreHost;

    static GameExtensions() => StaticState.Register(() =>
    {
        IsFirstSessionInDay = false;
        storeHost = DefaultStoreHost;
    });

    /// <summary>Set once a launch by <see cref="OnGameStart"/>.</summary>
    public static bool IsFirstSessionInDay { get; private set; }

    /// <summary>The host of the store's app page; a bare host name, nothing more. Throws <see cref="ArgumentException"/> for anything else.</summary>
    public static string StoreHost
    {
        get => storeHost;
        set
        {
            if (Uri.CheckHostName(value) == UriHostNameType.Unknown)
                throw new ArgumentException($"'{value}' is not a host name.", nameof(value));
            storeHost = value;
        }
    }

    /// <summary>The store's page of this app.</summary>
    public static string StorePageUrl => new UriBuilder(Uri.UriSchemeHttps, storeHost)
    {
        Path = "/store/apps/details",
        Query = "id=" + Uri.EscapeDataString(App.Identifier),
    }.Uri.AbsoluteUri;

    /// <summary>The app's product name in lower case, with underscores for spaces.</summary>
    public static string ProductNameSimplified => App.ProductName.ToLowerInvariant().Replace(" ", "_");

    /// <summary>Once a launch, after the first scene has loaded: the host calls it.</summary>
    public static void OnGameStart()
    {
        ZTLogger.Log("ZTExtension init game", new Color(0, 1, 0, 1));
        SetMobileFPS();
        App.KeepScreenOn = true;
        // Mouse presses reach the game as touches; the engine's touch input needs no further switch.
        Touches.SimulateWithMouse = true;
        CheckFirstSession();
    }

    /// <summary>A launch on a later calendar date than the last one counts one more day of play.</summary>
    public static void CheckFirstSession()
    {
        var now = Clock.Now;
        var last = PlayerDatas.LastTimeLogin;
        IsFirstSessionInDay = now.IsDayAfter(last);
        if (IsFirstSessionInDay) PlayerDatas.DayLogin++;
        PlayerDatas.LastTimeLogin = now;
    }

    public static void SetMobileFPS() => App.TargetFrameRate = Screen.RefreshRate;

    /// <summary>The rating popup may show on the first and the fifth opportunity only.</summary>
    public static bool CanRate() => PlayerDatas.RateCount is 1 or 5;

    /// <summary>
    /// One chance to ask for a rating: counted every time, it opens the rating popup on the first and the
    /// fifth chance of the player's whole history, unless he has been sent to the store; <paramref name="finish"/>
    /// runs when the popup closes, or at once when there is none.
    /// </summary>
    public static void RateApp(Action? finish = null)
    {
        PlayerDatas.RateCount++;
        if (CanRate() && !PlayerDatas.IsRatedApp)
        {
            var popup = GUIController.Ins.Open<RateGUI>();
            if (popup != null)
            {
                popup.CloseCallback = finish;
                return;
            }
        }
        finish?.Invoke();
    }

    /// <summary>Marks the app as rated, then opens its store page.</summary>
    public static void OpenGoogleStore()
    {
        PlayerDatas.IsRatedApp = true;
        App.OpenUrl(StorePageUrl);
    }

    /// <summary>
    /// The sum of the squared distances between consecutive points of a 2D line, not its length. The engine
    /// has no 2D edge collider, so it is taken over the points themselves.
    /// </summary>
    public static float GetTotalSquareMagnitude(this IReadOnlyList<Vector2> points)
    {
        var total = 0f;
        for (var i = 1; i < points.Count; i++) total += (points[i] - points[i - 1]).LengthSquared();
        return total;
    }
}
