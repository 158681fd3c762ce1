using Headhunt.Engine;

namespace API;

/// <summary>The platform's services, installed by the host before the first scene loads.</summary>
public static class Providers
{
    static Providers() => StaticState.Register(() =>
    {
        RemoteConfig = null;
        Ads = null;
        Analytics = null;
        Attribution = null;
    });

    /// <summary>None means the platform has no remote configuration: it reports itself unavailable.</summary>
    public static IRemoteConfigProvider? RemoteConfig { get; set; }

    /// <summary>None means the platform has no advert service: it never becomes ready.</summary>
    public static IAdProvider? Ads { get; set; }

    /// <summary>None means the platform keeps no analytics: events are dropped.</summary>
    public static IAnalyticsProvider? Analytics { get; set; }

    /// <summary>None means the platform has no attribution service.</summary>
    public static IAttributionProvider? Attribution { get; set; }
}
