/*
 * Follows the game from launch into its first world and through later world changes, checking the
 * order of events, the waits and the player's place. Launch prepares two fixture worlds without
 * running the load; StartUp steps until play is ready, and Play goes on into a named world. The
 * loader and the gameplay manager finish separately, and the loading screen waits for both, so
 * several tests look at one while the other is held back. Waits are measured in real time, which
 * keeps running when the time scale is 0.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Session;

public sealed class StartUpTests
{
    private static TestGame Launch(int houses = 4, int seed = 1) => TestGame.Launch(seed, () =>
        FixtureWorlds.Catalogue(FixtureWorlds.World("square", houses), FixtureWorlds.World("harbour", houses)));

    /// <summary>
    /// Searches whichever scene is active at each read, so after a world change it finds the new
    /// houses; tests keep a copy when they need a stable list.
    /// </summary>
    private static List<WorkerHouseKRV> Houses => Scenes.Active!.Roots
        .SelectMany(r => r.GetAllInChildren<WorkerHouseKRV>()).ToList();

    [Fact]
    public void The_loading_screen_covers_the_first_load_and_play_begins_in_the_first_world_with_one_house_the_players()
    {
        var heard = new List<string>();
        using var game = Launch();
        // Subscribed before the first frame is stepped, in time to hear the load start.
        WorldLoaderKRV.OnLoadWorldStart += () => heard.Add("start");
        WorldLoaderKRV.OnLoadedNewWorld += () => heard.Add($"loaded {WorldLoaderKRV.Ins!.IsInitialized}");
        WorldLoaderKRV.OnLoadWorldComplete += w => heard.Add("complete " + w.ID);
        GameplayManagerKRV.OnInitMap += _ => heard.Add("map");

        game.Host.Step(3);
        Assert.True(game.LoadingScreenOpen);
        Assert.Equal("square", game.WorldID);
        // Three frames in, the world is already chosen but its load is not over.
        Assert.False(game.Loader.IsInitialized);

        game.StartUp();
        Assert.False(game.LoadingScreenOpen);
        Assert.True(game.Loader.IsInitialized);
        Assert.True(game.Gameplay.IsInitialized);
        // The map is set up while the scene starts, before the loader's second wait is over.
        Assert.Equal(["start", "map", "loaded True", "complete square"], heard);
        Assert.True(game.Host.Log.Contains("Load World: square"));
        Assert.True(game.Host.Log.Contains("loaded world"));

        var houses = Houses;
        Assert.Equal(4, houses.Count);
        var mine = Assert.Single(houses, h => h.type == HouseType.Player);
        Assert.Same(mine, game.PlayerHouse);
        Assert.Equal("YOUR HOUSE", mine.nameText.Text);
        Assert.All(houses.Where(h => h != mine), h =>
        {
            Assert.Equal(HouseType.Empty, h.type);
            Assert.Equal("", h.nameText.Text);
        });
        // Four houses less the player's own leave three empty, as no rival moves into a fixture
        // world.
        Assert.Equal(3, game.Gameplay.RoomManager!.EmptyCount());
        Assert.Empty(game.Gameplay.RoomManager.GetBotHouses());
        // The player's house alone has its toggles open.
        Assert.All(houses, h => Assert.Equal(h == mine, h.toggler.toggles[0].SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_player_waits_far_outside_any_world_while_it_loads_and_starts_at_his_own_door()
    {
        using var game = Launch().Play("square");
        var player = game.Player;
        var door = game.PlayerHouse!.StartPoint;
        Assert.True(player.IsActivated);
        Assert.True(Vector3.Distance(door.Position, player.Transform.Position) < 0.5f);
        // Moves him well away from the door first, so that RefreshPosition has something to undo.
        player.Mover.SetPosition(new Vector3(30f, 0f, 30f), Quaternion.Identity);
        game.Host.Step(2);
        game.Gameplay.RefreshPosition();
        game.Host.Step();
        Assert.True(Vector3.Distance(door.Position, player.Transform.Position) < 0.5f);

        // Inactive throughout, and far away until the new map puts him at his new door.
        var parked = new List<(bool active, bool far)>();
        var loading = true;
        WorldLoaderKRV.OnLoadWorldComplete += _ => loading = false;
        game.Loader.LoadWorld(game.Data.Worlds!.GetData("harbour")!, null);
        while (loading)
        {
            // Recorded before each step, so the first entry is taken straight after LoadWorld and
            // he must be switched off and parked by then.
            parked.Add((player.IsActivated, player.Transform.Position.X > 9000f));
            game.Host.Step();
        }
        Assert.All(parked, p => Assert.False(p.active));
        // Counts the frames from the start until he is brought back, and allows a few either way.
        Assert.InRange(parked.TakeWhile(p => p.far).Count(), 60, 65);
        // Once brought near he may not jump away again before the load is complete.
        Assert.All(parked.SkipWhile(p => p.far), p => Assert.False(p.far));
        Assert.True(player.IsActivated);
        // He belongs to the gameplay manager and not to a world's scene, which is how he comes
        // through the change of scenes.
        Assert.Same(game.Gameplay.Transform, player.Transform.Parent);
        Assert.True(Vector3.Distance(game.PlayerHouse!.StartPoint.Position, player.Transform.Position) < 0.5f);
    }

    [Fact]
    public void A_notice_shows_its_text_and_goes_by_itself()
    {
        using var game = Launch().StartUp();
        game.App.ShowNotify("Comming Soon!");
        var notice = GUIController.Ins.GetGUI<NotifyGUIKRV>()!;
        Assert.True(notice.SceneObject.ActiveSelf);
        Assert.Equal("Comming Soon!", notice.contentText.Value);
        game.Run(5f);
        Assert.False(notice.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_loading_screen_waits_for_a_map_that_never_gets_ready()
    {
        using var game = TestGame.Launch(fixtures: () =>
        {
            // Has to come first: World registers a full "square" scene, and the bare one below
            // then takes its place.
            FixtureWorlds.Catalogue(FixtureWorlds.World("square"));
            // A scene without a world manager: the loader finishes, but no map is ever set up.
            Scenes.Register("square", () => _ = new SceneObject("bare"));
        });
        // Far longer than a normal start, so a loading screen still open afterwards is waiting for
        // the map and is not just slow.
        game.Run(30f);
        Assert.True(game.Loader.IsInitialized);
        Assert.False(game.Gameplay.IsInitialized);
        Assert.True(game.LoadingScreenOpen);
        Assert.False(game.App.IsInitialized);
    }

    [Fact]
    public void The_map_counts_as_ready_half_a_second_of_real_time_after_it_is_set_up_even_with_the_game_paused()
    {
        using var game = Launch();
        float? mapAt = null;
        GameplayManagerKRV.OnInitMap += _ => mapAt = Time.RealTime;
        // Stops game time before the first frame, so the half second can only pass in real time.
        Time.Scale = 0f;
        game.Host.StepUntil(() => mapAt != null, 600);
        game.Host.StepUntil(() => game.Gameplay.IsInitialized, 600);
        // The wait may run over by a few frames, and 0.49 allows for rounding just under the half
        // second.
        Assert.InRange(Time.RealTime - mapAt!.Value, 0.49f, 0.55f);
    }

    [Fact]
    public void A_later_load_takes_two_seconds_of_real_time_behind_a_pausing_popup_and_sets_up_the_new_map()
    {
        using var game = Launch().Play("square");
        var oldHouse = game.PlayerHouse!;
        var harbour = game.Data.Worlds!.GetData("harbour")!;
        float? completeAt = null;
        WorldLoaderKRV.OnLoadWorldComplete += _ => completeAt = Time.RealTime;

        Time.Scale = 0f;
        var start = Time.RealTime;
        game.Loader.LoadWorld(harbour, null);
        // The world's ID changes at once, long before its scene is there.
        Assert.Equal("harbour", game.WorldID);
        game.Host.StepUntil(() => completeAt != null, 600);
        Assert.InRange(completeAt!.Value - start, 2f, 2.1f);
        Assert.Equal("harbour", Scenes.Active!.Name);
        // The old house must really be destroyed; the checks below make sure that PlayerHouse no
        // longer points to it.
        Assert.True(oldHouse.IsDestroyed);
        Assert.Equal(HouseType.Player, game.PlayerHouse!.type);
        Assert.False(game.PlayerHouse.IsDestroyed);
    }

    [Fact]
    public void A_world_whose_scene_is_not_built_is_refused_and_play_goes_on_where_it_is()
    {
        using var game = Launch().Play("square");
        // "yard" has data but was never registered as a scene, and that is what the loader
        // refuses.
        var unbuilt = new WorldDataKRV { ID = "yard", Name = "yard" };
        var house = game.PlayerHouse!;
        var started = 0;
        WorldLoaderKRV.OnLoadWorldStart += () => started++;
        // Announced before the call, because the refusal logs an error that the test expects.
        game.Host.Log.ExpectError("no scene 'yard'");
        var finished = false;
        game.Loader.LoadWorld(unbuilt, () => finished = true);
        game.Run(3f);
        // A refusal raises no start event, never runs the callback and leaves the current world's
        // ID alone.
        Assert.Equal((0, false, "square"), (started, finished, game.WorldID));
        Assert.True(game.Player.IsActivated);
        Assert.False(house.IsDestroyed);
    }

    [Fact]
    public void The_next_launch_starts_in_the_world_chosen_last()
    {
        using var game = Launch().StartUp();
        game.Data.Worlds!.SelectedWorldID = "harbour";
        game.Host.Step();
        game.Relaunch().StartUp();
        Assert.Equal("harbour", game.WorldID);
    }

    /// <summary>
    /// One ID names no world in the catalogue and the other is empty; both must lead to the first
    /// world.
    /// </summary>
    [Theory]
    [InlineData("gone")]
    [InlineData("")]
    public void A_stored_world_that_cannot_be_played_starts_the_first_world(string stored)
    {
        using var game = Launch();
        // Written directly to the store and followed by a relaunch, since it is the next launch
        // that reads it.
        Preferences.Store.SetString("selected_world_id", stored);
        game.Host.Step();
        game.Relaunch().StartUp();
        Assert.Equal("square", game.WorldID);
        Assert.True(game.App.IsInitialized);
    }

    [Fact]
    public void A_world_with_no_house_still_starts()
    {
        using var game = Launch(houses: 0);
        game.StartUp();
        // With no house to give him PlayerHouse stays null, and the map still has to become ready.
        Assert.Null(game.PlayerHouse);
        Assert.True(game.Gameplay.IsInitialized);
    }
}
