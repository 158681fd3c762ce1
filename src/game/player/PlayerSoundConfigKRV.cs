/*
 * Holds the clips that the player and its footstep effector pick from; lists start empty, and an
 * empty jump, landing, climb or run-step list simply plays nothing.
 */
using Headhunt.Engine.Audio;

namespace Headhunt.Game.Player;

/// <summary>The player's sounds; a list plays one of its clips at random.</summary>
public sealed class PlayerSoundConfigKRV
{
    public float footStepDelayWalk;
    public float footStepDelayRun;
    public List<AudioClip> footStepWalkSounds = [];
    /// <summary>
    /// Serves crouched steps as well as upright ones.
    /// </summary>
    public List<AudioClip> footStepRunSounds = [];
    public List<AudioClip> jumpSounds = [];
    public List<AudioClip> actionSounds = [];
    public List<AudioClip> landingSounds = [];
    public List<AudioClip> hardLandingSounds = [];
    public List<AudioClip> climbSounds = [];
    public AudioClip? deadSound;
    public AudioClip? SupperJump;
    public AudioClip? Collect;
}
