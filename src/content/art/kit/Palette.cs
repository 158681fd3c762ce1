using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art;

/// <summary>
/// The named colours of one world and its light: ground and paving, sky and fog, the sun, the houses, the belt,
/// accents and the ink of its text. <see cref="Paint"/> hands out the shared lit material of a colour.
/// </summary>
public sealed record Palette
{
    public required string Id { get; init; }
    public required Color Ground { get; init; }
    public required Color Paving { get; init; }
    public required Color PavingJoint { get; init; }
    public required Color Kerb { get; init; }
    public required Color Grass { get; init; }
    public required Color GrassDark { get; init; }
    public required Color SkyTop { get; init; }
    public required Color SkyHorizon { get; init; }
    public required Color Fog { get; init; }
    public required float FogStart { get; init; }
    public required float FogEnd { get; init; }
    public required Color Sun { get; init; }
    public required float SunIntensity { get; init; }

    /// <summary>Sun angles in degrees (pitch down, then heading).</summary>
    public required Vector3 SunAngles { get; init; }

    public required Color AmbientSky { get; init; }
    public required Color AmbientGround { get; init; }
    public required float AmbientIntensity { get; init; }

    /// <summary>One colour per house, in plot order.</summary>
    public required IReadOnlyList<Color> Houses { get; init; }

    public required Color Belt { get; init; }
    public required Color BeltEdge { get; init; }
    public required IReadOnlyList<Color> Accents { get; init; }
    public required Color Lamp { get; init; }

    /// <summary>The colour of every label's letters and outlines.</summary>
    public Color Ink { get; init; } = Color.Hex("2B1B3D");

    public Material Paint(Color color) => KitMaterials.Lit(color);

    /// <summary>Sets the sky, the fill light and the fog of the world.</summary>
    public void ApplyLight()
    {
        RenderSettings.SkyZenith = SkyTop;
        RenderSettings.SkyHorizon = SkyHorizon;
        RenderSettings.SkyGround = Color.Lerp(SkyHorizon, Ground, 0.5f);
        RenderSettings.AmbientSky = AmbientSky;
        RenderSettings.AmbientGround = AmbientGround;
        RenderSettings.AmbientIntensity = AmbientIntensity;
        RenderSettings.Fog = true;
        RenderSettings.FogColor = Fog;
        RenderSettings.FogStart = FogStart;
        RenderSettings.FogEnd = FogEnd;
    }

    /// <summary>The world's sun, casting soft shadows.</summary>
    public Light AddSun(string name = "sun")
    {
        var o = new SceneObject(name);
        o.Transform.LocalEulerAngles = SunAngles;
        return o.Add(new Light { Color = Sun, Intensity = SunIntensity, ShadowStrength = 0.7f, ShadowSoftness = 2f });
    }
}
