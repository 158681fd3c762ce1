/*
 * Checks the data manager's stored settings, its catalogue loading, its skin events and its advert
 * credit on a bare host without a world. Most tests go through Manager, which adds an advert
 * manager and the data manager and steps until loading is over. Anything a test wants loaded must
 * therefore be registered before that call, while listeners can be added after it. The settings
 * tests compare what the properties return with what the preference store holds, and the credit
 * tests follow WatchCount through SpendAds.
 */
using API.Ads;
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Session;

public sealed class DataManagerTests
{
    private static DataManagerKRV Manager(TestHost host, bool cheatingAds = false)
    {
        var root = new SceneObject("managers");
        // With cheating on, the tests get a credit for each advert asked for; with it off, the
        // request is refused, as there is no advert service.
        root.Add(new AdManager { IsCheating = cheatingAds, showLog = false });
        var manager = root.Add(new DataManagerKRV());
        // Two frames are what the catalogues need: the data manager is not loaded when added, and
        // is after these.
        host.Step(2);
        return manager;
    }

    [Fact]
    public void A_fresh_install_reads_the_middle_of_both_sliders_the_third_person_view_and_no_credit()
    {
        using var host = new TestHost().WithPreferences();
        var data = Manager(host);
        Assert.Equal((0.5f, 0.5f, true, "tps", 0), (data.FOVSeting, data.SensitiveSeting, data.IsTPS, data.CurrentViewName, data.WatchCount));
    }

    /// <summary>
    /// Values inside 0 to 1 come back unchanged and others move to the nearer end: 1.7 reads as 1,
    /// -3 as 0 and positive infinity as 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-3f, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void A_stored_slider_position_reads_within_the_slider(float stored, float read)
    {
        using var host = new TestHost().WithPreferences();
        var data = Manager(host);
        // Written straight to the store, past the property setters, so it is the getters that have
        // to bring the value into range.
        Preferences.Store.SetFloat("fov_seting", stored);
        Preferences.Store.SetFloat("sensitive_seting", stored);
        Assert.Equal((read, read), (data.FOVSeting, data.SensitiveSeting));
    }

    [Fact]
    public void Settings_are_stored_and_announced_as_they_are_written()
    {
        using var host = new TestHost().WithPreferences();
        var data = Manager(host);
        var heard = new List<string>();
        DataManagerKRV.OnChangeFOV += v => heard.Add($"fov {v}");
        DataManagerKRV.OnChangeSensitive += v => heard.Add($"drag {v}");
        DataManagerKRV.OnChangeView += v => heard.Add($"tps {v}");
        data.FOVSeting = 0.8f;
        data.SensitiveSeting = 0.1f;
        data.IsTPS = false;
        // One message for each write, in the order of the writes, before any frame has run.
        Assert.Equal(["fov 0.8", "drag 0.1", "tps False"], heard);
        host.Step();
        host.Relaunch();
        data = Manager(host);
        // The view name follows from the stored flag: IsTPS was set to false, so it reads "fps".
        Assert.Equal((0.8f, 0.1f, "fps"), (data.FOVSeting, data.SensitiveSeting, data.CurrentViewName));
    }

    [Fact]
    public void Both_catalogues_load_on_the_first_frames_and_a_missing_one_stays_absent()
    {
        using var host = new TestHost().WithPreferences();
        var worlds = new ListWorldDataKRV { ID = "worlds" };
        Resources.Register(DataManagerKRV.WorldsPath, worlds);
        // Registers the worlds and no skins, so one load succeeds and the other finds nothing.
        var data = new SceneObject("managers").Add(new DataManagerKRV());
        Assert.False(data.IsLoaded);
        host.Step(2);
        // A missing catalogue does not hold loading up: the manager reports itself loaded with
        // ShopSkins left null.
        Assert.True(data.IsLoaded);
        Assert.Same(worlds, data.Worlds);
        Assert.Null(data.ShopSkins);
        Assert.True(host.Log.Contains("LoadedData"));
    }

    [Fact]
    public void Selecting_in_the_skin_list_dresses_the_player_and_other_shop_lists_do_not()
    {
        using var host = new TestHost().WithPreferences();
        var skins = Skins.Build();
        var skin = skins.Datas[2];
        // The hat list holds a genuine skin, so its being ignored shows that the list used
        // decides, not the kind of item.
        var hats = new ListShopDataKRV { ID = "hats", Datas = [skins.Datas[1]] };
        // Has to come before Manager, which steps through the frames in which the catalogue is
        // read.
        Resources.Register(DataManagerKRV.SkinsPath, skins);
        Manager(host);
        var worn = new List<string?>();
        DataManagerKRV.OnChangeUsingSkin += s => worn.Add(s?.ID);
        hats.Use(hats.Datas[0]);
        skins.Use(skin);
        Assert.Equal([skin.ID], worn);
    }

    [Fact]
    public void Enough_credit_pays_at_once_without_an_advert()
    {
        using var host = new TestHost().WithPreferences();
        var data = Manager(host);
        var asked = 0;
        AdManager.OnCallShowAds += (_, _, _) => asked++;
        // Exactly the price, the lowest credit that should pay: 2 - 2 leaves 0 and no advert is
        // asked for.
        data.WatchCount = 2;
        var paid = 0;
        data.SpendAds(2, "unlock_house", () => paid++);
        Assert.Equal((1, 0, 0), (paid, data.WatchCount, asked));
    }

    [Fact]
    public void Without_credit_each_watched_advert_adds_one_until_the_price_is_reached()
    {
        using var host = new TestHost().WithPreferences();
        var data = Manager(host, cheatingAds: true);
        var credits = new List<int>();
        DataManagerKRV.OnUpdateWatchCount += credits.Add;
        var paid = 0;
        // At a price of 3 the first two presses raise the credit to 1 and 2 without paying. The
        // third brings it to 3, which pays and takes it back to 0 within the same press.
        for (var press = 1; press <= 3; press++)
        {
            data.SpendAds(3, "advert_worker", () => paid++);
            Assert.Equal(press < 3 ? 0 : 1, paid);
        }
        // Holds the final 0 too, because spending the credit is announced just as earning it is.
        Assert.Equal([1, 2, 3, 0], credits);
        Assert.Equal(0, data.WatchCount);
    }

    [Fact]
    public void A_refused_advert_changes_nothing()
    {
        using var host = new TestHost().WithPreferences();
        // No advert service at all: nothing is ever ready, and the advert is refused at once.
        var data = Manager(host);
        // One credit of three, so an advert is needed; the refusal must neither add to it nor use
        // it up.
        data.WatchCount = 1;
        var paid = false;
        data.SpendAds(3, "advert_worker", () => paid = true);
        Assert.Equal((false, 1), (paid, data.WatchCount));
    }
}
