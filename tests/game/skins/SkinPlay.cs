using System.Numerics;
using API;
using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Skins;
using Headhunt.Game.Tests.Characters;
using Headhunt.Game.Tests.Session;
using Headhunt.Services.Tests.Ads;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Shop;

/// <summary>
/// The game in play over a bare world, with the real skin catalogue and screens, rewarded videos that the test
/// watches or closes early, and the analytics it sends; driven by clicks on what is shown.
/// </summary>
internal sealed class SkinPlay : IDisposable
{
    private SkinPlay(TestGame game, ScriptedAds adverts, RecordingAnalytics analytics)
    {
        Game = game;
        Adverts = adverts;
        Analytics = analytics;
    }

    public TestGame Game { get; }
    public ScriptedAds Adverts { get; private set; }

    /// <summary>The placement of every rewarded video shown.</summary>
    public List<string> Placements => Adverts.Rewarded.Shows.Select(s => s.placement).ToList();

    public void CloseNextAdvertEarly() => Adverts.Rewarded.ShowScripts.Enqueue(ShowScript.ClosedEarly);
    public RecordingAnalytics Analytics { get; private set; }

    public static SkinPlay Start()
    {
        var adverts = new ScriptedAds();
        var analytics = new RecordingAnalytics();
        SkinPlay? play = null;
        var game = TestGame.Launch(fixtures: () =>
        {
            FixtureWorlds.Catalogue(FixtureWorlds.World("square"));
            Providers.Ads = play?.Adverts ?? adverts;
            Providers.Analytics = play?.Analytics ?? analytics;
        });
        play = new SkinPlay(game, adverts, analytics);
        play.Ready();
        return play;
    }

    /// <summary>Closes the game and opens it again over the same preferences, with a fresh advert service.</summary>
    public SkinPlay Relaunch()
    {
        Adverts = new ScriptedAds();
        Analytics = new RecordingAnalytics();
        Game.Relaunch();
        Ready();
        return this;
    }

    private void Ready()
    {
        Game.Play("square");
        Game.Host.StepUntil(() => AdManager.Ins?.IsRewardedReady() == true, 600);
        Settle();
    }

    public ListShopDataKRV Skins => Game.Data.ShopSkins!;

    public SkinDataKRV Skin(int index) => (SkinDataKRV)Skins.Datas[index];

    public string? Worn => Game.Player.Graphic.Model?.SceneObject.Name;

    /// <summary>Lets show and hide animations finish, and adverts answer; both run on real time.</summary>
    public void Settle() => Game.Host.Run(0.8f);

    public void Click(Component target)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        target.RectTransform.GetWorldCorners(corners);
        var middle = (corners[0] + corners[2]) * 0.5f;
        Game.Host.Click(new Vector2(middle.X, middle.Y));
        Settle();
    }

    public static T? Shown<T>() where T : BaseGUI => GUIController.Ins.GetGUI<T>() is { SceneObject.ActiveSelf: true } open ? open : null;

    /// <summary>Opens the shop from the HUD's button.</summary>
    public SkinGUIKRV OpenShop()
    {
        Click(Shown<PlayGUIKRV>()!.SceneObject.GetInChildren<ShopButtonKRV>()!.button);
        return Shown<SkinGUIKRV>() ?? throw new InvalidOperationException("The shop did not open.");
    }

    /// <summary>The shop's cards in the order shown.</summary>
    public List<SkinItemKRV> Cards(SkinGUIKRV shop) =>
        shop.list.itemParent.Children.Select(c => c.SceneObject).Where(o => o.ActiveSelf).Select(o => o.Get<SkinItemKRV>()!).ToList();

    public SkinItemKRV Card(SkinGUIKRV shop, SkinDataKRV skin) => Cards(shop).Single(c => c.HoldingData.ID == skin.ID);

    public int Owned(string id) => Analytics.Events.Count(e => e.Name == "own_shop" && e.Parameters.Any(p => p.Name == "id" && Equals(p.Value, id)));

    public static bool Shows(Component c) => c.SceneObject.ActiveInHierarchy;

    public static bool Shows(SceneObject o) => o.ActiveInHierarchy;

    public void Dispose() => Game.Dispose();
}
