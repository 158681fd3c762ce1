using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using ZTExtension.Animation;
using ZTExtension.Audio;

namespace Headhunt.Game.Interactables;

/// <summary>
/// A door on a hinge at its own origin. It swings open by <see cref="angle"/> about its up axis, the way that
/// <see cref="axis"/> and the player's side of it decide; a locked one only rattles. A replay puts it back as it
/// stood at the start, or open when its opening is stored.
/// </summary>
public class DoorKRV : InteractableObjectKRV
{
    public float openTime = 0.5f;
    public bool reverseAngle;
    public float angle = 90f;

    /// <summary>The state a replay brings the door back to.</summary>
    public bool isOpenReplay;

    /// <summary>The door's local axis whose sign tells its two sides apart.</summary>
    public AnimAxis axis;
    public bool isLocked;
    public AudioClip? lockSound;
    public AudioClip? openSound;

    /// <summary>A rattle is under way.</summary>
    public bool isDoingLock;

    private const float WiggleAngle = 5f;
    private const float WiggleTime = 0.1f;

    private Tween? swing;

    public override void Init(bool state)
    {
        SetStateImmediately(state);
        interactable = true;
        isOpenReplay = state;
        GameplayManagerKRV.OnReplay += Replay;
    }

    protected override void OnDestroy()
    {
        GameplayManagerKRV.OnReplay -= Replay;
        swing?.Kill();
    }

    public override void BeInteract(PlayerKRV player)
    {
        var factor = TurnFactor(player.Transform);
        if (isLocked) Wiggle(factor);
        else Open(factor);
    }

    /// <summary>+1 when the point lies on the positive side of <see cref="axis"/>, else -1.</summary>
    private float Side(Transform target)
    {
        var local = Transform.InverseTransformPoint(target.Position);
        var along = axis switch
        {
            AnimAxis.X => local.X,
            AnimAxis.Y => local.Y,
            _ => local.Z,
        };
        return along > 0f ? 1f : -1f;
    }

    private float TurnFactor(Transform target) => reverseAngle ? Side(target) : -Side(target);

    private void SetStateImmediately(bool open)
    {
        // A swing still under way would carry on over the state set here, and a rattle cut short must not
        // leave the door thinking it still rattles.
        swing?.Kill();
        isDoingLock = false;
        var player = GameplayManagerKRV.Ins?.Player;
        var factor = player != null ? TurnFactor(player.Transform) : (reverseAngle ? -1f : 1f);
        Transform.LocalEulerAngles = open ? new Vector3(0f, angle * factor, 0f) : Vector3.Zero;
    }

    private void Wiggle(float factor)
    {
        if (isDoingLock) return;
        isDoingLock = true;
        AudioManager.Ins?.PlaySFX(lockSound);
        Transform.LocalEulerAngles = Vector3.Zero;
        swing = Transform.RotateLocalTo(new Vector3(0f, factor * WiggleAngle, 0f), WiggleTime)
            .OnDone(() => swing = Transform.RotateLocalTo(Vector3.Zero, WiggleTime).OnDone(() => isDoingLock = false));
    }

    private void Open(float factor)
    {
        AudioManager.Ins?.PlaySFX(openSound);
        interactable = false;
        isOpenReplay = data?.IsInteracted ?? false;
        swing?.Kill();
        swing = Transform.RotateLocalTo(new Vector3(0f, angle * factor, 0f), openTime);
    }

    private void Replay()
    {
        SetStateImmediately(isOpenReplay);
        interactable = true;
    }

    private Vector3 GetOpenAngle(Transform target) => new(0f, angle * TurnFactor(target), 0f);

    private float GetYAngle(Transform target, float value) => TurnFactor(target) * value;

    private float GetReverseValue() => reverseAngle ? 1f : -1f;
}
