/*
 * Fills one configuration object with fixed numbers, view settings and shared clips, which
 * CharacterContent.Register stores under Path; the clips are looked up once, while Build runs, so
 * a sound registered later does not reach an object already built.
 */
using System.Numerics;
using Headhunt.Content.Audio;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Data;

namespace Headhunt.Content.Characters;

/// <summary>The game's configuration asset and its shared sounds.</summary>
public static class GameConfigs
{
    public const string Path = "Datas/Configs/GameConfigs";

    /// <summary>
    /// Taken from AudioContent rather than spelled out again, so a path changed there is followed
    /// here.
    /// </summary>
    public const string SpringPath = AudioContent.SpringPath;
    public const string BreakPath = AudioContent.BreakPath;
    public const string CollectPath = AudioContent.CollectPath;
    public const string DoorOpenPath = AudioContent.DoorOpenPath;
    public const string BonkPath = AudioContent.BonkPath;
    public const string ButtonPressPath = AudioContent.ButtonPressPath;

    /// <summary>
    /// The camera distance of 9 and the height of 1.6 equal CameraRig.Distance and
    /// CameraRig.HeadHeight but are separate literals, so changing one side leaves the other
    /// behind.
    /// </summary>
    public static GameConfigsKRV Build() => new()
    {
        CheckpointReward = 100,
        CheckpointBonus = 50,
        MaxWorkerLevelGap = 2,
        // Two adverts break a rival's barrier.
        TotalAdsToUnlockHouse = 2,
        TimeStartGame = 1f,
        Audio = BuildAudio(),
        TPSConfigs = new ViewConfigs
        {
            PlayerRadius = 0.4f,
            CameraDistance = 9f,
            CFTLocalPosition = new Vector3(0f, 1.6f, 0f),
            GraphicLocalPosition = Vector3.Zero,
        },
    };

    public static GameAudioConfigKRV BuildAudio() => new()
    {
        Spring = Resources.Load<AudioClip>(SpringPath),
        Break = Resources.Load<AudioClip>(BreakPath),
        Collect = Resources.Load<AudioClip>(CollectPath),
        DoorOpen = Resources.Load<AudioClip>(DoorOpenPath),
        Bonk = Resources.Load<AudioClip>(BonkPath),
        ButtonPress = Resources.Load<AudioClip>(ButtonPressPath) ?? Resources.Load<AudioClip>(AudioContent.ButtonClickPath),
    };
}
