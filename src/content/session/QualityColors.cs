using Headhunt.Engine;

namespace Headhunt.Content.Session;

/// <summary>The colours of a worker's name by its quality.</summary>
public static class QualityColors
{
    public static readonly Color Normal = Color.Hex("FFFFFF");
    public static readonly Color Gold = Color.Hex("FFD23F");
    public static readonly Color Diamond = Color.Hex("7FE8FF");
}
