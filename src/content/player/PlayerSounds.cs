using Headhunt.Content.Audio;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Player;

namespace Headhunt.Content.Player;

/// <summary>What the player sounds like, from the synthesised sounds registered at start.</summary>
public static class PlayerSounds
{
    public static PlayerSoundConfigKRV Build() => new()
    {
        footStepDelayWalk = 0.32f,
        footStepDelayRun = 0.28f,
        // His footsteps come from his model, in time with its run; a second, timed set would double them.
        footStepRunSounds = [],
        jumpSounds = Clips(AudioContent.JumpPath),
        actionSounds = Clips(AudioContent.SpinPath),
        landingSounds = Clips(AudioContent.LandPath),
        hardLandingSounds = Clips(AudioContent.HardLandPath),
        climbSounds = Clips(AudioContent.ClimbPath),
        deadSound = Resources.Load<AudioClip>(AudioContent.DiePath),
        Collect = Resources.Load<AudioClip>(AudioContent.CollectPath),
    };

    private static List<AudioClip> Clips(string path) => Resources.Load<AudioClip>(path) is { } clip ? [clip] : [];
}
