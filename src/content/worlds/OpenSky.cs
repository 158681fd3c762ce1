namespace Headhunt.Content.Worlds;

/// <summary>An empty world: nothing but the sky the window paints behind every scene.</summary>
public static class OpenSky
{
    public const string Name = "open-sky";

    public static void Build()
    {
    }
}
