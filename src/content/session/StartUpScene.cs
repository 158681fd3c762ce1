/*
 * Builds the object tree that outlives world changes: services first, then managers, then the
 * camera rig, button layer and connection badge. Register makes the scene known by name, and Build
 * runs when it is opened. BuildManagers returns the player it creates, and Build needs him for the
 * camera; a null return means the game's configuration was missing. Missing resources are logged
 * and the rest of the tree is still built.
 */
using API;
using API.Ads;
using API.LogEvent;
using API.RemoteConfig;
using Headhunt.Content.Audio;
using Headhunt.Content.Boosters;
using Headhunt.Content.Cameras;
using Headhunt.Content.Characters;
using Headhunt.Content.Art;
using Headhunt.Content.Data;
using Headhunt.Content.Player;
using Headhunt.Content.Screens.Publishing;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Physics;
using Headhunt.Game.Boosters;
using Headhunt.Game.Data;
using Headhunt.Game.Offers;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Content.Session;

/// <summary>
/// The scene the game opens on: the objects that live for the whole run, the publishing services and the
/// game's managers, which then load the selected world behind the loading screen.
/// </summary>
public static class StartUpScene
{
    public const string Scene = "startup";

    public static void Register()
    {
        // The worlds go in before the scene, as the managers that scene builds go on to load one
        // of them.
        WorldCatalogue.Register();
        Scenes.Register(Scene, Build);
    }

    public static void Build()
    {
        var root = new SceneObject("Game");
        // The tag is on the root, and everything else is parented beneath it, the player included,
        // so all of it stays when a world is loaded.
        root.Add(new DontDestroyTag());
        BuildServices(new SceneObject("Services", root.Transform));
        var player = BuildManagers(new SceneObject("Managers", root.Transform));
        // Without a player there is nothing for the camera to follow, so the rig is skipped while
        // the button layer and the badge are still added.
        if (player != null)
        {
            // The rig is built around the player and his CharacterController, which the player
            // template must carry. The link back to the rig's rotator can only be set afterwards.
            var rig = CameraRig.Build(root, player.Transform, player.Get<CharacterController>()!);
            player.rotator = rig.Rotator;
        }
        WorldButtons.FollowerLayer(root);
        NoInternetBadge.Template.Instantiate(root.Transform);
    }

    // The advert manager listens for remote configuration, so the remote values bind last, once everyone listens.
    private static void BuildServices(SceneObject services)
    {
        services.Add(new RemoteConfigManager());
        // The advert ids are filled in before the manager joins the services object, so they are
        // already there when it starts up.
        var ads = new AdManager();
        ads.AndroidConfigs.Applovin.AppOpenAdsID = "headhunt_app_open";
        ads.AndroidConfigs.Applovin.InterID = "headhunt_inter";
        ads.AndroidConfigs.Applovin.BannerID = "headhunt_banner";
        ads.AndroidConfigs.Applovin.RewardedID = "headhunt_rewarded";
        services.Add(ads);
        services.Add(new FirebaseLogger());
        services.Add(new AppsFlyerLogger());
        services.Add(new PellanPublisher());
        services.Add(new AppRemoteDatasKRV());

        var mixer = Resources.Load<AudioMixer>(AudioContent.MixerPath);
        var item = Resources.LoadTemplate<AudioItem>(AudioContent.AudioItemPath);
        // Only the audio manager is given up here. It comes last in this method, so the early
        // return leaves every service above in place and the game runs without sound.
        if (mixer == null || item == null)
        {
            Log.Error("The start-up scene has no sound: the mixer or the audio player template is missing.");
            return;
        }
        new SceneObject("Audio", services.Transform).Add(new AudioManager
        {
            mainMixer = mixer,
            audioItemPrefab = item,
            buttonClickAudio = Resources.Load<AudioClip>(AudioContent.ButtonClickPath),
        });
    }

    /// <summary>The managers, with the player under the gameplay manager; none when the game cannot be built.</summary>
    private static PlayerKRV? BuildManagers(SceneObject managers)
    {
        // Both colour lists are read by position, so keep their order. The last rarity gets one
        // fixed sample of the rainbow, taken at 0.5.
        managers.Add(new AppManagerKRV
        {
            bgSound = Resources.Load<AudioClip>(AudioContent.PlayMusicPath),
            rarityColors = [RarityColors.Common, RarityColors.Rare, RarityColors.Epic, RarityColors.Legendary, RarityColors.Mythic, RarityColors.RainbowAt(0.5f)],
            qualityColors = [QualityColors.Normal, QualityColors.Gold, QualityColors.Diamond],
        });
        managers.Add(new DataManagerKRV());
        managers.Add(new WorldLoaderKRV());
        managers.Add(new MoneyManagerKRV());
        managers.Add(new QuestManagerKRV());
        managers.Add(new RaycastManagerKRV());
        managers.Add(new BoosterManagerKRV());
        // The bonus money looks once a second whether it is due, and never within ten seconds of a purchase.
        managers.Add(new BonusMoneyManager { delayTimer = new FixedCooldownTimer(1f), delayAfterBuy = 10f });
        managers.Add(new WorkerUtilities { baseTime = 90f, increaseTime = 60f, maxGap = 2 });
        var configs = Resources.Load<GameConfigsKRV>(GameConfigs.Path);
        // The managers added above stay even when this fails; what is left out is the gameplay
        // object, with the player and his feedback.
        if (configs == null)
        {
            Log.Error("The start-up scene has no game: the game's configuration is missing.");
            return null;
        }
        var gameplay = new SceneObject("Gameplay", managers.Transform);
        // The player comes first because both the gameplay manager and the booster feedback take
        // him as an argument. He is a child of the gameplay object, so he lives as long as it
        // does.
        var player = PlayerTemplate.Template.Instantiate(gameplay.Transform);
        gameplay.Add(new GameplayManagerKRV
        {
            player = player,
            configs = configs,
            flyVehicle = Resources.Load<VehicleDataKRV>(Vehicles.JetpackPath),
            boosterShield = Resources.Load<BoosterKRV>(BoosterContent.ShieldPath),
        });
        gameplay.Add(BoosterContent.Feedback(player));
        return player;
    }
}
