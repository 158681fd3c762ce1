/*
 * Tests the gameplay manager inside a launched game: play time, restarting, music, death reports,
 * developer keys, the jetpack, going home and interstitials. Most tests launch the two fixture
 * worlds and enter "square" before they act, then drive frames through the host. Manager and
 * loader events are static, so tests subscribe once play has begun, to keep the first load out of
 * their counts. The going-home test uses a house fixture instead, because it needs a rival with
 * workers to steal.
 */
using Headhunt.Content.Audio;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Input;
using Headhunt.Engine.Storage;
using Headhunt.Game.Data;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension.Audio;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Session;

public sealed class GameplayManagerTests
{
    /// <summary>
    /// The order matters: "square" comes first and so is the world that a restart returns to.
    /// </summary>
    private static TestGame Launch() => TestGame.Launch(fixtures: () =>
        FixtureWorlds.Catalogue(FixtureWorlds.World("square"), FixtureWorlds.World("harbour")));

    [Fact]
    public void Play_time_counts_seconds_of_game_time_is_stored_and_stands_still_while_the_game_is_paused()
    {
        using var game = Launch().Play("square");
        var heard = new List<float>();
        GameplayManagerKRV.OnUpdatePlayTime += heard.Add;
        // Read after play has begun and used as the base, so seconds counted during start-up do
        // not upset the sums.
        var before = game.Gameplay.PlayTime;
        // A little over three seconds, so that rounding in the frame times cannot leave the third
        // second uncounted.
        game.Run(3.01f);
        Assert.Equal(before + 3, game.Gameplay.PlayTime);
        Assert.Equal([before + 1, before + 2, before + 3], heard);

        Time.Scale = 0f;
        // Five seconds of frames at scale 0 add nothing, so the count follows game time and not
        // real time.
        game.Run(5f);
        Assert.Equal(before + 3, game.Gameplay.PlayTime);
        Time.Scale = 1f;

        game.Relaunch();
        Assert.Equal(before + 3, GameplayManagerKRV.Ins!.PlayTime);
    }

    [Fact]
    public void A_restart_forgets_everything_but_the_owned_skins_and_plays_the_first_world_again()
    {
        using var game = Launch().Play("square");
        var worlds = game.Data.Worlds!;
        var square = worlds.GetData("square")!;
        // Raises the money above its starting 100 and the total earned above zero, so the checks
        // below can tell a reset from no change.
        square.Get(new BigNumber(500), 3);
        worlds.SelectedWorldID = "harbour";
        game.Data.FOVSeting = 0.9f;
        var skins = game.Data.ShopSkins!;
        var bought = skins.Datas[2];
        bought.Own("shop");
        // Puts the first skin on in place of the bought one; after the restart it is the bought
        // one that is in use.
        skins.Use(skins.Datas[0]);
        game.Run(2f);
        var restarted = 0;
        GameplayManagerKRV.OnRestart += () => restarted++;
        // Subscribed after the first world has loaded, so a count of one can only come from the
        // restart's own load.
        var replayed = 0;
        WorldLoaderKRV.OnLoadWorldComplete += _ => replayed++;

        game.Gameplay.RestartGame();
        // Checked without stepping a frame: the event and the resets below happen inside
        // RestartGame itself, and only the world's reload takes longer.
        Assert.Equal(1, restarted);
        Assert.Equal("square", game.WorldID);
        Assert.Equal("100", square.Money.ToString());
        Assert.True(square.TotalMoneyEarned.IsZero());
        Assert.Equal(0.5f, game.Data.FOVSeting);
        Assert.Equal(0, game.Gameplay.PlayTime);
        // The key must be gone altogether, not merely hold the first world's ID.
        Assert.False(Preferences.Store.HasKey("selected_world_id"));
        // Skins owned by default come first and the bought one last, in that order, and nothing
        // else.
        Assert.Equal(skins.Datas.Where(s => s.DefaultOwned).Append(bought).Select(s => s.ID),
            skins.OwnedSkins().Select(s => s.ID));
        Assert.True(bought.IsUnlocked);
        Assert.Same(bought, skins.Using);

        game.Host.StepUntil(() => replayed == 1, 600);
        Assert.Equal("square", Scenes.Active!.Name);
        Assert.NotNull(game.PlayerHouse);
        Assert.True(game.App.IsInitialized);
    }

    [Fact]
    public void Play_begins_with_the_music_looping_and_the_player_in_control()
    {
        // Only a tenth of a second long, 4800 samples at 48000 a second, so a clip that did not
        // loop would soon run out.
        var music = new AudioClip("play", new float[4800], 1, 48000);
        using var game = TestGame.Launch(fixtures: () =>
        {
            FixtureWorlds.Catalogue(FixtureWorlds.World("square"));
            Resources.Register(AudioContent.PlayMusicPath, music);
        });
        game.Host.Step(5);
        // Five frames in, the game is still loading, and no source may have the music yet.
        Assert.DoesNotContain(AudioManager.Ins!.SceneObject.GetAllInChildren<AudioSource>(), s => s.Clip == music);
        game.StartUp();
        var source = Assert.Single(AudioManager.Ins.SceneObject.GetAllInChildren<AudioSource>(), s => s.Clip == music);
        Assert.True(source.IsPlaying && source.Loop);
        Assert.True(game.Player.IsActivated);
    }

