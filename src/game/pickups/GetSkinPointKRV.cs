using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Game.Player;
using Headhunt.Game.Screens.Skins;
using ZTExtension.GUI;

namespace Headhunt.Game.Pickups;

/// <summary>
/// A skin standing in the world on its stand: walking in offers it for an advert. Once the skin is the
/// player's, the stand is gone, also at once when it becomes his while he is in the world.
/// </summary>
public sealed class GetSkinPointKRV : Component, IPlayerEnterTriggerKRV
{
    public required SkinDataKRV skinData;

    /// <summary>The visible stand with the skin on it.</summary>
    public required SceneObject main;

    public required Transform modelParent;

    protected override void OnFirstFrame()
    {
        if (skinData.IsOwned) main.SetActive(false);
        else
        {
            var model = skinData.ModelPrefab.Instantiate(modelParent);
            model.SceneObject.SetActive(true);
            model.Transform.LocalScale = Vector3.One;
            model.Animator.ChangeState(AnimationState.Locomotion);
        }
        LockedFeatureData.OnOwned += OnOwned;
    }

    protected override void OnDestroy() => LockedFeatureData.OnOwned -= OnOwned;

    public void OnPlayerEnter(PlayerKRV player)
    {
        // Its stand is gone once the skin is his: there is nothing left here to offer.
        if (skinData.IsOwned) return;
        GUIController.Ins.Open<GetSkinGUI>()?.SetSkin(skinData);
    }

    private void OnOwned(string id)
    {
        if (skinData.HasSameID(id)) main.SetActive(false);
    }
}
