/*
 * Loads the real skin catalogue into a host with its own preferences and plays through what a
 * player can reach in it. The tests cover the starting state, the links that open further skins,
 * and the points that unlock them one by one. They also compare the looks of neighbouring rows and
 * build every model to check its slots.
 */
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Characters;

/// <summary>The game's twelve skins as the player meets them.</summary>
public sealed class SkinCatalogueTests : IDisposable
{
    private readonly TestHost host = new TestHost().WithPreferences();

    public void Dispose() => host.Dispose();

    private static ListShopDataKRV Catalogue()
    {
        // Registration has to come first, since the list is then loaded by its path.
        CharacterContent.Register();
        return ListBaseData<ShopDataKRV>.Load<ListShopDataKRV>(Skins.CataloguePath)!;
    }

    [Fact]
    public void The_player_starts_in_the_one_owned_skin_with_three_more_to_be_had()
    {
        var skins = Catalogue();
        Assert.Equal(12, skins.Datas.Count);
        Assert.Equal(12, skins.Datas.Select(s => s.ID).Distinct().Count());
        Assert.All(skins.Datas, s => Assert.IsType<SkinDataKRV>(s));
        Assert.Same(skins.Datas[0], Assert.Single(skins.OwnedSkins()));
        Assert.True(skins.Datas[0].IsUsing);
        Assert.Equal(3, skins.GetCanOwnSkins().Count);
        // One owned, three ownable and eight locked skins make up the twelve.
        Assert.Equal(8, skins.GetLockedSkins().Count);
        Assert.All(skins.Datas, s => Assert.Same(skins, s.Manager));
        Assert.All(skins.Datas, s => Assert.True(((SkinDataKRV)s).TotalUnlockProgress > 0));
    }

    [Fact]
    public void No_skin_is_out_of_reach_through_the_links_of_the_skins_the_player_can_own()
    {
        var skins = Catalogue();
        // Each round owns everything ownable at its start, and links may open more for the next. A
        // round that runs owns at least one skin, so as many rounds as skins are enough.
        for (var round = 0; round < skins.Datas.Count && skins.GetCanOwnSkins().Count > 0; round++)
            foreach (var skin in skins.GetCanOwnSkins()) skin.Own("test");
        Assert.Empty(skins.GetLockedSkins());
        Assert.Equal(12, skins.OwnedSkins().Count);
    }

    [Fact]
    public void Skin_points_lead_to_each_locked_skin_in_catalogue_order()
    {
        var skins = Catalogue();
        var reached = new List<string>();
        // Each opening gives one point to the first locked skin, and the loop ends when none is
        // left. The cap of 100 stops it if a skin could never be unlocked.
        for (var opening = 0; opening < 100 && skins.LockedSkin() is SkinDataKRV next; opening++)
        {
            next.UnlockProgress++;
            if (!next.CanUnlock) continue;
            next.Unlock();
            reached.Add(next.ID);
        }
        // The first four skins start unlocked, one owned and three ownable, so the points begin
        // with the fifth.
        Assert.Equal(skins.Datas.Skip(4).Select(s => s.ID), reached);
    }

    [Fact]
    public void Neighbouring_skins_differ_in_outline_and_not_only_in_colour()
    {
        var rows = Skins.Rows;
        for (var i = 1; i < rows.Count; i++)
            Assert.True(rows[i].Look.Body != rows[i - 1].Look.Body, $"{rows[i - 1].Look.Name} and {rows[i].Look.Name} share a body");
        Assert.Equal(rows.Count, rows.Select(r => r.Look.Id).Distinct().Count());
    }

    [Fact]
    public void Each_skin_wears_a_model_of_its_own_look_with_every_slot_a_character_needs()
    {
        foreach (var data in Catalogue().Datas)
        {
            var skin = (SkinDataKRV)data;
            var model = skin.ModelPrefab.Instantiate();
            // The built object carries the look's id as its name, and the prefix turns that into
            // the skin's id.
            Assert.Equal(skin.ID, Skins.IdPrefix + model.SceneObject.Name);
            Assert.NotNull(model.HandSlot);
            Assert.NotNull(model.StealSlot);
            Assert.Single(model.jetpackSlots);
            Assert.Equal(2, model.footSlots.Count);
            Assert.Single(model.hoverBikeSlots);
            Assert.NotNull(model.Effector);
            Assert.Same(model.SceneObject.Get<CharacterAnimatorKRV>(), model.Animator);
        }
    }
}
