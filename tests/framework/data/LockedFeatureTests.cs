/*
 * Checks features that can be unlocked and owned, with both flags kept in preferences and
 * announced through events shared by all features. Owning a feature can in turn own or unlock
 * others, so the tests build small graphs and compare the order of announcements. A ring of
 * features that own each other would never end, so FindOwnRing looks for one and loading a
 * catalogue refuses it. The constructor subscribes one list to both events, which keeps owned and
 * unlocked messages in their true order.
 */
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Testing;

namespace Headhunt.Framework.Tests.Data;

public sealed class LockedFeatureTests : IDisposable
{
    private readonly TestHost host = new TestHost().WithPreferences();
    private readonly List<string> announced = [];

    public LockedFeatureTests()
    {
        LockedFeatureData.OnOwned += id => announced.Add("owned " + id);
        LockedFeatureData.OnUnlocked += id => announced.Add("unlocked " + id);
    }

    public void Dispose() => host.Dispose();

    private static LockedFeatureData Feature(string id, bool unlocked = false, bool owned = false) =>
        new() { ID = id, DefaultUnlocked = unlocked, DefaultOwned = owned };

    [Fact]
    public void Flags_read_their_defaults_until_stored_and_reset_stores_the_defaults()
    {
        var feature = Feature("hat", unlocked: true, owned: true);
        Assert.True(feature.IsOwned);
        // Reading a flag falls back to the default without writing it.
        Assert.False(Preferences.Store.HasKey("FEATURE_OWNED_hat"));

        feature.IsOwned = false;
        feature.IsUnlocked = false;
        Assert.Equal((0, 0), (Preferences.Store.GetInt("FEATURE_OWNED_hat"), Preferences.Store.GetInt("FEATURE_UNLOCKED_hat")));
        feature.ResetData();
        Assert.Equal((1, 1), (Preferences.Store.GetInt("FEATURE_OWNED_hat"), Preferences.Store.GetInt("FEATURE_UNLOCKED_hat")));
        // Setting the flags directly and resetting them are silent; announcements come from Own
        // and Unlock.
        Assert.Empty(announced);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Lock_goes_back_to_the_default_unlocked_state(bool defaultUnlocked, bool afterLock)
    {
        var feature = Feature("cape", unlocked: defaultUnlocked);
        feature.Unlock();
        // Lock does not simply clear the flag: a feature that is unlocked by default stays
        // unlocked after it.
        feature.Lock();
        Assert.Equal(afterLock, feature.IsUnlocked);
    }

    [Fact]
    public void Unlock_announces_every_call()
    {
        var feature = Feature("cap");
        feature.Unlock();
        feature.Unlock();
        Assert.Equal(["unlocked cap", "unlocked cap"], announced);
    }

    [Fact]
    public void Owning_an_unlocked_feature_announces_it_once_and_still_unlocks_what_it_lists()
    {
        var extra = Feature("extra", unlocked: true);
        var feature = Feature("boots", unlocked: true);
        feature.FeaturesToUnlock.Add(extra);
        feature.Own("shop");
        // "unlocked boots" is absent because boots was unlocked already. The listed extra is
        // announced despite being unlocked, since Unlock announces each call, and it comes before
        // the owner's own message.
        Assert.Equal(["unlocked extra", "owned boots"], announced);
        Assert.True(feature.IsOwned);
    }

    [Fact]
    public void A_chain_is_stored_and_announced_from_the_far_end_back()
    {
        var a = Feature("A");
        var b = Feature("B");
        var c = Feature("C");
        // A owns B, and B unlocks C. Own("") on A first unlocks A, then completes B, with C inside
        // it, and stores and announces A last.
        a.FeaturesToOwn.Add(b);
        b.FeaturesToUnlock.Add(c);
        var order = new List<string>();
        // Looks at the store at the moment of each event: when B is announced, A must not be
        // stored yet, and when A is announced, it must be.
        LockedFeatureData.OnOwned += id => order.Add($"{id} owned, A stored {Preferences.Store.HasKey("FEATURE_OWNED_A")}");

        a.Own("");

        Assert.Equal(["unlocked A", "unlocked B", "unlocked C", "owned B", "owned A"], announced);
        Assert.Equal(["B owned, A stored False", "A owned, A stored True"], order);
        Assert.Equal((true, false, true), (c.IsUnlocked, c.IsOwned, b.IsOwned));
    }

    [Fact]
    public void A_feature_listed_by_two_owners_is_owned_twice_and_is_no_ring()
    {
        var shared = Feature("shared");
        var a = Feature("A");
        var b = Feature("B");
        // Shared is reached directly from A and again through B. Both paths end there and none
        // leads back, so it is no ring, but each path announces it once, which makes 2.
        a.FeaturesToOwn.AddRange([b, shared]);
        b.FeaturesToOwn.Add(shared);
        Assert.Null(a.FindOwnRing());
        a.Own("");
        Assert.Equal(2, announced.Count(line => line == "owned shared"));
    }

    [Fact]
    public void A_catalogue_whose_features_own_each_other_in_a_ring_is_refused_with_the_ring_named()
    {
        var a = Feature("A");
        var b = Feature("B");
        var c = Feature("C");
        var loose = Feature("loose");
        // This feature leads into the ring without being part of it, so it must not appear in the
        // message.
        loose.FeaturesToOwn.Add(a);
        a.FeaturesToOwn.Add(b);
        b.FeaturesToOwn.Add(c);
        c.FeaturesToOwn.Add(a);
        // A and B are left out of the catalogue itself; the search has to reach them through the
        // links of the listed features.
        Resources.Register("Data/Hats", new ListBaseData<LockedFeatureData> { Datas = [loose, c] });
        // Declared before the load, because that is when the error is logged.
        host.Log.ExpectError("Catalogue 'Data/Hats' refused");

        Assert.Null(ListBaseData<LockedFeatureData>.Load<ListBaseData<LockedFeatureData>>("Data/Hats"));
        Assert.True(host.Log.Contains("(A -> B -> C -> A)", LogLevel.Error));

        // Cutting one link is enough, and the same catalogue object then loads, so the earlier
        // refusal is not remembered.
        c.FeaturesToOwn.Clear();
        Assert.NotNull(ListBaseData<LockedFeatureData>.Load<ListBaseData<LockedFeatureData>>("Data/Hats"));
    }

    [Fact]
    public void A_feature_that_owns_itself_is_a_ring()
    {
        var a = Feature("A");
        a.FeaturesToOwn.Add(a);
        // The ring is given with its first feature repeated at the end, so the shortest one has
        // two entries.
        Assert.Equal([a, a], a.FindOwnRing());
    }
}
