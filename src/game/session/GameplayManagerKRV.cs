using System.Collections;
using API;
using API.LogEvent;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Storage;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Boosters;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Player;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Boosters;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Session;

/// <summary>
/// Holds the running game together: the player's house in the loaded map and the world manager that runs it,
/// the income multiplier of the income booster, play time, replay and the full restart.
/// </summary>
public sealed class GameplayManagerKRV : Singleton<GameplayManagerKRV>
{
    private const string PlayTimeKey = "play_time";

    // Real seconds between a death and the offer that follows it.
    private const float DeathOfferDelay = 2f;

    static GameplayManagerKRV() => StaticState.Register(() =>
    {
        OnUpdatePlayTime = null;
        OnInitMap = null;
        OnReplay = null;
        OnRestart = null;
    });

    public static event Action<float>? OnUpdatePlayTime;
    public static event Action<WorldManagerKRV>? OnInitMap;
    public static event Action? OnReplay;
    public static event Action? OnRestart;

    public required PlayerKRV player;

    /// <summary>The game's tuning and shared sounds.</summary>
    public required GameConfigsKRV configs;

    /// <summary>What the developer keys V and 1 put on the player.</summary>
    public VehicleDataKRV? flyVehicle;

    /// <summary>What a revive puts on the player.</summary>
    public BoosterKRV? boosterShield;

    public PlayerKRV Player => player;

    public GameConfigsKRV Configs => configs;

    public WorkerHouseKRV? PlayerHouse { get; private set; }

    public WorldManagerKRV? RoomManager { get; private set; }

    /// <summary>The first map is ready, rivals and all; it stays set through later loads and restarts.</summary>
    public new bool IsInitialized { get; set; }

    public bool IsPlaying { get; set; }

    /// <summary>Extra income of the income booster; 0 for none.</summary>
    public float IncomeMultiplier { get; set; }

    /// <summary>Seconds played, in game time.</summary>
    public int PlayTime
    {
        get => Preferences.Store.GetInt(PlayTimeKey, 0);
        set
        {
            Preferences.Store.SetInt(PlayTimeKey, value);
            OnUpdatePlayTime?.Invoke(value);
        }
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(IEUpdatePlayTime());
        player.OnDie += OnPlayerDie;
    }

    protected override void OnDestroy()
    {
        player.OnDie -= OnPlayerDie;
        base.OnDestroy();
    }

    protected override void OnFrame() => CheckShortcuts();

    /// <summary>Sets up the player's side of a freshly loaded map.</summary>
    public void InitMap(WorldManagerKRV roomManager)
    {
        RoomManager = roomManager;
        PlayerHouse = roomManager.GetEmptyHouse();
        if (PlayerHouse != null)
        {
            PlayerHouse.InitPlayerHouse();
            PlaceAtHome();
        }
        else Log.Warning($"'{roomManager.Name}' has no empty house for the player.");
        roomManager.StartRoutine(roomManager.IEInitBot());
        OnInitMap?.Invoke(roomManager);
    }

    /// <summary>Sends the player back to his own house's door, unless he is carrying a worker off.</summary>
    public void RefreshPosition()
    {
        if (player.WorkerCollector?.CollectedWorker != null)
        {
            AppManagerKRV.Ins?.ShowNotify("Cant reset position!");
            return;
        }
        PlaceAtHome();
    }

    /// <summary>The world loader takes the player back from the world scene before it goes.</summary>
    public void ResetPlayerParent() => player.Transform.SetParent(Transform);

    public void OnPlayerDie(string location, bool canRevive)
    {
        var loc = string.IsNullOrEmpty(location) ? "unknown" : location;
        var ground = string.IsNullOrEmpty(player.LastStandingGroundName) ? "unknown" : player.LastStandingGroundName;
        Log.Info("Player die " + loc + " - " + ground);
        FirebaseLogger.Ins?.LogEvent("player_die",
        [
            new AnalyticsParameter("location", loc.ToFireBaseEvent()),
            new AnalyticsParameter("last_stand_ground", ground.ToFireBaseEvent()),
        ]);
        Tweens.After(DeathOfferDelay, () =>
        {
            if (canRevive) GUIController.Ins.Open<ReviveGUIKRV>();
            else GUIController.Ins.Open<RipGUIKRV>();
        });
    }

    public void Replay() => OnReplay?.Invoke();

    /// <summary>Back from a death, shielded for a while.</summary>
    public void Revive()
    {
        if (boosterShield == null)
        {
            Log.Error("A revive has no shield booster to give.");
            return;
        }
        BoosterManagerKRV.Ins?.UseBooster(boosterShield, "Revive");
    }

    /// <summary>Forgets everything stored and starts the game afresh; the restart popup asks first.</summary>
    public void RestartGame()
    {
        var owned = DataManagerKRV.Ins?.ShopSkins?.OwnedSkins() ?? [];
        Preferences.Store.DeleteAll();
        // Skins are kept through a restart; owning each again selects it, so the last one ends up worn.
        foreach (var skin in owned)
        {
            skin.Unlock();
            skin.Own("");
        }
        OnRestart?.Invoke();
        AppManagerKRV.Ins?.FirstPlay();
        GUIController.Ins.Close<PlayGUIKRV>();
        player.UpdateData();
    }

    private void PlaceAtHome()
    {
        if (PlayerHouse == null) return;
        player.SetPosition(PlayerHouse.StartPoint);
        player.Rotator?.ResetAngle();
    }

    // Game time, so the count stands still while a pausing popup is open.
    private IEnumerator IEUpdatePlayTime()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            PlayTime += 1;
        }
    }

    private void CheckShortcuts()
    {
        if (Keyboard.IsHeld(Key.V))
        {
            if (Keyboard.IsHeld(Key.Digit1) && flyVehicle != null) player.Graphic.SetVehicle(flyVehicle);
            if (Keyboard.IsHeld(Key.Digit2)) player.Graphic.RemoveVehicle();
        }
        if (Keyboard.IsHeld(Key.F))
        {
            if (Keyboard.IsHeld(Key.Digit1)) Time.Scale = 0.1f;
            if (Keyboard.IsHeld(Key.Digit2)) Time.Scale = 1f;
            if (Keyboard.IsHeld(Key.Digit3)) Time.Scale = 5f;
        }
        if (Keyboard.IsHeld(Key.C))
        {
            var world = WorldLoaderKRV.Ins?.currentWorld;
            if (world == null) return;
            if (Keyboard.WasPressed(Key.Digit1)) world.Get(new BigNumber(1000), 2);
            if (Keyboard.WasPressed(Key.Digit2)) world.Get(new BigNumber(100000), 2);
        }
    }
}
