using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Effects;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Data;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;

namespace Headhunt.Content.Workers;

/// <summary>
/// A worker on a golden stand in the square, who walks to the player's house for a few adverts: a head start
/// that a new player can see from the belt. Once he has gone, the stand stays empty until the world is loaded
/// again.
/// </summary>
public static class FreeWorkerPoint
{
    private const float StandSize = 2.2f;
    // Low enough to be a step, so that its worker walks off it and the walkers of the square over it.
    private const float StandHeight = 0.3f;
    private const float TriggerHeight = 2.5f;

    private static readonly Color Gold = Color.Hex("FFC93C");
    private static readonly Color GoldShade = Color.Hex("C98A1E");

    /// <summary>
    /// Places the stand with the world's worker of the given level on it; a world without that worker in the
    /// game's catalogue gets no stand.
    /// </summary>
    public static GetWorkerPoint? Build(Transform parent, string worldID, int level, Vector3 at, float yaw)
    {
        var world = Resources.Load<ListWorldDataKRV>(DataManagerKRV.WorldsPath)?.GetData(worldID);
        if (world?.Workers.Datas.ElementAtOrDefault(level) is not { } data) return null;

        var root = Scenery.Group(parent, "free worker", at, yaw);
        var stand = Scenery.Piece(root, "stand", Shapes.RoundedBox(new Vector3(StandSize, StandHeight, StandSize), 0.16f, Detail.Far),
            Gold, new Vector3(0, StandHeight * 0.5f, 0), shadows: false, cull: 70f);
        stand.Add(new BoxCollider { Size = new Vector3(StandSize, StandHeight, StandSize) });
        Scenery.Piece(root, "stand rim", WorldMeshes.Post(StandSize * 0.42f, 0.08f), GoldShade, new Vector3(0, StandHeight + 0.04f, 0), cull: 70f);
        // He faces the side the player comes to him from.
        var seat = Scenery.Point(root, "seat", new Vector3(0, StandHeight + 0.08f, 0), 180f);

        // The button's area lies in front of the stand, where the player walks up to it.
        var area = new SceneObject("area", root) { Layer = WorldLayers.Trigger };
        area.Transform.LocalPosition = new Vector3(0, TriggerHeight * 0.5f, -StandSize);
        area.Add(new BoxCollider { Size = new Vector3(StandSize + 1f, TriggerHeight, 2.4f), IsTrigger = true });
        // On the front edge of the stand, the button hanging below it, clear of his name and price.
        var anchor = new SceneObject("button", root);
        anchor.Transform.LocalPosition = new Vector3(0, StandHeight, -StandSize * 0.5f);
        var button = anchor.Add(new WatchAdsButton
        {
            area = area.Add(new PlayerTriggerAreaKRV()),
            followerPrefab = WorldButtons.WatchAds,
            location = "free_worker",
        });
        ActionFeedback.Key(button);
        return root.SceneObject.Add(new GetWorkerPoint { data = data, workerPrefab = WorkerTemplates.Worker, spawnPoint = seat, watchButton = button });
    }
}
