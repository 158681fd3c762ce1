using Headhunt.Game.Session;

namespace Headhunt.Game.Workers;

/// <summary>
/// A world button paid for with rewarded adverts: a barrier's unlock button, the free-worker point. It counts
/// the player's shared advert credit towards its total.
/// </summary>
public class WatchAdsButton : WorldButtonPointKRV<TextButtonKRV>
{
    /// <summary>Adverts needed.</summary>
    public int total = 1;

    /// <summary>The advert placement reported for its adverts.</summary>
    public string location = "";

    /// <summary>Runs once the adverts have been paid.</summary>
    public Action? OnGetSucess;

    protected override void Start()
    {
        base.Start();
        DataManagerKRV.OnUpdateWatchCount += OnUpdateWatchCount;
    }

    protected override void OnDestroy()
    {
        DataManagerKRV.OnUpdateWatchCount -= OnUpdateWatchCount;
        base.OnDestroy();
    }

    protected override void OnSpawnFollower(TextButtonKRV follower)
    {
        base.OnSpawnFollower(follower);
        SetLabel(follower);
    }

    public void SetTotal(int total)
    {
        this.total = total;
        RefreshLabel();
    }

    public override void OnClickUIButton()
    {
        base.OnClickUIButton();
        DataManagerKRV.Ins?.SpendAds(total, location, () => OnGetSucess?.Invoke());
    }

    private void OnUpdateWatchCount(int count) => RefreshLabel();

    private void RefreshLabel()
    {
        if (spawnedFollower != null) SetLabel(spawnedFollower);
    }

    private void SetLabel(TextButtonKRV follower) => follower.SetContent($"{DataManagerKRV.Ins?.WatchCount ?? 0}/{total}");
}
