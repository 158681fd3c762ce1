namespace API.LogEvent;

/// <summary>Labels of the analytics keys in the publishing tools.</summary>
public static class AdConstants
{
    public const string AndroidFirebaseKey = "Android Firebase Key";
    public const string IosFirebaseKey = "IOS Firebase Key";
}
