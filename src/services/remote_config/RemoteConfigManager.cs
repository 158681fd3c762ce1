using System.Globalization;
using System.Reflection;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using ZTExtension;

namespace API.RemoteConfig;

/// <summary>
/// Binds the objects whose members the publisher tunes remotely: each marked member starts from the value
/// cached on this device, that value is the service's default, and after the one fetch of the run every
/// member takes the live value, which is cached again for the next run.
/// </summary>
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    private const string BoolSuffix = "_remote_bool";
    private const string IntSuffix = "_remote_int";
    private const string FloatSuffix = "_remote_float";
    private const string StringSuffix = "_remote_string";

    public bool showLog = true;
    public bool autoInit = true;

    /// <summary>Raised after the fetch once the bound members hold the new values.</summary>
    public static event Action? OnFetchComplete;

    private readonly OrderedDictionary<string, object> defaults = [];
    private readonly BindingFlags flag = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private readonly List<object> bindingTargets = [];
    private bool initialised;

    static RemoteConfigManager() => StaticState.Register(() => OnFetchComplete = null);

    /// <summary>True once the values of the run have been applied, the fetch failed or not.</summary>
    public bool IsFetchedDatas { get; private set; }

    protected override void OnFirstFrame()
    {
        if (autoInit) Init();
    }

    /// <summary>Registers an object whose marked members are remote values, gives them their cached values and starts <see cref="Init"/>.</summary>
    public void Bind(object target)
    {
        bindingTargets.Add(target);
        foreach (var field in MarkedFields(target.GetType()))
        {
            field.SetValue(target, TryGetSaveValue(KeyOf(field), Current(field.FieldType, field.GetValue(target))));
            AddDefault(KeyOf(field), field.GetValue(target));
        }
        foreach (var property in MarkedProperties(target.GetType()))
        {
            property.SetValue(target, TryGetSaveValue(KeyOf(property), Current(property.PropertyType, property.GetValue(target))));
            AddDefault(KeyOf(property), property.GetValue(target));
        }
        Init();
    }

    /// <summary>Starts the check, defaults, fetch and apply chain; only the first call of a run gets past the check.</summary>
    public void Init()
    {
        var provider = Providers.RemoteConfig;
        var check = provider?.CheckDependencies() ?? Task.FromResult(RemoteConfigAvailability.Unavailable);
        check.OnMainThread(answer =>
        {
            if (!Exists(this)) return;
            if (provider == null || !answer.IsCompletedSuccessfully || answer.Result != RemoteConfigAvailability.Available)
            {
                Headhunt.Engine.Log.Error("FirebaseInitFalse");
                return;
            }
            if (initialised) return;
            initialised = true;
            defaults.TryAdd(Ads.AdManager.Ins?.Configs.RemoteConfigKey ?? Ads.AdManagerConfig.DefaultRemoteConfigKey, Ads.AdSavedSettings.SettingsText);
            foreach (var (key, value) in defaults) Log(Format("Init default: {0} -- {1}", key, value));
            provider.SetDefaults(new OrderedDictionary<string, object>(defaults)).OnMainThread(_ =>
            {
                if (Exists(this)) Fetch(provider);
            });
        });
    }

    public void Log(string content)
    {
        if (showLog) ZTLogger.Log("[RemoteConfigs] " + content, Color.Yellow);
    }

    private void Fetch(IRemoteConfigProvider provider) =>
        provider.Fetch(TimeSpan.Zero).OnMainThread(_ =>
        {
            if (!Exists(this)) return;
            // A failed fetch still applies what the service serves: the last activation or the defaults,
            // which are this device's cached values.
            if (provider.LastFetchStatus != RemoteFetchStatus.Success) SetData(provider);
            else provider.Activate().OnMainThread(_ =>
            {
                if (Exists(this)) SetData(provider);
            });
        });

    private void SetData(IRemoteConfigProvider provider)
    {
        Log("===========> Firebase Fetch Complete <===========");
        foreach (var (key, value) in provider.AllValues)
        {
            Log(key + ": " + value.Text);
            Cache(key, value);
        }
        Log("<===============================================>");
        foreach (var target in bindingTargets)
        {
            foreach (var field in MarkedFields(target.GetType()))
                Apply(KeyOf(field), field.FieldType, value => field.SetValue(target, value));
            foreach (var property in MarkedProperties(target.GetType()))
                Apply(KeyOf(property), property.PropertyType, value => property.SetValue(target, value));
        }
        // Every listener hears the news even when one before it fails.
        foreach (var listener in OnFetchComplete?.GetInvocationList() ?? [])
        {
            try { ((Action)listener)(); }
            catch (Exception e) { Headhunt.Engine.Log.Error($"[RemoteConfigs] A fetch-complete listener failed: {e}"); }
        }
        IsFetchedDatas = true;
    }

    // A value its member cannot take leaves the member as it was; the members after it still get theirs.
    private static void Apply(string key, Type type, Action<object?> set)
    {
        object? value;
        try { value = LiveValue(key, type); }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Headhunt.Engine.Log.Warning($"[RemoteConfigs] {key}: '{RemoteConfigHelper.GetString(key)}' is not a {type.Name}; the value in force stays");
            return;
        }
        set(value);
    }

    private static object? LiveValue(string key, Type type)
    {
        if (type == typeof(bool)) return RemoteConfigHelper.GetBool(key);
        if (type == typeof(int)) return RemoteConfigHelper.GetInt(key);
        if (type == typeof(float)) return RemoteConfigHelper.GetFloat(key);
        if (type == typeof(string)) return RemoteConfigHelper.GetString(key);
        return null;
    }

    // Each typed copy is kept only when the value reads as that type: a JSON text is cached as a text alone.
    private static void Cache(string key, RemoteValue value)
    {
        var store = Preferences.Store;
        store.SetString(key + StringSuffix, value.StringValue);
        if (RemoteConfigHelper.TryFloat(value, out var f)) store.SetFloat(key + FloatSuffix, f);
        if (RemoteConfigHelper.TryInt(value, out var n)) store.SetInt(key + IntSuffix, n);
        if (RemoteConfigHelper.TryBool(value, out var b)) PlayerPrefsExtension.SetBool(key + BoolSuffix, b);
    }

    private static object? TryGetSaveValue(string key, object? current) => current switch
    {
        bool b => PlayerPrefsExtension.GetBool(key + BoolSuffix, b),
        int n => Preferences.Store.GetInt(key + IntSuffix, n),
        float f => Preferences.Store.GetFloat(key + FloatSuffix, f),
        // A text member with nothing cached becomes the empty text, not its own text.
        string => Preferences.Store.GetString(key + StringSuffix, ""),
        _ => current,
    };

    // The first holder to register a key gives the service its default.
    private void AddDefault(string key, object? value)
    {
        if (value == null || defaults.ContainsKey(key)) return;
        var saved = TryGetSaveValue(key, value)!;
        Log(Format("Add default - saved value: {0} -- {1}", key, saved));
        defaults.Add(key, value);
    }

    // A text member that holds none is read as the empty text, so that it is cached and tuned as a text.
    private static object? Current(Type type, object? value) => value ?? (type == typeof(string) ? "" : null);

    private IEnumerable<FieldInfo> MarkedFields(Type type) =>
        type.GetFields(flag).Where(f => f.IsDefined(typeof(RemoteValueAttribute))).OrderBy(f => f.MetadataToken);

    // A marked property the manager cannot both read and write would stop the binding; it is not a remote value.
    private IEnumerable<PropertyInfo> MarkedProperties(Type type) =>
        type.GetProperties(flag)
            .Where(p => p.IsDefined(typeof(RemoteValueAttribute)) && p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0)
            .OrderBy(p => p.MetadataToken);

    private static string KeyOf(MemberInfo member) => member.GetCustomAttribute<RemoteValueAttribute>()!.Key;

    private static string Format(string format, object a, object? b) => string.Format(CultureInfo.InvariantCulture, format, a, b);
}
