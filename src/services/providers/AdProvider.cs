using Headhunt.Engine;

namespace API;

/// <summary>The platform's advert service, installed by the host before the first scene loads.</summary>
public static class AdProvider
{
    static AdProvider() => StaticState.Register(() => Current = null);

    /// <summary>None means the platform has no advert service: it never becomes ready.</summary>
    public static IAdProvider? Current { get; set; }
}
