using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Session;

namespace Headhunt.Game.Screens;

/// <summary>The card of the world that is coming, on the world-loading screen: its picture and its name.</summary>
public sealed class WorldLoadingCard : Component
{
    public required Image picture;
    public required Text nameText;

    // The loader names the coming world before it opens the screen, so it is known whenever this shows.
    protected override void OnEnable()
    {
        if (WorldLoaderKRV.Ins?.currentWorld is not { } world) return;
        if (world.Avatar != null) picture.Sprite = world.Avatar;
        nameText.Value = world.Description;
    }
}
