using System.Numerics;
using API;
using Headhunt.Engine;
using Headhunt.Game.Economy;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Monkey;

/// <summary>
/// What must hold after every frame, whatever the player did: nothing logged as an error, no game time frozen
/// without a popup to show for it, the player inside the world's walls, every worker in one place only, and
/// every world's money a finite amount.
/// </summary>
internal static class MonkeyChecks
{
    /// <summary>
    /// The first thing broken now, or null. <paramref name="pausedBare"/> carries how long game time has stood
    /// still with no popup open, from frame to frame.
    /// </summary>
    public static string? Find(TestGame game, float frame, ref float pausedBare, float grace)
    {
        if (game.Host.Log.UnexpectedErrors().FirstOrDefault() is { } error) return "logged: " + error;

        pausedBare = Time.Scale == 0f && !Explained() ? pausedBare + frame : 0f;
        if (pausedBare > grace) return $"game time has stood still for {pausedBare:0.0} s with no popup open";

        foreach (var world in DataManagerKRV.Ins?.Worlds?.Datas ?? [])
        {
            if (!Sane(world.Money)) return $"the money of {world.ID} is {world.Money.ValueString()}";
            if (!Sane(world.TotalMoneyEarned)) return $"the money earned in {world.ID} is {world.TotalMoneyEarned.ValueString()}";
        }

        var gameplay = GameplayManagerKRV.Ins;
        if (gameplay is not { IsInitialized: true } || Scenes.Active is not { } scene) return null;
        if (gameplay.Player is { IsActivated: true } player && Walls(scene) is { } walls && !Inside(walls, player.Transform.Position))
            return $"the player is at {player.Transform.Position}, outside the world";
        return gameplay.RoomManager is { } rooms ? OnePlaceEach(gameplay, rooms.houses) : null;
    }

    public static bool Sane(BigNumber money) => double.IsFinite(money.baseValue) && money.baseValue >= 0;

    // A pause shows itself: a popup, the hand over a button, or the loading screen over everything.
    private static bool Explained() =>
        BasePopupGUI.HasOpeningPopup || ZTEManager.Ins.isShowingClickTutorial
        || GUIController.Ins.GetGUI<LoadingGUI>() is { SceneObject.ActiveSelf: true };

    /// <summary>The inside of the world's fence and under its ceiling, as its walls stand; null in a scene without them.</summary>
    public static (Vector3 Min, Vector3 Max)? Walls(Scene scene)
    {
        var bounds = scene.Roots.Select(r => Named(r.Transform, "world bounds")).FirstOrDefault(t => t != null);
        if (bounds?.Find("wall -x") is not { } minX || bounds.Find("wall +x") is not { } maxX
            || bounds.Find("wall -z") is not { } minZ || bounds.Find("wall +z") is not { } maxZ)
            return null;
        // Each wall's inner face stands 0.4 inside the fence line, and they are 4 thick.
        return (new Vector3(minX.Position.X + 1.6f, -2f, minZ.Position.Z + 1.6f),
            new Vector3(maxX.Position.X - 1.6f, Content.Worlds.WorldBounds.CeilingHeight, maxZ.Position.Z - 1.6f));
    }

    private static bool Inside((Vector3 Min, Vector3 Max) walls, Vector3 at) =>
        float.IsFinite(at.X) && float.IsFinite(at.Y) && float.IsFinite(at.Z)
        && at.X >= walls.Min.X - 0.5f && at.X <= walls.Max.X + 0.5f
        && at.Z >= walls.Min.Z - 0.5f && at.Z <= walls.Max.Z + 0.5f
        && at.Y >= walls.Min.Y && at.Y <= walls.Max.Y;

    private static Transform? Named(Transform at, string name)
    {
        if (at.Name == name) return at;
        foreach (var child in at.Children)
            if (Named(child, name) is { } found) return found;
        return null;
    }

    /// <summary>Every worker seated in one slot at most, never both seated and carried, and every carried one missed by his slot.</summary>
    private static string? OnePlaceEach(GameplayManagerKRV gameplay, IReadOnlyList<WorkerHouseKRV> houses)
    {
        var carried = new List<WorkerKRV>();
        if (gameplay.Player.WorkerCollector?.CollectedWorker is { } held) carried.Add(held);
        foreach (var house in houses)
            if (house.OwnerBot?.WorkerCollector.CollectedWorker is { } taken) carried.Add(taken);
        for (var i = 0; i < carried.Count; i++)
            if (carried.IndexOf(carried[i]) != i) return $"{carried[i].Data.Name} is carried by two";
        var seen = new Dictionary<WorkerKRV, string>();
        foreach (var house in houses)
            for (var i = 0; i < house.slots.Count; i++)
            {
                var slot = house.slots[i];
                if (slot.worker is not { } w) continue;
                var where = $"slot {i} of {house.nameText.Text}";
                if (w.IsInPool) return $"{where} holds a worker back in the pool";
                if (w.CurrentSlot != slot) return $"{where} holds a worker who names another slot";
                if (!seen.TryAdd(w, where)) return $"{where} holds the worker of {seen[w]}";
                if (carried.Contains(w)) return $"{where} holds {w.Data.Name}, who is being carried";
            }
        return null;
    }

    /// <summary>
    /// How many objects and components the game holds, inactive ones included, apart from those parked in the
    /// pool; and of those, the most copies of any one kind.
    /// </summary>
    public static (int Objects, int Components, int MostParked) Count()
    {
        var objects = 0;
        var components = 0;
        var parked = new Dictionary<string, int>();
        var pool = PoolObjects.Ins.SceneObject;
        foreach (var scene in new[] { Scenes.Persistent, Scenes.Active })
            foreach (var root in scene?.Roots ?? [])
            {
                if (root != pool)
                {
                    Walk(root.Transform);
                    continue;
                }
                foreach (var kind in root.Transform.Children) parked[kind.Name] = parked.GetValueOrDefault(kind.Name) + 1;
            }
        return (objects, components, parked.Count == 0 ? 0 : parked.Values.Max());

        void Walk(Transform at)
        {
            objects++;
            components += at.SceneObject.Components.Count;
            foreach (var child in at.Children) Walk(child);
        }
    }
}
