/*
 * Paints the stored count on the first frame, then repaints with the number each update event
 * carries.
 */
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Session;

namespace Headhunt.Game.Screens;

/// <summary>Adverts watched against the adverts a house unlock needs.</summary>
public sealed class WatchAdsCountText : Component
{
    public required Text countText;

    protected override void OnFirstFrame()
    {
        Show(DataManagerKRV.Ins!.WatchCount);
        DataManagerKRV.OnUpdateWatchCount += Show;
    }

    /// <summary>
    /// The total is read anew on each call; 2 watched of 5 shows 2/5.
    /// </summary>
    private void Show(int count) =>
        countText.Value = string.Format("{0}/{1}", count, GameplayManagerKRV.Ins!.Configs.TotalAdsToUnlockHouse);
}
