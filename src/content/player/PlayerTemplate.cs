using System.Numerics;
using Headhunt.Content.Characters;
using Headhunt.Content.Effects;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Carry;
using Headhunt.Game.Characters;
using Headhunt.Game.Player;
using SCharacter;

namespace Headhunt.Content.Player;

/// <summary>
/// The player as he is put into a world: a capsule that the mover drives, a visual root that wears the skin
/// in use and turns towards where he runs, the shield bubble, and the point that coins fly to.
/// </summary>
public static class PlayerTemplate
{
    public const string Path = "Player/Player";

    public static readonly Template<PlayerKRV> Template = new("Player", () => Build());

    /// <summary>The foot of the stack on his back, on the graphic that turns with him.</summary>
    public static readonly Vector3 BackPoint = new(0f, 0.78f, -0.34f);

    public static void Register() => Resources.Register(Path, Template);

    /// <summary>Builds an active player standing at <paramref name="feet"/>.</summary>
    public static PlayerKRV Build(Vector3 feet = default, PlayerSoundConfigKRV? sounds = null)
    {
        var root = new SceneObject("Player") { Tag = "Player", Layer = WorldLayers.Player };
        root.SetActive(false);
        root.Transform.Position = feet;

        var capsule = root.Add(new CharacterController
        {
            Radius = PlayerTuning.Radius,
            Height = PlayerTuning.Height,
            Center = new Vector3(0f, PlayerTuning.Height * 0.5f, 0f),
            StepOffset = PlayerTuning.StepOffset,
            SlopeLimit = 45f,
        });

        var look = new SceneObject("Graphic", root.Transform) { Layer = WorldLayers.Player };
        var model = new SceneObject("Model", look.Transform) { Layer = WorldLayers.Player };
        // He wears the first skin until the skin in use is known; the pool then takes it back like any other.
        var first = Skins.Rows[0].Look;
        var wearing = CharacterModels.Build(first);
        wearing.SetPoolName(CharacterModels.PathOf(first));
        wearing.Transform.SetParent(model.Transform, keepWorld: false);
        wearing.SceneObject.SetActive(true);
        var graphic = look.Add(new CharacterGraphicKRV { main = model.Transform, rotationSpeed = 14f });

        var mover = root.Add(new SimpleCharacterControllerKRV
        {
            configs = PlayerTuning.Controller(),
            graphic = look.Transform,
            normalHeight = PlayerTuning.Height,
            crouchHeight = PlayerTuning.CrouchHeight,
        });

        var coins = new SceneObject("CollectPoint", root.Transform);
        coins.Transform.LocalPosition = new Vector3(0f, PlayerTuning.Height + 0.4f, 0f);

        var triggers = root.Add(new PlayerTriggerManagerKRV { player = null!, controller = capsule });
        var player = root.Add(new PlayerKRV
        {
            configs = PlayerTuning.Player(),
            soundConfigs = sounds ?? PlayerSounds.Build(),
            graphic = graphic,
            mover = mover,
            triggerManager = triggers,
            spinTimer = new FixedCooldownTimer(PlayerTuning.SpinCooldown),
            collectPoint = coins.Transform,
        });
        triggers.player = player;
        // A stolen worker rides on his head, wherever the skin in use has it.
        var carry = new SceneObject("Worker Collector", root.Transform);
        player.workerCollector = carry.Add(new WorkerCollector { slot = wearing.StealSlot, disapearEffect = WorkerEffects.Vanish });
        // An item is held in the skin's hand (between two skins, about where a hand hangs); the back has a point
        // of its own, in the middle of his back, that turns with him and that the items stack up from.
        var hand = new SceneObject("Item Holder", look.Transform);
        hand.Transform.LocalPosition = new Vector3(0.33f, 0.55f, 0.05f);
        var back = new SceneObject("Back Pack", look.Transform);
        back.Transform.LocalPosition = BackPoint;
        player.storage = root.Add(new StorageManagerKRV
        {
            holder = hand.Add(new ItemHolderKRV { slot = wearing.HandSlot }),
            backpack = back.Add(new BackPackKRV { distance = 0.45f }),
        });
        player.shield = PlayerEffects.Shield(root.Transform);
        root.Add(new PlayerEffectorKRV
        {
            soundConfigs = player.soundConfigs,
            player = player,
            movingParticle = PlayerEffects.RunDust(root.Transform),
            speedParticle = PlayerEffects.SpeedStreaks(root.Transform),
        });
        ActionFeedback.Player(player);

        root.SetActive(true);
        return player;
    }
}