    [Theory]
    [InlineData("", "", "Player die unknown - unknown")]
    [InlineData("Spike Pit", "", "Player die Spike Pit - unknown")]
    public void A_death_is_reported_with_unknown_for_what_is_not_known(string location, string ground, string line)
    {
        using var game = Launch().Play("square");
        // Both rows leave the ground empty and only the location goes into the call, which is why
        // the second half of the line reads "unknown" each time.
        Assert.Equal("", ground);
        game.Gameplay.OnPlayerDie(location, canRevive: true);
        Assert.True(game.Host.Log.Contains(line));
    }

    /// <summary>
    /// Rows with F held change the scale and must add no money; rows with C held add money and must
    /// leave the scale at 1.
    /// </summary>
    [Theory]
    [InlineData(Key.F, Key.Digit1, 0.1f, 0)]
    [InlineData(Key.F, Key.Digit3, 5f, 0)]
    [InlineData(Key.C, Key.Digit1, 1f, 1000)]
    [InlineData(Key.C, Key.Digit2, 1f, 100000)]
    public void Developer_shortcuts_change_the_time_scale_and_add_money_to_the_world_in_play(Key held, Key pressed, float scale, int added)
    {
        using var game = Launch().Play("square");
        var world = game.Loader.currentWorld!;
        var before = world.Money.ToDouble();
        // The first key has to stay down while the second is pressed, since the shortcut is the
        // pair.
        game.Host.HoldKey(held);
        game.Host.PressKey(pressed);
        game.Host.ReleaseKey(held);
        Assert.Equal(scale, Time.Scale);
        Assert.Equal(before + added, world.Money.ToDouble());
        // The scale is static and would otherwise carry over from this row.
        Time.Scale = 1f;
    }

    [Fact]
    public void The_vehicle_keys_put_the_jetpack_on_the_player_and_take_it_off()
    {
        using var game = Launch().Play("square");
        var graphic = game.Player.Graphic;
        game.Host.HoldKey(Key.V);
        game.Host.PressKey(Key.Digit1);
        Assert.Equal(game.Gameplay.flyVehicle, graphic.CurrentVehicle);
        game.Host.PressKey(Key.Digit2);
        game.Host.ReleaseKey(Key.V);
        Assert.Null(graphic.CurrentVehicle);
    }

    [Fact]
    public void Going_home_is_refused_while_the_player_carries_a_worker_off()
    {
        using var play = Headhunt.Game.Tests.Economy.HousePlay.Start();
        var player = play.Game.Player;
        // Takes a worker from the rival's first slot in use, which leaves the player with his
        // hands full.
        player.WorkerCollector!.Collect(play.Rival().GetUsingSlots()[0].Steal()!);
        var at = player.Transform.Position;

        play.Game.Gameplay.RefreshPosition();
        play.Game.Host.Step();

        // Compared exactly: a refusal must not move him at all, not even to a spot nearby.
        Assert.Equal(at, player.Transform.Position);
        var notice = GUIController.Ins.GetGUI<NotifyGUIKRV>();
        Assert.True(notice is { SceneObject.ActiveSelf: true });
        Assert.Equal("Cant reset position!", notice!.contentText.Value);
    }

    [Fact]
    public void Interstitials_wait_until_the_player_has_come_far_enough_and_the_caller_always_gets_its_turn()
    {
        using var game = Launch().Play("square");
        var workers = game.Loader.currentWorld!.Workers;
        var finished = 0;
        Assert.False(game.App.CanShowInter());
        game.App.ShowInter("close_gift", () => finished++);
        // When no advert is due the callback runs inside the call, so the caller is never left
        // waiting.
        Assert.Equal(1, finished);
        Assert.False(game.Host.Log.Contains("Show inter"));

        // Remote configuration ships with the third level as the first that earns interstitials.
        workers.Datas[2].BoughtCount = 1;
        Assert.True(game.App.CanShowInter());
        // A null callback is accepted here, for callers with nothing to do afterwards.
        game.App.ShowInter("close_get_money", null);
        Assert.True(game.Host.Log.Contains("Show inter"));
        game.Host.Step(3);
        game.App.ShowInter("close_gift", () => finished++);
        // With an advert showing the callback has to wait: the count is still 1 right after the
        // call and reaches 2 within three frames.
        Assert.Equal(1, finished);
        game.Host.Step(3);
        Assert.Equal(2, finished);
    }
}
