using Headhunt.Game.Session;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>Offers to bring the player back after a death, shielded for a while; declining leads to the RIP screen.</summary>
public sealed class ReviveGUIKRV : SaveGameGUIKRV
{
    public override string AdsPlacement => "revive_";

    protected override void Accept()
    {
        Close();
        GameplayManagerKRV.Ins?.Revive();
    }
}
