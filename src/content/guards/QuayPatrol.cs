using System.Numerics;
using Headhunt.Content.Pickups;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Cameras;
using Headhunt.Game.Guards;
using Headhunt.Game.Pickups;
using Headhunt.Game.Player;
using Headhunt.Game.World;

namespace Headhunt.Content.Guards;

/// <summary>
/// The police of the quay: each officer walks a stretch of the walk between the water and the barriers, and
/// chases off whoever steps onto his stretch, one of them with a toy blaster. A warning sign stands at every
/// way in from the square, and a big coin lies at the far end for those who get past them.
/// </summary>
public static class QuayPatrol
{
    /// <summary>How far in from the barriers and the water's edge the officers walk.</summary>
    public const float WalkX = -49f;

    /// <summary>Along the quay, where one officer's stretch ends and the next one's begins.</summary>
    public static readonly float[] StretchEnds = [-8f, 36f];

    // The stretches, south to north: where each officer walks to and back, and which of them carries the blaster.
    private static readonly (string Name, float FromZ, float ToZ, bool Shooter)[] Beats =
    [
        ("quay officer south", -46f, -14f, false),
        ("quay officer middle", -3f, 28f, false),
        ("quay officer north", 43f, 74f, true),
    ];

    // Up on a post beside the way in, higher than the barrier, facing the square.
    private const float SignHeight = 2.4f;
    private const float PostHeight = 2.1f;
    private static readonly Color PostColour = Color.Hex("2C2F3C");

    public sealed record Patrol(IReadOnlyList<PoliceBotKRV> Officers, IReadOnlyList<PlayerTriggerAreaKRV> Stretches,
        IReadOnlyList<SceneObject> Signs, LootItemKRV Treasure, ViewBotFaceTriggerKRV FaceView);

    public const string TreasureID = "docks_quay";

    /// <summary>Puts the police, their stretches, the signs and the big coin onto the quay, under its group.</summary>
    public static Patrol Build(DocksArea quay)
    {
        var g = quay.Ground;
        var root = new SceneObject("quay patrol", quay.Root).Transform;
        var ends = new[] { g.MinZ }.Concat(StretchEnds).Append(g.MaxZ).ToArray();
        var officers = new List<PoliceBotKRV>();
        var stretches = new List<PlayerTriggerAreaKRV>();
        for (var i = 0; i < Beats.Length; i++)
        {
            var (name, fromZ, toZ, shooter) = Beats[i];
            var (minZ, maxZ) = (ends[i], ends[i + 1]);
            // The whole width of the walk, from the water's edge to the barriers, and no further.
            var stretch = GuardTemplates.AttackArea(root, name + " stretch",
                new Vector3((g.MinX + g.MaxX) * 0.5f, 0f, (minZ + maxZ) * 0.5f), new Vector2(g.MaxX - g.MinX, maxZ - minZ));
            stretches.Add(stretch);
            // Up the walk and back, and at each end a look out over the water before turning round.
            var officer = GuardTemplates.Police(root, name, [(new Vector3(WalkX, 0f, fromZ), 270f), (new Vector3(WalkX, 0f, toZ), 270f)],
                stretch, shooter);
            foreach (var point in officer.patrolArea.points) point.SceneObject.Add(new BotMovePointKRV { Size = BeatMark });
            officers.Add(officer);
        }

        // The others go on duty as the player sets foot on their stretch, with a whistle, and off again as he
        // leaves it: he is given his head start on the quay, not on the way to it.
        for (var i = 0; i < officers.Count - 1; i++)
        {
            officers[i].defaultReady = false;
            var duty = stretches[i].SceneObject;
            duty.Add(new TogglerTriggerKRV { group = duty.Add(new TogglerGroup { toggles = [duty.Add(new BotReadyTogglerKRV { bot = officers[i] })] }) });
        }

        // The last officer waits off duty until the player first sets foot on his stretch: then the camera shows
        // him his face, and he goes to work.
        var last = officers[^1];
        last.defaultReady = false;
        var face = FaceTrigger(root, last, stretches[^1].Transform.Position, new Vector2(g.MaxX - g.MinX, ends[^1] - ends[^2]));

        // At the far end of the last stretch, by the water: the big coin that is found once, for whoever gets past them.
        var treasure = Coins.Treasure(root, new Vector3(g.MinX + 3f, 0f, g.MaxZ - 4f), TreasureID);
        var signs = new List<SceneObject>();
        foreach (var open in DocksMarkings.QuayEntrances(g))
            signs.Add(Sign(root, new Vector3(g.MaxX + 0.2f, 0f, open - 2.9f)));
        return new Patrol(officers, stretches, signs, treasure, face);
    }

    // A beat point's mark in the debug view: about the ground an officer stands on there.
    private static readonly Vector3 BeatMark = new(1.5f, 2f, 1.5f);

    // The shot rides on the officer's head, turned to face him, so the camera frames his face wherever he stands.
    private static ViewBotFaceTriggerKRV FaceTrigger(Transform parent, PoliceBotKRV officer, Vector3 centre, Vector2 size)
    {
        var shot = new SceneObject("face shot", officer.Transform);
        shot.Transform.LocalPosition = new Vector3(0f, 1.55f, 0f);
        shot.Transform.LocalEulerAngles = new Vector3(12f, 180f, 0f);
        var point = shot.Add(new CameraViewPointKRV { viewTime = 1.6f, viewDistance = officer.CatchCftDistance, smooth = true });
        var view = shot.Add(new CameraViewGroupKRV { viewPoints = [point] });
        var o = new SceneObject(officer.Name + " face view", parent) { Layer = WorldLayers.Trigger };
        o.Transform.Position = centre;
        o.Add(new BoxCollider { Size = new Vector3(size.X, 4f, size.Y), IsTrigger = true });
        return o.Add(new ViewBotFaceTriggerKRV { viewGroup = view, bot = officer });
    }

    private static SceneObject Sign(Transform parent, Vector3 foot)
    {
        var post = Scenery.Group(parent, "warning post", foot);
        Scenery.Piece(post, "post", WorldMeshes.Post(0.07f, PostHeight), PostColour, new Vector3(0f, PostHeight * 0.5f, 0f), shadows: false);
        return GuardTemplates.WarningSign(post, new Vector3(0f, SignHeight, 0f));
    }
}
