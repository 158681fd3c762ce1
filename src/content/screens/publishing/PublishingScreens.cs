using Headhunt.Engine;

namespace Headhunt.Content.Screens.Publishing;

/// <summary>The screens of the publishing services: the start-up screen and the connection badge.</summary>
public static class PublishingScreens
{
    public static void Register()
    {
        Resources.Register(LoadingScreen.Path, LoadingScreen.Template);
        Resources.Register(NoInternetBadge.Path, NoInternetBadge.Template);
    }
}
