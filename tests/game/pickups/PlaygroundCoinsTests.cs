/*
 * Runs the player through the playground's coins and follows what each one sets off. RunThrough
 * provides the contact, after which the tests look at the pickup, at the coin objects found by
 * Everywhere and at the audio players. Coins are pooled, so a taken coin is recognised by IsInPool
 * and not by being destroyed. The treasure test also relaunches the game and looks its pickups up
 * again, to show that the find was kept.
 */
using System.Numerics;
using Headhunt.Content.Pickups;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Pickups;
using Headhunt.Game.Tests.Economy;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Tests.Pickups;

/// <summary>The coins of Sunny Plaza's playground as the player runs through them.</summary>
public class PlaygroundCoinsTests
{
    /// <summary>
    /// Read through PlazaWorld.Last at each use and not stored, so lookups after Relaunch go to the
    /// world that is current then.
    /// </summary>
    private static PlazaPlayground Playground => PlazaWorld.Last!.Playground;

    /// <summary>
    /// Searches the active scene and the persistent one, so a test need not know which of them
    /// holds a coin or an effect. Callers filter out what is pooled or inactive.
    /// </summary>
    private static IEnumerable<T> Everywhere<T>() where T : class =>
        Scenes.Active!.Roots.Concat(Scenes.Persistent.Roots).SelectMany(o => o.GetAllInChildren<T>());

    private static int Playing(AudioClip clip) =>
        AudioManager.Ins!.SceneObject.GetAllInChildren<AudioSource>().Count(s => s.Clip == clip && s.IsPlaying);

    /// <summary>Puts the player down beside the spot, then runs him through it.</summary>
    private static void RunThrough(HousePlay play, Vector3 spot, Vector3 from)
    {
        // The goal lies on the far side of the spot at half the starting distance: from -3 he runs
        // to +1.5, passing over the coin. The check before the run makes sure he stayed where he
        // was put.
        play.Game.Player.Mover.SetPosition(spot + from, Quaternion.Identity);
        play.Game.Host.Step(3);
        Assert.True(Vector3.Distance(play.Game.Player.Transform.Position, spot + from) < 0.3f);
        Assert.True(play.WalkTo(spot - from * 0.5f, within: 0.4f, maxSeconds: 4f));
    }

    [Fact]
    public void A_coin_on_the_course_is_taken_with_a_ding_and_a_sparkle_and_leaves_the_money_alone()
    {
        using var play = HousePlay.Start();
        var pickup = Playground.CoinPickups[0];
        // Kept in a local because the pickup lets go of its coin when taken, and the coin itself
        // is still to be checked.
        var coin = pickup.coin!;
        Assert.Same(pickup.coinParent, coin.Transform.Parent);
        Assert.Equal(Vector3.One, coin.Transform.LocalScale);
        var spot = pickup.Transform.Position;
        var money = play.Money;

        RunThrough(play, spot, new Vector3(-3f, 0f, 0f));

        Assert.Equal(1, Playing(PickupSounds.Coin));
        Assert.False(pickup.SceneObject.ActiveSelf);
        Assert.Null(pickup.coin);
        Assert.True(coin.IsInPool);
        var sparkle = Assert.Single(Everywhere<RecyclableObject>(), r => r.PoolName == Coins.Sparkle.Name && r.SceneObject.ActiveInHierarchy);
        Assert.True(Vector3.Distance(sparkle.Transform.Position, pickup.coinParent.Position) < 0.01f);
        Assert.Equal(money, play.Money);
    }

    /// <summary>
    /// Pickups without a LootItemKRV yield null and are passed over; Single demands exactly one
    /// with the id.
    /// </summary>
    private static LootItemKRV Treasure(string id) =>
        Playground.CoinPickups.Select(p => p.Get<LootItemKRV>()).Single(l => l?.id.UniqueID == id)!;

    [Fact]
    public void The_big_coin_atop_the_tower_bursts_into_two_coins_that_fly_into_the_player_and_stays_found_after_a_relaunch()
    {
        using var play = HousePlay.Start();
        var loot = Treasure(PlazaPlayground.TowerTreasure);
        Assert.False(loot.IsCollected);

        RunThrough(play, loot.Transform.Position, new Vector3(1.8f, 0f, 0f));
        Assert.True(loot.IsCollected);
        Assert.False(loot.SceneObject.ActiveSelf);
        // Coins out of the pool include those on show at the other pickups, so these are excluded
        // to leave just the burst.
        var burst = Everywhere<CoinKRV>().Where(c => !c.IsInPool && !Playground.CoinPickups.Any(p => p.coin == c)).ToList();
        Assert.Equal(2, burst.Count);

        // They spring out, hang a moment, then fly into the point over his head with a tinkle each.
        var head = play.Game.Player.collectPoint!;
        // Each coin's distance is noted on the first step it is seen back in the pool. Players go
        // in a set, so one heard over several steps counts once.
        var arrivedAt = new Dictionary<CoinKRV, float>();
        var tinkles = new HashSet<AudioSource>();
        for (var i = 0; i < 240 && arrivedAt.Count < 2; i++)
        {
            play.Game.Host.Step();
            foreach (var c in burst)
                if (c.IsInPool && !arrivedAt.ContainsKey(c)) arrivedAt[c] = Vector3.Distance(c.Transform.Position, head.Position);
            foreach (var s in AudioManager.Ins!.SceneObject.GetAllInChildren<AudioSource>())
                if (s.Clip == PickupSounds.Arrive && s.IsPlaying) tinkles.Add(s);
        }
        Assert.Equal(2, arrivedAt.Count);
        Assert.All(arrivedAt.Values, d => Assert.True(d <= JumpObjectKRV.ArriveDistance + 0.1f, $"arrived {d} from his head"));
        Assert.Equal(2, tinkles.Count);

        play.Relaunch();
        play.Game.Host.Step(2);
        var found = Treasure(PlazaPlayground.TowerTreasure);
        Assert.False(found.SceneObject.ActiveSelf);
        // Hidden before it took a coin to show, so no coin of the pool is left stranded under it.
        Assert.Null(found.Get<CoinCollectKRV>()!.coin);
        // The other treasure still shows, so being found is remembered for each id separately.
        Assert.True(Treasure(PlazaPlayground.RunTreasure).SceneObject.ActiveSelf);
    }
}
