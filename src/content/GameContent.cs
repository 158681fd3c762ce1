using Headhunt.Content.Worlds;
using Headhunt.Engine;

namespace Headhunt.Content;

/// <summary>Everything the game is made of, handed to the engine at start.</summary>
public static class GameContent
{
    /// <summary>The scene the game opens on.</summary>
    public const string FirstScene = OpenSky.Name;

    public static void Register()
    {
        Scenes.Register(OpenSky.Name, OpenSky.Build);
    }
}
