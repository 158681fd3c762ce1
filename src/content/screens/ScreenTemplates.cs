using Headhunt.Engine;

namespace Headhunt.Content.Screens;

/// <summary>The framework screens that are loaded by path.</summary>
public static class ScreenTemplates
{
    public static void Register()
    {
        Resources.Register(RateScreen.Path, RateScreen.Template);
        Resources.Register(ClickTutorialOverlay.Path, ClickTutorialOverlay.Template);
        Publishing.PublishingScreens.Register();
    }
}
