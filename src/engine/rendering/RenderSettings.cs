namespace Headhunt.Engine.Rendering;

/// <summary>The look of the world as a whole: sky gradient, sky fill, fog and how far shadows reach.</summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Reset();
        StaticState.Register(Reset);
    }

    public static Color SkyZenith { get; set; }
    public static Color SkyHorizon { get; set; }

    /// <summary>The sky below the horizon, seen from up high.</summary>
    public static Color SkyGround { get; set; }

    /// <summary>Fill light on surfaces facing up.</summary>
    public static Color AmbientSky { get; set; }

    /// <summary>Fill light on surfaces facing down.</summary>
    public static Color AmbientGround { get; set; }

    public static float AmbientIntensity { get; set; }

    public static bool Fog { get; set; }
    public static Color FogColor { get; set; }
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    /// <summary>Shadows are drawn from the camera out to this distance.</summary>
    public static float ShadowDistance { get; set; }

    public static void Reset()
    {
        SkyZenith = Color.Hex("3378D9");
        SkyHorizon = Color.Hex("FFEBC9");
        SkyGround = Color.Hex("C9D6CF");
        AmbientSky = Color.Hex("A9C8F0");
        AmbientGround = Color.Hex("8A7A66");
        AmbientIntensity = 0.75f;
        Fog = true;
        FogColor = Color.Hex("E4EAE8");
        FogStart = 25f;
        FogEnd = 110f;
        ShadowDistance = 30f;
    }

}
