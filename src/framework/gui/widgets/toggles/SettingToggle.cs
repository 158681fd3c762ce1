using Headhunt.Engine;

namespace ZTExtension.UI;

/// <summary>Binds the toggle button on its object to one stored setting, shown afresh every time it is enabled.</summary>
public abstract class SettingToggle : Component
{
    private ToggleButton toggle = null!;

    protected override void OnInit()
    {
        toggle = Get<ToggleButton>() ?? throw new InvalidOperationException($"The setting toggle '{Name}' needs a toggle button on its object.");
        toggle.OnToggle += OnToggle;
    }

    protected override void OnEnable() => toggle.SetUp(StartState());

    /// <summary>The stored value to show.</summary>
    protected abstract bool StartState();

    /// <summary>Stores the value the player tapped to.</summary>
    protected abstract void OnToggle(bool value);
}
