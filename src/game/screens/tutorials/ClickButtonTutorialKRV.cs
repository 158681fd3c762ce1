using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension;

namespace Headhunt.Game.Screens.Tutorials;

/// <summary>A hint by a button, an arrow or a glow, that goes away for good once the button has been pressed.</summary>
public sealed class ClickButtonTutorialKRV : Component
{
    public const string KeyPrefix = "is_clicked_button_";

    public required Button button;
    public string id = "";

    public bool isClicked
    {
        get => PlayerPrefsExtension.GetBool(KeyPrefix + id, false);
        set => PlayerPrefsExtension.SetBool(KeyPrefix + id, value);
    }

    protected override void OnFirstFrame()
    {
        button.OnClick.AddListener(OnClick);
        SceneObject.SetActive(!isClicked);
    }

    protected override void OnDestroy() => button.OnClick.RemoveListener(OnClick);

    private void OnClick()
    {
        isClicked = true;
        SceneObject.SetActive(false);
    }
}
