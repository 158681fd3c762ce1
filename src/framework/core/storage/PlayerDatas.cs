using Headhunt.Engine;
using Headhunt.Engine.Storage;

namespace ZTExtension;

/// <summary>The framework's own settings and counters, read from the preferences on every access.</summary>
public static class PlayerDatas
{
    private const string CanVibrateKey = "can_vibrate";
    private const string IsRatedAppKey = "is_rated_app";
    private const string RateCountKey = "rate_count";
    private const string LastTimeLoginKey = "last_time_login";
    private const string DayLoginKey = "day_login";

    static PlayerDatas() => StaticState.Register(() => OnChangeVibrateSettingCallback = null);

    /// <summary>Raised after every write of <see cref="CanVibrate"/>, with the value as it reads back.</summary>
    public static event Action<bool>? OnChangeVibrateSettingCallback;

    public static bool CanVibrate
    {
        get => PlayerPrefsExtension.GetBool(CanVibrateKey, true);
        set
        {
            PlayerPrefsExtension.SetBool(CanVibrateKey, value);
            OnChangeVibrateSettingCallback?.Invoke(CanVibrate);
        }
    }

    /// <summary>The player has been sent to the store page.</summary>
    public static bool IsRatedApp
    {
        get => PlayerPrefsExtension.GetBool(IsRatedAppKey, false);
        set => PlayerPrefsExtension.SetBool(IsRatedAppKey, value);
    }

    /// <summary>Rating opportunities so far.</summary>
    public static int RateCount
    {
        get => Preferences.Store.GetInt(RateCountKey, 0);
        set => Preferences.Store.SetInt(RateCountKey, value);
    }

    /// <summary>The latest launch; midnight of 1 January of year 1 before the first.</summary>
    public static DateTime LastTimeLogin
    {
        get => PlayerPrefsExtension.GetDateTime(LastTimeLoginKey, DateTime.MinValue);
        set => PlayerPrefsExtension.SetDateTime(LastTimeLoginKey, value);
    }

    /// <summary>Distinct calendar days with a launch.</summary>
    public static int DayLogin
    {
        get => Preferences.Store.GetInt(DayLoginKey, 0);
        set => Preferences.Store.SetInt(DayLoginKey, value);
    }
}
