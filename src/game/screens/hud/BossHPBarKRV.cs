using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Boss;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>
/// The boss's name and health under the money bar, shown while he fights. The bar glides towards his health
/// rather than jumping, so that every hit reads as a bite out of it.
/// </summary>
public sealed class BossHPBarKRV : Component
{
    public required Text nameText;
    public required Image progressImage;

    /// <summary>How fast the bar follows the health: the share of the gap it closes per second, roughly.</summary>
    public float updateSpeed = 5f;

    public required BaseGraphicAnim anim;

    /// <summary>The health, 0 to 1, that the bar moves towards.</summary>
    public float hp = 1f;

    protected override void OnFirstFrame()
    {
        anim.SetState(GraphicState.Hidden);
        BossKRV.OnStartAttack += OnStartAttack;
        BossKRV.OnEndAttack += OnEndAttack;
        BossKRV.OnUpdateHP += UpdateHP;
    }

    protected override void OnDestroy()
    {
        BossKRV.OnStartAttack -= OnStartAttack;
        BossKRV.OnEndAttack -= OnEndAttack;
        BossKRV.OnUpdateHP -= UpdateHP;
    }

    protected override void OnFrame()
    {
        var fill = progressImage.FillAmount;
        progressImage.FillAmount = fill + (hp - fill) * Math.Clamp(updateSpeed * Time.DeltaTime, 0f, 1f);
    }

    /// <summary>A fight begins: the bar comes in, full, under the boss's name.</summary>
    public void OnStartAttack(string bossName)
    {
        anim.KillAnimation();
        anim.PlayAnimation(GraphicState.Visible, null);
        nameText.Value = bossName;
        hp = 1f;
        progressImage.FillAmount = 1f;
    }

    /// <summary>The fight is over: the bar goes.</summary>
    public void OnEndAttack()
    {
        anim.KillAnimation();
        anim.PlayAnimation(GraphicState.Hidden, null);
    }

    // A boss with no health to speak of reads as beaten rather than as a bar gone out of its frame.
    public void UpdateHP(int current, int total) => hp = total > 0 ? (float)current / total : 0f;
}
