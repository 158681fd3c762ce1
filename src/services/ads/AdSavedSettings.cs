using Headhunt.Engine;
using Headhunt.Engine.Storage;
using ZTExtension;

namespace API.Ads;

/// <summary>The advert state kept on the device between runs.</summary>
public static class AdSavedSettings
{
    public static bool IsSkippedAOA
    {
        get => PlayerPrefsExtension.GetBool(AdPlayerPrefsKeys.IsSkippedAOA, false);
        set => PlayerPrefsExtension.SetBool(AdPlayerPrefsKeys.IsSkippedAOA, value);
    }

    /// <summary>Interstitials closed, counted up to 3.</summary>
    public static int NumInterShowed
    {
        get => Preferences.Store.GetInt(AdPlayerPrefsKeys.NumInterShowed, 0);
        set => Preferences.Store.SetInt(AdPlayerPrefsKeys.NumInterShowed, value);
    }

    /// <summary>Rewards earned, counted up to 3.</summary>
    public static int NumRewardShowed
    {
        get => Preferences.Store.GetInt(AdPlayerPrefsKeys.NumRewardShowed, 0);
        set => Preferences.Store.SetInt(AdPlayerPrefsKeys.NumRewardShowed, value);
    }

    /// <summary>When the last return-to-app advert was asked for; a day ago when never.</summary>
    public static DateTime LastTimeRefocusShow
    {
        get => PlayerPrefsExtension.GetDateTime(AdPlayerPrefsKeys.LastTimeRefocusShow, Clock.Now.AddDays(-1));
        set => PlayerPrefsExtension.SetDateTime(AdPlayerPrefsKeys.LastTimeRefocusShow, value);
    }

    /// <summary>The cached settings text, the empty text when none is stored.</summary>
    public static string SettingsText => Preferences.Store.GetString(AdPlayerPrefsKeys.Settings, "");

    /// <summary>The cached settings; none when nothing readable is stored.</summary>
    public static AdsRemoteSetting? Settings => PlayerPrefsExtension.GetValue<AdsRemoteSetting?>(AdPlayerPrefsKeys.Settings, null);

    public static void SaveSettings(AdsRemoteSetting settings) => PlayerPrefsExtension.SetValue(AdPlayerPrefsKeys.Settings, settings);
}
