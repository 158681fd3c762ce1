using Headhunt.Engine;

namespace API;

/// <summary>The banner of the advert service: created hidden, then shown and hidden on demand.</summary>
public interface IBannerAds
{
    event Action<string, AdError>? LoadFailed;
    event Action<AdInfo>? Clicked;
    event Action<AdInfo>? RevenuePaid;

    void Create(string unitId, BannerAnchor anchor);
    void SetBackgroundColor(string unitId, Color color);
    void Show(string unitId);
    void Hide(string unitId);
}
