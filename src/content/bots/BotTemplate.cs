using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Effects;
using Headhunt.Content.Screens.Tutorials;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Carry;
using Headhunt.Game.Characters;
using Headhunt.Game.Player;
using Headhunt.Game.Workers;
using StealBot;

namespace Headhunt.Content.Bots;

/// <summary>
/// A rival as the world manager spawns him: a walker on the navigation mesh in a random skin, his name over
/// his head and a stolen worker riding on it.
/// </summary>
public static class BotTemplate
{
    public const string Path = "bots/Bot";

    public const float Speed = 5f;
    public const float CarrySpeed = 4f;

    // Over the tallest hat, and over a carried worker's head.
    private const float NameHeight = 3.9f;

    public static readonly Template<PlayerBot> Bot = new(Path, Build);

    public static void Register() => Resources.Register(Path, Bot);

    public static PlayerBot Build()
    {
        var root = new SceneObject("Rival") { Layer = WorldLayers.Bot };
        root.SetActive(false);
        root.Add(new NavAgent { Speed = Speed, Acceleration = 16f, AngularSpeed = 720f, Radius = 0.45f, Height = 1.8f });
        root.Add(new NavmeshAgentControllerKRV { walkRadius = 30f });
        // The player's spin finds him by this body.
        root.Add(new CapsuleCollider { Radius = 0.5f, Height = 1.9f, Center = new Vector3(0f, 0.95f, 0f), IsTrigger = true });

        var look = new SceneObject("Graphic", root.Transform) { Layer = WorldLayers.Bot };
        var model = new SceneObject("Model", look.Transform) { Layer = WorldLayers.Bot };
        var graphic = look.Add(new CharacterGraphicKRV { main = model.Transform, rotationSpeed = 12f });

        var label = new SceneObject("Name", root.Transform);
        label.Transform.LocalPosition = new Vector3(0f, NameHeight, 0f);
        var name = label.Add(new WorldText
        {
            Font = Fonts.Rounded,
            // A shade smaller than a worker's name, and gone sooner: the rivals roam the whole square, and their
            // names would otherwise crowd the edges of the view, under the boosters and the money.
            Size = 0.34f,
            Color = Color.Hex("FFD7D7"),
            OutlineColor = Color.Hex("5A1020"),
            OutlineWidth = 0.14f,
            FaceCamera = true,
            ShrinkWithin = 10f,
            FadeStart = 14f,
            FadeEnd = 20f,
            HideWithin = 3f,
        });
        label.Add(new ClearOfHud { texts = [name] });

        var carry = new SceneObject("Worker Collector", root.Transform);
        carry.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        var collector = carry.Add(new WorkerCollector { slot = carry.Transform, disapearEffect = WorkerEffects.Vanish });

        var bot = root.Add(new PlayerBot
        {
            groundLayer = WorldLayers.Standable,
            AttackRange = 1.6f,
            // He sets out when his barrier is all but gone, and locks it the moment it runs out.
            TimeToLockBase = 0.1f,
            FreezeTime = 15f,
            BuyTimer = new RandomCooldownTimer(25f, 45f),
            TimeToSteal = 15f,
            resetPositionTimer = new RandomCooldownTimer(60f, 120f),
            BaseSpeed = Speed,
            StealSpeed = CarrySpeed,
            RandomAttackRange = 7f,
            RandomAttackTimer = new RandomCooldownTimer(20f, 40f),
            RandomAttackRate = 0.35f,
            RandTimeChasePlayer = new Pair<float>(4f, 8f),
            PatrolDelayTime = new Pair<float>(3f, 7f),
            graphic = graphic,
            workerCollector = collector,
            nameText = name,
            tutorialPrefab = SpinTutorial.ThiefLine,
            smokePrefab = Puffs.Poof,
        });
        ActionFeedback.Rival(bot);
        return bot;
    }
}
