using System.Collections;
using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Data;
using ZTExtension;

namespace Headhunt.Game.Session;

/// <summary>
/// Loads the game's catalogues at start-up and keeps the player's stored settings and counters, among them
/// the advert-watch credit that the world's advert buttons share.
/// </summary>
public sealed class DataManagerKRV : Singleton<DataManagerKRV>
{
    public const string ResourceFolder = "Datas/_List";
    public const string SkinsPath = ResourceFolder + "/Skins";
    public const string WorldsPath = ResourceFolder + "/Worlds";

    private const string WinCountKey = "win_count";
    private const string SavedCountKey = "saved_count";
    private const string FOVKey = "fov_seting";
    private const string SensitiveKey = "sensitive_seting";
    private const string IsTPSKey = "is_tps";
    private const string IsSelectedViewKey = "is_selected_view";
    private const string CutscenePlayedKey = "cutscene_played";
    private const string WatchCountKey = "unlock_watch_count";

    private const float DefaultSlider = 0.5f;

    static DataManagerKRV() => StaticState.Register(() =>
    {
        OnChangeFOV = null;
        OnChangeSensitive = null;
        OnChangeView = null;
        OnUpdateWatchCount = null;
        OnChangeUsingSkin = null;
    });

    public static event Action<float>? OnChangeFOV;
    public static event Action<float>? OnChangeSensitive;
    public static event Action<bool>? OnChangeView;
    public static event Action<int>? OnUpdateWatchCount;

    /// <summary>Raised when the player selects another skin, with that skin.</summary>
    public static event Action<SkinDataKRV?>? OnChangeUsingSkin;

    public ListShopDataKRV? ShopSkins { get; private set; }

    public ListWorldDataKRV? Worlds { get; private set; }

    /// <summary>Both catalogues are in; never false again afterwards.</summary>
    public bool IsLoaded { get; private set; }

    public int WinCount
    {
        get => Preferences.Store.GetInt(WinCountKey, 0);
        set => Preferences.Store.SetInt(WinCountKey, value);
    }

    public int SavedCount
    {
        get => Preferences.Store.GetInt(SavedCountKey, 0);
        set => Preferences.Store.SetInt(SavedCountKey, value);
    }

    /// <summary>The field-of-view slider, 0 to 1.</summary>
    public float FOVSeting
    {
        get => ReadSlider(FOVKey);
        set
        {
            Preferences.Store.SetFloat(FOVKey, value);
            OnChangeFOV?.Invoke(value);
        }
    }

    /// <summary>The camera-drag sensitivity slider, 0 to 1.</summary>
    public float SensitiveSeting
    {
        get => ReadSlider(SensitiveKey);
        set
        {
            Preferences.Store.SetFloat(SensitiveKey, value);
            OnChangeSensitive?.Invoke(value);
        }
    }

    public bool IsTPS
    {
        get => PlayerPrefsExtension.GetBool(IsTPSKey, true);
        set
        {
            PlayerPrefsExtension.SetBool(IsTPSKey, value);
            OnChangeView?.Invoke(value);
        }
    }

    public bool IsSelectedView
    {
        get => PlayerPrefsExtension.GetBool(IsSelectedViewKey, false);
        set => PlayerPrefsExtension.SetBool(IsSelectedViewKey, value);
    }

    public bool CutscenePlayed
    {
        get => PlayerPrefsExtension.GetBool(CutscenePlayedKey, false);
        set => PlayerPrefsExtension.SetBool(CutscenePlayedKey, value);
    }

    /// <summary>Rewarded adverts watched towards the next advert-paid action.</summary>
    public int WatchCount
    {
        get => Preferences.Store.GetInt(WatchCountKey, 0);
        set
        {
            Preferences.Store.SetInt(WatchCountKey, value);
            OnUpdateWatchCount?.Invoke(value);
        }
    }

    public string CurrentViewName => GetViewName(IsTPS);

    public static string GetViewName(bool isTps) => isTps ? "tps" : "fps";

    protected override void OnFirstFrame()
    {
        ListShopDataKRV.OnChangeUsing += OnChangeUsing;
        StartRoutine(IELoad());
    }

    protected override void OnDestroy()
    {
        ListShopDataKRV.OnChangeUsing -= OnChangeUsing;
        base.OnDestroy();
    }

    private IEnumerator IELoad()
    {
        IsLoaded = false;
        // Catalogues are built in memory, so a frame's wait stands for the load itself.
        yield return null;
        ShopSkins = ListBaseData<ShopDataKRV>.Load<ListShopDataKRV>(SkinsPath);
        Worlds = ListBaseData<WorldDataKRV>.Load<ListWorldDataKRV>(WorldsPath);
        IsLoaded = true;
        Log.Info("LoadedData");
    }

    /// <summary>Selections in the skin catalogue become the player's skin; other shop lists are not his to wear.</summary>
    public void OnChangeUsing(string id, ShopDataKRV data)
    {
        if (ShopSkins != null && ShopSkins.HasSameID(id)) OnChangeUsingSkin?.Invoke(data as SkinDataKRV);
    }

    /// <summary>
    /// Pays for an action worth <paramref name="amount"/> adverts: from the stored credit when it suffices,
    /// otherwise one rewarded advert per call, with <paramref name="sucess"/> only once the credit reaches it.
    /// </summary>
    public void SpendAds(int amount, string location, Action? sucess)
    {
        if (WatchCount >= amount)
        {
            WatchCount -= amount;
            sucess?.Invoke();
            return;
        }
        AdManager.Ins?.ShowRewardedVideo(location, watched =>
        {
            if (!watched) return;
            WatchCount += 1;
            if (WatchCount < amount) return;
            WatchCount = 0;
            sucess?.Invoke();
        });
    }

    // A stored position outside the slider's range would push the camera past its limits for good; it reads
    // as the nearest end instead.
    private static float ReadSlider(string key) => Math.Clamp(Preferences.Store.GetFloat(key, DefaultSlider), 0f, 1f);
}
