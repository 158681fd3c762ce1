using ZTExtension;

namespace Headhunt.Game.Workers;

/// <summary>A slot's sell button, labelled with what the sale brings.</summary>
public class WorldSellButtonKRV : WorldButtonPointKRV<TextButtonKRV>
{
    public BigNumber price;

    protected override void OnSpawnFollower(TextButtonKRV follower)
    {
        base.OnSpawnFollower(follower);
        follower.SetContent($"${price}");
    }
}
