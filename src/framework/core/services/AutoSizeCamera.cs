using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

/// <summary>
/// Widens or narrows the camera on its object to the screen's shape, against the shape it was framed for.
/// </summary>
public class AutoSizeCamera : Component
{
    /// <summary>The resolution the camera's field of view was chosen for.</summary>
    public Vector2 defaultScreen = new(1920, 1080);
    public AutoSizeMatchType matchType;

    private Camera mainCamera = null!;
    private float defaultFieldOfView;

    protected override void OnInit()
    {
        mainCamera = Get<Camera>() ?? throw new InvalidOperationException($"{Name} has no camera to size.");
        defaultFieldOfView = mainCamera.FieldOfView;
        UpdateSize();
    }

    public void UpdateSize()
    {
        mainCamera.FieldOfView = CameraExtension.GetSizeRatioByScreen(matchType, defaultScreen) * defaultFieldOfView;
    }
}
