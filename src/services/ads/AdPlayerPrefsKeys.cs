/*
 * Storage keys under which AdSavedSettings keeps its values; changing a text leaves whatever is
 * already saved under it unread.
 */
namespace API.Ads;

public static class AdPlayerPrefsKeys
{
    public const string IsSkippedAOA = "IsSkippedAOA";
    public const string NumInterShowed = "NumInterShowed";
    public const string NumRewardShowed = "NumRewardShowed";
    public const string LastTimeRefocusShow = "LastTimeRefocusShow";
    public const string Settings = "Settings";
}
