/*
 * Checks shop lists and items as data, with no models involved. Each test starts from the same
 * four hats and an empty record of announcements, changes state through the items or directly in
 * the preferences, and compares both the stored keys and the order of events. Items hold no state
 * of their own that could go stale: they read the store on each access, which is why a test can
 * write behind their back. Tests that look at logged events first call StartAnalytics.
 */
using API;
using API.LogEvent;
using API.RemoteConfig;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Characters;

/// <summary>Shop lists and their items, whose owned, unlocked, selected, new and progress states live in the preferences.</summary>
public sealed class ShopDataTests : IDisposable
{
    private readonly TestHost host = new TestHost().WithPreferences();
    private readonly ListShopDataKRV list = new() { ID = "hats" };
    private readonly List<string> heard = [];

    public ShopDataTests()
    {
        // One hat for each starting state: red is owned, blue is unlocked but not owned, and green
        // and gold are both locked so that list order can be told apart.
        list.Datas.AddRange([Skin("red", unlocked: true, owned: true), Skin("blue", unlocked: true), Skin("green"), Skin("gold")]);
        ListShopDataKRV.OnChangeUsing += (id, data) => heard.Add($"using {id}/{data.ID}");
        ShopDataKRV.OnOwnShopItem += data => heard.Add("own item " + data.ID);
        ShopDataKRV.OnChangeNewTag += () => heard.Add("new tag");
        LockedFeatureData.OnOwned += id => heard.Add("owned " + id);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The item knows its list through Manager, but the caller still has to add it to Datas. The
    /// model factory throws, so a data test that builds a model fails at once.
    /// </summary>
    private SkinDataKRV Skin(string id, bool unlocked = false, bool owned = false, int steps = 4) => new()
    {
        ID = id,
        Manager = list,
        DefaultUnlocked = unlocked,
        DefaultOwned = owned,
        TotalUnlockProgress = steps,
        ModelPrefab = new Template<CharacterModelKRV>("unused", () => throw new InvalidOperationException("no model in data tests")),
    };

    private ShopDataKRV Item(string id) => list.GetData(id)!;

    [Fact]
    public void Every_state_is_read_back_from_the_store_on_each_access()
    {
        var blue = (SkinDataKRV)Item("blue");
        Assert.Equal("red", list.UsingID);
        Assert.False(blue.IsNew);

        // Written behind the data's back, as a restart or another screen would.
        Preferences.Store.SetString("using_item_hats", "blue");
        Preferences.Store.SetInt("shop_data_new_blue", 1);
        Preferences.Store.SetInt("get_skin_progress_blue", 3);
        Preferences.Store.SetInt("FEATURE_OWNED_blue", 1);

        Assert.Same(blue, list.Using);
        Assert.True(blue.IsUsing);
        Assert.False(Item("red").IsUsing);
        Assert.True(blue.IsNew);
        Assert.True(list.HasNewItem());
        Assert.Equal(3, blue.UnlockProgress);
        // Red was not written to the store; it still counts as owned through its default, beside
        // the blue flag just stored.
        Assert.Equal(["red", "blue"], list.OwnedSkins().Select(d => d.ID));

        // With the store emptied, selection, new tag and progress all return to their defaults on
        // the next read.
        Preferences.Store.DeleteAll();
        Assert.Equal("red", list.Using!.ID);
        Assert.False(list.HasNewItem());
        Assert.Equal(0, blue.UnlockProgress);
    }

    [Fact]
    public void A_stored_selection_naming_no_item_falls_back_to_the_first_item_while_none_is_in_use()
    {
        list.UsingID = "purple";
        Assert.Equal("red", list.Using!.ID);
        // The fallback applies to Using alone. IsUsing still goes by the stored "purple", so not
        // even red, which Using returns, counts as in use.
        Assert.All(list.Datas, d => Assert.False(d.IsUsing));
        // Setting UsingID stores the selection silently, whereas Use also announces it.
        Assert.Empty(heard);
        Assert.Null(new ListShopDataKRV { ID = "empty" }.Using);
    }

    [Fact]
    public void Using_an_item_stores_the_selection_and_announces_it_with_the_list()
    {
        Item("green").Use();
        Assert.Equal("green", Preferences.Store.GetString("using_item_hats"));
        Assert.True(Item("green").IsUsing);
        Assert.Equal(["using hats/green"], heard);
        // A locked item can be worn too; the shop decides what may be.
        Assert.False(Item("green").IsUnlocked);
    }

    [Fact]
    public void Owning_unlocks_stores_logs_selects_and_announces_and_does_all_of_it_again_for_an_owned_item()
    {
        var analytics = StartAnalytics();
        var gold = Item("gold");
        gold.Own("shop");
        Assert.True(gold.IsUnlocked && gold.IsOwned && gold.IsUsing);
        // Ownership is announced first, then the selection, and the item's own event last, so its
        // listeners find the item already owned and in use.
        Assert.Equal(["owned gold", "using hats/gold", "own item gold"], heard);

        heard.Clear();
        Item("red").Use();
        gold.Own("gift");
        Assert.Equal(["using hats/red", "owned gold", "using hats/gold", "own item gold"], heard);
        Assert.True(gold.IsUsing);

        // Gives the logger a few steps to pass its events on to the recorder.
        host.Step(3);
        var logged = analytics.Events.Where(e => e.Name == "own_shop").ToList();
        Assert.Equal(2, logged.Count);
        // The id is the only parameter sent; the source passed to Own, "shop" or "gift", does not
        // appear.
        Assert.All(logged, e => Assert.Equal([("id", (object)"gold")], e.Parameters.Select(p => (p.Name, p.Value))));
    }

    [Fact]
    public void Owning_through_a_link_selects_the_linked_item_after_its_own_and_before_the_owner()
    {
        Item("blue").FeaturesToOwn.Add(Item("green"));
        Item("blue").Own("shop");
        // The linked green hat goes through the full sequence before blue begins its own. Blue is
        // therefore selected last and stays in use.
        Assert.Equal(["owned green", "using hats/green", "own item green", "owned blue", "using hats/blue", "own item blue"], heard);
        Assert.Equal("blue", list.UsingID);
    }

    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(3, 0.75f, false)]
    [InlineData(4, 1f, true)]
    [InlineData(6, 1.5f, true)]
    public void Collection_progress_counts_towards_the_steps_a_skin_needs(int progress, float percent, bool canUnlock)
    {
        var green = (SkinDataKRV)Item("green");
        green.UnlockProgress = progress;
        // Progress is divided by the four steps the skin needs, so 3 gives 0.75. It is not capped:
        // 6 gives 1.5.
        Assert.Equal(percent, green.UnlockPercent, 5);
        Assert.Equal(canUnlock, green.CanUnlock);
        // The fallback of -1 proves that the value was written, even in the case where it is 0.
        Assert.Equal(progress, Preferences.Store.GetInt("get_skin_progress_green", -1));
    }

