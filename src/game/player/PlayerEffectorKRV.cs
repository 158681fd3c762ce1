/*
 * Drives movement feedback by polling the player once a frame; the two step timers are the only
 * state it keeps between frames. Footsteps are considered only while the mover reports movement,
 * the speed and glide effects copy player flags, and the moving particle follows grounded
 * movement. A particle left unset is skipped.
 */
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Player;

/// <summary>The player's footsteps and the puffs and streaks that go with how he moves.</summary>
public sealed class PlayerEffectorKRV : Component
{
    public required PlayerSoundConfigKRV soundConfigs;
    public required PlayerKRV player;

    // Content sets the step rhythm on these as on every other delayed caller.
#pragma warning disable CS0618
    public DelayCaller walkCaller = new(0.3f);
    public DelayCaller crouchCaller = new(0.5f);
#pragma warning restore CS0618

    public ParticleSystem? movingParticle;
    public ParticlePlayerKRV? speedParticle;
    public ParticlePlayerKRV? glideParticle;
    public ParticleSystem? landParticle;

    protected override void OnFrame()
    {
        var mover = player.Mover;
        if (mover.isMoving) Footstep(mover);
        Toggle(speedParticle, player.IsSpeedUp);
        Toggle(glideParticle, player.IsGliding);
        if (movingParticle != null)
        {
            var show = player.IsGrounded && mover.isMoving;
            // Switches the object only when the wanted state differs, so steady running does not
            // reactivate it each frame.
            if (movingParticle.SceneObject.ActiveSelf != show) movingParticle.SceneObject.SetActive(show);
        }
    }

    private void Footstep(SCharacter.SimpleCharacterControllerKRV mover)
    {
        // Crouching changes only the timer; both rhythms draw from the same run clips.
        var caller = player.isCrouching ? crouchCaller : walkCaller;
        // The grounded test alone would not silence flight, because the mover reports itself
        // grounded while flying.
        var silent = player.Graphic.CurrentVehicle != null || !player.IsActivated || !player.IsAlive || !player.IsGrounded
            || player.IsFlying || mover.IsClimbing || player.Graphic.Model?.Animator is { IsDoingAction: true };
        if (silent)
        {
            caller.ResetNextTime();
            return;
        }
        if (caller.Call() && soundConfigs.footStepRunSounds.Count > 0)
            AudioManager.Ins?.PlaySFX(soundConfigs.footStepRunSounds.RandomElement());
    }

    private static void Toggle(ParticlePlayerKRV? particle, bool on)
    {
        if (particle != null) particle.IsPlaying = on;
    }
}
