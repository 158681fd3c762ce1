using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Session;
using ZTExtension;

namespace Headhunt.Game.Screens;

/// <summary>The time played, as minutes and seconds; it follows the gameplay manager's count.</summary>
public sealed class TimeDisplayZD : Component
{
    public required Text timeText;

    protected override void OnFirstFrame()
    {
        Show(GameplayManagerKRV.Ins!.PlayTime);
        GameplayManagerKRV.OnUpdatePlayTime += Show;
    }

    private void Show(float seconds) => timeText.Value = seconds.ToMinuteFormat();
}
