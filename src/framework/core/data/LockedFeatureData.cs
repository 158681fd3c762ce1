using Headhunt.Engine;
using ZTExtension;

/// <summary>
/// Something the player unlocks and then owns, with both flags in the preferences. Owning it unlocks and owns
/// the features it lists, down their own chains, before it is itself stored as owned.
/// </summary>
public class LockedFeatureData : BaseData
{
    public const string UNLOCK_KEY = "FEATURE_UNLOCKED_";
    public const string OWNED_KEY = "FEATURE_OWNED_";

    public bool DefaultUnlocked;
    public bool DefaultOwned;

    /// <summary>Unlocked when this one is owned.</summary>
    public List<LockedFeatureData> FeaturesToUnlock = [];

    /// <summary>Owned when this one is owned. They must never lead back to this one.</summary>
    public List<LockedFeatureData> FeaturesToOwn = [];

    static LockedFeatureData() => StaticState.Register(() =>
    {
        OnOwned = null;
        OnUnlocked = null;
    });

    /// <summary>Raised with the ID each time any feature becomes owned.</summary>
    public static event Action<string>? OnOwned;

    /// <summary>Raised with the ID each time any feature is unlocked, already unlocked or not.</summary>
    public static event Action<string>? OnUnlocked;

    public bool IsUnlocked
    {
        get => PlayerPrefsExtension.GetBool(UNLOCK_KEY + ID, DefaultUnlocked);
        set => PlayerPrefsExtension.SetBool(UNLOCK_KEY + ID, value);
    }

    public bool IsOwned
    {
        get => PlayerPrefsExtension.GetBool(OWNED_KEY + ID, DefaultOwned);
        set => PlayerPrefsExtension.SetBool(OWNED_KEY + ID, value);
    }

    public void Unlock()
    {
        IsUnlocked = true;
        OnUnlocked?.Invoke(ID);
    }

    /// <summary>Back to the default, so a feature that starts unlocked stays unlocked.</summary>
    public void Lock() => IsUnlocked = DefaultUnlocked;

    /// <summary>Placement names where the owning happened, for features that report it.</summary>
    public virtual void Own(string placement)
    {
        if (!IsUnlocked) Unlock();
        UnlockNextFeatures();
        IsOwned = true;
        OnOwned?.Invoke(ID);
    }

    public void UnlockNextFeatures()
    {
        foreach (var feature in FeaturesToUnlock) feature.Unlock();
        foreach (var feature in FeaturesToOwn) feature.Own("");
    }

    public void ResetData()
    {
        IsOwned = DefaultOwned;
        IsUnlocked = DefaultUnlocked;
    }

    /// <summary>
    /// A ring of ownership reachable from this feature, from the first feature on the ring back round to it,
    /// or none. The same feature listed by two owners is no ring.
    /// </summary>
    public List<LockedFeatureData>? FindOwnRing()
    {
        var path = new List<LockedFeatureData>();
        var done = new HashSet<LockedFeatureData>(ReferenceEqualityComparer.Instance);
        return Walk(this, path, done);
    }

    private static List<LockedFeatureData>? Walk(LockedFeatureData feature, List<LockedFeatureData> path, HashSet<LockedFeatureData> done)
    {
        var onPath = path.FindIndex(f => ReferenceEquals(f, feature));
        if (onPath >= 0) return [.. path.Skip(onPath), feature];
        if (done.Contains(feature)) return null;
        path.Add(feature);
        foreach (var next in feature.FeaturesToOwn)
        {
            var ring = Walk(next, path, done);
            if (ring != null) return ring;
        }
        path.RemoveAt(path.Count - 1);
        done.Add(feature);
        return null;
    }
}
