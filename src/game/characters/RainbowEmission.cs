using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Characters;

/// <summary>
/// Cycles the glow of a renderer through the hues. It writes the renderer's own emission, which keeps the
/// shared material untouched and the renderer in its batch.
/// </summary>
public sealed class RainbowEmission : Component
{
    /// <summary>Hue cycles per second of game time.</summary>
    public float speed = 1f;

    /// <summary>0..4: how bright the glow is.</summary>
    public float intensity = 1.5f;

    /// <summary>0..1.</summary>
    public float saturation = 1f;

    /// <summary>0..1.</summary>
    public float value = 1f;

    private MeshRenderer rend = null!;

    protected override void OnInit() =>
        rend = Get<MeshRenderer>() ?? throw new InvalidOperationException($"{SceneObject.Name} glows in rainbow colours but has no renderer.");

    protected override void OnFrame()
    {
        var t = Time.GameTime * speed;
        var hue = Math.Clamp(t - MathF.Floor(t), 0f, 1f);
        var c = Color.FromHsv(hue, saturation, value);
        rend.Emission = new Color(c.r * intensity, c.g * intensity, c.b * intensity, intensity);
    }
}
