using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace ZTExtension.UI;

/// <summary>Cycles a world-space text through the colours of the hue circle, in game time.</summary>
public class HueText : Component
{
    public WorldText? text;

    /// <summary>Hue turns per second.</summary>
    public float speed = 1f;

    private float hue;

    protected override void OnFrame()
    {
        hue += Time.DeltaTime * speed;
        if (hue > 1f) hue -= 1f;
        if (text != null) text.Color = Color.FromHsv(hue, 1f, 1f);
    }
}
