using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>
/// Scales a canvas so that a layout made for the reference resolution fits the screen: by width, by height,
/// or by a blend of the two taken in log space, so that halving one side and doubling the other cancel out.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution = new(1280f, 720f);

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight;

    protected override void OnEnable() => Get<Canvas>()?.Refresh();

    public float ComputeScaleFactor(float screenWidth, float screenHeight)
    {
        var logWidth = MathF.Log2(screenWidth / ReferenceResolution.X);
        var logHeight = MathF.Log2(screenHeight / ReferenceResolution.Y);
        var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        var scale = MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
        return float.IsFinite(scale) && scale > 0f ? scale : 1f;
    }
}
