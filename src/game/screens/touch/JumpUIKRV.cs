using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;
using Headhunt.Game.Player;
using Headhunt.Game.Session;

namespace Headhunt.Game.Screens.Touch;

/// <summary>On the jump button: the jumps left, while there is more than one, and a short sweep after each jump.</summary>
public sealed class JumpUIKRV : Component
{
    public required Text jumpText;
    public required Image reloadImage;
    public float reloadTime = 0.35f;

    public bool isReloading;

    private Action<int>? countChanged;
    private Action? jumped;

    // The count is announced every frame the player stands on the ground, so the label is written only when it changes.
    private int shownLeft = int.MinValue;

    protected override void OnFirstFrame()
    {
        reloadImage.SceneObject.SetActive(false);
        jumpText.SceneObject.SetActive(false);
        countChanged = OnUpdateJumpCount;
        jumped = OnJump;
        PlayerKRV.OnUpdateJumpCount += countChanged;
        PlayerKRV.OnJump += jumped;
    }

    protected override void OnDestroy()
    {
        if (countChanged != null) PlayerKRV.OnUpdateJumpCount -= countChanged;
        if (jumped != null) PlayerKRV.OnJump -= jumped;
    }

    private void OnUpdateJumpCount(int used)
    {
        var max = GameplayManagerKRV.Ins?.Player?.maxJumpCount ?? 1;
        var left = max - used;
        if (left != shownLeft)
        {
            jumpText.Value = $"x{left}";
            shownLeft = left;
        }
        jumpText.SceneObject.SetActive(max > 1);
    }

    private void OnJump()
    {
        isReloading = true;
        var image = reloadImage;
        image.FillAmount = 1f;
        image.SceneObject.SetActive(true);
        Tweens.To(() => image.FillAmount, v => image.FillAmount = v, 0f, reloadTime)
            .WithEase(Ease.Linear)
            .BoundTo(image)
            .OnDone(() =>
            {
                isReloading = false;
                image.SceneObject.SetActive(false);
            });
    }
}
