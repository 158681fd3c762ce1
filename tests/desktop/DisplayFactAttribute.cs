namespace Headhunt.Desktop.Tests;

/// <summary>
/// A test that needs a real display. Without one it is skipped on a developer's machine, but in CI a missing
/// display is a failure, not a skip: the run must not go green without ever opening the window.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!VirtualScreen.HasDisplay && !VirtualScreen.InCi)
            Skip = "No display: start one (Xvfb :99 -screen 0 1280x720x24 &) and set DISPLAY=:99 to run the window tests.";
    }
}
