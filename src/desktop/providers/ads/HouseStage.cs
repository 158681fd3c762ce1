using Headhunt.Content.Screens.Adverts;

namespace Headhunt.Desktop;

/// <summary>What the house formats share: the screen, which shows one advert at a time, and the tips, taken in turn.</summary>
internal sealed class HouseStage(IReadOnlyList<HouseTip> tips)
{
    private int next;

    public bool Showing { get; set; }

    public HouseTip NextTip() => tips[next++ % tips.Count];
}
