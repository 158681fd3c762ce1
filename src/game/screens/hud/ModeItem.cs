/*
 * Paints a world's card from its data and, on a press, moves play to that world. A locked card
 * only raises a notice and leaves world selection open. An unlocked one starts a load if needed,
 * records the choice and closes the popup.
 */
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using ZTExtension.GUI;
using ZTExtension.UI;

namespace Headhunt.Game.Screens;

/// <summary>A world's card in world selection; the card itself is the button that picks the world.</summary>
public sealed class ModeItem : ItemView<WorldDataKRV>
{
    public required Image avatarImage;
    public required Text nameText;
    public required Button button;

    /// <summary>The lock over a world that is coming soon.</summary>
    public required SceneObject lockGroup;

    public required Image bgImage;
    public required Sprite lockBGSprite;
    public required Sprite unlockBGSprite;
    public required Image tagImage;

    protected override void OnFirstFrame() => button.OnClick.AddListener(OnClick);

    public override void SetData(WorldDataKRV data, int index)
    {
        base.SetData(data, index);
        var locked = data.CommingSoon;
        lockGroup.SetActive(locked);
        nameText.Value = data.Description;
        avatarImage.Sprite = data.Avatar;
        bgImage.Sprite = locked ? lockBGSprite : unlockBGSprite;
        tagImage.Sprite = data.Tag;
        tagImage.SceneObject.SetActive(!locked);
    }

    private void OnClick()
    {
        var world = HoldingData;
        if (world.CommingSoon)
        {
            AppManagerKRV.Ins!.ShowNotify("Comming Soon!");
            return;
        }
        var loader = WorldLoaderKRV.Ins!;
        // Picking the world already in play skips the load; with no current world the ids differ,
        // so it loads. The routine runs on the loader, not on this card, whose screen is closed
        // just below.
        if (loader.currentWorld?.ID != world.ID) loader.StartRoutine(loader.IELoadWorld(world, null));
        DataManagerKRV.Ins!.Worlds!.SelectedWorldID = world.ID;
        GUIController.Ins.Close<ModeGUI>();
    }
}
