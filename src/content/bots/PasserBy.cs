using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using Headhunt.Game.Player;
using Headhunt.Game.Workers;
using Headhunt.Game.World;
using ZTExtension;

namespace Headhunt.Content.Bots;

/// <summary>
/// A townsperson out and about: he jogs between a few spots of the square in a skin of the shop, stops a
/// while at each, and goes his way again. He is only there to make the place feel lived in, so he has no
/// body to bump into, nothing in the game looks for him, and he never wears what the player wears.
/// </summary>
public static class PasserBy
{
    /// <summary>A shade slower than a rival, so that he reads as someone out for a jog, not on the hunt.</summary>
    public const float Speed = 4.5f;

    /// <summary>How far from one of his spots he may end up.</summary>
    public const float WalkRadius = 2f;

    /// <summary>How long he stands about before he sets off again.</summary>
    public const float RestMin = 3f;
    public const float RestMax = 9f;

    /// <summary>A passer-by who strolls between the spots, the first of them where he stands at first.</summary>
    public static IdlePlayerBotKRV Build(Transform parent, string name, IReadOnlyList<Vector3> spots)
    {
        var root = new SceneObject(name, parent) { Layer = WorldLayers.Bot };
        root.Transform.Position = spots[0];
        // Workers on their way to a slot are agents too: a passer-by steps aside for them, and they for him.
        root.Add(new NavAgent { Speed = Speed, Acceleration = 12f, AngularSpeed = 540f, Radius = 0.4f, Height = 1.8f });
        var agent = root.Add(new NavmeshAgentControllerKRV { walkRadius = WalkRadius });

        var look = new SceneObject("Graphic", root.Transform) { Layer = WorldLayers.Bot };
        var model = new SceneObject("Model", look.Transform) { Layer = WorldLayers.Bot };
        var graphic = look.Add(new CharacterGraphicKRV { main = model.Transform, rotationSpeed = 10f });
        graphic.OnChangeModel = worn => NotAsThePlayer(graphic, worn);
        // He walks the promenades beside the belt, just where the camera stands when the player is at the belt.
        root.Add(new ClearOfLens { figure = model.Transform });

        var points = new List<Transform>();
        for (var i = 0; i < spots.Count; i++)
        {
            var spot = new SceneObject($"{name} spot {i}", parent).Transform;
            spot.Position = spots[i];
            points.Add(spot);
        }
#pragma warning disable CS0618
        var rest = new RandomDelayCaller(RestMin, RestMax);
#pragma warning restore CS0618
        return root.Add(new IdlePlayerBotKRV { changePositionCaller = rest, movePoints = points, agentController = agent, graphic = graphic });
    }

    // Someone else in the player's own clothes has a new player wondering which of the two he is.
    private static void NotAsThePlayer(CharacterGraphicKRV graphic, CharacterModelKRV worn)
    {
        if (DataManagerKRV.Ins?.ShopSkins is not { } skins || skins.Using is not SkinDataKRV players) return;
        if (worn.PoolName != players.ModelPrefab.Name) return;
        if (skins.Datas.OfType<SkinDataKRV>().Where(s => s != players).ToList().RandomElement() is { } other) graphic.ChangeModel(other);
    }
}