    [Fact]
    public void The_lists_of_locked_ownable_and_owned_items_follow_the_stored_flags_in_list_order()
    {
        Assert.Equal("green", list.LockedSkin()!.ID);
        Assert.Equal(["green", "gold"], list.GetLockedSkins().Select(d => d.ID));
        Assert.Equal(["blue"], list.GetCanOwnSkins().Select(d => d.ID));
        // LockedDatas goes by ownership, so it includes the unlocked blue hat, while
        // GetLockedSkins above goes by the unlocked flag.
        Assert.Equal(["blue", "green", "gold"], list.Datas.LockedDatas().Select(d => d.ID));

        Item("gold").Unlock();
        Assert.Equal("green", list.LockedSkin()!.ID);
        Item("green").Unlock();
        Assert.Null(list.LockedSkin());
        Assert.Empty(list.GetLockedSkins());
        // Gold was unlocked before green, yet green comes first: the order is that of the list,
        // not of unlocking.
        Assert.Equal(["blue", "green", "gold"], list.GetCanOwnSkins().Select(d => d.ID));
    }

    [Fact]
    public void The_new_tag_is_stored_and_announced_on_every_write()
    {
        Item("blue").IsNew = true;
        // Writing the value it already has still raises the event; there is no check for a change.
        Item("blue").IsNew = true;
        Item("blue").IsNew = false;
        Assert.Equal(["new tag", "new tag", "new tag"], heard);
        Assert.False(list.HasNewItem());
        // Clearing the tag stores 0 and does not remove the key, or the fallback of -1 would come
        // back.
        Assert.Equal(0, Preferences.Store.GetInt("shop_data_new_blue", -1));
    }

    [Fact]
    public void Stored_states_survive_a_relaunch()
    {
        Item("gold").Own("shop");
        ((SkinDataKRV)Item("green")).UnlockProgress = 2;
        host.Step();
        host.Relaunch();
        // The same list object is asked after the relaunch. Its items read the store each time, so
        // these answers come from what was saved.
        Assert.True(Item("gold").IsOwned);
        Assert.Equal("gold", list.Using!.ID);
        Assert.Equal(2, ((SkinDataKRV)Item("green")).UnlockProgress);
    }

    /// <summary>
    /// Puts the providers in place before adding the services that use them, then steps until the
    /// configuration counts as fetched, so that what a test logs comes after that point.
    /// </summary>
    private RecordingAnalytics StartAnalytics()
    {
        var analytics = new RecordingAnalytics();
        Providers.Analytics = analytics;
        Providers.RemoteConfig = new ReadyRemoteConfig();
        var services = new SceneObject("services");
        services.Add(new RemoteConfigManager());
        services.Add(new FirebaseLogger { showLog = false });
        host.StepUntilAnswered(() => RemoteConfigManager.Ins!.IsFetchedDatas, "remote configuration");
        return analytics;
    }
}
