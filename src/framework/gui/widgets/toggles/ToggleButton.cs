using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>A two-state button whose pictures and titles follow its state.</summary>
public class ToggleButton : Component
{
    public List<ToggleConfigs> configs = [];

    private Button button = null!;
    private bool isActive;

    static ToggleButton() => StaticState.Register(() => OnToggleCallback = null);

    /// <summary>Raised after a tap with the new state.</summary>
    public event Action<bool>? OnToggle;

    /// <summary>Raised after every tap on any toggle, with the button object's name and the new state.</summary>
    public static event Action<string, bool>? OnToggleCallback;

    protected override void OnFirstFrame()
    {
        button = Get<Button>() ?? throw new InvalidOperationException($"The toggle '{Name}' needs a button on its object.");
        button.OnClick.AddListener(OnClick);
    }

    /// <summary>Shows a state without raising anything.</summary>
    public void SetUp(bool isActive)
    {
        this.isActive = isActive;
        Refresh();
    }

    private void OnClick()
    {
        isActive = !isActive;
        OnToggle?.Invoke(isActive);
        OnToggleCallback?.Invoke(Name, isActive);
        Refresh();
    }

    private void Refresh()
    {
        foreach (var config in configs)
        {
            if (config.MainImage != null)
            {
                config.MainImage.Sprite = isActive ? config.ActiveSprite : config.DisableSprite;
                if (config.SetNativeSize) config.MainImage.SetNativeSize();
            }
            if (config.TitleText != null) config.TitleText.Value = isActive ? config.ActiveTitle : config.DisableTitle;
        }
    }
}
