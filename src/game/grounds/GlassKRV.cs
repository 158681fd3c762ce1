/*
 * A touch starts a fade, the end of the fade breaks the pane, and the break schedules ResetGlass
 * to bring it back. isBroken turns true at the touch, so it covers the fade as well as the time
 * the pane is hidden. ResetGlass also sets the starting state on the first frame.
 */
using ZTExtension.Audio;
using Headhunt.Engine.Audio;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Player;
using ZTExtension;

namespace Headhunt.Game.Grounds;

/// <summary>
/// A glass pane that fades out under the player, shatters, and is whole again <see cref="timeRegen"/> seconds
/// later (real time) or when the player revives.
/// </summary>
public sealed class GlassKRV : Component, IGroundObjectKRV
{
    public required MeshRenderer _renderer;
    public Template<RecyclableObject>? brokenGlass;
    public float timeFade = 0.3f;
    public float timeRegen = 0.3f;
    public AudioClip? breakSound;
    public string shaderColorName = "_Color";

    public bool isBroken;
    public Tween? regenTween;
    private Tween? fadeTween;

    protected override void OnFirstFrame()
    {
        ResetGlass();
        PlayerKRV.OnRevive += ResetGlass;
    }

    protected override void OnDestroy()
    {
        // The event is static and outlives the pane, so a handler left on it would be called for a
        // destroyed pane.
        PlayerKRV.OnRevive -= ResetGlass;
        regenTween?.Kill();
        fadeTween?.Kill();
    }

    public void OnPlayerLanded(PlayerKRV player) => Fade();
    public bool IsSkipPlayerLanded(PlayerKRV player) => false;
    public void OnPlayerStanding(PlayerKRV player) => Fade();

    private void Fade()
    {
        if (isBroken) return;
        isBroken = true;
        var material = _renderer.Material!;
        // With the default times the pane is hidden 0.3 seconds after the touch and back at about
        // 0.6.
        fadeTween = Tweens.ToAlpha(() => material.GetColor(shaderColorName), c => material.SetColor(shaderColorName, c), 0f, timeFade)
            .WithEase(Ease.Linear)
            .BoundTo(this)
            .OnDone(Break);
    }

    private void Break()
    {
        _renderer.SceneObject.SetActive(false);
        AudioManager.Ins?.PlaySFX(breakSound);
        if (brokenGlass != null) PoolObjects.Ins.Spawn(brokenGlass, Transform.Position);
        regenTween = Tweens.After(timeRegen, ResetGlass);
    }

    public void ResetGlass()
    {
        isBroken = false;
        // A revive can arrive mid-fade, and a fade still running would lower the alpha restored
        // below.
        fadeTween?.Kill();
        fadeTween = null;
        _renderer.SceneObject.SetActive(true);
        // Showing the object does not undo the faded alpha; only alpha is replaced, so each
        // material keeps its own colour.
        foreach (var m in _renderer.Materials) m.SetColor(shaderColorName, m.GetColor(shaderColorName).WithAlpha(1f));
    }
}
