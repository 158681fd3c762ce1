/*
 * Copies the player's GlidingFill into the image every frame; while there is no manager or player,
 * the last fill stays.
 */
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Session;

namespace Headhunt.Game.Screens.Touch;

/// <summary>The glide time left, as a fill.</summary>
public sealed class GlidingTimerKRV : Component
{
    public required Image fillImage;

    protected override void OnFrame()
    {
        var player = GameplayManagerKRV.Ins?.Player;
        if (player != null) fillImage.FillAmount = player.GlidingFill;
    }
}
