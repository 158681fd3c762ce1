using Headhunt.Game.Characters;
using Headhunt.Game.Data;

namespace Headhunt.Game.Screens.Skins;

/// <summary>The picked skin, worn by a graphic that dances on real time, so that it moves while the shop holds the game.</summary>
public sealed class SkinPreviewKRV : ShopPreviewKRV
{
    public required CharacterGraphicKRV graphic;

    public override void Preview(ShopDataKRV data, bool renew) => Preview(data);

    public void Preview(ShopDataKRV data)
    {
        if (data is not SkinDataKRV skin) return;
        graphic.ChangeModel(skin);
        if (graphic.Model is not { } model) return;
        model.Animator.SetUnscale(true);
        model.Animator.ChangeState(AnimationState.Dance);
        model.Animator.SetMoveSpeed(1f);
    }
}
