using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Game.Screens;

/// <summary>A panel for testers, there only while the adverts are in cheat mode; its button does nothing yet.</summary>
public sealed class CheatingGroupKRV : Component
{
    public required Button goButton;

    protected override void OnFirstFrame()
    {
        SceneObject.SetActive(AdManager.Ins is { IsCheating: true });
        goButton.OnClick.AddListener(Go);
    }

    public void Go() { }
}
