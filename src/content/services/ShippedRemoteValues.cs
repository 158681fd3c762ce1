namespace Headhunt.Content;

/// <summary>
/// What the publisher serves when no remote configuration server is set up: bonus money every 120 s, 180 s
/// between interstitials, no advert on returning to the window and no rating prompt, as there is no store page.
/// </summary>
public static class ShippedRemoteValues
{
    public static readonly IReadOnlyDictionary<string, object> Values = new Dictionary<string, object>
    {
        ["use_rate"] = false,
        ["time_delay_show_get_money"] = 120f,
        ["test_android"] = """{"TimeBetweenShowFull":180,"IsRefocusShowAds":false}""",
    };
}
