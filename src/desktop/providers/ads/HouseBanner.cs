/*
 * Keeps one strip per unit id, built switched off by Create and from then on coloured, shown or
 * hidden by that id. For an id that Create has not seen, those calls do nothing.
 */
using API;
using Headhunt.Content.Screens.Adverts;
using Headhunt.Engine;

namespace Headhunt.Desktop;

/// <summary>The house banner: a slim strip with a tip, made hidden and shown or hidden on demand. It takes no touches.</summary>
internal sealed class HouseBanner(HouseStage stage) : IBannerAds
{
    private readonly Dictionary<string, BannerStrip> strips = [];

#pragma warning disable CS0067 // The house banner always fills and takes no clicks.
    public event Action<string, AdError>? LoadFailed;
    public event Action<AdInfo>? Clicked;
#pragma warning restore CS0067
    public event Action<AdInfo>? RevenuePaid;

    public void Create(string unitId, BannerAnchor anchor)
    {
        // Creating an id again destroys its old strip first; once the entry is replaced, nothing
        // here could hide it any more.
        if (strips.Remove(unitId, out var old)) old.Root.Destroy();
        var strip = AdvertScreens.Banner(stage.NextTip(), top: anchor == BannerAnchor.TopCenter);
        strip.Root.SetActive(false);
        strip.Root.KeepAcrossLoads();
        strips[unitId] = strip;
        // Follows from Create, not from Show, so it comes even if the strip stays hidden.
        HouseEvents.Later(() => RevenuePaid?.Invoke(new AdInfo(unitId, "", HouseAds.NetworkName, "BANNER", 0)));
    }

    public void SetBackgroundColor(string unitId, Color color)
    {
        if (strips.TryGetValue(unitId, out var strip)) strip.Backing.Color = color;
    }

    public void Show(string unitId)
    {
        if (strips.TryGetValue(unitId, out var strip)) strip.Root.SetActive(true);
    }

    public void Hide(string unitId)
    {
        if (strips.TryGetValue(unitId, out var strip)) strip.Root.SetActive(false);
    }
}
