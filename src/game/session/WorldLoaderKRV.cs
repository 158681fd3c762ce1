using System.Collections;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Cameras;
using Headhunt.Game.Data;
using Headhunt.Game.Screens;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Session;

/// <summary>
/// Swaps the world scene: parks the player far outside any world, loads the scene with a second of real time
/// on either side, announces the new world and brings the player back.
/// </summary>
public sealed class WorldLoaderKRV : Singleton<WorldLoaderKRV>
{
    static WorldLoaderKRV() => StaticState.Register(() =>
    {
        OnLoadWorldStart = null;
        OnLoadedNewWorld = null;
        OnLoadWorldComplete = null;
    });

    public static event Action? OnLoadWorldStart;
    public static event Action? OnLoadedNewWorld;
    public static event Action<WorldDataKRV>? OnLoadWorldComplete;

    public static readonly Vector3 ParkingPosition = new(9999f, 9999f, 9999f);

    /// <summary>The first world load has finished; never false again afterwards.</summary>
    public new bool IsInitialized { get; private set; }

    /// <summary>The world whose load started last: during a load, already the one coming.</summary>
    public WorldDataKRV? currentWorld { get; private set; }

    /// <summary>
    /// Covers a world swap. The first load of a run has the start-up loading screen over it instead, so these
    /// do nothing until that load has finished.
    /// </summary>
    public void ShowLoadGUI()
    {
        if (IsInitialized) GUIController.Ins.Open<LoadWorldGUIKRV>();
    }

    public void CloseLoadGUI()
    {
        if (IsInitialized) GUIController.Ins.Close<LoadWorldGUIKRV>();
    }

    public void LoadWorld(WorldDataKRV world, Action? finish) => StartRoutine(IELoadWorld(world, finish));

    /// <summary>Run it as a routine of the loader: a caller's own object may go with the old scene.</summary>
    public IEnumerator IELoadWorld(WorldDataKRV world, Action? finish)
    {
        // Parking the player for a scene that never comes would leave him out there for good.
        if (!Scenes.Exists(world.Name))
        {
            Log.Error($"World '{world.ID}' has no scene '{world.Name}' to load; play stays where it is.");
            yield break;
        }
        OnLoadWorldStart?.Invoke();
        Log.Info("Load World: " + world.ID);
        currentWorld = world;
        // Far outside any world, so that nothing of the old one or the new one can touch him in between.
        var player = GameplayManagerKRV.Ins?.Player;
        if (player != null)
        {
            player.Mover.SetPosition(ParkingPosition, Quaternion.Identity);
            player.IsActivated = false;
            player.Mover.Deactive();
        }
        GameplayManagerKRV.Ins?.ResetPlayerParent();
        ShowLoadGUI();
        // Real time: world selection, a pausing popup, may still hold the game still.
        yield return Wait.RealSeconds(1f);
        yield return Scenes.LoadAsync(world.Name);
        yield return Wait.RealSeconds(1f);
        CloseLoadGUI();
        IsInitialized = true;
        OnLoadedNewWorld?.Invoke();
        OnLoadWorldComplete?.Invoke(world);
        if (player != null)
        {
            player.IsActivated = true;
            player.Mover.Active();
            player.ResetState();
        }
        VirtualCameraControllerKRV.Ins?.ActiveCamera(true);
        finish?.Invoke();
        Log.Info("loaded world");
    }
}
