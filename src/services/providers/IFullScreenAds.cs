namespace API;

/// <summary>One full-screen format of the advert service: loaded one at a time, then shown at a placement.</summary>
public interface IFullScreenAds
{
    event Action<AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<AdInfo>? Displayed;
    event Action<AdError, AdInfo>? DisplayFailed;
    event Action<AdInfo>? Clicked;
    event Action<AdInfo>? Hidden;
    event Action<AdInfo>? RevenuePaid;

    void Load(string unitId);
    bool IsReady(string unitId);
    void Show(string unitId, string placement);
}
