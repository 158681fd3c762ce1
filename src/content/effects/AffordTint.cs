using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;

namespace Headhunt.Content.Effects;

/// <summary>
/// Greys a worker's buy button while the player cannot pay for him, so that he sees it before he presses it;
/// it still answers a press, with the game's own notice.
/// </summary>
public sealed class AffordTint : Component
{
    public required WorkerKRV worker;
    public required WorldButtonKRV point;

    private static readonly Color Greyed = Color.Lerp(KitPalette.Grass, Color.Hex("8E8E9A"), 0.8f);

    // The face of the follower last shown for him: followers are pooled, so it is looked up again only when
    // another one takes his button.
    private Component? follower;
    private Image? face;

    protected override void OnLateFrame()
    {
        if (!point.IsShown) return;
        if (!ReferenceEquals(follower, point.Follower))
        {
            follower = point.Follower;
            face = point.Follower.button.Transform.Find("Face")?.SceneObject.Get<Image>();
        }
        if (face == null) return;
        var money = WorldLoaderKRV.Ins?.currentWorld?.Money;
        var affordable = money is not { } m || worker.Data == null || m >= worker.Data.Price;
        var colour = affordable ? KitPalette.Grass : Greyed;
        if (face.Color != colour) face.Color = colour;
    }
}
