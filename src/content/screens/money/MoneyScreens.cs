using Headhunt.Engine;

namespace Headhunt.Content.Screens.Money;

/// <summary>The offers of money and workers that play pushes at the player.</summary>
public static class MoneyScreens
{
    public static void Register()
    {
        Resources.Register(MoneyScreen.Path, MoneyScreen.Template);
        Resources.Register(MoneyScreen.StepPath, MoneyScreen.Step);
        Resources.Register(MissingWorkerScreen.Path, MissingWorkerScreen.Template);
    }
}
