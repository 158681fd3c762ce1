using System.Globalization;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>Shows the frames counted in each second of game time, coloured by whether they reach a good rate.</summary>
public class FpsLogger : Component
{
    public bool showFps;
    public required Text fpsText;
    public Color goodFpsColor = new(0f, 1f, 0f, 1f);
    public Color badFpsColor = new(1f, 0f, 0f, 1f);

    /// <summary>The lowest count shown in the good colour.</summary>
    public int goodFps = 55;

    private int fpsCount;
    private float nextTime;

    protected override void OnFrame()
    {
        if (!showFps)
        {
            fpsText.Value = "";
            return;
        }
        fpsCount++;
        if (Time.GameTime <= nextTime) return;
        fpsText.Color = fpsCount < goodFps ? badFpsColor : goodFpsColor;
        fpsText.Value = "FPS: " + fpsCount.ToString(CultureInfo.InvariantCulture);
        fpsCount = 0;
        nextTime = Time.GameTime + 1f;
    }
}
