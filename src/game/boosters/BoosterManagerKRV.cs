using System.Collections;
using API;
using API.LogEvent;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Player;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Boosters;

/// <summary>
/// Runs boosters on the player: each for its own time, on game time so that a pause holds it, announced when it
/// starts and when it ends. A booster that is already running is not started again. It also offers boosters
/// and skins for an advert in the gift popup.
/// </summary>
public sealed class BoosterManagerKRV : Singleton<BoosterManagerKRV>
{
    static BoosterManagerKRV() => StaticState.Register(() => OnUpdateBoosterState = null);

    /// <summary>Raised with true when a booster starts and with false when it ends.</summary>
    public static event Action<BoosterKRV, bool>? OnUpdateBoosterState;

    /// <summary>The running boosters, by ID.</summary>
    public readonly Dictionary<string, BoosterKRV> usingBooster = new(StringComparer.Ordinal);

    /// <summary>The gift popup of an advert offer is open.</summary>
    public bool isShowingAds;

    /// <summary>
    /// The one way to apply a booster; <paramref name="placement"/> tells the analytics where it came from. The
    /// stock is not touched here.
    /// </summary>
    public void UseBooster(BoosterKRV booster, string placement)
    {
        FirebaseLogger.Ins?.LogEvent("use_booster",
        [
            new AnalyticsParameter("id", booster.ID),
            new AnalyticsParameter("placement", placement),
        ]);
        StartRoutine(IEUseBooster(booster));
    }

    public bool IsBoosting(BoosterKRV booster) => usingBooster.ContainsKey(booster.ID);

    /// <summary>Ends every running booster at once.</summary>
    public void ClearBooster()
    {
        StopAllRoutines();
        var running = usingBooster.Values.ToList();
        usingBooster.Clear();
        var player = GameplayManagerKRV.Ins?.Player;
        foreach (var booster in running)
        {
            // Announced, as an end on its own timer is, so that no button or booster point stays in its running look.
            OnUpdateBoosterState?.Invoke(booster, false);
            if (player != null) booster.RemoveBoost(player);
        }
    }

    /// <summary>Offers the booster in the gift popup; watching the advert there starts it.</summary>
    public void ShowGetBooster(BoosterKRV booster, Action? finish) =>
        ShowAds(booster.ID, booster.Name, booster.Description, booster.Price, booster.Avatar,
            () => UseBooster(booster, "popup"), finish);

    /// <summary>Offers the skin in the gift popup; watching the advert there owns it.</summary>
    public void ShowGetSkin(ShopDataKRV skin) =>
        ShowAds(skin.ID, skin.Name, skin.Description, skin.Price, skin.Avatar, () => skin.Own(""), null);

    private void ShowAds(string id, string name, string desc, int price, Sprite? avatar, Action? success, Action? finish)
    {
        isShowingAds = true;
        var gift = GUIController.Ins.Open<GiftGUIKRV>();
        if (gift == null)
        {
            isShowingAds = false;
            finish?.Invoke();
            return;
        }
        gift.SetUp(id, name, desc, price, avatar, false, () => success?.Invoke());
        gift.CloseCallback = () =>
        {
            isShowingAds = false;
            finish?.Invoke();
        };
    }

    private IEnumerator IEUseBooster(BoosterKRV booster)
    {
        if (!usingBooster.TryAdd(booster.ID, booster)) yield break;
        var player = GameplayManagerKRV.Ins?.Player;
        if (player == null)
        {
            usingBooster.Remove(booster.ID);
            Log.Error($"Booster '{booster.ID}' has no player to boost.");
            yield break;
        }
        booster.Boost(player);
        OnUpdateBoosterState?.Invoke(booster, true);
        yield return Wait.Seconds(booster.TimeUse);
        OnUpdateBoosterState?.Invoke(booster, false);
        booster.RemoveBoost(player);
        usingBooster.Remove(booster.ID);
    }
}
