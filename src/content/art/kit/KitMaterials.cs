using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art;

/// <summary>One shared material per colour, so that everything painted alike draws in one batch.</summary>
public static class KitMaterials
{
    private static readonly Dictionary<(Color, Color), Material> cache = [];

    static KitMaterials() => StaticState.Register(cache.Clear);

    /// <summary>Paint lit by the sun and the sky.</summary>
    public static Material Lit(Color color) => Get(color, Color.Black);

    /// <summary>Paint that shines by itself, such as a lamp, a screen or the highlight of an eye.</summary>
    public static Material Glow(Color color, float strength = 0.6f) => Get(color, (color * strength) with { a = 1f });

    /// <summary>See-through paint, such as a helmet's glass; the colour's alpha says how much shows.</summary>
    public static Material Glass(Color color) => Get(color, Color.Clear, ShaderKind.Transparent);

    private static Material Get(Color color, Color emission, ShaderKind kind = ShaderKind.Lit)
    {
        lock (cache)
        {
            if (cache.TryGetValue((color, emission), out var m)) return m;
            return cache[(color, emission)] = new Material(kind, $"kit {color.ToHexRgba()}")
            {
                Color = color,
                EmissionColor = emission,
            };
        }
    }
}
