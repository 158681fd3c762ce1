using Headhunt.Engine;

namespace Headhunt.Content.Screens.Boosters;

/// <summary>The advert offers: the revive offer, the RIP screen, the gift and the jetpack.</summary>
public static class BoosterScreens
{
    public static void Register()
    {
        Resources.Register(ReviveScreen.Path, ReviveScreen.Template);
        Resources.Register(RipScreen.Path, RipScreen.Template);
        Resources.Register(GiftScreen.Path, GiftScreen.Template);
        Resources.Register(JetpackScreen.Path, JetpackScreen.Template);
    }
}
