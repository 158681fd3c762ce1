using System.Numerics;
using Headhunt.Content.Pickups;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Game.Guards;
using Headhunt.Game.Pickups;
using Headhunt.Game.Player;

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
        IReadOnlyList<SceneObject> Signs, LootItemKRV Treasure);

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
            officers.Add(GuardTemplates.Police(root, name, [(new Vector3(WalkX, 0f, fromZ), 270f), (new Vector3(WalkX, 0f, toZ), 270f)],
                stretch, shooter));
        }

        // At the far end of the last stretch, by the water: the big coin that is found once, for whoever gets past them.
        var treasure = Coins.Treasure(root, new Vector3(g.MinX + 3f, 0f, g.MaxZ - 4f), TreasureID);
        var signs = new List<SceneObject>();
        foreach (var open in DocksMarkings.QuayEntrances(g))
            signs.Add(Sign(root, new Vector3(g.MaxX + 0.2f, 0f, open - 2.9f)));
        return new Patrol(officers, stretches, signs, treasure);
    }

    private static SceneObject Sign(Transform parent, Vector3 foot)
    {
        var post = Scenery.Group(parent, "warning post", foot);
        Scenery.Piece(post, "post", WorldMeshes.Post(0.07f, PostHeight), PostColour, new Vector3(0f, PostHeight * 0.5f, 0f), shadows: false);
        return GuardTemplates.WarningSign(post, new Vector3(0f, SignHeight, 0f));
    }
}
