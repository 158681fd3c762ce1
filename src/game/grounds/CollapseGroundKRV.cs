/*
 * Landing, standing and entering the trigger all ask for the same collapse, and isCollapsed lets
 * only the first request through until Respawn clears it. The floor opens at once, or when the
 * shake tween completes, and with autoRespawn the opening schedules Respawn. Respawn also handles
 * replays, so it has to work mid-shake, while the floor is open and while it is intact.
 */
using ZTExtension.Audio;
using Headhunt.Engine.Audio;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using ZTExtension;

namespace Headhunt.Game.Grounds;

/// <summary>
/// A floor that gives way under the player, optionally after a shake, and comes back by itself after
/// <see cref="timeRespawn"/> seconds or on a replay. The toggler's closed state is the intact floor.
/// </summary>
public sealed class CollapseGroundKRV : PlayerTriggerKRV, IGroundObjectKRV
{
    public required BaseToggler toggler;
    public bool autoRespawn = true;
    public float timeRespawn = 4f;
    public bool shakeBeforeCollapse;
    public float timeShake = 1f;
    public float shakeStrength = 0.3f;
    public int vibrato = 20;
    public AudioClip? collapseSound;

    public Tween? shakeTween;
    public Tween? respawnTween;
    public bool isCollapsed;

    protected override void OnFirstFrame()
    {
        toggler.SetState(false);
        GameplayManagerKRV.OnReplay += Respawn;
    }

    protected override void OnDestroy()
    {
        respawnTween?.Kill();
        GameplayManagerKRV.OnReplay -= Respawn;
    }

    public void OnPlayerLanded(PlayerKRV player) => StartCollapse();
    public bool IsSkipPlayerLanded(PlayerKRV player) => false;
    public void OnPlayerStanding(PlayerKRV player) => StartCollapse();
    public override void OnPlayerEnter(PlayerKRV player) => StartCollapse();

    private void StartCollapse()
    {
        if (isCollapsed) return;
        // Set before the shake rather than at the opening, so further contacts during the shake
        // cannot start another one.
        isCollapsed = true;
        if (!shakeBeforeCollapse)
        {
            Collapse();
            return;
        }
        shakeTween = Transform.Shake(timeShake, shakeStrength, vibrato, 90f, fadeOut: true)
            .WithEase(Ease.Linear)
            .OnDone(Collapse);
    }

    private void Collapse()
    {
        toggler.Open(null);
        AudioManager.Ins?.PlaySFX(collapseSound);
        // The wait counts from the opening: with the default times and a shake, the floor returns
        // about 5 seconds after the first contact.
        if (autoRespawn) respawnTween = Tweens.After(timeRespawn, Respawn);
    }

    public void Respawn()
    {
        isCollapsed = false;
        // A replay can come while either tween is pending; left running, it would open or reset
        // the restored floor out of turn.
        shakeTween?.Kill();
        respawnTween?.Kill();
        shakeTween = null;
        respawnTween = null;
        toggler.SetState(false);
    }
}
