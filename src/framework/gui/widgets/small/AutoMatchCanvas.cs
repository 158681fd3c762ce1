using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>
/// Makes the canvas scaler on its object scale by height on screens wider than the layout was made for, and by
/// width on narrower ones, so that the layout always fits.
/// </summary>
public class AutoMatchCanvas : Component
{
    public float defaultWidth = 720f;
    public float defaultHeight = 1280f;

    protected override void OnInit()
    {
        var scaler = Get<CanvasScaler>() ?? throw new InvalidOperationException($"'{Name}' needs a canvas scaler on its object.");
        scaler.MatchWidthOrHeight = (float)Screen.Width / Screen.Height > defaultWidth / defaultHeight ? 1f : 0f;
    }
}
