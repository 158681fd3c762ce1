using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using ZTExtension.Animation;
using ZTExtension.Audio;

namespace Headhunt.Game.Screens.Skins;

/// <summary>
/// A skin revealed from a box: the box opens and shrinks away, and the skin pops out of it and dances. All of
/// it runs on real time.
/// </summary>
public sealed class BlindBoxxKRV : Component
{
    public required BlindBoxAnimatorKRV blindBox;
    public required CharacterGraphicKRV characterGraphic;
    public required SpringAnimation springAnimation;

    /// <summary>Seconds between the box starting to shrink and the skin popping out.</summary>
    public float delayShowSkin = 0.15f;

    public AudioClip? openSound;
    public AudioClip? appearSound;

    private Tween? showTween;

    public void Open(SkinDataKRV skin, Action? finish)
    {
        showTween?.Kill();
        characterGraphic.ChangeModel(skin);
        AudioManager.Ins?.PlaySFX(openSound);
        blindBox.Open(() =>
        {
            AudioManager.Ins?.PlaySFX(appearSound);
            showTween = Tweens.After(delayShowSkin, () =>
            {
                characterGraphic.SceneObject.SetActive(true);
                if (characterGraphic.Model is { } model)
                {
                    model.Animator.SetUnscale(true);
                    model.Animator.ChangeState(AnimationState.Dance);
                }
                springAnimation.Play(finish);
            });
        });
    }

    public void Close()
    {
        showTween?.Kill();
        characterGraphic.SceneObject.SetActive(false);
        blindBox.Close();
    }
}
