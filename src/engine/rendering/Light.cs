namespace Headhunt.Engine.Rendering;

/// <summary>
/// A light. One directional light, the brightest, is the sun, shining along its object's forward and casting
/// soft shadows; the sky fill comes from <see cref="RenderSettings"/>. The renderer takes the few point
/// lights nearest each camera.
/// </summary>
public sealed class Light : Component
{
    internal static readonly LiveSet<Light> Live = new(static l => l.slot, static (l, s) => l.slot = s);

    public LightKind Kind = LightKind.Directional;
    public Color Color = new(1f, 0.95f, 0.86f);
    public float Intensity = 1f;

    /// <summary>How far a point light reaches.</summary>
    public float Range = 10f;

    public bool Shadows = true;

    /// <summary>How much of the sun a shadow takes away, 0..1.</summary>
    public float ShadowStrength = 0.75f;

    /// <summary>Width of the shadow's soft edge, in shadow-map texels.</summary>
    public float ShadowSoftness = 1.5f;

    private int slot = -1;

    /// <summary>The sun: the brightest enabled directional light, or none.</summary>
    public static Light? Sun
    {
        get
        {
            Light? sun = null;
            for (var i = 0; i < Live.Count; i++)
            {
                var l = Live[i];
                if (l.Kind == LightKind.Directional && (sun == null || l.Intensity > sun.Intensity)) sun = l;
            }
            return sun;
        }
    }

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);
}
